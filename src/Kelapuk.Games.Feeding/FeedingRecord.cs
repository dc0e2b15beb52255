using Kelapuk.Core;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The feeding game's measure in the records: the portions eaten in the whole play, from which the level
/// reached follows, so more portions is always the better play.
/// </summary>
public static class FeedingRecord
{
    public static readonly RecordGame Game = new("feeding", FeedingCard.Info.WideTitle, FeedingRules.AllPortions, Describe);

    public static string Describe(int eaten) => $"Level {Math.Min(FeedingRules.LevelAfter(eaten), FeedingRules.LastLevel)} · {eaten} porsi";
}
