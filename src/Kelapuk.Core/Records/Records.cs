using System.Globalization;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Each game's best, the day it was set and the plays counted, in the progress store under keys of their
/// own ("best.runner", "bestday.runner", "plays.runner"), so the store writes them as safely as the rest.
/// A play counts when it ends on an outcome panel.
/// </summary>
public static class Records
{
    public const string BestPrefix = "best.";
    public const string DayPrefix = "bestday.";
    public const string PlaysPrefix = "plays.";
    public const string DayFormat = "yyyy-MM-dd";

    public static string BestKey(RecordGame game) => BestPrefix + game.Id;
    public static string DayKey(RecordGame game) => DayPrefix + game.Id;
    public static string PlaysKey(RecordGame game) => PlaysPrefix + game.Id;

    public static GameRecord Read(IPreferenceStore prefs, RecordGame game)
    {
        // No stored number reads as no best; a text under the key is no best either.
        var stored = prefs.GetInt(BestKey(game), int.MinValue);
        int? best = stored == int.MinValue ? null : stored;
        return new GameRecord(game, best, ParseDay(prefs.GetString(DayKey(game))), prefs.GetInt(PlaysKey(game), 0));
    }

    /// <summary>Every game's record, in the order given: what the records board lists.</summary>
    public static IReadOnlyList<GameRecord> Board(IPreferenceStore prefs, IEnumerable<RecordGame> games) =>
        games.Select(g => Read(prefs, g)).ToList();

    /// <summary>
    /// Counts a finished play and keeps its result when it beats the best, with today's date. The result is
    /// held to the game's range, so a measure that runs on past the end (the runner's distance) never stores more.
    /// </summary>
    /// <param name="endsPlay">False for a stage won on the way (a level of the climbing race): its result may be a best, but the play goes on.</param>
    public static RecordResult Submit(IPreferenceStore prefs, DateTime now, RecordGame game, int result, bool endsPlay = true)
    {
        result = Math.Clamp(result, 0, game.Max);
        var before = Read(prefs, game);
        if (endsPlay) prefs.SetInt(PlaysKey(game), LifeCost.Saturated(before.Plays, 1));
        var outcome = new RecordResult(result, before.Best);
        if (outcome.SetsBest)
        {
            prefs.SetInt(BestKey(game), result);
            prefs.SetString(DayKey(game), now.ToString(DayFormat, CultureInfo.InvariantCulture));
        }
        return outcome;
    }

    /// <summary>
    /// The store's rule for the records: a best outside its game's range, plays below 0 and a day that is
    /// no date are dropped, each on its own and told with the other dropped values; the rest of the store stays.
    /// </summary>
    public static StoredValuesRule Check(IReadOnlyList<RecordGame> games) => (ints, texts) => Dropped(games, ints, texts);

    private static IEnumerable<DroppedValue> Dropped(IReadOnlyList<RecordGame> games, IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts)
    {
        foreach (var game in games)
        {
            if (ints.TryGetValue(BestKey(game), out var best) && (best < 0 || best > game.Max))
                yield return new DroppedValue(BestKey(game), $"a best of {best}, outside 0 to {game.Max}");
            if (ints.TryGetValue(PlaysKey(game), out var plays) && plays < 0)
                yield return new DroppedValue(PlaysKey(game), $"{plays} plays");
            if (texts.TryGetValue(DayKey(game), out var day) && ParseDay(day) == null)
                yield return new DroppedValue(DayKey(game), "no date");
        }
    }

    private static DateOnly? ParseDay(string text) =>
        DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day) ? day : null;
}
