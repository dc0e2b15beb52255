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

    /// <summary>Shown while it plays, and a single burst until its particles have lived out their time.</summary>
    public bool IsShowing => IsPlaying || (!Looping && Scene.Time.Now - StartedAt < Lifetime);

    internal override void AddLook(ref LookHash look)
    {
        // Particles are a function of time: a showing effect looks different every frame.
        var showing = IsShowing;
        look.Add(showing);
        if (!showing) return;
        look.Add(BitConverter.DoubleToUInt64Bits(Scene.Time.Now - StartedAt));
        look.Add(Color);
        look.Add(Count);
        look.Add(Spread);
        look.Add(ParticleSize);
    }
}
