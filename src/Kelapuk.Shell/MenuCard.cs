using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>One game card of the menu: a moving picture of the game, its name, what it is about and the price of a start.</summary>
public static class MenuCard
{
    public static readonly Vector2 Size = new(216, 356);

    /// <summary>Builds the card; its button is where the tap target that starts the game goes.</summary>
    public static Button Create(Scene scene, string name, Vector2 centre, GameObject parent, string title, string blurb,
        Color accent, Action<Pen, int> picture)
    {
        var card = scene.CreateUi(name, centre, Size, parent);
        card.Add<SpriteRenderer>().Sprite = Face(name, title, blurb, accent);
        var button = card.Add<Button>();
        button.Style = ButtonStyle.Invisible;

        var frames = new[] { GameArt.Sprite(name + ".pic.0", picture, 0, PictureScale), GameArt.Sprite(name + ".pic.1", picture, 1, PictureScale) };
        var pic = Ui.Picture(scene, name + "Picture", centre + new Vector2(0, PictureY), frames[0], card);
        pic.GameObject.Add<Animator>().AddState(new AnimationClip("play", frames, 0.55f));
        return button;
    }

    // Text no smaller than 25 canvas pixels, 14.5 on the smallest window the game opens at. The
    // picture is a little smaller than the card is wide, so a three-line blurb keeps clear of MAIN.
    private const float PictureY = -100;
    private const float PictureScale = 0.86f;

    private static Sprite Face(string name, string title, string blurb, Color accent)
    {
        var b = new SpriteBuilder(name + ".card");
        var p = Pen.Interface(b, default);
        p.Ink(4).Rect(0, 0, Size.X, Size.Y, Palette.Paper, 22);
        p.NoInk().Rect(0, PictureY, GameArt.W * PictureScale + 6, GameArt.H * PictureScale + 6, accent, 18);
        var twoLineTitle = title.Contains('\n');
        p.Text(0, twoLineTitle ? 8 : -2, title, twoLineTitle ? 25 : 27, Palette.Ink);
        p.Text(0, twoLineTitle ? 78 : 62, blurb, 25, Palette.InkSoft);
        p.Ink(3).Rect(0, 150, 160, 42, Palette.Sun, 21);
        p.Text(-16, 149, "MAIN", 26, Palette.Ink);
        Heart.Draw(p, 40, 150, 10);
        p.Text(62, 149, "1", 26, Palette.Ink);
        return b.Build();
    }
}
