/*
 * Follows pickups and ghosts from their placing to their removal, and checks what each leaves
 * behind in the saved gehu count or the log. Copies come either from queued rolls, which go
 * through the real spawn wait, or straight from a template when only their own behaviour matters.
 * Position and IsDestroyed tell whether a copy moves, waits or has gone.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerPickupTests
{
    [Fact]
    public void A_gehu_the_hero_runs_into_is_stored_and_shown_and_goes()
    {
        var play = new RunnerPlay();
        // Starting from 7 shows that a pickup adds to the stored count; from an empty store,
        // writing a plain 1 would pass too.
        play.Game.Prefs.SetInt(PrefKeys.Gehu, 7);
        play.Queue(Spawn.Gehu);
        var coin = play.NextSpawn();
        Assert.True(play.Game.RunUntil(() => coin.IsDestroyed, 2));
        play.Game.Frame();
        Assert.Equal(8, play.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
        // The card counts it in as the flying coin lands.
        Assert.True(play.Game.RunUntil(() => play.Label("gehutext") == "8", 1));
    }

    [Fact]
    public void A_gehu_jumped_over_moves_on_off_the_screen_uncounted()
    {
        var play = new RunnerPlay();
        play.Queue(Spawn.Gehu);
        var coin = play.NextSpawn();
        Assert.True(play.Game.RunUntil(() => coin.Transform.Position.X < 3f, 1));
        play.Game.PressKey(Key.Up);
        // Still present at -9.5 and gone within a second after: the removal lies further left than
        // that, so the coin is not taken away early.
        Assert.True(play.Game.RunUntil(() => coin.Transform.Position.X < -9.5f, 2));
        Assert.False(coin.IsDestroyed);
        Assert.True(play.Game.RunUntil(() => coin.IsDestroyed, 1));
        Assert.Equal(0, play.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
    }

    [Fact]
    public void After_a_game_over_a_gehu_waits_in_place_and_the_hero_still_takes_it_after_the_retry()
    {
        var play = new RunnerPlay(lives: 2);
        play.Queue(Spawn.Kunti);
        // This roll picks the game over panel and is queued so that the outcome does not hang on
        // chance.
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, 0);
        play.Queue(Spawn.Gehu);
        play.NextSpawn();
        var coin = play.NextSpawn(); // placed after the hit, by the wait that ran at the game over
        Assert.True(play.PH.isgameover);
        var at = coin.Transform.Position;
        play.Game.RunSeconds(2);
        Assert.Equal(at, coin.Transform.Position);

        // Enter presses the focused retry, and the second life pays for it. The coin then moves on
        // from where it stood until the hero meets it.
        play.Game.PressKey(Key.Enter);
        Assert.True(play.Game.RunUntil(() => coin.IsDestroyed, 2));
        Assert.Equal(1, play.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
    }

    [Fact]
    public void At_the_game_over_every_ghost_logs_once_and_is_gone_in_the_next_frame()
    {
        var play = new RunnerPlay();
        play.Game.Frame();
        var gh = play.GH;
        var ghosts = new[]
        {
            play.Game.Scene.Instantiate(gh.Kunti, new(2, 1.8f)),
            play.Game.Scene.Instantiate(gh.Sunge, new(5, -2.1f)),
            play.Game.Scene.Instantiate(gh.Kunti, new(8, 1.8f)),
        };
        // One frame of normal play first, so the ghosts are already running when the game over
        // comes.
        play.Game.Frame();
        play.PH.isgameover = true;
        play.Game.Frame();
        Assert.All(ghosts, g => Assert.True(g.IsDestroyed));
        // Three lines for three ghosts: a ghost that logged again before it went would raise the
        // count.
        Assert.Equal(3, play.Game.Log.Lines().Count(l => l == RunnerTags.EnemyOverLog));

        // One placed later removes itself in its first frame.
        var late = play.Game.Scene.Instantiate(gh.Sunge, new(12, -2.1f));
        play.Game.Frame();
        Assert.True(late.IsDestroyed);
    }
}
