using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Keyboard use of an outcome panel: Tab or the side arrows move the focus over its buttons, Enter presses
/// the focused one. Tab and the arrows pass over disabled buttons (a retry with no life left). While one of <see cref="ArrowsTakenBy"/> is held the arrows are left to the game.
/// The focus follows the mouse onto a button, so the hover look and the focus never mark two buttons.
/// </summary>
public sealed class PanelKeyboard : Component
{
    public readonly List<Button> Buttons = new(3);
    public readonly List<Key> ArrowsTakenBy = new(2);
    private int _focus;
    private long _lastFrame = -10;

    public override void Update()
    {
        if (Buttons.Count == 0 || !OnTop()) return;
        // Each time the panel comes up, the focus starts on its first button.
        // A disabled retry keeps it (Enter then does nothing, as its note says), so Enter never means another button.
        if (Time.Frame != _lastFrame + 1) Focus(0, 0);
        _lastFrame = Time.Frame;

        if (Input.PointerMoved) FollowPointer();
        var arrowsFree = ArrowsFree();
        if (Input.GetKeyDown(Key.Tab) || (arrowsFree && Input.GetKeyDown(Key.Right))) Focus(_focus + 1, 1);
        if (arrowsFree && Input.GetKeyDown(Key.Left)) Focus(_focus - 1, -1);
        if (Input.GetKeyDown(Key.Enter)) Buttons[_focus].PerformClick();
    }

    /// <summary>
    /// A panel can come up over another (a win right after a game over): only the one drawn on top, the
    /// later one at the same or a higher order, answers the keys.
    /// </summary>
    private bool OnTop()
    {
        var objects = Scene.Objects;
        for (var i = objects.Count - 1; i >= 0; i--)
        {
            var go = objects[i];
            if (go == GameObject) return true;
            if (go.SortingOrder >= GameObject.SortingOrder && go.IsShown && go.Get<PanelKeyboard>() != null) return false;
        }
        return true;
    }

    private void FollowPointer()
    {
        var over = Scene.HitTest(Input.PointerPosition);
        for (var k = 0; k < Buttons.Count; k++)
            if (Buttons[k].GameObject == over && Buttons[k].Enabled) Focus(k, 0);
    }

    private bool ArrowsFree()
    {
        for (var k = 0; k < ArrowsTakenBy.Count; k++)
            if (Input.GetKey(ArrowsTakenBy[k])) return false;
        return true;
    }

    /// <summary>Focuses the button at <paramref name="index"/>, or the next enabled one in the direction of <paramref name="step"/>.</summary>
    private void Focus(int index, int step)
    {
        var n = Buttons.Count;
        _focus = (index % n + n) % n;
        for (var tries = 1; step != 0 && tries < n && !Buttons[_focus].Enabled; tries++) _focus = ((_focus + step) % n + n) % n;
        Scene.FocusOn(Buttons[_focus]);
    }
}
