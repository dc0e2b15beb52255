using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The panel that counts "3", "2", "1" as a game opens, over the middle of the screen. Build it after the
/// rest of the interface so it covers it. The controller runs <see cref="Count"/> in its own countdown and
/// hides the panel when it ends.
/// </summary>
public static class CountdownPanel
{
    public const string PanelName = "cdpanel";
    public const string DigitName = "cdtext";

    private static readonly string[] Digits = { "3", "2", "1" };

    public static (GameObject Panel, TextLabel Digit) Build(Scene scene, string title, string tip, Color titleColour) =>
        Make(scene, title, tip, titleColour, new Vector2(440, 320), 360, 44, 150, -110, 120);

    /// <summary>A low, wide card around <paramref name="centreY"/>, for a game whose middle must stay in view (a face seen close).</summary>
    public static (GameObject Panel, TextLabel Digit) BuildLow(Scene scene, string title, string tip, Color titleColour, float centreY) =>
        Make(scene, title, tip, titleColour, new Vector2(560, 200), centreY, 40, 96, -62, 72);

    private static (GameObject Panel, TextLabel Digit) Make(Scene scene, string title, string tip, Color titleColour, Vector2 size, float y,
        float titleSize, float digitSize, float titleDy, float tipDy)
    {
        var panel = Ui.Panel(scene, PanelName, new Vector2(640, y), size, Palette.Paper);
        Ui.Label(scene, "Countdown Title", new Vector2(640, y + titleDy), title, titleSize, titleColour, panel, shadow: false);
        // The digit sits a little below the middle, under the title's weight.
        var digit = Ui.Label(scene, DigitName, new Vector2(640, y + (size.Y > 300 ? 20 : 8)), Digits[0], digitSize, Palette.Coral, panel);
        Sounds.Cues(digit.GameObject);
        Ui.Label(scene, "Countdown Tip", new Vector2(640, y + tipDy), tip, 26, Palette.InkSoft, panel, shadow: false);
        return (panel, digit);
    }

    /// <summary>Shows each digit for one second with a tick, and sounds the start as it ends; the caller goes on then.</summary>
    public static IEnumerator<Wait> Count(TextLabel digit)
    {
        foreach (var text in Digits)
        {
            digit.Text = text;
            Sounds.Cue(digit.GameObject, SharedCues.Tick);
            yield return Wait.ForSeconds(1f);
        }
        Sounds.Cue(digit.GameObject, SharedCues.Go);
    }
}
