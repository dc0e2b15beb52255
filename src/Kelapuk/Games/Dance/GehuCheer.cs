using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>A sparkle and a chime at the gehu spot whenever the stored gehu count rises, and a gehu flying into its counter.</summary>
public sealed class GehuCheer : Component
{
    public ParticleEffect Burst;
    public AudioSource Chime;
    public FlyToCounter Fly;
    public CounterBump Counter;
    private int _last = int.MinValue;

    public override void Update()
    {
        var now = Prefs.GetInt(PrefKeys.Gehu, 0);
        if (_last != int.MinValue && now > _last)
        {
            Burst.Play();
            Chime.Play();
            Fly.Fly(Scene.MainCamera.WorldToCanvas(Transform.Position), Counter);
        }
        _last = now;
    }
}
