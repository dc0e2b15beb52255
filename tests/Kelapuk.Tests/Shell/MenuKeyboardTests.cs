/*
 * Steers the menu with keys and follows the focus from card to button, into the settings panel and
 * back. Focused turns MenuFocus.Current into an object name, and the tests compare it after the
 * presses that matter. A fresh menu has no focus, so the first arrow press only picks a starting
 * card, and the key paths below count on that.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

public sealed class MenuKeyboardTests
{
    private static string? Focused(HeadlessGame game) => game.Component<MenuFocus>().Current?.GameObject.Name;

    [Fact]
    public void Arrows_move_the_focus_over_cards_and_buttons_and_Enter_starts_the_focused_game()
    {
        var game = MenuFixture.Open();
        Assert.Null(Focused(game));

        game.PressKey(Key.Right);
        // The first press lands on the first card instead of moving past it, so two more reach the
        // third.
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
        // Moves from the first card to the second, the dance game, which is why Enter loads
        // DanceTransition. The absent lives key counts as 5, and the start leaves 4.
        game.PressKey(Key.Right);

        game.PressKey(Key.Enter);
        Assert.Equal(SceneNames.DanceTransition, game.SceneName);
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    /// <summary>
    /// A null via leaves the panel with Escape. Otherwise the path keys must lead from MusikToggle
    /// to the button named by via, which Enter then presses: four times Down to Kembali, or once Up
    /// to Tutup.
    /// </summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(false, "Kembali", Key.Down, Key.Down, Key.Down, Key.Down)]
    [InlineData(false, "Tutup", Key.Up)]
    [InlineData(true, null)]
    public void Leaving_the_settings_panel_puts_the_focus_back_on_the_settings_button(bool openByTap, string? via, params Key[] path)
    {
        var game = MenuFixture.Open();
        // Opened by tap, no arrow has set a focus beforehand, yet the settings button must hold it
        // after the panel closes.
        if (openByTap) game.Tap("KeSettings");
        else
        {
            game.PressKey(Key.Right);
            game.PressKey(Key.Right);
            game.PressKey(Key.Right);
            game.PressKey(Key.Down);
            Assert.Equal("KeSettings", Focused(game));
            game.PressKey(Key.Enter);
            Assert.Equal("MusikToggle", Focused(game));
        }
        Assert.True(game.IsShown("SettingsPanel"));

        foreach (var key in path) game.PressKey(key);
        if (via != null) Assert.Equal(via, Focused(game));
        game.PressKey(via == null ? Key.Escape : Key.Enter);
        game.Frame();

        Assert.False(game.IsShown("SettingsPanel"));
        Assert.True(game.Get<AudioSource>("MusikUtama").IsPlaying);
        Assert.Equal("KeSettings", Focused(game));
        Assert.True(game.Get<Button>("KeSettings").Focused);
    }

    [Fact]
    public void Enter_on_the_free_lives_button_claims_like_a_click_and_a_second_Enter_does_nothing()
    {
        var game = MenuFixture.Open();
        game.PressKey(Key.Right);
        game.PressKey(Key.Down);
        Assert.Equal("LTButton", Focused(game));

        game.PressKey(Key.Enter);
        game.Frames(3);

        Assert.Equal(10, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.False(game.Get<Button>("LTButton").Enabled);
        // The claimed button is disabled but keeps the focus, so the second Enter does reach it;
        // the count must stay at 5 + 5 = 10 and not become 15.
        Assert.Equal("LTButton", Focused(game));

        game.PressKey(Key.Enter);
        game.Frames(3);
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(10, game.Prefs.GetInt(PrefKeys.Lives, 0));

        // The arrows still lead away from the disabled button to its neighbours.
        game.PressKey(Key.Right);
        Assert.Equal("KeSettings", Focused(game));
    }
}
