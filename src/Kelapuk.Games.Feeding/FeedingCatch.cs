using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The catch rule that the hero and the mouths both apply to a food that touches them: the open mouth
/// eats a duck or a gehu as one portion, plastic ends the attempt, and every gehu contact pays one gehu.
/// It looks at neither outcome flag, so foods are judged the same during a game over and after the win.
/// </summary>
public static class FeedingCatch
{
    public const string EatRight = "makankanan";
    public const string EatLeft = "makankiri";

    public static void Judge(GameObject food, GameObject mulutkanan, GameObject mulutkiri, Animator playeranim,
        BebekGameHandler BGH, BebekPlayer BP)
    {
        var scene = food.Scene;
        if (food.Tag == FeedingTags.Bebek) Eat(food, mulutkanan, mulutkiri, playeranim, BGH);

        if (food.Tag == FeedingTags.Plastik)
        {
            BP.Lose(FeedingStory.Plastic);
            scene.Destroy(food);
        }

        if (food.Tag == FeedingTags.Gehu)
        {
            LifeCost.AddGehu(scene.Services.Prefs);
            GehuReward.At(scene, food.Transform.Position);
            Eat(food, mulutkanan, mulutkiri, playeranim, BGH);
        }
    }

    private static void Eat(GameObject food, GameObject mulutkanan, GameObject mulutkiri, Animator playeranim, BebekGameHandler BGH)
    {
        if (mulutkanan.IsShown) Bite(food, EatRight, playeranim, BGH);
        if (mulutkiri.IsShown) Bite(food, EatLeft, playeranim, BGH);
    }

    private static void Bite(GameObject food, string state, Animator playeranim, BebekGameHandler BGH)
    {
        playeranim.Play(state);
        BGH.EatPortion(food.Transform.Position);
        food.Scene.Destroy(food);
    }
}
