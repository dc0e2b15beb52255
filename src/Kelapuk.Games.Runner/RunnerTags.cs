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
    public const string HitState = "tolekena";
    public const string CheerState = "tolesorak";

    /// <summary>The two ghosts, by their templates' names.</summary>
    public const string Kunti = "Kunti";
    public const string Sunge = "Sunge";

    public const string DuckSequence = "NundukCorout";
    public const string DistanceSequence = "distanceincr";
    public const string SpawnSequence = "EnemySpawn";

    /// <summary>The rolls of a spawn: a Kunti or not, then a gehu or a Sunge.</summary>
    public const string KuntiRoll = "kunti or not";
    public const string GehuRoll = "gehu or sunge";

    public const string DuckLog = "player menunduk";
    public const string StandLog = "player berdiri lagi";
    public const string EnemyOverLog = "Log from enemy: game is over";
}
