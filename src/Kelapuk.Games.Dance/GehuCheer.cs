using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>A sparkle and a chime at the gehu spot whenever the stored gehu count rises, and the shared gehu reward from there.</summary>
public sealed class GehuCheer : Component
{
    public ParticleEffect Burst = null!;
    public AudioSource Chime = null!;
    private int _last = int.MinValue;

    public override void Update()
    {
        var now = Prefs.GetInt(PrefKeys.Gehu, 0);
        if (_last != int.MinValue && now > _last)
        {
            Burst.Play();
            Chime.Play();
            GehuReward.At(Scene, Transform.Position);
        }
        _last = now;
    }
}
