namespace Kelapuk.Core;

/// <summary>What the store holds of one game: its best (null before any play ended), the day it was set and the plays counted.</summary>
public readonly record struct GameRecord(RecordGame Game, int? Best, DateOnly? Day, int Plays)
{
    /// <summary>The best in the game's own measure, or "" before any play ended.</summary>
    public string BestText => Best is { } b ? Game.Describe(b) : "";
}
