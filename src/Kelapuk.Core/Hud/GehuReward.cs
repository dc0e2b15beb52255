using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The answer to a collected gehu, the same in every game: a chime, and the coin flies from where it was
/// taken to the scene's gehu counter, which bumps as it lands. A game builds it once with its HUD
/// (<see cref="RewardKit.ForGehu"/>); its pickups call <see cref="At"/>.
/// </summary>
public sealed class GehuReward : Component
{
    public FlyToCounter Fly = null!;
    public CounterBump Counter = null!;
    public AudioSource Chime = null!;

    /// <summary>A gehu was collected at a world point; nothing happens in a scene without a gehu counter.</summary>
    public static void At(Scene scene, Vector2 world) => scene.FindComponent<GehuReward>()?.Collected(world);

    public void Collected(Vector2 world)
    {
        Chime.Play();
        Fly.Fly(Scene.MainCamera.WorldToCanvas(world), Counter);
    }
}
