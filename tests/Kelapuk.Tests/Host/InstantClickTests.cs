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

    // Starts the game on the menu and waits for its first frames and well past its first moment (which
    // on a busy machine lasts longer in real time, since game time moves at most a tenth of a second a frame). With
    // STALL set it stops the game's process for three seconds, as a minimised window stops the loop, and
    // clicks once to resume. Then it clicks the middle of the window (the feeding game's card) with
    // press and release sent together, as a touchpad tap or a quick finger makes them, keeping the
    // progress file as it was before that click, and waits for the spent life to be written.
    private const string Script = """
        "$@" 2> "$KELAPUK_LOG" &
        game=$!
        for i in $(seq 300); do grep -q '^Font:' "$KELAPUK_LOG" && break; sleep 0.1; done
        window=$(xdotool search --sync --onlyvisible --name '^Kelapuk$' | head -n 1)
        sleep 3
        eval "$(xdotool getwindowgeometry --shell "$window")"
        xdotool mousemove --window "$window" $((WIDTH / 2)) $((HEIGHT / 2))
        if [ -n "$STALL" ]; then
            kill -STOP $game; sleep 3; kill -CONT $game
            for i in $(seq 100); do grep -q '^Paused' "$KELAPUK_LOG" && break; sleep 0.1; done
            xdotool click 1; sleep 1
        fi
        cp "$PREFS" "$PREFS.before"
        xdotool click 1
        for i in $(seq 50); do grep -q 'lives=8' "$KELAPUK_LOG" && break; sleep 0.1; done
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
        if (!run.WaitForExit(120_000)) run.Kill(entireProcessTree: true);

        var log = File.Exists(info.Environment["KELAPUK_LOG"]) ? File.ReadAllText(info.Environment["KELAPUK_LOG"]!) : "";
        var why = $"\n{log}\n{errors.Result}";
        Assert.True(Lives(prefs + ".before") == 9, "the click that ended the pause spent a life" + why);
        Assert.True(Lives(prefs) == 8, "the click spent no life" + why);
    }

    private static int Lives(string file)
    {
        using var stored = JsonDocument.Parse(File.ReadAllText(file));
        return stored.RootElement.GetProperty("ints").GetProperty("lives").GetInt32();
    }
}
