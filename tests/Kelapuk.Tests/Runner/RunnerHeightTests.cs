/*
 * Sends one chosen ghost at the hero, has him stand, jump or duck when it reaches a given place,
 * and checks whether they touched. The theory queues the ghost through RunnerPlay, waits for its
 * position, presses the key and then compares the panel, the losing sound and the music with the
 * expected result. The second test measures a jump by itself, for its length, height and landing
 * place.
 */
using Kelapuk.Engine;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

/// <summary>The ghosts' heights against the hero's boxes, with real physics: only contacts decide.</summary>
public class RunnerHeightTests
{
    public enum Act { Stand, Jump, Duck }

    /// <summary>
    /// actAtX is where the ghost must be, or have passed, when the key is pressed; for Stand it is
    /// unused. In the Kunti, Duck, 3.5 row the key goes down on the first frame with the ghost at X
    /// 3.5 or less, and no hit is expected.
    /// </summary>
    [Theory]
    [InlineData(Spawn.Kunti, Act.Stand, 0f, true)]
    [InlineData(Spawn.Sunge, Act.Stand, 0f, true)]
    [InlineData(Spawn.Kunti, Act.Duck, 3.5f, false)]
    [InlineData(Spawn.Kunti, Act.Duck, -2f, false)]
    [InlineData(Spawn.Sunge, Act.Jump, 3.5f, false)]
    [InlineData(Spawn.Sunge, Act.Jump, 0.5f, false)]
    [InlineData(Spawn.Kunti, Act.Jump, 6f, true)]
    [InlineData(Spawn.Kunti, Act.Jump, 3.5f, true)]
    [InlineData(Spawn.Kunti, Act.Jump, 0f, true)]
    [InlineData(Spawn.Kunti, Act.Jump, -3.5f, true)]
    [InlineData(Spawn.Sunge, Act.Duck, 6f, true)]
    [InlineData(Spawn.Sunge, Act.Duck, 3.5f, true)]
    [InlineData(Spawn.Sunge, Act.Duck, 0f, true)]
    public void A_ghost_meets_the_hero_unless_he_jumps_Sunge_or_ducks_under_Kunti(Spawn ghost, Act act, float actAtX, bool hit)
    {
        var play = new RunnerPlay();
        var gh = play.GH;
        play.Queue(ghost);
        var enemy = play.NextSpawn();
        if (act != Act.Stand)
        {
            Assert.True(play.Game.RunUntil(() => enemy.Transform.Position.X <= actAtX, 2));
            play.Game.PressKey(act == Act.Jump ? Key.Up : Key.Down);
        }
        // The ghost is destroyed whether it hits or passes, so this one wait serves both outcomes.
        Assert.True(play.Game.RunUntil(() => enemy.IsDestroyed, 3), "the ghost is still there");
        play.Game.RunSeconds(RunnerRules.HitPause); // a hit holds the stage a moment before the panel

        Assert.Equal(hit, play.PH.isgameover);
        Assert.Equal(hit ? 1 : 0, play.ShownPanels().Count);
        Assert.Equal(hit ? 1 : 0, gh.kalah.PlayCount);
        Assert.Equal(!hit, gh.musik.IsPlaying);
        if (hit) Assert.StartsWith("GOPanel", play.ShownPanels()[0]);
        // A ghost that passed went on to the deleter beyond the left edge.
        else Assert.True(enemy.Transform.Position.X < -10f);
    }

    [Fact]
    public void A_jump_is_over_before_the_shortest_spawn_wait_and_lands_him_where_he_stood()
    {
        var play = new RunnerPlay();
        play.Game.RunSeconds(0.5);
        var standing = play.PH.playerT.Position;
        Assert.False(play.PH.isjumping);
        play.Game.KeyDown(Key.Up);
        play.Game.Frame();
        play.Game.KeyUp(Key.Up);
        var start = play.Game.Now;
        var highest = standing.Y;
        // The height is sampled inside the condition, once per check, because the peak is gone by
        // the time the jump has ended.
        Assert.True(play.Game.RunUntil(() =>
        {
            highest = MathF.Max(highest, play.PH.playerT.Position.Y);
            return !play.PH.isjumping;
        }, 3));

        Assert.True(play.Game.Now - start < RunnerRules.Level3Wait);
        Assert.True(highest - standing.Y > 2f);
        // Gives him a moment to settle, since the flag may clear before he is fully at rest; the
        // position is then compared to two decimals.
        play.Game.RunSeconds(0.2);
        Assert.Equal(standing.X, play.PH.playerT.Position.X, 2);
        Assert.Equal(standing.Y, play.PH.playerT.Position.Y, 2);
    }
}
