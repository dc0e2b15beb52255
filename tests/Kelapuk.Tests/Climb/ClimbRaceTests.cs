/*
 * Pins the rules of the race: pickup placing, stepping, the rival's pace, the finish, and what
 * each outcome button does to the scene and the lives. Each test builds a ClimbRace, which stores
 * lives and budget before the first frame, and forces any dice it depends on before that frame
 * too, since the pickups are placed then. Most outcomes are reached by writing a climber's height
 * and running a frame; the last test climbs whole levels by pressing. Results are read back from
 * positions, panels, stored values and the scene name.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;

namespace Kelapuk.Tests.Climb;

public class ClimbRaceTests
{
    /// <summary>
    /// ClimbMomentsTests also takes its levels from here by name, so a level added or removed
    /// changes its runs too.
    /// </summary>
    public static TheoryData<string> Levels => new() { SceneNames.ClimbOne, SceneNames.ClimbTwo, SceneNames.ClimbThree };

    [Theory]
    [InlineData(SceneNames.ClimbOne, 3, 5)]      // refilled to 20, five slots
    [InlineData(SceneNames.ClimbTwo, 3, 3)]      // spends what is left: three
    [InlineData(SceneNames.ClimbTwo, 0, 0)]      // nothing left, nothing placed, no coin flipped
    [InlineData(SceneNames.ClimbThree, 0, 15)]   // refilled to 20, fifteen slots
    public void Pickups_are_placed_on_the_slots_from_the_budget(string scene, int budget, int expected)
    {
        var race = new ClimbRace(scene, budget: budget);
        // The roll has to be forced before the frame below, which is the one that places the
        // pickups.
        race.Game.Random.Always(ManjatHandlerBase.SlotRoll, 1); // every flip places
        race.Game.Frame();

        var coins = race.Game.WithTag("Gehu");
        Assert.Equal(expected, coins.Count);
        // Slots count up from height 0, and with every flip placing, coin k sits in slot k with no
        // gaps.
        for (var k = 0; k < coins.Count; k++)
            Assert.Equal(new Vector2(ClimbLevel.PickupX, k * ClimbLevel.SlotSpacing), coins[k].Transform.Position);
        Assert.Equal(expected, race.Game.Random.RollsOf(ManjatHandlerBase.SlotRoll)); // no flip once the budget is spent
        var refills = scene != SceneNames.ClimbTwo;
        // What stays in the budget: level one keeps 20 - 5 = 15, level three 20 - 15 = 5, and
        // level two 3 - 3 = 0. The default of -1 tells a missing key from a budget of 0.
        Assert.Equal((refills ? 20 : budget) - expected, race.Game.Prefs.GetInt(PrefKeys.GehuManjat, -1));
    }

    [Fact]
    public void A_flip_of_0_leaves_its_slot_empty_and_keeps_the_budget()
    {
        var race = new ClimbRace();
        // One flip for each of the five slots, from the bottom up: only slots 1 and 4 get a 1.
        race.Game.Random.Enqueue(ManjatHandlerBase.SlotRoll, 0, 1, 0, 0, 1);
        race.Game.Frame();

        Assert.Equal(new[] { 1, 4 }.Select(k => k * ClimbLevel.SlotSpacing), race.Game.WithTag("Gehu").Select(g => g.Transform.Position.Y));
        // Only placed pickups are paid for: 20 - 2 = 18, although five flips were made.
        Assert.Equal(18, race.Game.Prefs.GetInt(PrefKeys.GehuManjat, -1));
        Assert.Equal(5, race.Game.Random.RollsOf(ManjatHandlerBase.SlotRoll));
    }

    [Fact]
    public void Only_the_players_climber_collects_a_pickup_and_each_pays_one_gehu()
    {
        var race = new ClimbRace();
        race.Game.Random.Always(ManjatHandlerBase.SlotRoll, 1);
        race.Game.Prefs.SetInt(PrefKeys.Gehu, 7);
        race.Game.Frame();
        // An extra coin is laid right on the rival, so a pickup that answered to either climber
        // would be taken at once.
        var rivalCoin = race.Game.Scene.Instantiate(race.MH.gehu, race.Rival.Position);

        // Climbing just past 10.5 passes the coins of slots 0 and 1 and stops short of slot 2, so
        // the 7 stored gehu become 9.
        Assert.True(race.ClimbAt(6, () => race.Player.Position.Y > 10.5f, 10));
        Assert.Equal(9, race.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
        Assert.False(rivalCoin.IsDestroyed, "the rival touches its coin and nothing happens");
        // The rival's coin carries the same tag, so it has to be left out before the remaining
        // slots are compared.
        Assert.Equal(new[] { 2, 3, 4 }.Select(k => k * ClimbLevel.SlotSpacing),
            race.Game.WithTag("Gehu").Where(g => g != rivalCoin).Select(g => g.Transform.Position.Y));
    }

    [Fact]
    public void One_press_is_one_step_whether_key_mouse_or_both_and_none_while_game_over()
    {
        var race = new ClimbRace();
        var game = race.Game;
        race.WaitForStart();
        var start = race.Player.Position.Y;
        // The click sound is counted from here on as a second witness of each step, beside the
        // height.
        var clicks = race.MH.klik;
        var before = clicks.PlayCount;

        // Key and button down in the same frame, then held: one step.
        game.KeyDown(Key.Up);
        // The pointer stays down until after the second key press, so only the key is released in
        // between.
        game.PointerDown(ClimbRace.Sky);
        game.Frames(5);
        // Releasing one of them re-arms: the next press steps again.
        game.KeyUp(Key.Up);
        // The game needs a frame with the key up, or the release and the next press would fall
        // together.
        game.Frame();
        game.KeyDown(Key.Up);
        game.Frame();
        game.KeyUp(Key.Up);
        game.PointerUp();
        game.Frame();

        // Two steps of half a unit make 1, and each of them plays one click.
        Assert.Equal(start + 1f, race.Player.Position.Y);
        Assert.Equal(2, clicks.PlayCount - before);
        var animator = game.Require(GehuManjat.PlayerName).GetRequired<Animator>();
        Assert.Equal(PlayerManjat.ClimbLeft, animator.CurrentStateName); // right, then left again

        // The flag is set by hand, with no panel up, so it alone must block both the key and the
        // pointer.
        race.MH.isgameover = true;
        race.PressUp();
        game.PointerDown(ClimbRace.Sky);
        game.Frame();
        game.PointerUp();
        game.Frame();
        Assert.Equal(start + 1f, race.Player.Position.Y);
        Assert.Equal(2, clicks.PlayCount - before);
    }

    [Theory]
    [InlineData(SceneNames.ClimbOne, 0.25, "enemyclimbright", "enemyclimbleft")]
    [InlineData(SceneNames.ClimbTwo, 0.2, "enemyclimbright2", "enemyclimbleft2")]
    [InlineData(SceneNames.ClimbThree, 0.15, "enemyclimbright3", "enemyclimbleft3")]
    public void The_rival_climbs_half_a_unit_per_interval_in_alternating_poses_until_a_flag_stops_it(
        string scene, double interval, string first, string second)
    {
        var race = new ClimbRace(scene);
        // The animator is fetched once; its state names differ from level to level, which is why
        // the poses are part of the test data.
        var animator = race.Game.Require("enemy").GetRequired<Animator>();
        race.WaitForStart();
        var start = race.Rival.Position.Y;

        // Four intervals at half a unit give 2 units, for example 1 s on level one. The extra 0.01
        // s keeps rounding from cutting off the fourth step.
        race.Game.RunSeconds(interval * 4 + 0.01);
        Assert.Equal(start + 2f, race.Rival.Position.Y);
        // Steps 1 and 3 take the first pose, 2 and 4 the second, so the fifth step below returns
        // to the first.
        Assert.Equal(second, animator.CurrentStateName);
        race.Game.RunSeconds(interval);
        Assert.Equal(first, animator.CurrentStateName);

        // The player reaches the flag first.
        race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
        race.Game.Frame();
        Assert.True(race.Won);
        // Read only after the win frame, in case the rival still stepped in it. Even the slowest
        // rival, at 0.25 s a step, would make eight steps in the 2 s that follow.
        var stopped = race.Rival.Position.Y;
        race.Game.RunSeconds(2);
        Assert.Equal(stopped, race.Rival.Position.Y);
    }

    [Fact]
    public void The_rival_stops_on_game_over_too()
    {
        var race = new ClimbRace();
        race.Game.RunSeconds(1);
        // Neither climber is near the finish here, so nothing but this flag can hold the rival.
        race.MH.isgameover = true;
        var stopped = race.Rival.Position.Y;
        race.Game.RunSeconds(2);
        Assert.Equal(stopped, race.Rival.Position.Y);
    }

    [Theory]
    [InlineData(45.5f, 45.5f, true)]   // both at the finish: the win is tried first
    [InlineData(46f, 47f, true)]       // both above it
    [InlineData(45.5f, 10f, true)]     // exactly the finish height counts
    [InlineData(45f, 45.5f, false)]
    public void The_level_is_decided_at_the_finish_height(float player, float rival, bool win)
    {
        // The default scene is level one, whose finish lies at 45.5; the heights in the data are
        // chosen around it.
        var race = new ClimbRace();
        race.Game.Frame();
        race.Player.Position = race.Player.Position with { Y = player };
        race.Rival.Position = race.Rival.Position with { Y = rival };
        race.Game.Frames(3);

        Assert.Equal(win, race.Won);
        Assert.Equal(!win, race.Lost);
        // A win leaves isgameover unset, so code that asks whether the race has ended cannot rely
        // on that flag alone.
        Assert.Equal(!win, race.MH.isgameover);
        // The rival is put above the finish after the decision: the won rows must stay won, and
        // the lost row must stay lost.
        race.Rival.Position = race.Rival.Position with { Y = 60f };
        race.Game.Frames(3);
        Assert.Equal(!win, race.Lost); // a won level is never lost afterwards
    }

    [Fact]
    public void Panels_stay_at_the_cameras_height_shown_or_hidden()
    {
        var race = new ClimbRace();
        race.Game.Frame();
        race.Player.Position = race.Player.Position with { Y = 20f };
        // Two frames let the camera reach the climber and the panels reach the camera, whichever
        // of them updates first.
        race.Game.Frames(2);

        var camY = race.Game.Scene.MainCamera.Transform.Position.Y;
        // The camera trails the climber by FollowFrom; the comparison is to four decimals because
        // the height comes from float arithmetic.
        Assert.Equal(20f - PlayerManjat.FollowFrom, camY, 4);
        // The four anchors are checked without asking which panel is shown, so a panel that comes
        // up later is already in view.
        foreach (var name in new[] { "GOPanel1", "GOPanel2", "WINPanel1", "WINPanel2" })
            Assert.Equal(new Vector2(0, camY), race.Game.Require(name + " Anchor").Transform.Position);
    }

    [Theory]
    [InlineData(SceneNames.ClimbOne, SceneNames.ClimbTwo)]
    [InlineData(SceneNames.ClimbTwo, SceneNames.ClimbThree)]
    public void After_a_win_the_shown_panel_counts_down_with_a_cue_a_second_and_loads_the_next_level_at_six_seconds(
        string scene, string next)
    {
        var race = new ClimbRace(scene);
        // The roll is forced so that the label read below, Countdown2, belongs to the panel that
        // comes up.
        race.Game.Random.Always(OutcomePanels.PanelRoll, 1); // the second win panel
        race.Game.Frame();
        race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
        race.Game.Frame();
        Assert.True(race.Game.IsShown("WINPanel2"));
        var label = race.Game.Get<TextLabel>(CountdownManjatHandler.Countdown2);
        var clicks = race.MH.klik.PlayCount;

        var seen = new List<string>();
        // After s whole seconds the label reads 6 - s: "5" after the first and "1" after the
        // fifth, with the scene still unchanged.
        for (var s = 1; s <= 5; s++)
        {
            race.Game.RunSeconds(1);
            seen.Add(label.Text);
            Assert.Equal(scene, race.Game.SceneName);
        }
        Assert.Equal(new[] { "Next Level in 5", "Next Level in 4", "Next Level in 3", "Next Level in 2", "Next Level in 1" }, seen);
        Assert.Equal(5, race.MH.klik.PlayCount - clicks);
        // This brings the time since the win to 6.05 s, just past the six-second mark even with
        // rounding.
        race.Game.RunSeconds(1.05);
        Assert.Equal(next, race.Game.SceneName);
    }

    [Fact]
    public void The_last_level_win_stays_and_its_retry_does_nothing()
    {
        var race = new ClimbRace(SceneNames.ClimbThree, lives: 3);
        race.Game.Frame();
        // Above the finish of level three, as the win asserted below confirms.
        race.Player.Position = race.Player.Position with { Y = 144.3f };
        race.Game.Frame();
        Assert.True(race.Won);

        race.MH.cobalagi();
        // Ten seconds is well beyond the six after which the earlier levels load the next one, so
        // the last level has no such move.
        race.Game.RunSeconds(10);
        Assert.Equal(SceneNames.ClimbThree, race.Game.SceneName);
        Assert.True(race.Won);
        Assert.Equal(3, race.Game.Prefs.GetInt(PrefKeys.Lives, -1));

        // Unlike the retry, this button does leave the level, and it spends none of the 3 lives.
        race.Game.Click(OutcomePanelSet.PlayAgainText);
        Assert.Equal(SceneNames.ClimbOne, race.Game.SceneName);
        Assert.Equal(3, race.Game.Prefs.GetInt(PrefKeys.Lives, -1));
    }

    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(0, false, 0)]
    [InlineData(null, false, null)] // an absent key is no life to spend
    public void A_retry_after_a_loss_reloads_the_level_for_one_life_or_does_nothing_without_one(int? lives, bool reloads, int? after)
    {
        // With null, ClimbRace writes no lives key at all, which is a different case from a stored
        // 0.
        var race = new ClimbRace(SceneNames.ClimbTwo, lives: lives);
        race.Game.Frame();
        race.Rival.Position = race.Rival.Position with { Y = 94.6f };
        race.Game.Frame();
        Assert.True(race.Lost);
        // A reload keeps the scene's name, so the scene object itself is kept to tell a fresh
        // level from the lost one.
        var lost = race.Game.Scene;

        // Either of two loss panels may come up, and the name of its retry button starts with the
        // panel's own name.
        var retry = (race.Game.IsShown("GOPanel1") ? "GOPanel1" : "GOPanel2") + OutcomePanelSet.Retry;
        Assert.Equal(reloads, race.Game.Get<Button>(retry).Enabled); // without a life it looks disabled
        race.Game.Tap(retry);
        Assert.Equal(reloads, race.Game.Scene != lost);
        Assert.Equal(SceneNames.ClimbTwo, race.Game.SceneName);
        Assert.Equal(reloads, !race.Lost);
        // One life becomes 0 and none stays 0; with no key stored, GetInt gives back the default
        // of -1.
        Assert.Equal(after ?? -1, race.Game.Prefs.GetInt(PrefKeys.Lives, -1));
    }

    [Fact]
    public void A_retry_after_a_win_does_nothing_even_during_the_countdown()
    {
        var race = new ClimbRace(lives: 2);
        race.Game.Frame();
        race.Player.Position = race.Player.Position with { Y = 50f };
        race.Game.Frame();
        race.Game.RunSeconds(2);

        race.MH.cobalagi();
        race.Game.Frame();
        Assert.Equal(2, race.Game.Prefs.GetInt(PrefKeys.Lives, -1));
        // With the 2 s before the retry this makes a little over 6 s, so the countdown was neither
        // stopped nor started again by it.
        race.Game.RunSeconds(4.1);
        Assert.Equal(SceneNames.ClimbTwo, race.Game.SceneName);
    }

    [Theory]
    [InlineData(SceneNames.ClimbTwo)]
    [InlineData(SceneNames.ClimbThree)]
    public void Restart_begins_the_race_at_level_one_for_free(string scene)
    {
        var race = new ClimbRace(scene, lives: 2);
        race.Game.Frame();
        // The rival is set on the finish to bring up a loss panel, which holds the restart button.
        race.Rival.Position = race.Rival.Position with { Y = race.MH.Level.FinishHeight };
        race.Game.Frame();
        race.Game.Click(OutcomePanelSet.RestartText);

        Assert.Equal(SceneNames.ClimbOne, race.Game.SceneName);
        Assert.Equal(2, race.Game.Prefs.GetInt(PrefKeys.Lives, -1));
    }

    [Theory]
    [InlineData(SceneNames.ClimbOne)]
    [InlineData(SceneNames.ClimbTwo)]
    [InlineData(SceneNames.ClimbThree)]
    public void Three_presses_a_second_lose_every_level_and_six_win_it(string scene)
    {
        var slow = new ClimbRace(scene);
        // Waiting for either result makes a wrong one fail at once instead of running out the
        // time. Three presses a second climb 1.5 units, less than the 2 units of the slowest
        // rival, at half a unit per 0.25 s.
        Assert.True(slow.ClimbAt(3, () => slow.Lost || slow.Won));
        Assert.True(slow.Lost);

        var quick = new ClimbRace(scene);
        Assert.True(quick.ClimbAt(6, () => quick.Lost || quick.Won));
        Assert.True(quick.Won);
    }
}
