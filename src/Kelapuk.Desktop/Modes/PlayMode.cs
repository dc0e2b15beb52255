using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Desktop.Modes;

/// <summary>A player at the window: real time, capped frames, pauses when the window is away; ends only when closed.</summary>
internal sealed class PlayMode : IHostMode
{
    public bool RealTime => true;
    public bool Capped => true;
    public bool PausesAfterLongFrames => true;
    public bool KeepsScene => false;
    public bool CountsDrawCalls => false;
    public string? SaveFile(int frame) => null;
    public bool EndsWhenDrawn(int frame) => false;
    public bool EndsWhenShown(FrameComposer frames) => false;
}
