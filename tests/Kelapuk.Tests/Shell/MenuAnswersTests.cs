/*
 * Follows what the menu shows after a button press: the flight of claimed lives into the heart
 * badge, and the veil shown when a game is refused for lack of lives.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

/// <summary>Menu buttons that answer visibly: free lives flying in, the out-of-lives veil.</summary>
public class MenuAnswersTests
{
    [Fact]
    public void Claimed_free_lives_fly_into_the_heart_badge_which_bumps_as_they_land()
    {
        var game = MenuFixture.Open(2);
        var badge = game.Require("LivesBadge").GetRequired<CounterBump>();
        var fly = game.Component<FlyToCounter>();

        game.Click("+5 ♥");
        // The store holds 2 + 5 = 7 right after the click, before the frame in which the hearts
        // are seen flying.
        Assert.Equal(7, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.Frame();
        Assert.True(fly.IsFlying);
        Assert.True(game.Component<PopText>().IsShowing("+5"));
        Assert.True(game.RunUntil(() => badge.IsBumping, 1));
        // The badge may bump before the last heart is in, so a full flight time is run before the
        // landed hearts are counted.
        game.RunSeconds(FlyToCounter.Seconds);
        Assert.Equal(LivesArrival.Hearts, fly.Landed);
        Assert.False(fly.IsFlying);
    }

    [Fact]
    public void The_out_of_lives_notice_dims_the_cards_and_leaves_the_free_lives_button_at_hand()
    {
        var game = MenuFixture.Open(0);
        game.Click("Kemek Bebek");

        var veil = game.Require("InsufLiveText");
        Assert.True(veil.IsShown);
        var row = game.Require("GameCards").Transform.Position;
        // Precision 0 compares the heights rounded to whole units.
        Assert.Equal(veil.Transform.Position.Y, row.Y, 0);
        Assert.True(veil.GetRequired<UiPanel>().Fill.A > 0.3f);

        game.Click("+5 ♥");
        Assert.Equal(5, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
