using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The small cards along the top of a game: a caption or an icon and a number label, which the game's
/// own label components write into. Each builder returns that label. All sit on the interface layer,
/// so they stay put when the camera moves.
/// </summary>
public static class HudCard
{
    public const float TopY = 52f;
    public const float Height = 72f;
    private const float Corner = 26f;
    private const float NumberSize = 44f;
    private const float CaptionSize = 28f;
    private const float CaptionInset = 22f;
    private const float NumberInset = 46f;
    // From the card's right end to the left of a two-digit number, and a gap before it.
    private const float NumberRoom = NumberInset + NumberSize * DigitWidth + 10f;

    /// <summary>
    /// Where a game has the host put its sound-off badge: at the left edge under the level card, where
    /// every game shows only its sky or its stage, the same spot in all five.
    /// </summary>
    public static readonly Vector2 SoundBadgeSpot = new(26, TopY + Height / 2f + 40f);

    /// <summary>Room for a counter's number, between its icon and the pill's right end.</summary>
    public const float CounterNumberWidth = 86f;

    /// <summary>The widest a digit or minus sign is drawn, as a fraction of the font height, letter spacing included.</summary>
    public const float DigitWidth = 0.72f;

    /// <summary>"Level" and the level number; <paramref name="labelName"/> names the number label.</summary>
    public static TextLabel Level(Scene scene, Vector2 centre, string labelName = "LevelText", string initial = "1") =>
        Captioned(scene, "LevelCard", centre, 210, "Level", labelName, initial, Palette.Ink);

    /// <summary>What is left to do in this level, with its caption ("Sisa sampah", "Sisa porsi").</summary>
    public static TextLabel Remaining(Scene scene, Vector2 centre, string caption, string labelName, string initial = "0") =>
        Captioned(scene, "SisaCard", centre, 160 + caption.Length * 11, caption, labelName, initial, Palette.Coral);

    /// <summary>
    /// A card holding one label that the game writes whole, for a game whose label text carries its own
    /// caption (the dance duel writes "Level 2").
    /// </summary>
    public static TextLabel Plain(Scene scene, string name, Vector2 centre, float width, string labelName, string initial)
    {
        var card = Card(scene, name, centre, width);
        return Ui.Label(scene, labelName, centre, initial, 36, Palette.Ink, card, shadow: false);
    }

    /// <summary>A timer: the game's clock icon and the seconds.</summary>
    public static TextLabel Timer(Scene scene, Vector2 centre, Sprite clock, string labelName, string initial = "0") =>
        Counter(scene, "Timer Card", centre, clock, labelName, initial);

    /// <summary>A gehu card whose number the game's controller writes.</summary>
    public static TextLabel Gehu(Scene scene, Vector2 centre, HudIcons icons, string labelName = "GehuText") =>
        Counter(scene, "Gehu", centre, icons.Gehu, labelName);

    /// <summary>A gehu card that shows the stored gehu by itself, every frame (<see cref="GehuText"/>).</summary>
    public static TextLabel StoredGehu(Scene scene, Vector2 centre, HudIcons icons)
    {
        var number = Gehu(scene, centre, icons);
        number.GameObject.Add<GehuText>().GT = number;
        return number;
    }

    /// <summary>An icon on the left and a number on the right, in a pill 150 pixels wide; the shell's bars use a lower one.</summary>
    public static TextLabel Counter(Scene scene, string name, Vector2 centre, Sprite icon, string labelName, string initial = "0",
        GameObject? parent = null, float height = Height)
    {
        var card = Card(scene, name, centre, 150, parent, height);
        Ui.Picture(scene, name + "Icon", centre + new Vector2(-45, 0), icon, card);
        var number = Ui.Label(scene, labelName, centre + new Vector2(23, 2), initial, height * 0.6f, Palette.Ink, card, shadow: false);
        // A longer number is drawn smaller rather than past the icon or the pill.
        number.MaxWidth = CounterNumberWidth;
        number.CharWidth = DigitWidth;
        return number;
    }

    private static TextLabel Captioned(Scene scene, string name, Vector2 centre, float width, string caption, string labelName,
        string initial, Color numberColour)
    {
        var card = Card(scene, name, centre, width);
        var captionX = centre.X - width / 2 + CaptionInset;
        var label = Ui.Label(scene, name + " Caption", new Vector2(captionX, centre.Y), caption, CaptionSize, Palette.InkSoft, card, TextAlign.Left, shadow: false);
        // The card is sized for the Indonesian caption; a longer one in another language is drawn a little
        // smaller rather than into the number.
        Ui.Fit(label, width - CaptionInset - NumberRoom);
        return Ui.Label(scene, labelName, new Vector2(centre.X + width / 2 - NumberInset, centre.Y + 2), initial, NumberSize, numberColour, card, shadow: false);
    }

    private static GameObject Card(Scene scene, string name, Vector2 centre, float width, GameObject? parent = null, float height = Height) =>
        Ui.Panel(scene, name, centre, new Vector2(width, height), Palette.Paper, parent, MathF.Min(Corner, height / 2), blocksPointer: false);
}
