using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>Scrolls a backdrop's repeating texture to the left, without end.</summary>
public sealed class quadscript : Component
{
    public ScrollingMaterial mat;
    private Vector2 offset;

    public override void Start()
    {
        mat = GameObject.GetRequired<ScrollingMaterial>();
        offset = RunnerRules.ScrollSpeed;
    }

    public override void Update() => mat.Offset += offset * Time.Delta;
}
