using Kelapuk.Engine;

namespace Kelapuk.Desktop.Platform;

/// <summary>
/// The desktop has no online games service: this local client only says in the debug log that it was
/// activated and that debug logging is on.
/// </summary>
internal sealed class DesktopGamesService(DebugLog log) : IGamesService
{
    public void Activate()
    {
        log.Write("Games service: local client activated (no online service on the desktop).");
    }

    public void SetDebugLogging(bool enabled)
    {
        log.Write($"Games service: debug logging {(enabled ? "on" : "off")}.");
    }

    public bool ShowLeaderboard()
    {
        log.Write("Games service: no leaderboard on the desktop; the records board shows instead.");
        return false;
    }
}
