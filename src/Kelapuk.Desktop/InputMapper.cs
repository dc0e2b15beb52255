using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>Reads Raylib's keyboard and mouse into one frame of game input, mapping the mouse through the letterbox.</summary>
internal static class InputMapper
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

    public static InputSnapshot Read(Letterbox box)
    {
        var input = new InputSnapshot();
        // Raylib queues this frame's presses in the order they came; two arrows within one frame stay apart.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
            if (KeyOf((KeyboardKey)pressed) is { } key) input.KeyOrder = input.KeyOrder.With(key);
        foreach (var (key, raylib) in Keys)
        {
            if (Raylib.IsKeyPressed(raylib)) input.KeysDown = input.KeysDown.With(key);
            if (Raylib.IsKeyReleased(raylib)) input.KeysUp = input.KeysUp.With(key);
            if (Raylib.IsKeyDown(raylib)) input.KeysHeld = input.KeysHeld.With(key);
        }
        input.PointerWentDown = Raylib.IsMouseButtonPressed(MouseButton.Left);
        input.PointerWentUp = Raylib.IsMouseButtonReleased(MouseButton.Left);
        input.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        input.PointerPosition = box.ToCanvas(Raylib.GetMousePosition());
        input.PointerDelta = input.PointerHeld && !input.PointerWentDown ? Raylib.GetMouseDelta() / box.Scale : Vector2.Zero;
        return input;
    }

    private static Key? KeyOf(KeyboardKey raylib)
    {
        foreach (var (key, mapped) in Keys)
            if (mapped == raylib) return key;
        return null;
    }
}
