namespace Kelapuk.Engine;

/// <summary>
/// A button on its object's rectangle (interface objects) or collider (world objects). Press fires when
/// the pointer goes down on it, Release when the pointer comes up after that, and Click when it comes up
/// still over the button, so a press slid off it does nothing. A disabled button ignores the pointer.
/// </summary>
public sealed class Button : Component
{
    private bool _enabled = true;

    public string Label { get; set; } = "";
    public Sprite? Icon { get; set; }
    public ButtonStyle Style { get; set; } = ButtonStyle.Primary;
    public float FontSize { get; set; } = 30f;

    /// <summary>Shown as the focused control when the keyboard moves over buttons; set through <see cref="Scene.FocusOn"/>.</summary>
    public bool Focused { get; internal set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value) IsPressed = false;
        }
    }

    /// <summary>Held down by the pointer; it clicks if let go while <see cref="IsHovered"/>.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The pointer is over the button (and, during a press, it is the pressed one).</summary>
    public bool IsHovered { get; internal set; }

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Label.AsSpan());
        look.Add(Icon);
        look.Add((int)Style);
        look.Add(FontSize);
        look.Add(Focused);
        look.Add(_enabled);
        look.Add(IsPressed);
        look.Add(IsHovered);
    }

    public event Action? Click;
    public event Action? Press;
    public event Action? Release;

    internal void FirePress()
    {
        IsPressed = true;
        Press?.Invoke();
    }

    internal void FireRelease(bool inside)
    {
        IsPressed = false;
        Release?.Invoke();
        if (inside && _enabled) Click?.Invoke();
    }

    /// <summary>Calls the click handlers as a tap would; for keyboard activation.</summary>
    public void PerformClick()
    {
        if (_enabled) Click?.Invoke();
    }
}
