/*
 * Checks the reward effects: pictures that fly to a counter, texts that pop up, the counter's
 * bump, and the confetti of a win panel. The first two tests use Fixture, a small scene with one
 * counter and a pool of two, and the others run the real dance scene. Fixture.Stored plays the
 * saved count. The counter reads it through a callback, so a test can change it at once and then
 * watch when the shown number follows.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;
using Kelapuk.Look;
using Kelapuk.Tests.Dance;

namespace Kelapuk.Tests.Core;

public class RewardKitTests
{
    private sealed class Fixture
    {
        public readonly HeadlessGame Game;
        public RewardKit.Answers Rewards = null!;
        public CounterBump Counter = null!;
        public TextLabel Number = null!;
        public int Stored;

        public Fixture()
        {
            Game = new HeadlessGame(new SceneRegistry("r").Register("r", scene =>
            {
                Number = HudCard.Counter(scene, "Gehu", new Vector2(1150, HudCard.TopY), new SpriteBuilder("dot").Circle(0, 0, 4, Palette.Sun).Build(), "GehuText");
                // The lambda reads the field anew at each call, so a test can change Stored after
                // the scene is built.
                Counter = RewardKit.Counts(Number, () => Stored);
                // A pool of two makes the third pop or flight the first that has to reuse one.
                Rewards = RewardKit.Build(scene, new SpriteBuilder("dot").Circle(0, 0, 4, Palette.Sun).Build(), count: 2);
            }));
            Game.Frame();
        }
    }

    [Fact]
    public void A_flying_picture_lands_on_its_counters_icon_and_the_number_and_bump_change_only_then()
    {
        var f = new Fixture();
        f.Game.Frame();
        Assert.Equal("0", f.Number.Text);
        var from = new Vector2(300, 600);
        f.Stored = 1; // collected: the store has it at once
        f.Rewards.Fly.Fly(from, f.Counter);
        f.Game.Frame();

        var flyer = f.Rewards.Fly.Pictures[0].Transform;
        var icon = f.Game.Require("GehuIcon").Transform.Position;
        // Starts at the largest float, so the first distance measured always counts as closer.
        var lastDistance = float.MaxValue;
        while (f.Rewards.Fly.IsFlying)
        {
            Assert.False(f.Counter.IsBumping);
            Assert.Equal("0", f.Number.Text);
            var d = Vector2.Distance(flyer.Position, icon);
            Assert.True(d < lastDistance, "the picture does not keep closing in on its counter's icon");
            lastDistance = d;
            f.Game.Frame();
        }
        // The distance was taken before the frame in which the picture landed, so some pixels are
        // still left.
        Assert.True(lastDistance < 30, $"the picture ends {lastDistance} px from the icon");
        Assert.True(Vector2.Distance(flyer.Position, f.Number.Transform.Position) > 40, "the picture ends over the digits");
        Assert.Equal("1", f.Number.Text);
        Assert.True(f.Counter.IsBumping);
        // The bump is on as soon as the picture lands, but its larger scale is looked for one
        // frame later.
        f.Game.Frame();
        Assert.True(f.Counter.Transform.LocalScale.X > 1f);

        f.Game.RunSeconds(CounterBump.Seconds + 0.05);
        Assert.Equal(Vector2.One, f.Counter.Transform.LocalScale);
        Assert.Equal(1, f.Rewards.Fly.Landed);
    }

    [Fact]
    public void More_pops_and_flights_than_the_pool_holds_reuse_the_oldest_and_none_is_lost()
    {
        var f = new Fixture();
        f.Rewards.Pop.Pop(new Vector2(100, 100), "+1");
        f.Rewards.Pop.Pop(new Vector2(200, 100), "Pas!");
        f.Rewards.Pop.Pop(new Vector2(300, 100), "+2");
        // The third pop takes the place of "+1", the oldest, and the two newer texts stay up.
        Assert.False(f.Rewards.Pop.IsShowing("+1"));
        Assert.True(f.Rewards.Pop.IsShowing("Pas!") && f.Rewards.Pop.IsShowing("+2"));

        for (var k = 0; k < 3; k++) f.Rewards.Fly.Fly(new Vector2(100 * k, 600), f.Counter);
        Assert.Equal(1, f.Rewards.Fly.Landed); // the reused picture landed at once
        f.Game.RunSeconds(Math.Max(FlyToCounter.Seconds, PopText.Seconds) + 0.1);
        // One landed early when its picture was reused and two flew to the end: 1 + 2 = 3, so the
        // reuse loses no landing.
        Assert.Equal(3, f.Rewards.Fly.Landed);
        Assert.False(f.Rewards.Pop.IsShowing("+2"));
    }

    [Fact]
    public void A_correct_move_says_so_at_the_player_and_a_collected_gehu_flies_into_the_gehu_counter()
    {
        var duel = new Duel();
        duel.Rolls.Coins.Enqueue(0); // the first move carries a gehu
        duel.RunToTurn();
        var rewards = duel.Game.Component<FlyToCounter>();
        var gehuCard = duel.Game.Require("Gehu").GetRequired<CounterBump>();

        // Collecting the gehu starts the flight, but the counter bumps only when the picture
        // arrives, hence the wait below.
        duel.TapGehuSpot();
        duel.Game.Frame();
        Assert.True(rewards.IsFlying);
        Assert.True(duel.Game.RunUntil(() => gehuCard.IsBumping, 1));
        Assert.Equal("1", duel.PB.GehuText.Text);

        duel.MakeDue();
        Assert.True(duel.Game.Component<PopText>().IsShowing(PlayerBehaviour.RightText));
        Assert.True(duel.Game.Require("Hint Progress Badge").GetRequired<CounterBump>().IsBumping);
    }

    [Theory]
    [InlineData("WINPanel1")]
    [InlineData("WINPanel2")]
    public void A_win_panel_rains_confetti_from_the_top_each_time_it_comes_up(string panel)
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Dance); // its panels stay as they are put
        game.Frame();
        game.Require(panel).SetActive(true);
        var rain = game.Require(panel + ".Confetti").GetRequired<Confetti>();
        game.Frame();
        var first = rain.Pieces.Select(p => p.Transform.Position).ToList();
        game.Frames(30);
        var later = rain.Pieces.Select(p => p.Transform.Position).ToList();
        // Y grows downwards on the canvas, so a falling bit has the larger Y later. More than half
        // of them must have one after 30 frames.
        Assert.True(first.Zip(later).Count(pair => pair.Second.Y > pair.First.Y) > rain.Pieces.Count / 2, "the bits do not fall");
        // Falling is not enough: at least one bit must be within the height of the canvas, where
        // it can be seen.
        Assert.Contains(later, p => p.Y is > 0 and < Canvas.Height);
    }
}
