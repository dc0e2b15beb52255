using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>
/// Scales its object's rectangle once, at scene start, so that it covers exactly the main camera's
/// view: a backdrop drawn at any size fills the screen.
/// </summary>
public sealed class ScaleCanvas : Component
{
    public override void Start()
    {
        var rect = Transform;
        // Corner to corner: twice the top right corner while the camera is at the origin, and still the
        // view's size once it has moved.
        var camera = Scene.MainCamera;
        var view = camera.ViewportToWorldPoint(new Vector3(1, 1, 0)) - camera.ViewportToWorldPoint(Vector3.Zero);
        var height = rect.Size.Y;
        var width = rect.Size.X;
        rect.LocalScale = new Vector2(view.X / width, view.Y / height);
    }
}
