using System.Diagnostics;
using System.Globalization;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Measures how much of the machine a capped run takes: the process's processor time (every thread,
/// the software renderer's too) over the wall time, after a short settling, and the frames it showed.
/// Prints one line that <see cref="WindowBench"/> reads.
/// </summary>
internal sealed class CoreMeter(double seconds)
{
    // Start-up work (the first uploads, the JIT, the window settling) is not the steady cost.
    private const double SettleSeconds = 2;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _cpuStart;
    private double _wallStart = double.NaN;
    private int _frames;

    public bool Done => !double.IsNaN(_wallStart) && _clock.Elapsed.TotalSeconds - _wallStart >= seconds;

    /// <summary>Call right after each frame is shown.</summary>
    public void FrameShown()
    {
        if (double.IsNaN(_wallStart))
        {
            if (_clock.Elapsed.TotalSeconds < SettleSeconds) return;
            _wallStart = _clock.Elapsed.TotalSeconds;
            _cpuStart = Process.GetCurrentProcess().TotalProcessorTime;
            return;
        }
        _frames++;
    }

    public void Print(int canvasScale, bool straightToWindow)
    {
        var wall = _clock.Elapsed.TotalSeconds - _wallStart;
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - _cpuStart).TotalSeconds;
        FormattableString row = $"{FrameRecorder.RowPrefix}cores={cpu / wall:F2} fps={_frames / wall:F1} scale={canvasScale} direct={(straightToWindow ? 1 : 0)}";
        Console.WriteLine(row.ToString(CultureInfo.InvariantCulture));
    }
}
