/*
 * Pairs each way of losing with a function that plays a new headless game into it and the cause
 * line expected then. The test is fed only the names; it looks up the entry, plays it, and checks
 * that the retry panel is up, that the right line shows and that no other cause does. Runner and
 * WrongBin serve the entries that differ only in the ghost or in the kind and bin. Each function
 * has to hand its game back with the panel already up.
 */
using Kelapuk.Core;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;

namespace Kelapuk.Tests.Core;

/// <summary>Each way a play ends is named on the game-over panel that comes up.</summary>
public class CauseLineTests
{
    /// <summary>Every way a play ends, with the cause line its panel shows; the language tests play them too.</summary>
    internal static readonly Dictionary<string, (Func<HeadlessGame> Play, string Cause)> Endings = new()
    {
        ["Kunti catches the runner"] = (() => Runner(Spawn.Kunti), RunnerStory.KuntiCause),
        ["Sunge runs into the runner"] = (() => Runner(Spawn.Sunge), RunnerStory.SungeCause),
        ["the feeder eats plastic"] = (() =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.LoseToPlastic();
            return play.Game;
        }, FeedingStory.Plastic),
        ["a duck gets away from the feeder"] = (() =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.Throw(FeedingPlay.Duck, FeedingPlay.Left); // the right mouth is open
            // The throw takes time to fly, so the play is run until a game-over panel shows, for
            // at most 5 s.
            Assert.True(play.Game.RunUntil(() => play.ShownGameOver != null, 5));
            return play.Game;
        }, FeedingStory.DuckAway),
        ["the rival climber reaches the top first"] = (() =>
        {
            var race = new ClimbRace();
            // Nobody presses, so the rival wins alone: 45.5 units at 2 units a second take about
            // 23 s, well within the 40 after the countdown is added.
            Assert.True(race.Game.RunUntil(() => race.Lost, 40));
            return race.Game;
        }, ManjatHandlerBase.LostCause),
        ["the dancer makes a wrong move"] = (() =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Miss();
            return duel.Game;
        }, DanceRecord.WrongMoveCause),
        ["the dancer's move time runs out"] = (() =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            // No move is made at all; the second on top of MoveSeconds leaves time for the panel
            // to come up.
            Assert.True(duel.Game.RunUntil(() => duel.GameOverPanels == 1, PlayerBehaviour.MoveSeconds + 1));
            return duel.Game;
        }, DanceRecord.TimeUpCause),
        ["the sorter throws organic waste into the anorganic bin"] = (() => WrongBin(SampahTags.Organ, SampahTags.Anor), NyampahHandler.RightBinLine(SampahTags.Organ)),
        ["the sorter throws anorganic waste into the organic bin"] = (() => WrongBin(SampahTags.Anor, SampahTags.Organ), NyampahHandler.RightBinLine(SampahTags.Anor)),
        ["the sorter throws hazardous waste into the mask bin"] = (() => WrongBin(SampahTags.B3, SampahTags.Mas), NyampahHandler.RightBinLine(SampahTags.B3)),
        ["the sorter throws a mask into the hazardous bin"] = (() => WrongBin(SampahTags.Mas, SampahTags.B3), NyampahHandler.RightBinLine(SampahTags.Mas)),
        ["the sorter's piece falls to the ground"] = (() =>
        {
            var play = new SortingPlay();
            play.QueueWaste(0);
            Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
            // The piece is taken from the hand before the tap throws it, so that its flight can
            // still be changed and followed.
            var piece = play.NH.sampahkiri!;
            play.TapBin(SampahTags.Organ);
            piece.Get<Kelapuk.Engine.RigidBody2D>()!.Velocity = new System.Numerics.Vector2(-1.6f, 6f); // sent off course
            Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 3));
            // The piece is gone by now; one more frame lets the game react to it and show its
            // panel.
            play.Game.Frame();
            return play.Game;
        }, SortingRecord.FellCause),
    };

    /// <summary>
    /// Only the names are passed on, because plain strings give each ending its own readable test
    /// case, which functions would not.
    /// </summary>
    public static TheoryData<string> Cases => new(Endings.Keys);

    /// <summary>
    /// Holds a piece of the given kind, throws it at the given bin and returns once it has landed.
    /// The two must differ, or the throw is right and no game over follows.
    /// </summary>
    private static HeadlessGame WrongBin(string kind, string bin)
    {
        var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(kind));
        // The reference is kept because the hand no longer holds the piece after the tap.
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        play.TapBin(bin);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 2));
        play.Game.Frame();
        return play.Game;
    }

    /// <summary>
    /// The ghost is queued before the next spawn is asked for, so that it is the one to come; the
    /// hero then does nothing until a panel shows, within 4 s.
    /// </summary>
    private static HeadlessGame Runner(Spawn ghost)
    {
        var play = new RunnerPlay();
        play.Queue(ghost);
        play.NextSpawn();
        Assert.True(play.Game.RunUntil(() => play.ShownPanels().Count > 0, 4));
        return play.Game;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_over_panel_names_the_cause(string ending)
    {
        var (play, cause) = Endings[ending];
        var game = play();
        // The retry text is what marks a panel as a game-over panel here, so an ending that raised
        // some other panel fails at the next line.
        var panel = game.PanelWithText(OutcomePanelSet.RetryText);
        Assert.NotNull(panel);
        Assert.True(game.ShowsText(cause), $"the panel does not say \"{cause}\"");
        // The other causes are not told.
        foreach (var other in Endings.Values.Select(e => e.Cause).Where(c => c != cause)) Assert.False(game.ShowsText(other));
    }
}
