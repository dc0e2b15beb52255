/*
 * Checks what the spawner places, where, and how the gehu allowance limits it. A first roll of 1
 * gives a Kunti; on 0 a second roll chooses between Sunge and Gehu. The signal spawnenemy is
 * raised when a wait ends and stays up until a copy is placed, so a roll that places nothing is
 * repeated in the next frame. The tests script these rolls, apart from the long run at the end.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public class RunnerSpawnTests
{
    [Theory]
    [InlineData(new[] { 1 }, "Kunti", RunnerRules.KuntiHeight, 20)]
    [InlineData(new[] { 0, 0 }, "Sunge", RunnerRules.LowHeight, 20)]
    [InlineData(new[] { 0, 1 }, "Gehu", RunnerRules.LowHeight, 19)]
    public void The_rolls_pick_what_comes_at_the_right_edge(int[] rolls, string kind, float height, int gehuLeft)
    {
        var play = new RunnerPlay();
        play.Game.Random.Enqueue(RunnerTags.KuntiRoll, rolls[0]);
        // A Kunti is settled by the first roll, so a second one is queued only for the other two
        // kinds.
        if (rolls.Length > 1) play.Game.Random.Enqueue(RunnerTags.GehuRoll, rolls[1]);
        var placed = play.NextSpawn();

        Assert.Equal(kind, RunnerPlay.KindOf(placed));
        Assert.Equal(new Vector2(RunnerRules.SpawnX, height), placed.Transform.Position);
        Assert.Equal(kind == "Gehu" ? Tags.Gehu : RunnerTags.Enemy, placed.Tag);
        Assert.Equal(gehuLeft, play.GH.gehucount);
        Assert.False(play.GH.spawnenemy);
    }

    [Fact]
    public void With_the_gehu_allowance_spent_a_roll_for_one_places_nothing_and_the_next_frame_rolls_again()
    {
        var play = new RunnerPlay();
        var gh = play.GH;
        play.Game.Frame();
        // One gehu left: the next takes the allowance to 0, and the rolls after it meet an empty
        // one.
        gh.gehucount = 1;
        play.Queue(Spawn.Gehu);
        Assert.Equal("Gehu", RunnerPlay.KindOf(play.NextSpawn()));
        Assert.Equal(0, gh.gehucount);

        play.Queue(Spawn.Gehu);
        play.Queue(Spawn.Gehu);
        play.Queue(Spawn.Sunge);
        // From here each frame uses up one queued pair of rolls: two for a gehu place nothing and
        // leave the signal up, and the third places the Sunge and clears it.
        Assert.True(play.Game.RunUntil(() => gh.spawnenemy, 3));
        play.Game.Frame();
        Assert.True(gh.spawnenemy);
        play.Game.Frame();
        Assert.True(gh.spawnenemy);
        // Taken just before the third frame, so the search below finds only what that frame
        // placed.
        var newest = play.Game.Scene.Objects.Max(o => o.Id);
        play.Game.Frame();
        Assert.False(gh.spawnenemy);
        Assert.Equal("Sunge", RunnerPlay.KindOf(play.Game.Scene.Objects.Single(o => o.Id > newest && o.Name.EndsWith(GameObjectTemplate.CopySuffix, StringComparison.Ordinal))));
        Assert.Equal(0, gh.gehucount);
    }

    [Fact]
    public void A_play_places_twenty_gehu_at_most_and_ghosts_for_every_other_spawn()
    {
        var play = new RunnerPlay();
        play.Game.Random.Rule = null;
        var gh = play.GH;
        // A copy is listed in each frame it is on the stage, so its id is kept to count it once.
        var seen = new HashSet<int>();
        var kinds = new Dictionary<string, int> { ["Kunti"] = 0, ["Sunge"] = 0, ["Gehu"] = 0 };
        // The hero stays out of the ghosts' way here, so the whole run of spawns is seen.
        play.PH.playercoll.IgnoreGroup = RunnerLayout.FloatGroup;
        // The count would reach 75 at 149 s (1 s and 74 steps of 2 s), so 140 s stops short of the
        // win, which would end the spawning.
        while (play.Game.Now < 140)
        {
            play.Game.Frame();
            foreach (var go in play.Placed())
                if (seen.Add(go.Id)) kinds[RunnerPlay.KindOf(go)]++;
        }
        Assert.Equal(20, kinds["Gehu"]);
        Assert.Equal(0, gh.gehucount);
        // enemycount takes in the pickups as well as the ghosts.
        Assert.Equal(gh.enemycount, kinds.Values.Sum());
        Assert.True(kinds["Kunti"] > 0 && kinds["Sunge"] > 0);
    }
}
