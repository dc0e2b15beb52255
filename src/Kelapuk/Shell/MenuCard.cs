using Kelapuk.Art;
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>One game card of the menu: a moving picture of the game, its name, what it is about and the price of a start.</summary>
public static class MenuCard
{
    public static readonly Vector2 Size = new(216, 336);

    /// <summary>Builds the card; its button is where the tap target that starts the game goes.</summary>
    public static Button Create(Scene scene, string name, Vector2 centre, GameObject parent, string title, string blurb,
        Color accent, Action<Pen, int> picture)
    {
        var card = scene.CreateUi(name, centre, Size, parent);
        card.Add<SpriteRenderer>().Sprite = Face(name, title, blurb, accent);
        var button = card.Add<Button>();
        button.Style = ButtonStyle.Invisible;

        var frames = new[] { GameArt.Sprite(name + ".pic.0", picture, 0), GameArt.Sprite(name + ".pic.1", picture, 1) };
        var pic = Ui.Picture(scene, name + "Picture", centre + new Vector2(0, -74), frames[0], card);
        pic.GameObject.Add<Animator>().AddState(new AnimationClip("play", frames, 0.55f));
        return button;
    }

    private static Sprite Face(string name, string title, string blurb, Color accent)
    {
        var b = new SpriteBuilder(name + ".card");
        var p = Pen.Interface(b, default);
        p.Ink(4).Rect(0, 0, Size.X, Size.Y, Palette.Paper, 22);
        p.NoInk().Rect(0, -74, 206, 176, accent, 18);
        var lines = title.Contains('\n') ? 2 : 1;
        p.Text(0, lines == 2 ? 44 : 40, title, lines == 2 ? 23 : 25, Palette.Ink);
        p.Text(0, 98, blurb, 17, Palette.InkSoft);
        p.Ink(3).Rect(0, 142, 150, 40, Palette.Sun, 20);
        p.Text(-14, 141, "MAIN", 20, Palette.Ink);
        PropArt.Heart(p, 38, 142, 9);
        p.Text(58, 141, "1", 18, Palette.Ink);
        return b.Build();
    }
}
