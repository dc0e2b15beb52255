using System.Diagnostics;
using System.Text.Json;
using Kelapuk.Core;

namespace Kelapuk.Tests.Host;

/// <summary>Clicks whose press and release fall between two frames, and a stalled loop, in the real window.</summary>
public sealed class InstantClickTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-click-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    // Starts the game on the menu and waits until its frames are judged by their length (past the first
    // moment, counted in frames shown, since on a busy machine those take longer in real time). A busy
    // machine's own long frames pause the game too: a pause is ended by clicking until the game says it
    // resumed, and no such click may spend a life. With STALL set it stops the game's process for three
    // seconds, as a minimised window stops the loop, and ends the pause that follows. Then it clicks the
    // middle of the window (the feeding game's card) with press and release sent together, as a
    // touchpad tap or a quick finger makes them, keeping the progress file as it was before that click,
    // and waits for the spent life to be written; should the machine pause the game just then, the click
    // went to the pause, which is ended, and the instant click is made again.
    private const string Script = """
        "$@" 2> "$KELAPUK_LOG" &
        game=$!
        count() { grep -c "$1" "$KELAPUK_LOG"; }
        paused() { [ "$(count '^Paused')" -gt "$(count '^Resumed')" ]; }
        end_pause() { while paused; do xdotool click 1; sleep 1; done; }
        for i in $(seq 1200); do grep -q '^Long frames pause' "$KELAPUK_LOG" && break; sleep 0.1; done
        window=$(xdotool search --sync --onlyvisible --name '^Kelapuk$' | head -n 1)
        eval "$(xdotool getwindowgeometry --shell "$window")"
        xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT / 2))
        sleep 1
        end_pause
        if [ -n "$STALL" ]; then
            before=$(count '^Paused')
            kill -STOP $game; sleep 3; kill -CONT $game
            for i in $(seq 300); do [ "$(count '^Paused')" -gt "$before" ] && break; sleep 0.1; done
            end_pause
        fi
        for try in 1 2 3; do
            end_pause
            cp "$PREFS" "$PREFS.before"
            xdotool click 1
            for i in $(seq 300); do grep -q 'lives=8' "$KELAPUK_LOG" && break 2; paused && break; sleep 0.1; done
        done
        kill $game
        wait $game
        """;

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_instant_click_on_a_menu_card_spends_a_life_and_after_a_stall_only_once_the_pause_is_ended(bool stall)
    {
        var xvfb = DesktopProgram.XvfbRun;
        Skip.If(xvfb == null, "xvfb-run is not installed");
        Skip.If(!File.Exists("/usr/bin/xdotool"), "xdotool is not installed");
        var data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        var prefs = Path.Combine(data, "prefs.json");
        File.WriteAllText(prefs, """{"version": 1, "ints": {"lives": 9}, "texts": {}}""");

        var info = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", Script, "click", "dotnet", DesktopProgram.AssemblyPath,
                     "--data-dir", data, "--scene", SceneNames.Menu, "--verbose" })
            info.ArgumentList.Add(a);
        info.Environment["XDG_CONFIG_HOME"] = Path.Combine(_folder, "config");
        info.Environment["KELAPUK_LOG"] = Path.Combine(_folder, "game.log");
        info.Environment["PREFS"] = prefs;
        info.Environment["STALL"] = stall ? "1" : "";
        info.Environment.Remove("KELAPUK_DATA_DIR");
        using var run = Process.Start(info)!;
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(240_000)) run.Kill(entireProcessTree: true);

        var log = File.Exists(info.Environment["KELAPUK_LOG"]) ? File.ReadAllText(info.Environment["KELAPUK_LOG"]!) : "";
        var why = $"\n{log}\n{errors.Result}";
        if (stall) Assert.True(StallPaused(log), "no pause after the three seconds stopped" + why);
        Assert.True(Lives(prefs + ".before") == 9, "a click that ended a pause spent a life" + why);
        Assert.True(Lives(prefs) == 8, "the click spent no life" + why);
    }

    /// <summary>The log shows a pause after a frame that lasted the stop.</summary>
    private static bool StallPaused(string log) =>
        System.Text.RegularExpressions.Regex.Matches(log, @"^Paused after a frame of ([0-9.]+) s", System.Text.RegularExpressions.RegexOptions.Multiline)
            .Any(m => double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture) >= 2.9);

    private static int Lives(string file)
    {
        using var stored = JsonDocument.Parse(File.ReadAllText(file));
        return stored.RootElement.GetProperty("ints").GetProperty("lives").GetInt32();
    }
}
