using System.Diagnostics;
using System.Globalization;
using Kelapuk.Desktop.Rendering;
using Raylib_cs;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Records one benchmark run in a window: the time from process start to the first frame shown, then
/// <c>frames</c> uncapped frames (time, GL draw calls, shapes issued), then a short capped stretch at 60
/// frames per second to see whether it holds. Prints one line that <see cref="WindowBench"/> reads.
/// </summary>
internal sealed class FrameRecorder(int frames)
{
    public const string RowPrefix = "bench ";

    /// <summary>Written the moment the first frame is shown, so that the parent can time the start-up to the millisecond.</summary>
    public const string FirstFrameLine = "bench first frame shown";
    private const int CappedStretch = 120;

    // A run of a few frames only measures start-up.
    private readonly int _capped = frames >= 60 ? CappedStretch : 0;
    private readonly double[] _ms = new double[frames];
    private readonly Stopwatch _clock = new();
    private double _startupMs;
    private int _shown;
    private long _draws;
    private long _flat, _round, _texts;
    private long _lastCalls;
    private double _cappedStart;
    private TimeSpan _cpuStart, _cpu;

    /// <summary>True once the uncapped and the capped frames have been shown.</summary>
    public bool Done => _shown > frames + _capped;

    /// <summary>Call right after each frame is shown.</summary>
    public void FrameShown()
    {
        var elapsed = _clock.Elapsed.TotalMilliseconds;
        _clock.Restart();
        var calls = DrawCallCounter.Calls;
        var (flat, round, texts) = DrawTally.Take();
        if (_shown == 0)
        {
            Console.WriteLine(FirstFrameLine);
            Console.Out.Flush();
            // The system keeps a process's start time in 10 ms ticks; the parent's own timing is finer.
            _startupMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
            _cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
        }
        else if (_shown <= frames)
        {
            _ms[_shown - 1] = elapsed;
            _draws += calls - _lastCalls;
            _flat += flat;
            _round += round;
            _texts += texts;
        }
        _lastCalls = calls;
        _shown++;
        if (_shown == frames + 1)
        {
            // CPU time over all threads (the software renderer's too): less swayed by a busy machine than wall time.
            _cpu = Process.GetCurrentProcess().TotalProcessorTime - _cpuStart;
            Raylib.SetTargetFPS(60);
            _cappedStart = Raylib.GetTime();
        }
    }

    public void Print(int canvasScale)
    {
        var cappedFps = _capped > 0 ? _capped / (Raylib.GetTime() - _cappedStart) : double.NaN;
        Array.Sort(_ms);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        FormattableString row =
            $"{RowPrefix}ms50={Percentile(0.5):F2} ms95={Percentile(0.95):F2} cpu={_cpu.TotalMilliseconds / frames:F2} draws={_draws / (double)frames:F1} flat={_flat / frames} round={_round / frames} texts={_texts / frames} startup={_startupMs:F0} peak={peak:F1} fps60={cappedFps:F1} scale={canvasScale}";
        Console.WriteLine(row.ToString(CultureInfo.InvariantCulture) + StartupMarks.Row());
    }

    private double Percentile(double share) => _ms[Math.Min(_ms.Length - 1, (int)Math.Ceiling(share * _ms.Length) - 1)];
}
