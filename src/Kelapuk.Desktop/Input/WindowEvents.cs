using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kelapuk.Desktop.Input;

/// <summary>
/// Every mouse button and key going down or up, in the order the window library reports them, and
/// whether the window was minimised since the last frame. Raylib keeps only the state
/// at each frame's end, so a press and release between two frames (an instant click, a quick tap) left
/// no trace in it, and a minimise undone before the next frame went unseen. These forwarders sit in the
/// window library's callback slots in front of Raylib's own, which still get every event.
/// </summary>
internal sealed unsafe class WindowEvents
{
    public enum Kind
    {
        ButtonDown,
        ButtonUp,
        KeyDown,
        KeyUp,
    }

    /// <summary>One event; the mouse position (window pixels) is where the pointer was when it came.</summary>
    public readonly record struct Event(Kind Kind, int Code, Vector2 At);

    private const int Release = 0;
    private const int Press = 1;

    private static readonly string[] Setters =
    {
        "glfwSetMouseButtonCallback", "glfwSetKeyCallback", "glfwSetWindowIconifyCallback",
    };

    private static WindowEvents? _current;
    private static delegate* unmanaged<nint, int, int, int, void> _raylibButton;
    private static delegate* unmanaged<nint, int, int, int, int, void> _raylibKey;
    private static delegate* unmanaged<nint, int, void> _raylibIconify;

    private readonly List<Event> _events = new(64);
    private bool _minimised;

    private WindowEvents()
    {
    }

    /// <summary>The window library's callback setters, looked up from the library file (slow: do it off the main thread).</summary>
    public static nint[]? FindSetters() => RaylibInternals.Find(Setters);

    /// <summary>Puts the forwarders in place once the window is open; null when the setters were not found.</summary>
    public static WindowEvents? Install(nint[]? setters)
    {
        if (setters == null || _current != null) return _current;
        var window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return null;
        _current = new WindowEvents();
        _raylibButton = (delegate* unmanaged<nint, int, int, int, void>)((delegate* unmanaged<nint, nint, nint>)setters[0])(
            window, (nint)(delegate* unmanaged<nint, int, int, int, void>)&OnButton);
        _raylibKey = (delegate* unmanaged<nint, int, int, int, int, void>)((delegate* unmanaged<nint, nint, nint>)setters[1])(
            window, (nint)(delegate* unmanaged<nint, int, int, int, int, void>)&OnKey);
        _raylibIconify = (delegate* unmanaged<nint, int, void>)((delegate* unmanaged<nint, nint, nint>)setters[2])(
            window, (nint)(delegate* unmanaged<nint, int, void>)&OnIconify);
        return _current;
    }

    /// <summary>The events since <see cref="Clear"/>, oldest first. They only come while Raylib polls, between frames.</summary>
    public ReadOnlySpan<Event> Pending => CollectionsMarshal.AsSpan(_events);

    public void Clear() => _events.Clear();

    /// <summary>Whether the window was minimised since the last call, even if it is back already.</summary>
    public bool TakeMinimised()
    {
        var was = _minimised;
        _minimised = false;
        return was;
    }

    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (_raylibButton != null) _raylibButton(window, button, action, mods);
        if (action is Press or Release)
            _current?._events.Add(new Event(action == Press ? Kind.ButtonDown : Kind.ButtonUp, button, Raylib.GetMousePosition()));
    }

    [UnmanagedCallersOnly]
    private static void OnKey(nint window, int key, int scancode, int action, int mods)
    {
        if (_raylibKey != null) _raylibKey(window, key, scancode, action, mods);
        // Held keys repeat; a repeat is no new press.
        if (action is Press or Release) _current?._events.Add(new Event(action == Press ? Kind.KeyDown : Kind.KeyUp, key, default));
    }

    [UnmanagedCallersOnly]
    private static void OnIconify(nint window, int iconified)
    {
        if (_raylibIconify != null) _raylibIconify(window, iconified);
        if (iconified != 0 && _current != null) _current._minimised = true;
    }
}
