using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>
/// Pauses the game when the window loses the focus or is minimised; the game itself resumes on the
/// next click or key. A window that never had the focus (a virtual display with no window manager)
/// never pauses, so unattended runs play on.
/// </summary>
internal sealed class FocusPause
{
    private bool _hadFocus;

    public void Watch(Game game)
    {
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        if (focused)
        {
            _hadFocus = true;
            return;
        }
        if (!_hadFocus) return;
        _hadFocus = false;
        game.Paused = true;
    }
}
