using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// A counter card that swells for a moment when what it counts changes, so the eye finds the change.
/// Put it on the card; <see cref="Bump"/> starts the swell, which eases back to the card's own size.
/// </summary>
public sealed class CounterBump : Component
{
    public const float Seconds = 0.3f;
    public const float Swell = 0.25f;

    private double _since = double.NegativeInfinity;

    /// <summary>How far into its swell the card is, 0 to 1; 1 when it rests.</summary>
    public float Progress => (float)Math.Clamp((Time.Now - _since) / Seconds, 0, 1);

    public bool IsBumping => Progress < 1f;

    public void Bump() => _since = Time.Now;

    public override void Update()
    {
        var p = Progress;
        // Out fast, back slowly: the top of the swell comes at a fifth of the time.
        var k = p < 0.2f ? p / 0.2f : 1f - (p - 0.2f) / 0.8f;
        var scale = 1f + Swell * k * (2f - k) * (p < 1f ? 1f : 0f);
        Transform.LocalScale = new Vector2(scale, scale);
    }
}
