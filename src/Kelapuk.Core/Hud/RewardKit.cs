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
/// rewards.Pop.Pop(scene.MainCamera.WorldToCanvas(spot), "+1");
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
            var label = Ui.Label(scene, "Pop " + k, Vector2.Zero, "+1", PopText.Size, Color.White, go, shadow: false);
            label.Outline = Palette.Ink;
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
        reward.Counter = Counts(gehuNumber, () => scene.Services.Prefs.GetInt(PrefKeys.Gehu, 0));
        reward.Chime = Sounds.Effect(reward.GameObject, SharedCues.Gehu);
        return answers;
    }

    /// <summary>
    /// The bump of the card that holds a counter's number label (the label's parent). Flyers land on the
    /// card's icon where it has one.
    /// </summary>
    public static CounterBump Bumps(TextLabel counterNumber)
    {
        var card = counterNumber.GameObject.Parent ?? counterNumber.GameObject;
        if (card.Get<CounterBump>() is { } bump) return bump;
        bump = card.Add<CounterBump>();
        var children = card.Children;
        for (var i = 0; i < children.Count && bump.Landing == null; i++)
            if (children[i].Get<SpriteRenderer>() != null) bump.Landing = children[i].Transform;
        return bump;
    }

    /// <summary>
    /// The bump of a counter that rewards fly into: its number shows the stored count
    /// (<paramref name="read"/>) less what is still on its way, and changes as each flyer lands.
    /// </summary>
    public static CounterBump Counts(TextLabel counterNumber, Func<int> read)
    {
        var bump = Bumps(counterNumber);
        bump.Number = counterNumber;
        bump.Read = read;
        return bump;
    }
}
