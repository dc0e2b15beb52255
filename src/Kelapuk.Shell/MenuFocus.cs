using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// Keyboard use of the menu: the arrow keys move a visible focus to the nearest shown item in that
/// direction, Enter does what a tap on it does, Escape leaves the settings panel. A focused item that
/// turns disabled keeps the focus (Enter does nothing there), so a second Enter never lands somewhere
/// the player did not aim; leaving the panel puts the focus back on the button that opened it. The
/// mouse moving or pressing lets the focus go, so its hover look and the focus never mark two items.
/// </summary>
public sealed class MenuFocus : Component
{
    private readonly List<(Button Button, Action Activate)> _items = new(16);
    private int _current = -1;

    /// <summary>Called by Escape while the settings panel shows; null when there is none.</summary>
    public Action? Back;
    public GameObject? BackWhileShown;
    /// <summary>Takes the focus when the panel closes while the keyboard is in use.</summary>
    public Button? BackTo;
    /// <summary>While one of these is shown only the items inside it can take the focus.</summary>
    public readonly List<GameObject> Modals = new(2);

    public Button? Current => _current >= 0 ? _items[_current].Button : null;

    public void Add(Button button, Action activate) => _items.Add((button, activate));

    public void FocusOn(Button button)
    {
        for (var i = 0; i < _items.Count; i++)
            if (_items[i].Button == button) SetCurrent(i);
    }

    public override void Update()
    {
        if (Input.PointerDown || Input.PointerMoved) SetCurrent(-1);
        // The focused item went away with its panel: keep the focus on what is shown now.
        if (_current >= 0 && !Shown(_current)) SetCurrent(InClosedPanel(_current) ? BackToIndex() : FirstUsable());

        if (Input.GetKeyDown(Key.Right)) Move(new Vector2(1, 0));
        else if (Input.GetKeyDown(Key.Left)) Move(new Vector2(-1, 0));
        else if (Input.GetKeyDown(Key.Down)) Move(new Vector2(0, 1));
        else if (Input.GetKeyDown(Key.Up)) Move(new Vector2(0, -1));

        if (Input.GetKeyDown(Key.Enter) && _current >= 0 && Usable(_current)) _items[_current].Activate();
        if (Input.GetKeyDown(Key.Escape) && Back != null && BackWhileShown is { IsShown: true } && OpenModal() == null)
        {
            Back();
            SetCurrent(BackToIndex());
        }
    }

    private void Move(Vector2 dir)
    {
        if (_current < 0)
        {
            SetCurrent(FirstUsable());
            return;
        }
        var from = _items[_current].Button.Transform.Position;
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < _items.Count; i++)
        {
            if (i == _current || !Usable(i)) continue;
            var d = _items[i].Button.Transform.Position - from;
            var along = Vector2.Dot(d, dir);
            if (along < 8f) continue;
            var across = MathF.Abs(d.X * dir.Y - d.Y * dir.X);
            var score = along + 2.5f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }
        if (best >= 0) SetCurrent(best);
    }

    private bool Shown(int i) => _items[i].Button.GameObject.IsShown;

    private bool Usable(int i) => Shown(i) && _items[i].Button.Enabled && (OpenModal() is not { } modal || Inside(i, modal));

    private GameObject? OpenModal()
    {
        foreach (var m in Modals)
            if (m.IsShown) return m;
        return null;
    }

    private bool InClosedPanel(int i) => BackWhileShown is { IsShown: false } && Inside(i, BackWhileShown);

    private bool Inside(int i, GameObject panel)
    {
        for (var go = _items[i].Button.GameObject.Parent; go != null; go = go.Parent)
            if (go == panel) return true;
        return false;
    }

    private int BackToIndex()
    {
        for (var i = 0; i < _items.Count; i++)
            if (_items[i].Button == BackTo && Usable(i)) return i;
        return FirstUsable();
    }

    private int FirstUsable()
    {
        for (var i = 0; i < _items.Count; i++)
            if (Usable(i)) return i;
        return -1;
    }

    private void SetCurrent(int index)
    {
        _current = index;
        Scene.FocusOn(_current >= 0 ? _items[_current].Button : null);
    }
}
