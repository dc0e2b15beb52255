using System.Diagnostics;
using System.Globalization;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Runs every scene in a real window, uncapped, and a plain Raylib loop drawing the same count of
/// shapes and texts, and prints both side by side; then the start-up to the first frame shown, against a
/// bare window. Each run is its own child process of this program, so that start-up and peak memory
/// belong to that run alone. Progress goes to a throwaway folder; the player's settings are copied, so a
/// forced canvas scale applies. Given a native build of the game, the game's runs are that program's,
/// and the plain loop and the bare window stay this program's, run by the JIT.
/// </summary>
internal static class WindowBench
{
    private const int StartupRuns = 9;

    public static int Run(int frames, IReadOnlyList<string> scenes, string startScene, string? nativeGame = null)
    {
        var self = ThisProgram();
        var gameProgram = nativeGame != null ? new[] { Path.GetFullPath(nativeGame) } : self;
        var work = Directory.CreateTempSubdirectory("kelapuk-bench-").FullName;
        try
        {
            var (env, data) = Folders(work, canvasWindow: false);

            Console.WriteLine($"Window benchmark: {frames} uncapped frames a scene; \"fps@60\" is the rate of the following capped stretch.");
            Console.WriteLine($"The game runs as {string.Join(' ', gameProgram)}; the plain loop as {string.Join(' ', self)}.");
            Console.WriteLine($"{"scene",-16} {"scale",5} {"ms p50",7} {"ms p95",7} {"cpu ms",6} {"draws",6} {"fps@60",6} | {"shapes f/r/t",13} | {"plain p50",9} {"p95",6} {"cpu",6} {"draws",6} | {"ratio",6} | {"MiB",6} {"plain",6} {"ratio",6}");
            foreach (var scene in scenes)
            {
                var game = Child(gameProgram, env, "--bench-frames", Text(frames), "--scene", scene, "--data-dir", data, "--seed", "7");
                if (game == null) return 1;
                var shapes = $"{game["flat"]},{game["round"]},{game["texts"]}";
                var plain = Child(self, env, "--bench-frames", Text(frames), "--bench-plain", shapes);
                if (plain == null) return 1;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{scene,-16} {game["scale"] + "x",5} {game["ms50"],7:F2} {game["ms95"],7:F2} {game["cpu"],6:F2} {game["draws"],6:F1} {game["fps60"],6:F1} | {shapes.Replace(',', '/'),13} | {plain["ms50"],9:F2} {plain["ms95"],6:F2} {plain["cpu"],6:F2} {plain["draws"],6:F1} | {game["ms50"] / plain["ms50"],5:F1}x | {game["peak"],6:F1} {plain["peak"],6:F1} {game["peak"] / plain["peak"],5:F2}x"));
            }

            var gameStarts = new List<Dictionary<string, double>>();
            var bareStarts = new List<Dictionary<string, double>>();
            var nativeBareStarts = new List<Dictionary<string, double>>();
            for (var i = 0; i < StartupRuns; i++)
            {
                // Taken in turns, so that a slow spell of the machine falls on all.
                var game = Child(gameProgram, env, "--bench-frames", "1", "--scene", startScene, "--data-dir", data);
                var bare = Child(self, env, "--bench-frames", "1", "--bench-plain", "0,0,0");
                // The same bare window from the native program: what the window system and the driver take alone.
                var nativeBare = nativeGame != null ? Child(gameProgram, env, "--bench-frames", "1", "--bench-plain", "0,0,0") : bare;
                if (game == null || bare == null || nativeBare == null) return 1;
                gameStarts.Add(game);
                bareStarts.Add(bare);
                nativeBareStarts.Add(nativeBare);
            }
            var g = Median(gameStarts, FirstFrameKey);
            var b = Median(bareStarts, FirstFrameKey);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"Start-up to the first frame shown (median of {StartupRuns}, from starting the process): game{(nativeGame != null ? " (native)" : "")} {g:F0} ms, bare Raylib window {b:F0} ms, ratio {g / b:F2}x"));
            if (nativeGame != null)
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"The bare window as a native program: {Median(nativeBareStarts, FirstFrameKey):F0} ms ({Median(nativeBareStarts, FirstFrameKey) / b:F2}x the one run by the JIT)."));
            Console.WriteLine("Where the start-up goes (medians in ms from starting the process): Main reached / window asked for / window open / first frame shown");
            PrintMoments($"game{(nativeGame != null ? " (native)" : "")}", gameStarts);
            PrintMoments("bare window, JIT", bareStarts);
            if (nativeGame != null) PrintMoments("bare window, native", nativeBareStarts);
            return 0;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    /// <summary>
    /// The processor cores each scene (the menu and the games) takes at 60 frames a second over <paramref name="seconds"/>,
    /// each beside a plain loop showing one full-screen picture, taken in turns so that a busy spell of the
    /// machine falls on both; with the machine's load before and after, since it may be shared. The
    /// <paramref name="played"/> scenes are measured again while the automatic player plays them to the
    /// win: there the camera follows the play, which a scene left alone never shows.
    /// </summary>
    public static int RunCores(double seconds, IReadOnlyList<string> scenes, IReadOnlyList<string> played)
    {
        var work = Directory.CreateTempSubdirectory("kelapuk-bench-").FullName;
        try
        {
            var (env, data) = Folders(work, canvasWindow: true);
            var time = Text(seconds);
            var self = ThisProgram();
            Console.WriteLine($"Processor cores at 60 frames a second over {time} s (user + system time over wall time); load {Load()}");
            Console.WriteLine("\"all drawn\" draws every object every frame on the canvas, as before still pictures; \"kept\" is the game as it plays.");
            Console.WriteLine($"Rows marked \"{PlayedMark}\" are played by the automatic player, so the camera moves as in a real game.");
            Console.WriteLine($"{"scene",-20} {"scale",5} | {"plain",6} {"fps",5} | {"all drawn",9} {"fps",5} {"ratio",6} | {"kept",6} {"fps",5} {"direct",6} {"ratio",6}");
            var rows = scenes.Select(s => (Scene: s, Pilot: false)).Concat(played.Select(s => (Scene: s, Pilot: true)));
            foreach (var (scene, pilot) in rows)
            {
                string[] run = ["--bench-cores", time, "--scene", scene, "--data-dir", data, "--seed", "7", .. pilot ? new[] { "--pilot", "win" } : []];
                var plain = Child(self, env, "--bench-cores", time, "--bench-plain-texture");
                var all = Child(self, env, [.. run, "--bench-draw-all"]);
                var kept = Child(self, env, run);
                if (plain == null || all == null || kept == null) return 1;
                var name = pilot ? scene + " " + PlayedMark : scene;
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{name,-20} {kept["scale"] + "x",5} | {plain["cores"],6:F2} {plain["fps"],5:F1} | {all["cores"],9:F2} {all["fps"],5:F1} {all["cores"] / plain["cores"],5:F2}x | {kept["cores"],6:F2} {kept["fps"],5:F1} {(kept["direct"] > 0 ? "yes" : "no"),6} {kept["cores"] / plain["cores"],5:F2}x"));
            }
            Console.WriteLine($"Load after: {Load()}");
            return 0;
        }
        finally
        {
            Directory.Delete(work, recursive: true);
        }
    }

    private const string PlayedMark = "played";

    /// <summary>
    /// The children's settings and progress folders under <paramref name="work"/>: progress starts
    /// empty, the player's settings are copied, so a forced canvas scale applies to every run. With
    /// <paramref name="canvasWindow"/>, the window's last place and fullscreen are left out, so each run
    /// opens a window of the canvas's size, as the plain loop it is set beside.
    /// </summary>
    private static (Dictionary<string, string> Env, string Data) Folders(string work, bool canvasWindow)
    {
        var config = Path.Combine(work, "config", "kelapuk");
        Directory.CreateDirectory(config);
        var own = Path.Combine(DataFolders.Config(Environment.GetEnvironmentVariable), SettingsFile.FileName);
        if (File.Exists(own)) File.Copy(own, Path.Combine(config, SettingsFile.FileName));
        if (canvasWindow)
        {
            // Read from the copy: loading mends a damaged file in place, and the player's own is left as it is.
            var file = new SettingsFile(config, notice => Console.Error.WriteLine($"kelapuk: {notice.Terminal}"));
            var settings = file.Load();
            settings.Window = null;
            settings.Fullscreen = false;
            file.Save(settings);
        }
        return (new Dictionary<string, string> { ["XDG_CONFIG_HOME"] = Path.Combine(work, "config") }, Path.Combine(work, "data"));
    }

    private static string Text(double n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

    /// <summary>From just before the child is started to its first frame shown, timed here.</summary>
    private const string FirstFrameKey = "firstFrame";

    private static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static double Median(List<Dictionary<string, double>> runs, string key)
    {
        var values = runs.Select(r => r.GetValueOrDefault(key, double.NaN)).Order().ToList();
        return values[values.Count / 2];
    }

    private static void PrintMoments(string what, List<Dictionary<string, double>> runs) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {what,-22} {Median(runs, StartupMarks.Main),6:F1} / {Median(runs, StartupMarks.WindowAsked),6:F1} / {Median(runs, StartupMarks.WindowOpen),6:F1} / {Median(runs, FirstFrameKey),6:F1}"));

    /// <summary>This program as it was started: through the dotnet host, the host and then its own assembly.</summary>
    private static string[] ThisProgram() =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet"
            ? [Environment.ProcessPath!, Path.Combine(AppContext.BaseDirectory, Path.GetFileName(Environment.GetCommandLineArgs()[0]))]
            : [Environment.ProcessPath!];

    /// <summary>Runs the program with the arguments and reads the figures from its benchmark line; a run that fails is tried once more.</summary>
    private static Dictionary<string, double>? Child(string[] program, Dictionary<string, string> env, params string[] args) =>
        ChildOnce(program, env, args) ?? ChildOnce(program, env, args);

    private static Dictionary<string, double>? ChildOnce(string[] program, Dictionary<string, string> env, string[] args)
    {
        var clock = Stopwatch.StartNew();
        var info = new ProcessStartInfo(program[0]) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in program.Skip(1).Concat(args)) info.ArgumentList.Add(a);
        foreach (var (k, v) in env) info.Environment[k] = v;
        info.Environment[StartupMarks.LaunchedVariable] = StartupMarks.Now();
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        string? row = null;
        var firstFrame = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line == FrameRecorder.FirstFrameLine && double.IsNaN(firstFrame)) firstFrame = clock.Elapsed.TotalMilliseconds;
            else if (line.StartsWith(FrameRecorder.RowPrefix, StringComparison.Ordinal)) row = line;
        }
        process.WaitForExit();
        if (process.ExitCode != 0 || row == null)
        {
            Console.Error.Write(errors.Result);
            Console.Error.WriteLine($"kelapuk: the benchmark run \"{string.Join(' ', args)}\" failed (exit code {process.ExitCode}).");
            return null;
        }
        var figures = row[FrameRecorder.RowPrefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(kv => kv[0], kv => double.Parse(kv[1], CultureInfo.InvariantCulture));
        figures[FirstFrameKey] = firstFrame;
        return figures;
    }
}
