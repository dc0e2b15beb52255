/*
 * Checks the question that stands between the menu's exit button and quitting, by tap and by
 * keyboard. While it shows, the menu behind cannot be tapped and the focus stays on its two
 * buttons. Only yes sets QuitRequested; no and Escape close the question and give the menu back.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

public sealed class ExitConfirmTests
{
    /// <summary>
    /// Null when nothing has the focus, so a comparison with a button's name fails plainly instead
    /// of throwing.
    /// </summary>
    private static string? Focused(HeadlessGame game) => game.Component<MenuFocus>().Current?.GameObject.Name;

    [Theory]
    [InlineData("ExitNo", false)]
    [InlineData("Escape", false)]
    [InlineData("ExitYes", true)]
    public void Keluar_asks_first_and_only_yes_quits(string answer, bool quits)
    {
        var game = MenuFixture.Open(3);
        game.Tap("ExitGame");
        Assert.True(game.IsShown("ExitConfirm"));
        Assert.Contains(game.Scene.Objects, o => o.IsShown && o.Get<TextLabel>()?.Text == ExitConfirm.Question);
        Assert.False(game.Services.Platform.QuitRequested);
        // The menu behind is out of reach while the question shows.
        Assert.Throws<InvalidOperationException>(() => game.Tap("KemekBebekStarter"));

        // Escape is a key and not a button on the panel, so it cannot go through Tap.
        if (answer == "Escape") game.PressKey(Key.Escape);
        else game.Tap(answer);

        Assert.Equal(quits, game.Services.Platform.QuitRequested);
        // After yes the question stays up, as the quit is only requested; the other two answers
        // take it down.
        Assert.Equal(quits, game.IsShown("ExitConfirm"));
        if (quits) return;
        // The same tap that threw while the question was open now starts the game's transition.
        game.Tap("KemekBebekStarter");
        Assert.Equal(SceneNames.FeedingTransition, game.SceneName);
    }

    [Fact]
    public void With_the_keyboard_the_question_starts_on_no_and_keeps_the_focus_inside()
    {
        var game = MenuFixture.Open(3);
        game.PressKey(Key.Down);
        // Puts the focus straight on the exit button, so the test does not depend on how many
        // arrows lead there.
        game.Component<MenuFocus>().FocusOn(game.Get<Button>("ExitGame"));
        game.PressKey(Key.Enter);
        Assert.True(game.IsShown("ExitConfirm"));
        Assert.Equal("ExitNo", Focused(game));

        // Up and Left stay on the question's two buttons, never on the menu behind it.
        foreach (var key in new[] { Key.Up, Key.Left, Key.Down, Key.Left })
        {
            game.PressKey(key);
            Assert.Contains(Focused(game), new[] { "ExitNo", "ExitYes" });
        }
        // Right ends on no, so the Enter that follows is known to answer no.
        game.PressKey(Key.Right);
        Assert.Equal("ExitNo", Focused(game));

        // A second Enter answers no and the focus goes back to Keluar.
        game.PressKey(Key.Enter);
        Assert.False(game.IsShown("ExitConfirm"));
        Assert.False(game.Services.Platform.QuitRequested);
        Assert.Equal("ExitGame", Focused(game));
    }
}
