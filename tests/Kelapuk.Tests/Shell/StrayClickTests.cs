using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

/// <summary>Clicks a hurried player makes: through the intro into the menu, and a press slid off a menu item.</summary>
public sealed class StrayClickTests
{
    // The middle of the screen, where the intro is clicked and where the menu has a game card.
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(0.10, 1)]   // quick clicks, each let go in the next frame
    [InlineData(0.15, 6)]   // each held a tenth of a second
    [InlineData(0.25, 2)]
    public void Clicking_quickly_through_the_intro_never_starts_a_game_in_the_menu(double apart, int heldFrames)
    {
        var game = new HeadlessGame(SceneTable.Create()) { WaitsOutInputGuard = false };
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.Frame();

        // Three clicks reach the menu (the third one's press may still be held as it appears); the
        // fourth lands in its first moments, on a game card.
        for (var click = 0; click < 4; click++)
        {
            game.PointerDown(Middle);
            game.Frames(heldFrames);
            game.PointerUp();
            game.RunSeconds(apart);
            if (click == 2) Assert.Equal(SceneNames.Menu, game.SceneName);
        }
        game.RunSeconds(0.5);

        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
        // The same click once the menu has settled does start the game under the pointer.
        game.TapAt(Middle);
        Assert.Equal(SceneNames.FeedingTransition, game.SceneName);
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Theory]
    [InlineData("KemekBebekStarter", 0, 0, SceneNames.FeedingTransition)]       // let go where it was pressed
    [InlineData("KemekBebekStarter", 90, 150, SceneNames.FeedingTransition)]    // slid within the card
    [InlineData("KemekBebekStarter", 0, 260, SceneNames.Menu)]                  // slid off the card
    [InlineData("KemekBebekStarter", 232, 0, SceneNames.Menu)]                  // slid onto the next card
    [InlineData("KeSettings", 0, -120, SceneNames.Menu)]                        // slid off a button
    public void A_menu_item_acts_when_let_go_over_it(string item, float dx, float dy, string expectedScene)
    {
        var game = MenuFixture.Open(3);
        var target = game.Require(item);
        var at = game.Scene.CanvasCentreOf(target);

        game.PointerDown(at);
        game.Frame();
        Assert.Equal(SceneNames.Menu, game.SceneName); // nothing happens on the press itself
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.PointerMove(at + new Vector2(dx, dy));
        game.Frame();
        game.PointerUp();
        game.Frame();

        Assert.Equal(expectedScene, game.SceneName);
        Assert.Equal(expectedScene == SceneNames.Menu ? 3 : 2, game.Prefs.GetInt(PrefKeys.Lives, 0));
        if (item == "KeSettings") Assert.False(game.IsShown("SettingsPanel"));
    }
}
