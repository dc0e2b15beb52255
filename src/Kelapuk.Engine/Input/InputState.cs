using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Input of the current frame. The primary pointer (the left mouse button) is also touch 0: it
/// begins on press, moves with its delta while held and ends on release.
/// </summary>
public sealed class InputState
{
    private InputSnapshot _now;

    internal void Set(in InputSnapshot snapshot) => _now = snapshot;

    public bool GetKeyDown(Key key) => _now.KeysDown.Contains(key);
    public bool GetKeyUp(Key key) => _now.KeysUp.Contains(key);
    public bool GetKey(Key key) => _now.KeysHeld.Contains(key) || _now.KeysDown.Contains(key);

    /// <summary>The primary pointer went down during this frame.</summary>
    public bool PointerDown => _now.PointerWentDown;

    public bool PointerUp => _now.PointerWentUp;
    public bool PointerHeld => _now.PointerHeld;

    /// <summary>In canvas pixels.</summary>
    public Vector2 PointerPosition => _now.PointerPosition;

    public int TouchCount => _now.PointerHeld || _now.PointerWentDown || _now.PointerWentUp ? 1 : 0;

    public TouchPhase TouchPhase =>
        _now.PointerWentDown ? TouchPhase.Began
        : _now.PointerWentUp ? TouchPhase.Ended
        : _now.PointerDelta != Vector2.Zero ? TouchPhase.Moved
        : TouchPhase.Stationary;

    /// <summary>Movement of touch 0 in this frame, in canvas pixels with y up (as a phone reports it).</summary>
    public Vector2 TouchDelta => new(_now.PointerDelta.X, -_now.PointerDelta.Y);
}
