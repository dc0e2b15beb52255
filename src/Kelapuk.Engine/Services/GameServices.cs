namespace Kelapuk.Engine;

/// <summary>Everything a scene's components may use besides the scene itself.</summary>
public sealed class GameServices(IPreferenceStore prefs, IClock clock, IRandomSource random, DebugLog log, PlatformServices platform, PlayerSettings settings,
    IReadOnlyList<TextCatalog>? catalogs = null)
{
    public IPreferenceStore Prefs { get; } = prefs;
    public IClock Clock { get; } = clock;
    public IRandomSource Random { get; } = random;
    public DebugLog Log { get; } = log;
    public PlatformServices Platform { get; } = platform;
    public PlayerSettings Settings { get; } = settings;

    /// <summary>Shows the game's texts in the player's language.</summary>
    public TextLanguage Texts { get; } = new(settings, catalogs ?? []);
}
