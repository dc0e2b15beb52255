using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

public sealed class MenuKeyboardTests
{
    private static HeadlessGame Menu()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Frame();
        return game;
    }

    private static string? Focused(HeadlessGame game) => game.Component<MenuFocus>().Current?.GameObject.Name;

    [Fact]
    public void Arrows_move_the_focus_over_cards_and_buttons_and_Enter_starts_the_focused_game()
    {
        var game = Menu();
        Assert.Null(Focused(game));

        game.PressKey(Key.Right);
        Assert.Equal("JimatRunStarter", Focused(game));
        Assert.True(game.Get<Button>("JimatRunStarter").Focused);
        game.PressKey(Key.Right);
        game.PressKey(Key.Right);
        Assert.Equal("KemekBebekStarter", Focused(game));
        Assert.False(game.Get<Button>("JimatRunStarter").Focused);

        // Down leaves the cards for the nearest button below, Up comes back.
        game.PressKey(Key.Down);
        Assert.Equal("KeSettings", Focused(game));
        game.PressKey(Key.Left);
        Assert.Equal("LTButton", Focused(game));
        game.PressKey(Key.Up);
        Assert.Equal("JimatRunStarter", Focused(game));
        game.PressKey(Key.Right);

        game.PressKey(Key.Enter);
        Assert.Equal(SceneNames.DanceTransition, game.SceneName);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Fact]
    public void Enter_on_settings_opens_the_panel_with_the_focus_inside_and_Escape_leaves_it()
    {
        var game = Menu();
        game.PressKey(Key.Right);
        game.PressKey(Key.Right);
        game.PressKey(Key.Right);
        game.PressKey(Key.Down);
        Assert.Equal("KeSettings", Focused(game));
        game.PressKey(Key.Enter);
        Assert.True(game.IsShown("SettingsPanel"));

        game.PressKey(Key.Down);
        var focused = Focused(game);
        Assert.NotNull(focused);
        Assert.True(game.Require(focused!).IsShown, "the focus is on an item of the panel");

        game.PressKey(Key.Escape);
        Assert.False(game.IsShown("SettingsPanel"));
        Assert.True(game.Get<AudioSource>("MusikUtama").IsPlaying);
    }

    [Fact]
    public void Enter_on_the_free_lives_button_claims_like_a_click()
    {
        var game = Menu();
        game.PressKey(Key.Right);
        game.PressKey(Key.Down);
        Assert.Equal("LTButton", Focused(game));

        game.PressKey(Key.Enter);

        Assert.Equal(10, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.False(game.Get<Button>("LTButton").Enabled);
    }
}
