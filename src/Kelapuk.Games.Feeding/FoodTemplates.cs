/*
 * Makes the templates from which thrown foods are copied. Bebek, Plastik and Gehu differ in name,
 * tag and look; Make gives them the same body, box, trail and FoodHandler, so their flight is
 * alike. The tag then decides what happens when a food leaves at the top.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>The three foods the controller throws; every copy holds the hero.</summary>
public static class FoodTemplates
{
    public static GameObjectTemplate Bebek(BebekPlayer hero)
    {
        // Made once outside the setup step, so the copies share one clip.
        var flap = FeedingArt.Duck();
        return Make("bebek", FeedingTags.Bebek, hero, go => go.Add<Animator>().AddState(flap));
    }

    /// <summary>Bottles and bags take turns.</summary>
    public static GameObjectTemplate Plastik(BebekPlayer hero)
    {
        var looks = FeedingArt.Plastic();
        // The setup step keeps this count between copies: with two looks they get 0, 1, 0, 1. Each
        // call to Plastik starts its own count.
        var thrown = 0;
        return Make("plastik", FeedingTags.Plastik, hero, go => go.Get<SpriteRenderer>()!.Sprite = looks[thrown++ % looks.Length]);
    }

    public static GameObjectTemplate Gehu(BebekPlayer hero)
    {
        var shine = FeedingArt.Coin();
        return Make("gehu", FeedingTags.Gehu, hero, go => go.Add<Animator>().AddState(shine));
    }

    /// <summary>A short fading trail below a food, which always rises.</summary>
    private static readonly Sprite Trail = TrailSprite();

    private static Sprite TrailSprite()
    {
        var b = new SpriteBuilder("food trail");
        // Four circles going down, smaller and fainter: radius 0.2 to 0.08, alpha 0.55 to 0.19.
        for (var k = 0; k < 4; k++)
            b.Circle(0, -0.25f * k, 0.2f - 0.04f * k, Palette.Paper.WithAlpha(0.55f - 0.12f * k));
        return b.Build();
    }

    private static GameObjectTemplate Make(string name, string tag, BebekPlayer hero, Action<GameObject> look) =>
        new(name, go =>
        {
            go.Tag = tag;
            go.SortingOrder = FeedingLayout.FoodOrder;
            go.Add<SpriteRenderer>();
            // Must follow the SpriteRenderer, which the plastic's look fetches to set its sprite.
            look(go);
            var trail = go.Scene.Create(name + " trail", go);
            trail.Transform.LocalPosition = new System.Numerics.Vector2(0, -FeedingLayout.FoodArtSize * 0.45f);
            trail.SortingOrder = FeedingLayout.FoodOrder - 1;
            trail.Add<SpriteRenderer>().Sprite = Trail;
            var body = go.Add<RigidBody2D>();
            body.Mass = FeedingLayout.FoodMass;
            body.GravityScale = FeedingLayout.FoodGravityScale;
            body.Velocity = FeedingLayout.LaunchVelocity;
            var box = go.Add<BoxCollider2D>();
            box.Size = FeedingLayout.FoodSize;
            box.IsTrigger = true;
            box.IgnoreGroup = FeedingLayout.FoodGroup;
            var handler = go.Add<FoodHandler>();
            handler.foodRB = body;
            handler.foodTR = go.Transform;
            handler.BP = hero;
        });
}
