using Kelapuk.Desktop.Input;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>
/// Turns what the window saw into frames of game input, mapping the mouse through the letterbox. With
/// the window's own events every press and release reaches the game once and in order, even a click
/// or tap that begins and ends between two frames; without them (another platform) Raylib's frame
/// state is read instead, where only key taps are kept through its key queue. A pilot, when one plays,
/// adds its presses to the same queue.
/// </summary>
internal sealed class InputMapper(WindowEvents? events, PilotRun? pilot = null)
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    {
        (Key.Space, KeyboardKey.Space),
        (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
    };

    private const int LeftButton = 0;

    private readonly PendingInput _pending = new();

    /// <summary>F11 went down since the last frame.</summary>
    public bool FullscreenPressed { get; private set; }

    /// <summary>M went down since the last frame.</summary>
    public bool MutePressed { get; private set; }

    public InputSnapshot Read(Letterbox box, Scene scene)
    {
        FullscreenPressed = MutePressed = false;
        // The pilot looks first, so it sees only what is still waiting from earlier frames.
        pilot?.Act(scene, _pending);
        if (events != null) ReadEvents(events, box);
        else ReadFrameState(box);
        _pending.Add(InputEvent.PointerMove(box.ToCanvas(Raylib.GetMousePosition())));
        return _pending.TakeFrame();
    }

    private void ReadEvents(WindowEvents source, Letterbox box)
    {
        foreach (var e in source.Pending)
        {
            switch (e.Kind)
            {
                case WindowEvents.Kind.ButtonDown when e.Code == LeftButton:
                    _pending.Add(InputEvent.PointerDown(box.ToCanvas(e.At)));
                    break;
                case WindowEvents.Kind.ButtonUp when e.Code == LeftButton:
                    _pending.Add(InputEvent.PointerUp(box.ToCanvas(e.At)));
                    break;
                case WindowEvents.Kind.KeyDown:
                    HostKey((KeyboardKey)e.Code);
                    if (KeyOf((KeyboardKey)e.Code) is { } down) _pending.Add(InputEvent.KeyDown(down));
                    break;
                case WindowEvents.Kind.KeyUp:
                    if (KeyOf((KeyboardKey)e.Code) is { } up) _pending.Add(InputEvent.KeyUp(up));
                    break;
            }
        }
        source.Clear();
    }

    private void ReadFrameState(Letterbox box)
    {
        // Raylib queues the frame's key presses in order, a tap that is already over among them.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            HostKey((KeyboardKey)pressed);
            if (KeyOf((KeyboardKey)pressed) is { } key) _pending.Add(InputEvent.KeyDown(key));
        }
        var held = KeySet.None;
        foreach (var (key, raylib) in Keys)
            if (Raylib.IsKeyDown(raylib)) held = held.With(key);
        foreach (var (key, _) in Keys)
            if (!held.Contains(key)) _pending.Add(InputEvent.KeyUp(key)); // tells nothing when it was not held
        var at = box.ToCanvas(Raylib.GetMousePosition());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) _pending.Add(InputEvent.PointerDown(at));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) _pending.Add(InputEvent.PointerUp(at));
    }

    private void HostKey(KeyboardKey key)
    {
        if (key == KeyboardKey.F11) FullscreenPressed = true;
        if (key == KeyboardKey.M) MutePressed = true;
    }

    private static Key? KeyOf(KeyboardKey raylib)
    {
        foreach (var (key, mapped) in Keys)
            if (mapped == raylib) return key;
        return null;
    }
}
