namespace Kelapuk.Engine;

/// <summary>The platform's games service client (leaderboards and the like).</summary>
public interface IGamesService
{
    void Activate();
    void SetDebugLogging(bool enabled);

    /// <summary>Opens the platform's leaderboard; false when the platform has none to show.</summary>
    bool ShowLeaderboard();
}
