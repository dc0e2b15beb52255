/*
 * Wraps a started child process whose output streams are redirected. A background task gathers its
 * error lines and completes Ready; a test can then signal the program, wait for its exit and read
 * Errors.
 */
using System.Diagnostics;

namespace Kelapuk.Tests.Host;

/// <summary>The desktop program running as a child, with what it writes to standard error.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly Process _process;
    private readonly IReadOnlyList<string> _args;
    /// <summary>
    /// Continuations run elsewhere, so a woken test cannot hold up the reading loop.
    /// </summary>
    private readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly System.Text.StringBuilder _errors = new();
    private readonly Task _reading;

    public RunningProgram(Process process, string readyLine, IReadOnlyList<string> args)
    {
        _process = process;
        _args = args;
        // Output is drained and dropped, since a full pipe would block the child.
        _ = process.StandardOutput.ReadToEndAsync();
        _reading = Task.Run(async () =>
        {
            while (await process.StandardError.ReadLineAsync() is { } line)
            {
                // Stored before Ready completes, so a woken caller finds the line in Errors.
                lock (_errors) _errors.AppendLine(line);
                if (line.Contains(readyLine, StringComparison.Ordinal)) _ready.TrySetResult();
            }
            // The stream's end also completes Ready, so an early exit does not cost the full wait;
            // Ready alone does not prove the line came.
            _ready.TrySetResult();
        });
    }

    public string Errors
    {
        get
        {
            lock (_errors) return _errors.ToString();
        }
    }

    public Task Ready(TimeSpan within) => _ready.Task.WaitAsync(within);

    /// <summary>Sends a signal to the program itself, found by its command line (it is started through env, and under xvfb-run it is a grandchild).</summary>
    public void Signal(string name)
    {
        var pid = ProgramId() ?? throw new InvalidOperationException("the program's process is gone");
        using var kill = Process.Start("kill", $"-{name} {pid}");
        kill.WaitForExit();
    }

    public async Task<int> Exited(TimeSpan within)
    {
        // Each wait has its own limit, so both may take twice within. The second lets Errors fill
        // up to the last line.
        await _process.WaitForExitAsync().WaitAsync(within);
        await _reading.WaitAsync(within);
        return _process.ExitCode;
    }

    private int? ProgramId()
    {
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out var pid)) continue;
            string[] argv;
            try
            {
                argv = File.ReadAllText(Path.Combine(dir, "cmdline")).Split('\0');
            }
            catch (IOException)
            {
                // A process may end between the listing and the read.
                continue;
            }
            // Only the leading arguments are compared, as the closing NUL leaves an empty last
            // entry.
            if (argv.Length > 1 && argv[0] == "dotnet" && argv[1] == DesktopProgram.AssemblyPath && argv.Skip(2).Take(_args.Count).SequenceEqual(_args)) return pid;
        }
        return null;
    }

    public void Dispose()
    {
        // Disposing a Process does not end it, and the program may be a grandchild, so the whole
        // tree is killed.
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
