using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Delivers the primary pointer to objects: a tap goes to the topmost shown target under it, interface
/// targets before world ones, and buttons get press, release and click. It also marks the button the
/// pointer is over, once the frame's steps are done.
/// </summary>
internal sealed class PointerRouter
{
    private readonly Scene _scene;
    private Button? _pressed;
    private Button? _hovered;

    public PointerRouter(Scene scene) => _scene = scene;

    public void Deliver()
    {
        var input = _scene.Input;
        if (input.PointerDown)
        {
            var target = HitTest(input.PointerPosition);
            if (target != null)
            {
                if (target.Get<Button>() is { Enabled: true } button)
                {
                    _pressed = button;
                    button.FirePress();
                }
                var cs = target.Components;
                for (var i = 0; i < cs.Count && !target.IsDestroyed; i++) cs[i].OnTap();
            }
        }
        if (input.PointerUp && _pressed != null)
        {
            var button = _pressed;
            _pressed = null;
            if (!button.GameObject.IsDestroyed)
                button.FireRelease(button.GameObject.IsShown && Contains(button.GameObject, input.PointerPosition));
        }
    }

    /// <summary>
    /// Marks the button the pointer is over, for the host's hover and pressed looks. While a press is
    /// held only that button can be over, as on the desktop. One button at a time is marked: while the
    /// keyboard's focus is on another, the focus is the mark (whoever moves the focus lets it go, or
    /// moves it along, when the pointer moves). Runs after the frame's steps, so it sees where they
    /// left the focus.
    /// </summary>
    public void SettleHover()
    {
        var input = _scene.Input;
        var over = HitTest(input.PointerPosition)?.Get<Button>();
        var focus = _scene.Focus;
        var focusElsewhere = focus != null && focus != over && focus.GameObject.IsShown;
        if (over is { Enabled: false } || (_pressed != null && over != _pressed) || (over != null && focusElsewhere)) over = null;
        if (over == _hovered) return;
        if (_hovered != null) _hovered.IsHovered = false;
        _hovered = over;
        if (over != null) over.IsHovered = true;
    }

    /// <summary>The object a tap at this canvas point reaches, or null.</summary>
    public GameObject? HitTest(Vector2 canvasPoint)
    {
        GameObject? best = null;
        foreach (var go in _scene.ObjectList)
        {
            if (go.Layer != Layer.Interface || !IsInterfaceTarget(go) || !go.IsShown) continue;
            if (Contains(go, canvasPoint) && Above(go, best)) best = go;
        }
        if (best != null) return best;

        var world = _scene.MainCamera.CanvasToWorld(canvasPoint);
        foreach (var go in _scene.ObjectList)
        {
            if (go.Layer != Layer.World || !go.IsShown) continue;
            if (BoxHolds(go, world) && Above(go, best)) best = go;
        }
        return best;
    }

    public Vector2 CentreOf(GameObject go) => go.Layer == Layer.Interface
        ? go.Transform.Position
        : _scene.MainCamera.WorldToCanvas(go.Transform.Position + go.Transform.ParallaxShift + (go.Get<BoxCollider2D>()?.Offset ?? Vector2.Zero));

    private bool Contains(GameObject go, Vector2 canvasPoint)
    {
        if (go.Layer == Layer.Interface)
        {
            var half = go.Transform.Size * Vector2.Abs(go.Transform.WorldScale) / 2f;
            var c = go.Transform.Position;
            return MathF.Abs(canvasPoint.X - c.X) <= half.X && MathF.Abs(canvasPoint.Y - c.Y) <= half.Y;
        }
        return BoxHolds(go, _scene.MainCamera.CanvasToWorld(canvasPoint));
    }

    /// <summary>Whether a world point lies in the object's box, where the box is drawn after its parallax.</summary>
    private static bool BoxHolds(GameObject go, Vector2 world) =>
        go.Get<BoxCollider2D>() is { } box && box.Contains(world - go.Transform.ParallaxShift);

    private static bool IsInterfaceTarget(GameObject go) =>
        go.Get<Button>() != null || go.Get<UiPanel>() is { BlocksPointer: true };

    private static bool Above(GameObject candidate, GameObject? best) =>
        best == null || GameObject.DrawOrder(candidate, best) > 0;
}
