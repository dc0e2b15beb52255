using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// On every thrown food: the side it drifts to, the push it gets in every frame of its flight, and what
/// happens when it leaves the screen at the top.
/// </summary>
public sealed class FoodHandler : Component
{
    public const float TopEdge = 6.24f;
    public static readonly Vector2 PushLeft = new(-1f, 5f);
    public static readonly Vector2 PushRight = new(1f, 5f);

    public RigidBody2D foodRB = null!;
    public Transform foodTR = null!;
    /// <summary>1 to the left, 0 to the right.</summary>
    public int arah;
    public BebekPlayer BP = null!;

    public override void OnCreate() => arah = Random.Range(0, 2);

    public override void Update()
    {
        foodRB.AddForce(arah == 1 ? PushLeft : PushRight);
        if (foodTR.Position.Y <= TopEdge) return;
        switch (GameObject.Tag)
        {
            case FeedingTags.Bebek:
                BP.isgameover = true;
                Destroy(GameObject);
                break;
            case FeedingTags.Plastik:
            case FeedingTags.Gehu:
                Destroy(GameObject);
                break;
        }
    }
}
