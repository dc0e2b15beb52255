using Kelapuk.Desktop.Input;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>
/// Pauses the game when the window was minimised or hidden since the last frame, even when it is back
/// already (the loop stands still while the window is minimised, so a frame may never see it gone), or
/// when it has lost the focus; the game itself resumes on the next click or key, and pauses on its own
/// after a frame that took too long. A focus lost and back within a frame is no player looking away:
/// the focus is read as each frame finds it. A window that never had the focus (a virtual display with no window
/// manager) never pauses for the focus, so unattended runs play on.
/// </summary>
internal sealed class FocusPause(WindowEvents? events)
{
    private bool _hadFocus;

    public void Watch(Game game)
    {
        var minimised = (events?.TakeMinimised() ?? false) || Raylib.IsWindowMinimized() || Raylib.IsWindowHidden();
        var focusLost = !Raylib.IsWindowFocused();
        if (minimised)
        {
            game.Pause();
            return;
        }
        if (!focusLost)
        {
            _hadFocus = true;
            return;
        }
        if (!_hadFocus) return;
        _hadFocus = false;
        game.Pause();
    }
}
