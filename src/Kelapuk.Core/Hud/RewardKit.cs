using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The reward answers every game shares: "+1" pops (<see cref="PopText"/>), a picture flying into its
/// counter (<see cref="FlyToCounter"/>) and a counter's bump (<see cref="CounterBump"/>). Build after the
/// game's own interface and before its outcome panels, so the answers fly over the game and under a panel:
/// <code>
/// var rewards = RewardKit.Build(scene, icons.Gehu);
/// var gehuCard = HudCard.Gehu(...).GameObject.Parent!.Add&lt;CounterBump&gt;();   // or RewardKit.Bumps(label)
/// rewards.Pop.Pop(scene.MainCamera.WorldToCanvas(spot), "+1", Palette.Good);
/// rewards.Fly.Fly(scene.MainCamera.WorldToCanvas(spot), gehuCard);
/// </code>
/// </summary>
public static class RewardKit
{
    public const string ObjectName = "Rewards";

    public sealed record Answers(PopText Pop, FlyToCounter Fly);

    public static Answers Build(Scene scene, Sprite flyer, int count = 4)
    {
        var go = scene.CreateUi(ObjectName, Vector2.Zero, Vector2.Zero);
        var pop = go.Add<PopText>();
        var fly = go.Add<FlyToCounter>();
        count = Math.Clamp(count, 1, 8); // the effects keep their timings in arrays of eight
        for (var k = 0; k < count; k++)
        {
            var label = Ui.Label(scene, "Pop " + k, Vector2.Zero, "+1", 40, Palette.Good, go);
            label.GameObject.SetActive(false);
            pop.Labels.Add(label);
            var picture = Ui.Picture(scene, "Flyer " + k, Vector2.Zero, flyer, go);
            picture.GameObject.SetActive(false);
            fly.Pictures.Add(picture);
        }
        return new Answers(pop, fly);
    }

    /// <summary>
    /// The reward answers with a collected gehu flying into <paramref name="gehuNumber"/>'s card: pickups
    /// then call <c>GehuReward.At(scene, worldPoint)</c>. Build after the HUD, before the outcome panels.
    /// </summary>
    public static Answers ForGehu(Scene scene, TextLabel gehuNumber, Sprite coin)
    {
        var answers = Build(scene, coin);
        var reward = answers.Fly.GameObject.Add<GehuReward>();
        reward.Fly = answers.Fly;
        reward.Counter = Bumps(gehuNumber);
        return answers;
    }

    /// <summary>The bump of the card that holds a counter's number label (the label's parent).</summary>
    public static CounterBump Bumps(TextLabel counterNumber)
    {
        var card = counterNumber.GameObject.Parent ?? counterNumber.GameObject;
        return card.Get<CounterBump>() ?? card.Add<CounterBump>();
    }
}
