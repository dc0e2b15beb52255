using Kelapuk.Desktop.Bench;
using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Modes;

/// <summary>
/// Measures one scene in real time: frame times uncapped (<see cref="FrameRecorder"/>), or the share of
/// the machine a capped run takes (<see cref="CoreMeter"/>); prints the figures and ends when done.
/// </summary>
internal sealed class BenchMode(FrameRecorder? recorder, CoreMeter? meter) : IHostMode
{
    public bool RealTime => true;
    public bool Capped => recorder == null;

    // A benchmark on a busy machine has long frames too; it measures the scene, not the pause.
    public bool PausesAfterLongFrames => false;

    public bool KeepsScene => true;
    public bool CountsDrawCalls => recorder != null;
    public string? SaveFile(int frame) => null;
    public bool EndsWhenDrawn(int frame) => false;

    public bool EndsWhenShown(FrameComposer frames)
    {
        recorder?.FrameShown();
        meter?.FrameShown();
        if (meter is { Done: true })
        {
            meter.Print(frames.Scale, frames.StraightToWindow);
            return true;
        }
        if (recorder is { Done: true })
        {
            recorder.Print(frames.Scale);
            return true;
        }
        return false;
    }
}
