/*
 * Plays the sorting game headlessly to a win after a set number of wrong throws, then checks the
 * win panel's star art and text lines. Each mistake ends in a retry that puts a new piece in the
 * left hand, so every throw starts from the same state.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

/// <summary>The sorting game's win tells the waste sorted, and its stars count the mistakes the play came back from.</summary>
public class SortingStoryTests
{
    private static void SortLeftPiece(SortingPlay play, string tag)
    {
        // Taken before the tap, so the wait follows the thrown piece and not a later one in that
        // hand.
        var piece = play.PieceAt(NyampahHandler.LeftPoint)!;
        play.TapBin(tag);
        Assert.True(play.Game.RunUntil(() => piece.IsDestroyed, 3));
    }

    /// <summary>
    /// Stars drop by one per mistake but stop at one, so two and three mistakes both give one.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    public void The_win_shows_as_many_gold_stars_as_the_mistakes_left(int mistakes, int stars)
    {
        var play = new SortingPlay(lives: 5);
        var organ = SortingPlay.KindOf(SampahTags.Organ);
        play.QueueWaste(organ);
        Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        for (var k = 0; k < mistakes; k++)
        {
            // Queued before the wrong throw, so the piece dealt after the retry is again of the
            // kind the next throw expects.
            play.QueueWaste(organ);
            SortLeftPiece(play, SampahTags.Mas);
            play.Game.Frame();
            play.Game.Click(OutcomePanelSet.RetryText);
            Assert.True(play.RunUntilHeld(NyampahHandler.LeftPoint));
        }
        play.NH.level = 3; // the last piece of the last level is due
        play.NH.cd = 1;
        play.QueueWaste(organ);
        SortLeftPiece(play, SampahTags.Organ);
        play.Game.Frame();

        var panel = SortingPlay.ShownWinPanel(play.Game);
        Assert.NotNull(panel);
        Assert.Equal($"stars{stars}.stars", play.Game.Get<SpriteRenderer>(panel + " Art").Sprite!.Name);
        Assert.True(play.Game.ShowsText(SortingRecord.StarsLine(mistakes)));
        Assert.True(play.Game.ShowsText(SortingRecord.Describe(1)), "the waste sorted is not shown");
    }
}
