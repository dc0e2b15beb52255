using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>A pill with an icon (a heart for lives, a gehu for gehu) and the number beside it.</summary>
public static class CounterBadge
{
    public const float Width = 150f;
    public const float NumberWidth = 86f;

    /// <summary>The widest a digit or minus sign is drawn, as a fraction of the font height, with the letter spacing.</summary>
    public const float DigitWidth = 0.72f;

    public static TextLabel Lives(Scene scene, string name, Vector2 centre, GameObject? parent = null) =>
        Make(scene, name, centre, parent, p => PropArt.Heart(p, 0, 2, 17));

    public static TextLabel Gehu(Scene scene, string name, Vector2 centre, GameObject? parent = null) =>
        Make(scene, name, centre, parent, p => GehuArt.Draw(p, 0, 0, 19));

    /// <summary>The lives and gehu badges, each showing the stored count as it changes.</summary>
    public static void Stored(Scene scene, Vector2 livesCentre, Vector2 gehuCentre, GameObject? parent = null)
    {
        var lives = Lives(scene, "LivesBadge", livesCentre, parent);
        lives.GameObject.Add<LifeText>().LT = lives;
        Gehu(scene, "GehuBadge", gehuCentre, parent).GameObject.Add<GehuTextH>();
    }

    private static TextLabel Make(Scene scene, string name, Vector2 centre, GameObject? parent, Action<Pen> icon)
    {
        var pill = Ui.Panel(scene, name, centre, new Vector2(Width, 56), Palette.Paper, parent, 28, blocksPointer: false);
        var b = new SpriteBuilder(name + ".icon");
        icon(new Pen(b, default));
        Ui.Picture(scene, name + "Icon", centre + new Vector2(-46, 0), b.Build(), pill);
        var label = Ui.Label(scene, name + "Text", centre + new Vector2(22, 2), "0", 34, Palette.Ink, pill, TextAlign.Center, shadow: false);
        // Between the icon and the pill's right end; a longer number is drawn smaller, never past the pill.
        label.MaxWidth = NumberWidth;
        label.CharWidth = DigitWidth;
        return label;
    }
}
