/*
 * Builds the four outcome panels of the sorting game and stores them in the handler's panel
 * fields. One gameoverH component is made first, as the buttons of all four panels call its
 * methods. GameOver and Win each start from a shared OutcomeCard, add their own buttons and
 * register these in the card's key list. The panel's name is the prefix of its child objects and
 * sprites, which keeps the four sets apart.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The two game-over and two win panels, served by <see cref="gameoverH"/>. All start hidden.</summary>
public static class SortingPanels
{
    public const string RetryText = "Coba lagi";
    public const string RestartText = "Mulai ulang";
    public const string ExitText = "Keluar";
    public const string PlayAgainText = "Main lagi";

    private static readonly OutcomeCardLayout Layout = new(370, new(720, 400), 205, new(720, 70), 28, 315, 395);

    public static void Build(Scene scene, NyampahHandler nh)
    {
        var go = scene.Create("gameoverH");
        var handler = go.Add<gameoverH>();
        handler.NH = nh;
        handler.klik = Sounds.Effect(go, Sounds.Click);

        nh.GOPanel1 = GameOver(scene, handler, "GOPanel1", "Aduh, salah tong!", "Setiap sampah punya tongnya sendiri.");
        nh.GOPanel2 = GameOver(scene, handler, "GOPanel2", "Yah, tertukar!", "Lihat gambar dan warna tongnya, ya.");
        nh.WINPanel1 = Win(scene, handler, "WINPanel1", "Hebat, semua terpilah!", "60 sampah masuk ke tong yang benar.");
        nh.WINPanel2 = Win(scene, handler, "WINPanel2", "Juara Pilah Sampah!", "Taman jadi bersih berkat kamu.");
    }

    private static GameObject GameOver(Scene scene, gameoverH handler, string name, string title, string message)
    {
        var (root, keys) = OutcomeCard.Build(scene, name, Layout, title, message, SadFace(name), Palette.Bad);
        var retry = Ui.Button(scene, name + ".Retry", new Vector2(430, 470), new Vector2(220, 76), RetryText, handler.cobalagi, ButtonStyle.Primary, root);
        Ui.Label(scene, name + ".RetryCost", new Vector2(430, 528), "pakai 1 nyawa", 22, Palette.InkSoft, root, shadow: false);
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(660, 470), new Vector2(220, 76), RestartText, handler.restartgame, ButtonStyle.Secondary, root);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(880, 470), new Vector2(180, 76), ExitText, handler.keluar, ButtonStyle.Danger, root);
        // A new button must be added to this list as well as to the panel; the list keeps the
        // order on screen, left to right (x = 430, 660, 880).
        keys.Buttons.AddRange(new[] { retry, restart, exit });
        return root;
    }

    private static GameObject Win(Scene scene, gameoverH handler, string name, string title, string message)
    {
        var (root, keys) = OutcomeCard.Build(scene, name, Layout, title, message, Stars(name), Palette.Good);
        // A win offers no retry, so the restart takes the primary style that the retry has on a
        // game-over panel.
        var restart = Ui.Button(scene, name + ".Restart", new Vector2(540, 470), new Vector2(240, 76), PlayAgainText, handler.restartgame, ButtonStyle.Primary, root);
        var exit = Ui.Button(scene, name + ".Exit", new Vector2(780, 470), new Vector2(200, 76), ExitText, handler.keluar, ButtonStyle.Danger, root);
        keys.Buttons.AddRange(new[] { restart, exit });
        return root;
    }

    /// <summary>
    /// Pixels with y down: the middle of the mouth at 14 is higher than its ends at 24, which makes
    /// the corners droop.
    /// </summary>
    private static Sprite SadFace(string name) => new SpriteBuilder(name + ".face")
        .WithOutline(Palette.Ink, 4f)
        .Circle(0, 0, 48, Palette.Sun)
        .NoOutline()
        .Circle(-16, -10, 6, Palette.Ink)
        .Circle(16, -10, 6, Palette.Ink)
        .Polyline(5f, Palette.Ink, new(-20, 24), new(0, 14), new(20, 24))
        .Ellipse(24, 4, 5, 8, Palette.Blue)
        .Build();

    private static Sprite Stars(string name)
    {
        var b = new SpriteBuilder(name + ".stars").WithOutline(Palette.Ink, 4f);
        Star(b, -90, 10, 34);
        Star(b, 0, -6, 46);
        Star(b, 90, 10, 34);
        return b.Build();
    }

    // A five-pointed star: a pentagon with a triangle on each side (pixels, y down).
    private static void Star(SpriteBuilder b, float cx, float cy, float r)
    {
        var outer = new Vector2[5];
        var inner = new Vector2[5];
        for (var k = 0; k < 5; k++)
        {
            // Tips are 72 degrees apart starting straight up, since -90 points up when y runs
            // down; the inner corners lie halfway between, 36 degrees on. With r = 46 the inner
            // radius is 20.7.
            var a = (-90 + 72 * k) * MathF.PI / 180f;
            var ai = (-90 + 36 + 72 * k) * MathF.PI / 180f;
            outer[k] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            inner[k] = new Vector2(cx + r * 0.45f * MathF.Cos(ai), cy + r * 0.45f * MathF.Sin(ai));
        }
        // Adding 4 modulo 5 gives the previous index without going negative: tip 0 sits between
        // inner corners 4 and 0.
        for (var k = 0; k < 5; k++) b.Triangle(inner[(k + 4) % 5], outer[k], inner[k], Palette.Gold);
        // The bare pentagon fills the middle and paints over the outline on the inner side of each
        // triangle's base. The outline is then turned on again, because the next Star call relies
        // on it.
        b.NoOutline().Polygon(Palette.Gold, inner).WithOutline(Palette.Ink, 4f);
    }
}
