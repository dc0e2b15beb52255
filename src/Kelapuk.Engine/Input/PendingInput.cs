using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Every press, release and pointer move in the order it happened, handed to the game a frame at a
/// time. The game reads a frame as flags (went down, went up, held, moved), which cannot tell two
/// presses of one frame apart or say which came first, so a frame takes events only while they stay
/// readable and leaves the rest, in order, for the next frames:
/// <list type="bullet">
/// <item>a frame holds at most one press (a key or the pointer going down), and only before any
/// release, since a frame's presses are read before its releases: so presses and releases keep their
/// order. A quick tap, down and up between two frames, shares one frame, so it acts at once;</item>
/// <item>a pointer that went down or up moves no more in that frame, and one that moved while held
/// is not let go in it, so a drag keeps its press, its movement and its release apart.</item>
/// </list>
/// Nothing is dropped: at a low frame rate the presses of a fast player arrive a frame or two late,
/// never merged or lost.
/// </summary>
public sealed class PendingInput
{
    private readonly Queue<InputEvent> _events = new();
    private Vector2 _lastQueued;
    private KeySet _held;
    private bool _pointerHeld;
    private Vector2 _pointer;

    /// <summary>Events not yet handed to a frame.</summary>
    public int Pending => _events.Count;

    public void Add(in InputEvent e)
    {
        // A release is where the pointer is; a move to that place first keeps a drag's last stretch.
        if (e.Kind is InputEventKind.PointerDown or InputEventKind.PointerUp or InputEventKind.PointerMove)
        {
            if (e.Position == _lastQueued && e.Kind == InputEventKind.PointerMove) return;
            if (e.Position != _lastQueued && e.Kind == InputEventKind.PointerUp) _events.Enqueue(InputEvent.PointerMove(e.Position));
            _lastQueued = e.Position;
        }
        _events.Enqueue(e);
    }

    /// <summary>The next frame's input: as many queued events as one frame can carry, and what is held after them.</summary>
    public InputSnapshot TakeFrame()
    {
        var frame = default(InputSnapshot);
        var pressedOrReleased = false;
        var pointerTouched = false;
        var pointerMoved = false;
        while (_events.TryPeek(out var e))
        {
            switch (e.Kind)
            {
                case InputEventKind.KeyDown when !_held.Contains(e.Key):
                    if (pressedOrReleased) goto done;
                    frame.KeysDown = frame.KeysDown.With(e.Key);
                    frame.KeyOrder = frame.KeyOrder.With(e.Key);
                    _held = _held.With(e.Key);
                    pressedOrReleased = true;
                    break;
                case InputEventKind.KeyUp when _held.Contains(e.Key):
                    frame.KeysUp = frame.KeysUp.With(e.Key);
                    _held = _held.Without(e.Key);
                    pressedOrReleased = true;
                    break;
                case InputEventKind.PointerDown when !_pointerHeld:
                    if (pressedOrReleased) goto done;
                    frame.PointerWentDown = true;
                    _pointerHeld = true;
                    _pointer = e.Position;
                    pointerTouched = pressedOrReleased = true;
                    break;
                case InputEventKind.PointerUp when _pointerHeld:
                    if (pointerMoved) goto done;
                    frame.PointerWentUp = true;
                    _pointerHeld = false;
                    _pointer = e.Position;
                    pointerTouched = pressedOrReleased = true;
                    break;
                case InputEventKind.PointerMove:
                    if (pointerTouched) goto done;
                    if (_pointerHeld)
                    {
                        frame.PointerDelta += e.Position - _pointer;
                        pointerMoved = true;
                    }
                    _pointer = e.Position;
                    break;
                // A repeated press of what is held, or a release of what is not, tells nothing new.
            }
            _events.Dequeue();
        }
        done:
        frame.KeysHeld = _held;
        frame.PointerHeld = _pointerHeld;
        frame.PointerPosition = _pointer;
        return frame;
    }
}
