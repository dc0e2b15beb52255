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

    public static (GameObject Panel, TextLabel Digit) Build(Scene scene, string title, string tip, Color titleColour)
    {
        var panel = Ui.Panel(scene, PanelName, new Vector2(640, 360), new Vector2(440, 320), Palette.Paper);
        Ui.Label(scene, "Countdown Title", new Vector2(640, 250), title, 44, titleColour, panel, shadow: false);
        var digit = Ui.Label(scene, DigitName, new Vector2(640, 380), Digits[0], 150, Palette.Coral, panel);
        Sounds.Cues(digit.GameObject);
        Ui.Label(scene, "Countdown Tip", new Vector2(640, 480), tip, 24, Palette.InkSoft, panel, shadow: false);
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
