/*
 * Gives the four outcome panels their words, pictures and button actions, and hands the results to
 * the NyampahHandler. Build makes the gameoverH component first, because its three methods become
 * the panels' actions, and stores the finished panels afterwards. The faces and stars are drawn in
 * code by the private helpers.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The sorting game's texts and pictures on the four outcome panels, served by <see cref="gameoverH"/>.</summary>
public static class SortingPanels
{
    public static void Build(Scene scene, NyampahHandler nh, HudIcons icons)
    {
        var go = scene.Create("gameoverH");
        var handler = go.Add<gameoverH>();
        handler.NH = nh;
        handler.klik = Sounds.Effect(go, Sounds.Click);

        var panels = OutcomeKit.Build(scene, new OutcomeActions(handler.cobalagi, handler.restartgame, handler.keluar), icons.Heart,
            new("Aduh, salah tong!", "Setiap sampah punya tongnya sendiri.", SadFace("GOPanel1"), Palette.Bad),
            new("Yah, tertukar!", "Lihat gambar dan warna tongnya, ya.", SadFace("GOPanel2"), Palette.Bad),
            new("Hebat, semua terpilah!", WinCountLine, Stars("WINPanel1", 3), Palette.Good),
            new("Juara Pilah Sampah!", "Taman jadi bersih berkat kamu.", Stars("WINPanel2", 3), Palette.Good));
        nh.GOPanel1 = panels.GameOver1;
        nh.GOPanel2 = panels.GameOver2;
        nh.WINPanel1 = panels.Win1;
        nh.WINPanel2 = panels.Win2;
        // The picture renderers are found by object name, the panel's name plus " Art", so this
        // has to follow OutcomeKit.Build, and renaming a panel's picture breaks it.
        nh.WinArt = new[] { Art(scene, OutcomePanelSet.Win1Name), Art(scene, OutcomePanelSet.Win2Name) };
        // Ordered by stars earned: the picture for n stars is at index n - 1.
        nh.StarPictures = new[] { Stars("stars1", 1), Stars("stars2", 2), Stars("stars3", 3) };
    }

    /// <summary>The quota counts every piece dealt with: waste in its bin and gehu picked up.</summary>
    public const string WinCountLine = "60 beres: sampah dipilah, gehu diambil.";

    /// <summary>
    /// With y down, the mouth's middle point at 14 lies above its ends at 24, which turns the
    /// corners down.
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

    private static readonly Color EmptyStar = Color.Hex("#d9d3e6");

    private static SpriteRenderer Art(Scene scene, string panel) => scene.Find(panel + " Art")!.GetRequired<SpriteRenderer>();

    /// <summary>Three stars, the first <paramref name="earned"/> gold and the rest an empty grey, left to right.</summary>
    private static Sprite Stars(string name, int earned)
    {
        var b = new SpriteBuilder(name + ".stars").WithOutline(Palette.Ink, 4f);
        Star(b, -90, 10, 34, earned >= 1);
        Star(b, 0, -6, 46, earned >= 2);
        Star(b, 90, 10, 34, earned >= 3);
        return b.Build();
    }

    // A five-pointed star: a pentagon with a triangle on each side (pixels, y down).
    private static void Star(SpriteBuilder b, float cx, float cy, float r, bool gold)
    {
        var fill = gold ? Palette.Gold : EmptyStar;
        var outer = new Vector2[5];
        var inner = new Vector2[5];
        for (var k = 0; k < 5; k++)
        {
            // Tips start straight up and go round in steps of 72 degrees; each inner corner sits
            // 36 degrees after its tip. For the middle star (cy -6, r 46) tip 0 is at (0, -52) and
            // the inner corners lie 20.7 from the centre.
            var a = (-90 + 72 * k) * MathF.PI / 180f;
            var ai = (-90 + 36 + 72 * k) * MathF.PI / 180f;
            outer[k] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
            inner[k] = new Vector2(cx + r * 0.45f * MathF.Cos(ai), cy + r * 0.45f * MathF.Sin(ai));
        }
        // Tip k stands between inner corners k - 1 and k; adding 4 instead of subtracting 1 keeps
        // the index from going negative, so tip 0 uses corners 4 and 0.
        for (var k = 0; k < 5; k++) b.Triangle(inner[(k + 4) % 5], outer[k], inner[k], fill);
        // The pentagon goes over the triangles' bases without an outline, then the outline is
        // switched back on for the next star.
        b.NoOutline().Polygon(fill, inner).WithOutline(Palette.Ink, 4f);
    }
}
