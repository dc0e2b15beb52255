using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// When the stored lives rise on the menu (the free-lives claim, the twelve-hour refill), hearts fly into
/// the lives badge and "+N" pops beside it; the badge counts them in as the hearts land.
/// </summary>
public sealed class LivesArrival : Component
{
    public const int Hearts = 3;

    public RewardKit.Answers Rewards = null!;
    public CounterBump Badge = null!;
    public Button FreeLives = null!;
    public Vector2 RefillAt;
    private int _last = int.MinValue;

    public override void Update()
    {
        var now = Prefs.GetInt(PrefKeys.Lives, LifeCost.FreshInstallLives);
        if (_last != int.MinValue && now > _last)
        {
            // A claim has just disabled its button; otherwise the refill timer gave them.
            var from = FreeLives.Enabled ? RefillAt : FreeLives.Transform.Position;
            var gained = now - _last;
            Sounds.Cue(GameObject, SharedCues.Heart);
            for (var k = 0; k < Hearts; k++)
                Rewards.Fly.Fly(from + new Vector2((k - 1) * 30, k % 2 * 12), Badge, gained / Hearts + (k < gained % Hearts ? 1 : 0));
            Rewards.Pop.Pop(Badge.Transform.Position + new Vector2(0, 56), PlusText(now - _last));
        }
        _last = now;
    }

    private static readonly string[] Plus = { "+0", "+1", "+2", "+3", "+4", "+5", "+6", "+7", "+8", "+9", "+10" };

    private static string PlusText(int n) => n is >= 0 and <= 10 ? Plus[n] : "+";
}
