/*
 * Opens scenes that so far only show a title, and checks that each names its game and returns to
 * the menu.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

public class PlaceholderTests
{
    [Theory]
    [InlineData(SceneNames.ClimbOne, "Fast to Face", null)]
    [InlineData(SceneNames.Feeding, "Kemek Bebek", Key.Enter)]
    [InlineData(SceneNames.ClimbTwo, "Fast to Face: babak 2", Key.Escape)]
    public void A_game_not_built_yet_names_itself_and_leads_back_to_the_menu_by_click_or_key(string scene, string title, Key? key)
    {
        var game = new HeadlessGame(SceneTable.Create(), scene);
        game.Frame();
        Assert.Equal(title, game.Get<TextLabel>("Title").Text);

        // A null key stands for the click case, which taps the Back button; otherwise the given
        // key must do the same.
        if (key is { } k) game.PressKey(k);
        else game.Tap("Back");

        Assert.Equal(SceneNames.Menu, game.SceneName);
    }
}
