using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>A pickup on the player's ladder: only the climber named "player" collects it.</summary>
public sealed class GehuManjat : Component
{
    public const string PlayerName = "player";

    public override void OnTriggerEnter(GameObject other)
    {
        if (other.Name != PlayerName) return;
        LifeCost.AddGehu(Prefs);
        GehuReward.At(Scene, Transform.Position);
        Destroy(GameObject);
    }
}
