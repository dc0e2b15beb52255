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
        if (Buttons.Count == 0) return;
        // Each time the panel comes up, the focus starts on its first button.
        if (Time.Frame != _lastFrame + 1) Focus(0);
        _lastFrame = Time.Frame;

        var arrowsFree = ArrowsFree();
        if (Input.GetKeyDown(Key.Tab) || (arrowsFree && Input.GetKeyDown(Key.Right))) Focus(_focus + 1);
        if (arrowsFree && Input.GetKeyDown(Key.Left)) Focus(_focus - 1);
        if (Input.GetKeyDown(Key.Enter)) Buttons[_focus].PerformClick();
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
