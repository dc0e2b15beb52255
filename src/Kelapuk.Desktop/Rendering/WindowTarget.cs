using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The window itself as the frame's target, when it has exactly the canvas's pixels: drawing there
/// spares a full-screen copy a frame. Used between BeginDrawing and EndDrawing.
/// </summary>
internal sealed class WindowTarget : IFrameTarget
{
    public int Scale { get; set; } = 1;

    public void Begin() => Raylib.BeginMode2D(new Camera2D { Zoom = Scale });

    public void End() => Raylib.EndMode2D();
}
