/*
 * Checks how the runner's clock drives the rest of the play: the distance count, the level, the
 * spawn waits, the win at 75 and the scrolling. Tests either let time run and compare labels, or
 * set the distance by hand and step a frame so that the scene reacts to it. The count and the
 * spawn wait run side by side, so a test that lets time pass queues harmless spawns where a ghost
 * could spoil the result.
 */
using Kelapuk.Core;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerProgressTests
{
    [Fact]
    public void The_distance_rises_by_one_every_two_seconds_first_a_second_after_the_start()
    {
        var play = new RunnerPlay();
        // The checks stand close on both sides of the steps at 1 s and 3 s: 0.99 s shows 75, 1.01
        // s shows 74, 2.98 s still 74 and 3.02 s shows 73.
        play.Game.RunSeconds(0.99);
        Assert.Equal("75", play.Label("distancetext"));
        play.Game.RunSeconds(0.02);
        Assert.Equal("74", play.Label("distancetext"));
        play.Game.RunSeconds(1.97);
        Assert.Equal("74", play.Label("distancetext"));
        play.Game.RunSeconds(0.04);
        Assert.Equal("73", play.Label("distancetext"));
    }

    /// <summary>
    /// The cases sit on the borders: level 2 starts at 25 and level 3 at 50, and the label shows 75
    /// less the distance, so 49 leaves 26.
    /// </summary>
    [Theory]
    [InlineData(24, "1", "51")]
    [InlineData(25, "2", "50")]
    [InlineData(49, "2", "26")]
    [InlineData(50, "3", "25")]
    [InlineData(74, "3", "1")]
    public void The_level_and_the_distance_left_follow_the_distance(int distance, string level, string left)
    {
        var play = new RunnerPlay();
        play.Game.Frame();
        play.GH.distance = distance;
        play.Game.Frame();
        Assert.Equal(level, play.Label("leveltext"));
        Assert.Equal(left, play.Label("distancetext"));
        Assert.Empty(play.ShownPanels());
    }

    [Theory]
    [InlineData(0, "WINPanel1")]
    [InlineData(1, "WINPanel2")]
    public void At_75_one_win_panel_shows_the_music_stops_spawning_ends_and_the_label_goes_below_zero(int roll, string panel)
    {
        var play = new RunnerPlay();
        var gh = play.GH;
        play.Game.Frame();
        Assert.True(gh.musik.IsPlaying);
        // One step short of the win, so the count itself reaches 75 at its next step, within the
        // 2.5 s allowed.
        gh.distance = 74;
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, roll);
        play.Queue(Spawn.Kunti); // the spawn whose wait runs at the win
        Assert.True(play.Game.RunUntil(() => gh.distance == 75, 2.5));
        play.Game.Frame();

        Assert.Equal(new[] { panel }, play.ShownPanels());
        Assert.Equal("0", play.Label("distancetext"));
        Assert.Equal("3", play.Label("leveltext"));
        Assert.True(play.PH.iswin);
        Assert.False(gh.musik.IsPlaying);
        Assert.Equal(1, gh.menang.PlayCount);
        Assert.Equal(0, gh.kalah.PlayCount);

        // A spawn wait running at the win still ends in a spawn; no wait starts after it, and the
        // ghost placed then removes itself at once.
        play.Game.RunSeconds(4.5);
        Assert.Empty(play.Placed());
        // Taken only after the last wait has run out, as the spawn it ends in still raises the
        // count.
        var spawnsAtWin = gh.enemycount;
        play.Game.RunSeconds(6);
        Assert.Equal(spawnsAtWin, gh.enemycount);
        Assert.Equal("3", play.Label("leveltext"));
        Assert.Equal((75 - gh.distance).ToString(), play.Label("distancetext"));
        // The win comes about 1 s into the play and 10.5 s follow, with room for five steps of two
        // seconds, up to 80. The bound of 79 leaves one step of slack, and the label is then below
        // zero.
        Assert.True(gh.distance >= 79);
        Assert.False(play.Game.IsShown("distancetext")); // the label goes on below zero behind the panel, out of sight
        Assert.Equal(new[] { panel }, play.ShownPanels());
        Assert.Equal(1, gh.menang.PlayCount);
    }

    [Fact]
    public void Game_over_and_win_in_the_same_frame_show_only_the_win()
    {
        var play = new RunnerPlay();
        play.Game.Frame();
        // Both endings are set between two frames, so the next frame finds them together and has
        // to choose; the win goes first and the losing sound stays silent.
        play.PH.isgameover = true;
        play.GH.distance = 75;
        play.Game.Random.Enqueue(OutcomePanels.PanelRoll, 0);
        play.Game.Frame();
        Assert.Equal(new[] { "WINPanel1" }, play.ShownPanels());
        Assert.Equal(0, play.GH.kalah.PlayCount);
    }

    /// <summary>
    /// One distance for each level: 2.75 s at level 1, 1.75 s at level 2 and 1.5 s at level 3.
    /// </summary>
    [Theory]
    [InlineData(0, 2.75)]
    [InlineData(25, 1.75)]
    [InlineData(50, 1.5)]
    public void Spawns_come_after_the_wait_of_the_level_read_when_the_wait_begins(int distance, double wait)
    {
        var play = new RunnerPlay();
        play.Game.Frame();
        // Set after the first frame, when the first wait is already running, so only the second
        // wait is affected by it.
        play.GH.distance = distance;
        play.Queue(Spawn.Gehu); // the hero takes pickups in his stride, so the play goes on
        play.Queue(Spawn.Gehu);
        play.NextSpawn();
        var first = play.Game.Now;
        // The first wait was read at the start, at level 1; a wait that ends sets the signal, and the
        // next frame step places the copy.
        Assert.InRange(first, 2.75, 2.75 + 2 / 60.0 + 1e-6);
        play.NextSpawn();
        // The second wait begins at the first placing. The two frames of slack cover the step in
        // which the wait ends and the step that places the copy.
        Assert.InRange(play.Game.Now - first, wait, wait + 2 / 60.0);
    }

    [Fact]
    public void The_backdrop_scrolls_035_of_its_width_per_second_and_never_stops()
    {
        var play = new RunnerPlay();
        // At 0.1 s a frame, 0.35 a second gives a shift of 0.035 for each frame.
        play.Game.FrameSeconds = 0.1f;
        play.Game.Frame();
        var backdrop = play.Game.Get<Kelapuk.Engine.ScrollingMaterial>("Backdrop");
        var before = backdrop.Offset.X;
        play.Game.Frame();
        Assert.Equal(0.035f, backdrop.Offset.X - before, 4);

        play.PH.isgameover = true;
        play.Game.Frames(3);
        // One frame before the game over and three after it make four shifts of 0.035, so 0.14:
        // the end of the play does not slow the backdrop.
        Assert.Equal(0.14f, backdrop.Offset.X - before, 4);
    }

    [Fact]
    public void The_floor_moves_left_with_the_pickups_so_a_gehu_hangs_over_the_same_ground()
    {
        var play = new RunnerPlay();
        play.Queue(Spawn.Gehu);
        var coin = play.NextSpawn();
        var floor = play.Game.Get<Kelapuk.Engine.ScrollingMaterial>("Floor");
        play.Game.Frame();
        var (x, offset) = (coin.Transform.Position.X, floor.Offset.X);
        play.Game.Frames(30);
        var moved = x - coin.Transform.Position.X;
        // Thirty frames are half a second at 60 a second, hence half the speed.
        Assert.Equal(RunnerRules.Speed / 2, moved, 1);
        // The offset counts in tiles, so it is multiplied by the tile width to compare it with the
        // coin's way in world units.
        Assert.Equal(moved, (floor.Offset.X - offset) * floor.TileSize.X, 2);
    }
}
