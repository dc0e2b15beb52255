using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Modes;

/// <summary>
/// Runs a set number of frames, each a fixed sixtieth of a second so the picture does not hang on the
/// machine's speed, and saves the last one to a file.
/// </summary>
internal sealed class ScreenshotMode(string file, int frames, FlatFrameCheck? check) : IHostMode
{
    public bool RealTime => false;
    public bool Capped => false;
    public bool PausesAfterLongFrames => false;
    public bool KeepsScene => false;
    public bool CountsDrawCalls => false;
    public string? SaveFile(int frame) => frame >= frames ? file : null;

    public bool EndsWhenDrawn(int frame)
    {
        if (frame < frames) return false;
        if (check != null) Console.WriteLine(check.Report());
        return true;
    }

    public bool EndsWhenShown(FrameComposer composer) => false;
}
