using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>A sparkle at the gehu spot when a gehu is collected there, and the shared gehu reward (its flight and chime) from there.</summary>
public sealed class GehuCheer : Component
{
    public ParticleEffect Burst = null!;

    public void Collected()
    {
        Burst.Play();
        GehuReward.At(Scene, Transform.Position);
    }
}
