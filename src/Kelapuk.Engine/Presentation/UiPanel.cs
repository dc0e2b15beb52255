namespace Kelapuk.Engine;

/// <summary>A rounded, outlined rectangle on the object's rectangle; it stops taps reaching what lies below.</summary>
public sealed class UiPanel : Component
{
    public Color Fill { get; set; } = Color.White;
    public Color Outline { get; set; } = Color.Transparent;
    public float OutlineWidth { get; set; }
    public float CornerRadius { get; set; } = 18f;
    public bool BlocksPointer { get; set; } = true;

    /// <summary>A drop shadow below the panel.</summary>
    public bool Shadow { get; set; } = true;

    internal override void AddLook(ref LookHash look)
    {
        look.Add(Fill);
        look.Add(Outline);
        look.Add(OutlineWidth);
        look.Add(CornerRadius);
        look.Add(Shadow);
    }
}
