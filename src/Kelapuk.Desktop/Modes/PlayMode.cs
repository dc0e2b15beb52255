using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Modes;

/// <summary>
/// A player at the window: real time, capped frames, pauses when the window is away; ends only when
/// closed. A pilot's play does not pause after a long frame, where the pause would swallow its next press.
/// </summary>
internal sealed class PlayMode(bool pausesAfterLongFrames = true) : IHostMode
{
    public bool RealTime => true;
    public bool Capped => true;
    public bool PausesAfterLongFrames => pausesAfterLongFrames;
    public bool KeepsScene => false;
    public bool CountsDrawCalls => false;
    public string? SaveFile(int frame) => null;
    public bool EndsWhenDrawn(int frame) => false;
    public bool EndsWhenShown(FrameComposer frames) => false;
}
