namespace Kelapuk.Engine.Headless;

/// <summary>Games service and share sheet that only remember what they were asked: headless runs use them.</summary>
public sealed class RecordingPlatform : IGamesService, IShareSheet
{
    public int Activations { get; private set; }
    public bool DebugLogging { get; private set; }
    public List<(string Text, string Title)> Shares { get; } = new();

    /// <summary>Whether a leaderboard opens when asked; a desktop has none.</summary>
    public bool HasLeaderboard { get; set; }
    public int LeaderboardAsks { get; private set; }

    public void Activate() => Activations++;
    public void SetDebugLogging(bool enabled) => DebugLogging = enabled;
    public bool ShowLeaderboard()
    {
        LeaderboardAsks++;
        return HasLeaderboard;
    }

    public void Share(string text, string title) => Shares.Add((text, title));
}
