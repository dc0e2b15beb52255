namespace Kelapuk.Engine;

/// <summary>
/// A burst or stream of small particles at the object. The engine only keeps whether it plays and
/// since when; the host draws the particles as a function of that time, so drawing changes nothing.
/// </summary>
public sealed class ParticleEffect : Component
{
    public bool IsPlaying { get; private set; }
    public double StartedAt { get; private set; }
    public int PlayCount { get; private set; }

    public Color Color { get; set; } = Color.White;
    public int Count { get; set; } = 14;
    /// <summary>Distance a particle travels over its life, in the layer's units.</summary>
    public float Spread { get; set; } = 0.8f;
    public float ParticleSize { get; set; } = 0.08f;
    public float Lifetime { get; set; } = 0.6f;
    /// <summary>A stream keeps emitting while it plays; a burst emits once.</summary>
    public bool Looping { get; set; } = true;

    public void Play()
    {
        IsPlaying = true;
        StartedAt = Scene.Time.Now;
        PlayCount++;
    }

    public void Stop() => IsPlaying = false;
}
