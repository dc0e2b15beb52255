using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// Scales its object's rectangle once, at scene start, so that it covers exactly the main camera's
/// view: a backdrop drawn at any size fills the screen.
/// </summary>
public sealed class ScaleCanvas : Component
{
    public override void Start()
    {
        var rect = Transform;
        var corner = Scene.MainCamera.ViewportToWorldPoint(new Vector3(1, 1, 0)) * 2f;
        var height = rect.Size.Y;
        var width = rect.Size.X;
        rect.LocalScale = new Vector2(corner.X / width, corner.Y / height);
    }
}
