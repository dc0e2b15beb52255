using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// Plays the feeding game with the arrow keys, watching the flying foods: the next food to reach the
/// mouths, once it shows which way it drifts, decides which mouth should be open (the other one for
/// plastic). Playing to lose, it opens the wrong mouth for a food after a few, so plastic is eaten or
/// a duck gets away.
/// </summary>
public sealed class FeedingPilot(PilotGoal goal) : GamePilot(goal)
{
    /// <summary>Foods answered before the losing pilot gets one wrong.</summary>
    public const int FoodsBeforeLoss = 6;

    /// <summary>How far above the mouths a food may be and still be the next one to come.</summary>
    private const float AboveMouths = 0.8f;

    /// <summary>Below this a food is still out of sight under the screen.</summary>
    private const float SightBottom = -5.5f;

    private readonly HashSet<int> _answered = new();
    private int? _missed;

    protected override void Play(Scene scene, PendingInput input)
    {
        if (NextFood(scene) is not { } food) return;
        var side = food.Transform.Position.X < 0 ? Side.Left : Side.Right;
        var wanted = food.Tag == FeedingTags.Plastik ? Opposite(side) : side;
        // A missed gehu costs nothing, so the food let through is plastic or a duck.
        if (_answered.Add(food.Id) && Losing && _missed == null && _answered.Count > FoodsBeforeLoss && food.Tag != FeedingTags.Gehu) _missed = food.Id;
        if (_missed == food.Id) wanted = Opposite(wanted);
        var mouth = wanted == Side.Left ? "mulutkiri" : "mulutkanan";
        if (!Shown(scene, mouth)) input.Tap(wanted == Side.Left ? Key.Left : Key.Right);
    }

    private enum Side { Left, Right }

    private static Side Opposite(Side side) => side == Side.Left ? Side.Right : Side.Left;

    /// <summary>The lowest food in sight that has not yet risen past the mouths and has begun to drift.</summary>
    private static GameObject? NextFood(Scene scene)
    {
        GameObject? next = null;
        foreach (var f in scene.Objects)
        {
            if (f.IsDestroyed || f.Get<FoodHandler>() == null) continue;
            var at = f.Transform.Position;
            if (at.Y <= SightBottom || at.Y > FeedingLayout.RightMouth.Y + AboveMouths || at.X == 0f) continue;
            if (next == null || at.Y > next.Transform.Position.Y) next = f;
        }
        return next;
    }
}
