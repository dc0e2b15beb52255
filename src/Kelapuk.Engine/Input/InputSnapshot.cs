using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// What the host saw of the keyboard and the primary pointer in one frame. Pointer positions are in
/// canvas pixels (see <see cref="Canvas"/>).
/// </summary>
public struct InputSnapshot
{
    public KeySet KeysDown;

    /// <summary>The keys of <see cref="KeysDown"/> in the order they went down, as far as the host knows it.</summary>
    public KeyPresses KeyOrder;

    public KeySet KeysUp;
    public KeySet KeysHeld;
    public bool PointerWentDown;
    public bool PointerWentUp;
    public bool PointerHeld;
    public Vector2 PointerPosition;
    public Vector2 PointerDelta;
}
