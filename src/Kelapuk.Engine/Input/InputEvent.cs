using System.Numerics;

namespace Kelapuk.Engine;

public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerUp,
    PointerMove,
}

/// <summary>One press, release or pointer move as the host saw it happen; positions in canvas pixels.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key, Vector2 Position)
{
    public static InputEvent KeyDown(Key key) => new(InputEventKind.KeyDown, key, default);
    public static InputEvent KeyUp(Key key) => new(InputEventKind.KeyUp, key, default);
    public static InputEvent PointerDown(Vector2 at) => new(InputEventKind.PointerDown, default, at);
    public static InputEvent PointerUp(Vector2 at) => new(InputEventKind.PointerUp, default, at);
    public static InputEvent PointerMove(Vector2 to) => new(InputEventKind.PointerMove, default, to);
}
