using System.Diagnostics;

namespace Kelapuk.Tests.Host;

/// <summary>Starts the built desktop program as a child process, under a display when one is needed.</summary>
internal static class DesktopProgram
{
    public static string AssemblyPath
    {
        get
        {
            // tests/Kelapuk.Tests/bin/<Configuration>/net10.0 -> src/Kelapuk/bin/<Configuration>/net10.0
            var here = AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar);
            var framework = Path.GetFileName(here);
            var configuration = Path.GetFileName(Path.GetDirectoryName(here)!);
            var root = Path.GetFullPath(Path.Combine(here, "..", "..", "..", "..", ".."));
            return Path.Combine(root, "src", "Kelapuk", "bin", configuration, framework, "Kelapuk.dll");
        }
    }

    public static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static string? XvfbRun =>
        new[] { "/usr/bin/xvfb-run", "/usr/local/bin/xvfb-run" }.FirstOrDefault(File.Exists);

    /// <summary>Why a window cannot be opened here, or null when it can.</summary>
    public static string? WhyNoWindow =>
        HasDisplay || XvfbRun != null ? null : "no display is set and xvfb-run is not installed";

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <param name="screen">A screen of this size made by xvfb-run even where there is a display, for a window of a known size.</param>
    public static Result Run(IEnumerable<string> args, bool window = false, IDictionary<string, string?>? env = null, string? screen = null)
    {
        var result = RunOnce(args, window, env, screen);
        // xvfb-run itself sometimes fails to start its server or to clean up after it on a busy machine, and
        // then reports its own exit code: that says nothing of the program, so it gets one more go.
        return result.Errors.Contains("xvfb-run: error", StringComparison.Ordinal) ? RunOnce(args, window, env, screen) : result;
    }

    private static Result RunOnce(IEnumerable<string> args, bool window, IDictionary<string, string?>? env, string? screen)
    {
        using var process = Process.Start(StartInfo(args, window, env, screen))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"The program did not end: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>
    /// Starts the program in a window and waits until its standard error shows <paramref name="readyLine"/>;
    /// the caller then acts on it through the process id of the program itself (not of xvfb-run).
    /// </summary>
    public static RunningProgram Start(IReadOnlyList<string> args, string readyLine, IDictionary<string, string?>? env = null)
    {
        var info = StartInfo(args, window: true, env);
        // Started as from a terminal, with the quit signals handled as usual: a test run started in the
        // background of a script ignores SIGINT, and its children would inherit that.
        info.ArgumentList.Insert(0, info.FileName);
        info.ArgumentList.Insert(0, "--default-signal=INT,TERM");
        info.FileName = "env";
        return new RunningProgram(Process.Start(info)!, readyLine, args);
    }

    private static ProcessStartInfo StartInfo(IEnumerable<string> args, bool window, IDictionary<string, string?>? env, string? screen = null)
    {
        var program = AssemblyPath;
        var info = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (window && (!HasDisplay || screen != null))
        {
            info.FileName = XvfbRun ?? throw new InvalidOperationException("no display");
            foreach (var a in new[] { "-a", "-s", $"-screen 0 {screen ?? "1280x720"}x24", "dotnet", program }) info.ArgumentList.Add(a);
        }
        else
        {
            info.FileName = "dotnet";
            info.ArgumentList.Add(program);
        }
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in env ?? new Dictionary<string, string?>()) info.Environment[k] = v;
        return info;
    }
}
