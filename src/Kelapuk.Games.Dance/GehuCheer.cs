using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>A sparkle and a chime at the gehu spot when a gehu is collected there, and the shared gehu reward from there.</summary>
public sealed class GehuCheer : Component
{
    public ParticleEffect Burst = null!;
    public AudioSource Chime = null!;

    public void Collected()
    {
        Burst.Play();
        Chime.Play();
        GehuReward.At(Scene, Transform.Position);
    }
}
