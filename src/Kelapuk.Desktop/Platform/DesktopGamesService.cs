using Kelapuk.Engine;

namespace Kelapuk.Desktop.Platform;

/// <summary>
/// The desktop has no online games service: this local client only records that it was activated and
/// that debug logging is on, and says so in the debug log.
/// </summary>
internal sealed class DesktopGamesService(DebugLog log) : IGamesService
{
    public bool Activated { get; private set; }
    public bool DebugLogging { get; private set; }

    public void Activate()
    {
        Activated = true;
        log.Write("Games service: local client activated (no online service on the desktop).");
    }

    public void SetDebugLogging(bool enabled)
    {
        DebugLogging = enabled;
        log.Write($"Games service: debug logging {(enabled ? "on" : "off")}.");
    }
}
