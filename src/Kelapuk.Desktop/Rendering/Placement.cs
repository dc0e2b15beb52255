using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Where and how large an object is drawn on the canvas this frame: the one place drawing and bounding agree on.</summary>
internal readonly struct Placement
{
    public readonly Vector2 Centre;
    public readonly Vector2 Size;
    public readonly Vector2 Scale;
    public readonly float Rotation;
    public readonly float PixelsPerUnit;
    public readonly bool World;

    public Placement(Scene scene, GameObject go)
    {
        var t = go.Transform;
        World = go.Layer == Layer.World;
        PixelsPerUnit = World ? scene.MainCamera.PixelsPerUnit : 1f;
        Scale = t.WorldScale * PixelsPerUnit;
        // Bodies between their last two steps, backdrops shifted by their parallax.
        Centre = World ? scene.MainCamera.WorldToCanvas(t.RenderPosition) : t.Position;
        Size = t.Size * Vector2.Abs(Scale);
        Rotation = World ? t.RenderRotation : t.WorldRotation;
    }

    public Xform SpriteXform(bool flipX) => new(Centre, flipX ? -Scale.X : Scale.X, Scale.Y, Rotation, World);
}
