using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Idle life: its object swells and settles gently, over and over ("Klik untuk lanjut" pulses, Tole
/// breathes). <see cref="Amount"/> is the largest change of scale; <see cref="HeightOnly"/> swells only
/// upwards and downwards, like a breath.
/// </summary>
public sealed class Pulse : Component
{
    public float Amount = 0.05f;
    public float Seconds = 1.2f;
    public bool HeightOnly;

    public override void Update()
    {
        var k = 1f + Amount * 0.5f * (1f - MathF.Cos((float)(Time.Now / Seconds) * MathF.Tau));
        Transform.LocalScale = HeightOnly ? new Vector2(1f, k) : new Vector2(k, k);
    }
}
