/*
 * Scripts the runner's spawns through RunnerPlay and checks what the player sees and hears around
 * a hit, a level rise and a finished run. Each test queues its rolls before the spawn that
 * consumes them, then steps frames until the state it waits for appears. Expected times and texts
 * come from RunnerRules, the game clock and the live distance, so they follow the game's own
 * values.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

/// <summary>How the runner's moments land: a hit holds the stage before the panel, a level rise is announced, a best is kept.</summary>
public class RunnerMomentsTests
{
    [Fact]
    public void A_hit_shows_the_struck_pose_and_the_ghost_held_still_with_a_shake_and_only_then_the_panel()
    {
        var play = new RunnerPlay();
        var view = play.Game.Scene.MainCamera.Transform;
        var rest = view.Position;
        play.Queue(Spawn.Kunti);
        play.NextSpawn();
        Assert.True(play.Game.RunUntil(() => play.PH.isgameover, 3));
        // The moment of the hit is the base for measuring the pause, so it is read before more
        // frames run.
        var hitAt = play.Game.Now;
        play.Game.Frames(3);

        Assert.Empty(play.ShownPanels());
        Assert.Equal(RunnerTags.HitState, play.PH.tole.CurrentStateName);
        Assert.True(play.Game.Sees("Kunti still"));
        Assert.NotEqual(rest, view.Position);

        Assert.True(play.Game.RunUntil(() => play.ShownPanels().Count == 1, 1));
        // The 0.05 s of slack is three frames at 60 a second, as the panel can only come up on a
        // frame step.
        Assert.InRange(play.Game.Now - hitAt, RunnerRules.HitPause, RunnerRules.HitPause + 0.05);
        Assert.Equal(rest, view.Position);
        Assert.True(play.Game.Sees("Kunti still")); // the stage stands still behind the panel

        play.Game.Click(OutcomePanelSet.RetryText);
        play.Game.Frame();
        Assert.False(play.Game.Sees("Kunti still"));
    }

    [Fact]
    public void The_level_rising_is_announced_with_a_banner_and_a_cue_that_go_away()
    {
        var play = new RunnerPlay();
        play.Game.Frame();
        // Level 2 begins at 25, so a single step of the count from 24 crosses the border.
        play.GH.distance = 24;
        // A pickup as the next spawn keeps a ghost from ending the play while the banner is up.
        play.Queue(Spawn.Gehu);
        Assert.False(play.Game.ShowsText("Level 2"));

        Assert.True(play.Game.RunUntil(() => play.GH.distance == 25, 2.5));
        play.Game.Frame();
        Assert.True(play.Game.ShowsText("Level 2"));
        Assert.Equal(1, play.Game.Get<AudioSource>("LevelBanner").PlayCount);
        play.Game.RunSeconds(LevelBanner.Seconds);
        Assert.False(play.Game.ShowsText("Level 2"));
    }

    /// <summary>
    /// With no record or a best of 20, a run of 30 and a few steps wins; a best of 40 stays out of
    /// its reach.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(20, true)]
    [InlineData(40, false)]
    public void A_game_over_panel_shows_the_distance_run_beside_the_best_and_a_beaten_best_is_kept_as_a_new_record(int? bestBefore, bool isNew)
    {
        var play = new RunnerPlay();
        if (bestBefore is { } b) Records.Submit(play.Game.Prefs, new DateTime(2026, 1, 1), RunnerRecord.Game, b);
        play.Game.Frame();
        play.GH.distance = 30; // and a step or two more on the way to the ghost
        play.LoseToKunti();
        var panel = Assert.Single(play.ShownPanels());
        // Read after the loss, since the count went on rising from 30 while the ghost came.
        var distance = play.GH.distance;
        var best = $"{(isNew ? distance : bestBefore)} langkah";

        Assert.Equal($"{distance} langkah", play.Label(panel + OutcomeReport.ResultSuffix));
        Assert.Equal(best, play.Label(panel + OutcomeReport.BestSuffix));
        play.Game.RunSeconds(0.7);
        Assert.Equal(isNew, play.Game.ShowsText(OutcomeReport.NewRecordText));
        Assert.Equal(isNew ? distance : bestBefore, Records.Read(play.Game.Prefs, RunnerRecord.Game).Best);
    }
}
