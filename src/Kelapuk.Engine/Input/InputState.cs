using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Input of the current frame. The primary pointer (the left mouse button) is also touch 0: it
/// begins on press, moves with its delta while held and ends on release.
/// While input is blocked (a scene's first moment, a pause) nothing goes through, and a press or key
/// that was down then stays unseen until it is let go: a gesture meant for what came before never acts.
/// </summary>
public sealed class InputState
{
    private InputSnapshot _now;
    private bool _pointerSwallowed;
    private KeySet _keysSwallowed;
    private Vector2 _lastPosition;
    private bool _moved;

    internal void Set(in InputSnapshot raw, bool blocked)
    {
        _now = raw;
        _moved = raw.PointerPosition != _lastPosition;
        _lastPosition = raw.PointerPosition;
        if (blocked)
        {
            // What is still held at the frame's end is swallowed; a quick tap that also ended in it is not,
            // or it would eat the next press.
            _pointerSwallowed = raw.PointerHeld;
            _keysSwallowed = raw.KeysHeld;
            ClearPointer();
            _now.KeysDown = _now.KeysUp = _now.KeysHeld = KeySet.None;
            _now.KeyOrder = KeyPresses.None;
            return;
        }
        if (_pointerSwallowed)
        {
            // The swallowed press ends with its release; a new press in a later frame counts again.
            if (raw.PointerWentUp || !raw.PointerHeld) _pointerSwallowed = false;
            ClearPointer();
        }
        if (!_keysSwallowed.IsEmpty)
        {
            var mask = ~_keysSwallowed.Bits;
            _now.KeysDown = new KeySet(raw.KeysDown.Bits & mask);
            _now.KeysUp = new KeySet(raw.KeysUp.Bits & mask);
            _now.KeysHeld = new KeySet(raw.KeysHeld.Bits & mask);
            _keysSwallowed = new KeySet(_keysSwallowed.Bits & raw.KeysHeld.Bits);
        }
        _now.KeyOrder = KeyPresses.Ordered(raw.KeyOrder, _now.KeysDown);
    }

    private void ClearPointer()
    {
        // The position stays, so hover still follows the mouse.
        _now.PointerWentDown = _now.PointerWentUp = _now.PointerHeld = false;
        _now.PointerDelta = Vector2.Zero;
    }

    public bool GetKeyDown(Key key) => _now.KeysDown.Contains(key);
    public bool GetKeyUp(Key key) => _now.KeysUp.Contains(key);
    /// <summary>
    /// Every key that went down during this frame, in the order pressed (keys whose order the host could
    /// not tell come last, in key order). Two keys pressed within one frame are told apart by it.
    /// </summary>
    public KeyPresses KeysPressed => _now.KeyOrder;

    public bool GetKey(Key key) => _now.KeysHeld.Contains(key) || _now.KeysDown.Contains(key);

    /// <summary>The primary pointer went down during this frame.</summary>
    public bool PointerDown => _now.PointerWentDown;

    public bool PointerUp => _now.PointerWentUp;
    public bool PointerHeld => _now.PointerHeld;

    /// <summary>In canvas pixels.</summary>
    public Vector2 PointerPosition => _now.PointerPosition;

    /// <summary>The pointer is somewhere else than in the frame before, held or not (also while input is blocked).</summary>
    public bool PointerMoved => _moved;

    public int TouchCount => _now.PointerHeld || _now.PointerWentDown || _now.PointerWentUp ? 1 : 0;

    public TouchPhase TouchPhase =>
        _now.PointerWentDown ? TouchPhase.Began
        : _now.PointerWentUp ? TouchPhase.Ended
        : _now.PointerDelta != Vector2.Zero ? TouchPhase.Moved
        : TouchPhase.Stationary;

    /// <summary>Movement of touch 0 in this frame, in canvas pixels with y up (as a phone reports it).</summary>
    public Vector2 TouchDelta => new(_now.PointerDelta.X, -_now.PointerDelta.Y);
}
