using System.Drawing;
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Sorting;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Sorting;

/// <summary>
/// A piece lying in a hand reads as held, not as dropping into the bin below it: the piece with its glow,
/// and both of the hero's hands (open under a piece, or hanging), keep a clear gap from every bin's
/// opening, whichever piece it is and whichever hands a level fills.
/// </summary>
public class SortingHeldPieceTests(ITestOutputHelper output)
{
    /// <summary>The gap, in canvas pixels, that shows a held piece apart from an opening.</summary>
    private const float Gap = 10f;

    public static TheoryData<int, bool, bool> Hands => new()
    {
        { 1, false, true },
        { 2, true, false },
        { 3, true, true },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void A_held_piece_and_its_palm_sit_clear_of_every_bin_opening(int level, bool right, bool left)
    {
        var pieces = Enumerable.Range(0, SortingRules.WasteKinds).Select(j => (int?)j).Append(null);
        foreach (var kind in pieces)
        {
            var play = Hold(level, right, left, kind);
            var openings = SortingPlay.BinNames.Select(n => (n, SpriteBounds.OnCanvas(play.Scene, play.Game.Require(n + ".Lubang"),
                play.Game.Require(n + ".Lubang").Get<SpriteRenderer>()!.Sprite!, false))).ToList();
            var pose = right && left ? TolePoses.HandsOut : right ? TolePoses.HandOutRight : TolePoses.HandOutLeft;
            foreach (var (point, isLeft) in new[] { (NyampahHandler.RightPoint, false), (NyampahHandler.LeftPoint, true) })
            {
                var side = isLeft ? "left" : "right";
                var hand = Hand(play.Scene, pose, isLeft);
                var piece = (isLeft ? left : right) ? play.PieceAt(point) : null;
                var held = piece == null ? RectangleF.Empty : RectangleF.Union(Drawn(play.Scene, piece), Drawn(play.Scene, play.Game.Require(piece.Name + " Glow")));
                foreach (var (bin, opening) in openings)
                {
                    var near = RectangleF.Inflate(opening, Gap, Gap);
                    output.WriteLine($"{piece?.Name}: held bottom {held.Bottom:0} px, {side} hand {hand}, {bin} opening {opening}");
                    Assert.False(piece != null && near.IntersectsWith(held), $"level {level}: {piece?.Name} in the {side} hand ({held}) is over the {bin} opening ({opening})");
                    Assert.False(near.IntersectsWith(hand), $"level {level}: the {side} hand ({hand}) is over the {bin} opening ({opening})");
                }
            }
        }
    }

    /// <summary>The hands the level fills, holding waste of kind <paramref name="kind"/> or (null) a gehu pickup.</summary>
    private static SortingPlay Hold(int level, bool right, bool left, int? kind)
    {
        var play = new SortingPlay();
        if (right && left)
        {
            play.BothHands(kind, kind);
            return play;
        }
        play.NH.level = level;
        if (level > 1) play.Game.Random.Enqueue(NyampahHandler.HandRoll, right ? SortingRules.Right : SortingRules.Left);
        if (kind is { } j) play.QueueWaste(j);
        else play.QueueGehu();
        Assert.True(play.RunUntilHeld(right ? NyampahHandler.RightPoint : NyampahHandler.LeftPoint));
        play.Game.Frame();
        return play;
    }

    private static RectangleF Drawn(Scene scene, GameObject go) =>
        SpriteBounds.OnCanvas(scene, go, go.Get<SpriteRenderer>()!.Sprite!, false);

    /// <summary>One of the hero's hands in a pose: a hand's breadth around where the figure's arm ends.</summary>
    private static RectangleF Hand(Scene scene, TolePose pose, bool left)
    {
        var hand = Tole.HandAt(pose, left) * SortingHero.Height - new Vector2(0, SortingHero.FeetBelow);
        var centre = scene.MainCamera.WorldToCanvas(SortingLayout.HeroPosition + hand);
        var half = 0.15f * scene.MainCamera.PixelsPerUnit;
        return new RectangleF(centre.X - half, centre.Y - half, 2 * half, 2 * half);
    }
}
