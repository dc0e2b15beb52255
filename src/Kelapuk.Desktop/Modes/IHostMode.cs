using Kelapuk.Desktop.Bench;
using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Modes;

/// <summary>
/// What one way of running the window decides: playing, making a screenshot, or measuring. The
/// options may ask for more than one at a time; the loop then asks each of them.
/// </summary>
internal interface IHostMode
{
    /// <summary>Frames take the real time between them; otherwise each is a fixed sixtieth of a second,
    /// with no sound, no focus pause and no window place remembered.</summary>
    bool RealTime { get; }

    /// <summary>Frames wait for the display, at most sixty a second.</summary>
    bool Capped { get; }

    /// <summary>The game pauses itself after a frame far longer than usual.</summary>
    bool PausesAfterLongFrames { get; }

    /// <summary>The run stays in the scene the options name, brought back whenever the game leaves it.</summary>
    bool KeepsScene { get; }

    /// <summary>The window's draw calls are counted.</summary>
    bool CountsDrawCalls { get; }

    /// <summary>The file this frame is saved to, or null.</summary>
    string? SaveFile(int frame);

    /// <summary>Called once the frame is drawn (and saved, if it was); true ends the run there.</summary>
    bool EndsWhenDrawn(int frame);

    /// <summary>Called once the frame is on the window; true ends the run there.</summary>
    bool EndsWhenShown(FrameComposer frames);

    /// <summary>The modes the options ask for; playing when they ask for none.</summary>
    static IHostMode[] From(CommandLine options, FlatFrameCheck? check)
    {
        var modes = new List<IHostMode>();
        if (options.Screenshot != null) modes.Add(new ScreenshotMode(options.Screenshot, options.Frames, check));
        if (options.BenchFrames != null || options.BenchCores != null)
        {
            var recorder = options.BenchFrames is { } frames ? new FrameRecorder(frames) : null;
            var meter = options.BenchCores is { } seconds ? new CoreMeter(seconds) : null;
            modes.Add(new BenchMode(recorder, meter));
        }
        return modes.Count > 0 ? [.. modes] : [new PlayMode(pausesAfterLongFrames: options.Pilot == null)];
    }
}
