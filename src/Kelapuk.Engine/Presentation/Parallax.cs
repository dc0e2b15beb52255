using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Makes a world object, and its children, follow the main camera by a share of the camera's motion:
/// a factor of 0 leaves it fixed in the world, 1 fixes it to the camera (a sky, or a panel that stays on
/// screen), and between them it scrolls slower than the world, as a far backdrop does. The object
/// stands at its own position while the camera is at <see cref="Anchor"/>. Drawing and taps follow the
/// shift; physics does not (a box that must go with the camera is moved by code).
/// </summary>
public sealed class Parallax : Component
{
    private Vector2? _anchor;

    /// <summary>Share of the camera's motion followed on each axis.</summary>
    public Vector2 Factor { get; set; } = Vector2.One;

    /// <summary>
    /// Where the camera stands when the object is at its own position: unless set, where the camera
    /// stood when the object was made (for a scene's objects, once the scene was built), so an object
    /// that starts hidden still follows from the scene's start.
    /// </summary>
    public Vector2 Anchor
    {
        get => _anchor ?? Scene.MainCamera.Transform.Position;
        set => _anchor = value;
    }

    /// <summary>How far the object is drawn from its own position for the camera where it is now.</summary>
    public Vector2 Shift => _anchor is { } anchor ? (Scene.MainCamera.Transform.Position - anchor) * Factor : Vector2.Zero;

    public override void OnCreate()
    {
        Transform.Parallax = this;
        _anchor ??= Scene.MainCamera.Transform.Position;
    }
}
