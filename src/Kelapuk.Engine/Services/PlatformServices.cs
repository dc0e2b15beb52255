namespace Kelapuk.Engine;

/// <summary>Services of the platform the game runs on; the host supplies real ones, tests recording ones.</summary>
public sealed class PlatformServices(IGamesService games, IShareSheet share)
{
    public IGamesService Games { get; } = games;
    public IShareSheet Share { get; } = share;

    /// <summary>The desktop window is always landscape; kept so scenes can ask.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Landscape;

    /// <summary>Set by <see cref="Quit"/>; the host ends its loop when it sees it.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
