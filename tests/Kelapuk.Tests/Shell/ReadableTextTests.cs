/*
 * Brings up the shell's screens one by one and measures the height of their texts as they would
 * appear on the small screen. Each name in Screens is passed to Moments, which starts a fresh
 * game, steers it there with taps and clicks and yields it for SmallScreen.Check to measure. The
 * texts drawn by the host, outside any scene, are checked separately from their declared sizes.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Texts;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Shell;

/// <summary>
/// On the smallest screen the game is made for, 800x450, the first window fills what it can and every text
/// of the shell must still be at least 14 pixels high there.
/// </summary>
public sealed class ReadableTextTests(ITestOutputHelper output)
{

    /// <summary>
    /// Stores the lives before the first frame, so the menu never shows the default count.
    /// </summary>
    private static HeadlessGame Menu(int lives = 3)
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Prefs.SetInt(PrefKeys.Lives, lives);
        game.Frame();
        return game;
    }

    private static HeadlessGame Scene(string name)
    {
        var game = new HeadlessGame(SceneTable.Create(), name);
        game.Frame();
        return game;
    }

    /// <summary>Each shell screen a player meets, brought about by input; a tutorial is seen at each of its beats.</summary>
    public static TheoryData<string> Screens => new()
    {
        "intro logo", "intro disclaimer", "intro hero card",
        "menu", "menu out of lives", "menu free lives cooling", "settings", "exit question", "records",
        "runner opening", "runner tutorial", "dance opening", "dance tutorial", "feeding opening", "feeding tutorial",
        "climb opening", "climb tutorial", "sorting opening", "sorting tutorial",
    };

    /// <summary>
    /// Keyed by the first word of a screen's name, so a new transition needs an entry here as well
    /// as its two names in Screens.
    /// </summary>
    private static readonly Dictionary<string, string> Transitions = new()
    {
        ["runner"] = SceneNames.RunnerTransition, ["dance"] = SceneNames.DanceTransition, ["feeding"] = SceneNames.FeedingTransition,
        ["climb"] = SceneNames.ClimbTransition, ["sorting"] = SceneNames.SortingTransition,
    };

    /// <summary>The screen's moments to look at: one, or one per tutorial beat.</summary>
    private static IEnumerable<HeadlessGame> Moments(string screen)
    {
        var tap = new Vector2(640, 360);
        switch (screen)
        {
            case "intro logo": yield return Scene(SceneNames.Intro); break;
            case "intro disclaimer": { var g = Scene(SceneNames.Intro); g.TapAt(tap); yield return g; break; }
            // The first tap ends the logo and the second ends the disclaimer, which leaves the
            // hero card on show.
            case "intro hero card": { var g = Scene(SceneNames.Intro); g.TapAt(tap); g.TapAt(tap); yield return g; break; }
            case "menu": yield return Menu(); break;
            case "menu out of lives": { var g = Menu(0); g.Click("Kemek Bebek"); yield return g; break; }
            case "menu free lives cooling": { var g = Menu(); g.Click("+5 ♥"); g.RunSeconds(2); yield return g; break; }
            case "settings": { var g = Menu(); g.Click("Pengaturan"); yield return g; break; }
            case "exit question": { var g = Menu(); g.Click("Keluar"); yield return g; break; }
            case "records": { var g = Menu(); g.Click("Peringkat"); yield return g; break; }
            default:
            {
                // For example, "climb tutorial" splits into "climb", which picks the scene, and
                // "tutorial", which picks the part to look at.
                var parts = screen.Split(' ');
                var g = Scene(Transitions[parts[0]]);
                if (parts[1] == "opening")
                {
                    yield return g;
                    break;
                }
                // A tap during the opening jumps to the tutorial.
                g.TapAt(tap);
                // Looks at most 12 times, 0.4 s apart, and stops early once the tutorial has given
                // way to the game's own scene.
                for (var beat = 0; beat < 12 && g.SceneName == Transitions[parts[0]]; beat++)
                {
                    yield return g;
                    g.RunSeconds(0.4);
                }
                break;
            }
        }
    }

    [SkippableTheory]
    [MemberData(nameof(Screens))]
    public void Every_text_reads_at_14_pixels_or_more_on_an_800x450_screen(string screen)
    {
        // Without a font there is nothing to measure with, so the case is reported as skipped
        // instead of passed or failed.
        Skip.If(SmallScreen.Font.Value == null, "no font the game would use is installed");
        var (smallest, small) = SmallScreen.Check(Moments(screen));
        output.WriteLine($"{screen}: smallest text {smallest:0.00} px high on the 800x450 screen's window");
        // The message lists each text that is too small, so one run shows all that need changing
        // on this screen.
        Assert.True(small.Count == 0, $"{screen}: texts under {SmallScreen.SmallestText} px: {string.Join(", ", small)}");
    }

    [Fact]
    public void The_pause_screen_and_the_sound_caption_read_at_14_pixels_or_more_too()
    {
        // Multiplies each declared size by the small screen's scale and keeps only the texts that
        // fall below the limit, with their heights for the failure message.
        var small = HostOverlay.Texts.Where(t => t.Size * SmallScreen.Scale < SmallScreen.SmallestText).Select(t => $"\"{t.Text}\" {t.Size * SmallScreen.Scale:0.00} px");
        Assert.Empty(small);
    }
}
