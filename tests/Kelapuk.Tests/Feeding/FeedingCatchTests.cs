/*
 * Throws one scripted food at a time towards an open or shut mouth, then works the mouths by key
 * and by tap, checking what the player would see. A case skips the countdown, sets the mouth, lets
 * FeedingPlay.Throw fix the food and side rolls, and steps frames until the food is destroyed;
 * labels, panels and saved gehu are read after that. Each test builds its own FeedingPlay, so no
 * game state is carried over.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

public class FeedingCatchTests
{
    /// <summary>
    /// A missed duck (Escapes) and swallowed plastic (EndsTheAttempt) both bring up a game-over
    /// panel; a missed gehu or plastic (PassesBy) costs nothing.
    /// </summary>
    public enum Ends { Eaten, Escapes, EndsTheAttempt, PassesBy }

    [Theory]
    [InlineData(FeedingPlay.Duck, FeedingPlay.Left, FeedingPlay.Left, Ends.Eaten, "makankiri")]
    [InlineData(FeedingPlay.Duck, FeedingPlay.Right, FeedingPlay.Right, Ends.Eaten, "makankanan")]
    [InlineData(FeedingPlay.Duck, FeedingPlay.Left, FeedingPlay.Right, Ends.Escapes, BebekPlayer.Sad)] // the face answers the end
    [InlineData(FeedingPlay.Plastic, FeedingPlay.Right, FeedingPlay.Right, Ends.EndsTheAttempt, BebekPlayer.Sick)]
    [InlineData(FeedingPlay.Plastic, FeedingPlay.Left, FeedingPlay.Right, Ends.PassesBy, "mangapkanan")]
    [InlineData(FeedingPlay.Gehu, FeedingPlay.Left, FeedingPlay.Left, Ends.Eaten, "makankiri")]
    [InlineData(FeedingPlay.Gehu, FeedingPlay.Right, FeedingPlay.Left, Ends.PassesBy, "mangapkiri")]
    public void A_food_meets_the_mouth_on_its_side_open_or_shut(int food, int arah, int open, Ends ends, string face)
    {
        var play = new FeedingPlay();
        play.SkipCountdown();
        play.Open(open);
        var thrown = play.Throw(food, arah);
        var eaten = false;
        var lastY = 0f;
        while (!thrown.IsDestroyed)
        {
            // Read before the frame, so that after the loop it holds the last height at which the
            // food was still flying.
            lastY = thrown.Transform.Position.Y;
            play.Game.Frame();
            // The eating state is gone within a second, so it is sampled after each frame and
            // remembered.
            eaten |= play.Game.Get<Animator>("player").CurrentStateName.StartsWith("makan", StringComparison.Ordinal);
        }
        Assert.True(play.Game.Now < 12);
        play.Game.Frame();
        // A portion eaten answers at once: "+1" pops up and the portions card swells.
        Assert.Equal(ends == Ends.Eaten, play.BGH.Rewards.Pop.IsShowing(BebekGameHandler.PortionText));
        Assert.Equal(ends == Ends.Eaten, play.BGH.PortionBump.IsBumping);

        var gone = ends is Ends.Eaten or Ends.EndsTheAttempt;
        Assert.Equal(gone, lastY < FeedingRules.TopEdge - 1f); // taken at the mouth, or out at the top
        // Level 1 starts at 25 portions: an eaten duck or gehu makes it 24, swallowed plastic
        // leaves it at 25.
        Assert.Equal(ends == Ends.Eaten ? "24" : "25", play.PortionsLabel);
        Assert.Equal(ends == Ends.Eaten && food == FeedingPlay.Gehu ? 1 : 0, play.Game.Prefs.GetInt(PrefKeys.Gehu, 0));
        Assert.Equal(ends is Ends.Escapes or Ends.EndsTheAttempt, play.ShownGameOver != null);
        Assert.Equal(ends == Ends.Eaten, eaten);
        // The other faces are still on at this point, while an eating face has to give way within
        // one second.
        if (ends != Ends.Eaten) Assert.Equal(face, play.Game.Get<Animator>("player").CurrentStateName);
        else Assert.True(play.Game.RunUntil(() => play.Game.Get<Animator>("player").CurrentStateName != face, 1));
    }

    [Fact]
    public void The_arrows_and_the_screen_halves_open_one_mouth_and_shut_the_other()
    {
        var play = new FeedingPlay();
        var game = play.Game;
        var klik = play.BP.Klik;
        game.Frame();
        Assert.True(game.IsShown("mulutkanan")); // the mouth the tutorial last showed open
        Assert.False(game.IsShown("mulutkiri"));

        play.Open(FeedingPlay.Left);
        Assert.Equal((false, true), (game.IsShown("mulutkanan"), game.IsShown("mulutkiri")));
        Assert.Equal("mangapkiri", game.Get<Animator>("player").CurrentStateName);
        Assert.Equal((false, true), (play.BP.kanan, play.BP.kiri));

        // Opening the open mouth again clicks and changes nothing.
        play.Open(FeedingPlay.Left);
        // One click for the opening above and one for the repeat.
        Assert.Equal(2, klik.PlayCount);
        Assert.Equal((false, true), (game.IsShown("mulutkanan"), game.IsShown("mulutkiri")));

        // Both arrows in one frame: the left one is handled last and stays open.
        play.Open(FeedingPlay.Right);
        // The right mouth is open beforehand, so a left mouth open afterwards shows that the left
        // key took effect and not that nothing happened.
        game.KeyDown(Key.Right);
        game.KeyDown(Key.Left);
        game.Frame();
        Assert.Equal((false, true), (game.IsShown("mulutkanan"), game.IsShown("mulutkiri")));
        game.KeyUp(Key.Right);
        game.KeyUp(Key.Left);

        game.Tap(FeedingControls.RightName);
        Assert.Equal((true, false), (game.IsShown("mulutkanan"), game.IsShown("mulutkiri")));
        Assert.Equal("mangapkanan", game.Get<Animator>("player").CurrentStateName);
        game.TapAt(new System.Numerics.Vector2(80, 360)); // anywhere on the left half
        Assert.Equal((false, true), (game.IsShown("mulutkanan"), game.IsShown("mulutkiri")));
    }
}
