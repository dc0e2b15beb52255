using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// On every thrown food: the side it drifts to, the push it gets in every frame of its flight, and what
/// happens when it leaves the screen at the top.
/// </summary>
public sealed class FoodHandler : Component
{
    public RigidBody2D foodRB = null!;
    public Transform foodTR = null!;
    /// <summary>1 to the left, 0 to the right.</summary>
    public int arah;
    public BebekPlayer BP = null!;

    /// <summary>The roll of the side a food drifts to.</summary>
    public const string SideRoll = "food side";

    public override void OnCreate() => arah = Random.Range(0, 2, SideRoll);

    public override void Update()
    {
        foodRB.AddForce(arah == 1 ? FeedingRules.PushLeft : FeedingRules.PushRight);
        if (foodTR.Position.Y <= FeedingRules.TopEdge) return;
        switch (GameObject.Tag)
        {
            case FeedingTags.Bebek:
                BP.Lose(FeedingStory.DuckAway);
                Destroy(GameObject);
                break;
            case FeedingTags.Plastik:
            case FeedingTags.Gehu:
                Destroy(GameObject);
                break;
        }
    }
}
