using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>Scrolls its object's repeating texture to the left, without end: each backdrop layer and the floor.</summary>
public sealed class quadscript : Component
{
    public ScrollingMaterial mat = null!;
    private Vector2 offset;

    /// <summary>In texture widths per second; the backdrop layers keep the common pace unless given their own.</summary>
    public Vector2 Rate { get; set; } = RunnerRules.ScrollSpeed;

    public override void Start()
    {
        mat = GameObject.GetRequired<ScrollingMaterial>();
        offset = Rate;
    }

    public override void Update() => mat.Offset += offset * Time.Delta;
}
