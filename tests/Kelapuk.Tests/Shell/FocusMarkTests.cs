using Kelapuk.Engine;

namespace Kelapuk.Tests.Shell;

/// <summary>The mouse's hover look and the keyboard's focus ring never mark two menu items at once.</summary>
public sealed class FocusMarkTests
{
    [Fact]
    public void The_mark_goes_with_whichever_of_mouse_and_keyboard_moved_last()
    {
        var game = MenuFixture.Open();

        game.MoveMouseTo("Jimat Run");
        Assert.Equal(new[] { "JimatRunStarter" }, game.MarkedButtons());

        game.PressKey(Key.Right); // the first arrow shows the focus on the first card, where the mouse is
        game.PressKey(Key.Right);
        Assert.Equal(new[] { "GebyarAmbyarStarter" }, game.MarkedButtons());

        game.MoveMouseTo("Kemek Bebek");
        Assert.Equal(new[] { "KemekBebekStarter" }, game.MarkedButtons());
        game.Frames(30); // resting, the mouse keeps the mark
        Assert.Equal(new[] { "KemekBebekStarter" }, game.MarkedButtons());

        game.PressKey(Key.Right);
        Assert.Single(game.MarkedButtons());
    }
}
