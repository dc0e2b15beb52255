namespace Kelapuk.Games.Runner;

/// <summary>The tags, object names, animation states and log lines of the runner.</summary>
public static class RunnerTags
{
    public const string Ground = "Ground";
    public const string Enemy = "Enemy";
    public const string EnemyDeleter = "Enemy Deleter";
    public const string Player = "player";

    public const string Stand = "toleberdiri";
    public const string JumpState = "toleloncat";
    public const string DuckState = "tolenunduk";

    public const string DuckSequence = "NundukCorout";
    public const string DistanceSequence = "distanceincr";
    public const string SpawnSequence = "EnemySpawn";

    public const string DuckLog = "player menunduk";
    public const string StandLog = "player berdiri lagi";
    public const string EnemyOverLog = "Log from enemy: game is over";
}
