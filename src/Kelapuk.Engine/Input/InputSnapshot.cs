using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// What the host saw of the keyboard and the primary pointer in one frame. Pointer positions are in
/// canvas pixels (see <see cref="Canvas"/>).
/// </summary>
public struct InputSnapshot
{
    public KeySet KeysDown { get; set; }

    /// <summary>The keys of <see cref="KeysDown"/> in the order they went down, as far as the host knows it.</summary>
    public KeyPresses KeyOrder { get; set; }

    public KeySet KeysUp { get; set; }
    public KeySet KeysHeld { get; set; }
    public bool PointerWentDown { get; set; }
    public bool PointerWentUp { get; set; }
    public bool PointerHeld { get; set; }
    public Vector2 PointerPosition { get; set; }
    public Vector2 PointerDelta { get; set; }
}
