using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Keyboard use of an outcome panel: Tab or the side arrows move the focus over its buttons, Enter presses
/// the focused one. While one of <see cref="ArrowsTakenBy"/> is held the arrows are left to the game.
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
        if (Time.Frame != _lastFrame + 1) Focus(0);
        _lastFrame = Time.Frame;

        var arrowsFree = ArrowsFree();
        if (Input.GetKeyDown(Key.Tab) || (arrowsFree && Input.GetKeyDown(Key.Right))) Focus(_focus + 1);
        if (arrowsFree && Input.GetKeyDown(Key.Left)) Focus(_focus - 1);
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

    private bool ArrowsFree()
    {
        for (var k = 0; k < ArrowsTakenBy.Count; k++)
            if (Input.GetKey(ArrowsTakenBy[k])) return false;
        return true;
    }

    private void Focus(int index)
    {
        _focus = (index % Buttons.Count + Buttons.Count) % Buttons.Count;
        for (var k = 0; k < Buttons.Count; k++) Buttons[k].Focused = k == _focus;
    }
}
