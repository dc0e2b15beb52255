/*
 * Builds the template for one kind of food: a callback that gives an object its tag, picture,
 * rigid body, trigger box and handler.
 */
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The three foods the controller throws; every copy holds the hero.</summary>
public static class FoodTemplates
{
    public static GameObjectTemplate Make(string name, string tag, Sprite sprite, BebekPlayer hero) =>
        new(name, go =>
        {
            go.Tag = tag;
            go.SortingOrder = FeedingLayout.FoodOrder;
            go.Add<SpriteRenderer>().Sprite = sprite;
            var body = go.Add<RigidBody2D>();
            body.Mass = FeedingLayout.FoodMass;
            body.GravityScale = FeedingLayout.FoodGravityScale;
            body.FixedRotation = true;
            body.Velocity = FeedingLayout.LaunchVelocity;
            var box = go.Add<BoxCollider2D>();
            box.Size = FeedingLayout.FoodSize;
            box.IsTrigger = true;
            box.IgnoreGroup = FeedingLayout.FoodGroup;
            var handler = go.Add<FoodHandler>();
            // The handler gets this copy's own body and transform, but the hero and the sprite are
            // captured by the callback and so shared by the copies.
            handler.foodRB = body;
            handler.foodTR = go.Transform;
            handler.BP = hero;
        });
}
