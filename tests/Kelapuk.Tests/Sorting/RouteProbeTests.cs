/*
 * Throws a held piece into its own bin, for each of four tags from either hand, and prints how
 * long the flight took and where it was last seen. It asserts that the piece arrives in the hand;
 * the flight figures are for reading in the output.
 */
using System.Numerics;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

public class RouteProbeTests
{
    [Theory]
    [InlineData(false, "Organ")]
    [InlineData(true, "Organ")]
    [InlineData(false, "Anor")]
    [InlineData(true, "Anor")]
    [InlineData(false, "B3")]
    [InlineData(true, "B3")]
    [InlineData(false, "Mas")]
    [InlineData(true, "Mas")]
    public void Probe(bool right, string tag)
    {
        var play = new SortingPlay();
        play.NH.level = 3;
        play.NH.cd = 30;
        // A hand roll of 0 serves the right hand and 1 the left.
        play.Game.Random.Enqueue(right ? 0 : 1);
        play.QueueWaste(SortingPlay.KindOf(tag));
        var point = right ? NyampahHandler.RightPoint : NyampahHandler.LeftPoint;
        Assert.True(play.RunUntilHeld(point));
        play.NH.tangankananisselected = right;
        play.NH.tangankiriisselected = !right;
        var piece = play.PieceAt(point)!;
        var start = play.Game.Now;
        play.TapBin(tag);
        var last = piece.Transform.Position;
        var t = 0.0;
        // The condition doubles as a sampler: position and time are stored while the piece exists,
        // so the printed values are the last ones before it was destroyed.
        play.Game.RunUntil(() => { if (!piece.IsDestroyed) { last = piece.Transform.Position; t = play.Game.Now - start; } return piece.IsDestroyed; }, 3);
        Console.WriteLine($"{(right ? "R" : "L")} {tag}: t={t:0.000} at {last} cd={play.NH.cd} go={play.NH.gameover}");
    }
}
