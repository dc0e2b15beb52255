/*
 * Checks how results become stored records: submitting a play, listing the board, and dropping
 * damaged values as a store is opened. The first two work on an in-memory store, while the last
 * writes a JSON file by hand and opens it with Records.Check. Steps and Jumps have ranges up to
 * 100 and 10 and share one store, each under its own keys.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Engine.Storage;

namespace Kelapuk.Tests.Core;

public sealed class RecordsTests : IDisposable
{
    private static readonly RecordGame Steps = new("steps", "Langkah", 100, v => $"{v} langkah");
    private static readonly RecordGame Jumps = new("jumps", "Lompat", 10, v => $"{v} lompat");
    /// <summary>
    /// xUnit makes a new instance for each case, so the Guid gives each one a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kelapuk-records-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Only the test with a file creates the folder, and Delete throws when it is missing.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(null, 40, true, true, 40)]
    [InlineData(null, 0, false, true, 0)] // a first play that reached nothing is kept, but is no record
    [InlineData(30, 40, true, true, 40)]
    [InlineData(40, 40, false, false, 40)] // a tie is no new record
    [InlineData(50, 40, false, false, 50)]
    [InlineData(50, 180, true, true, 100)] // a measure that runs on past the end is held to the game's range
    public void A_play_counts_and_only_a_result_above_the_best_replaces_it_with_the_day(int? before, int result, bool isNew, bool setsBest, int bestAfter)
    {
        var prefs = new MemoryPreferenceStore();
        var earlier = new DateTime(2026, 3, 1);
        if (before is { } b) Records.Submit(prefs, earlier, Steps, b);
        // Read after the earlier best went in, since that submission counts as a play too. The
        // play under test must add exactly one.
        var plays = prefs.GetInt(Records.PlaysKey(Steps), 0);

        // The late hour must not matter: only the date, 25 December, is kept.
        var outcome = Records.Submit(prefs, new DateTime(2026, 12, 25, 23, 30, 0), Steps, result);

        Assert.Equal((isNew, setsBest, bestAfter), (outcome.IsNew, outcome.SetsBest, outcome.Best));
        var kept = Records.Read(prefs, Steps);
        Assert.Equal(bestAfter, kept.Best);
        Assert.Equal(setsBest ? new DateOnly(2026, 12, 25) : DateOnly.FromDateTime(earlier), kept.Day);
        Assert.Equal(plays + 1, kept.Plays);
    }

    [Fact]
    public void The_board_lists_every_game_with_its_best_day_and_plays_and_none_before_a_play()
    {
        var prefs = new MemoryPreferenceStore();
        Records.Submit(prefs, new DateTime(2026, 5, 2), Jumps, 7);
        // The lower result raises the plays to 2 but leaves both the 7 and its day, 2 May.
        Records.Submit(prefs, new DateTime(2026, 5, 3), Jumps, 3);

        var board = Records.Board(prefs, [Steps, Jumps]);

        Assert.Equal(new[] { "Langkah", "Lompat" }, board.Select(r => r.Game.Title));
        Assert.Equal((null, null, 0, ""), (board[0].Best, board[0].Day, board[0].Plays, board[0].BestText));
        Assert.Equal((7, new DateOnly(2026, 5, 2), 2, "7 lompat"), (board[1].Best, board[1].Day, board[1].Plays, board[1].BestText));
    }

    [Fact]
    public void A_damaged_best_is_dropped_and_told_with_the_others_while_its_neighbours_and_the_rest_of_the_store_stay()
    {
        Directory.CreateDirectory(_folder);
        // Three values are bad: 101 lies above the 100 of Steps, 30 February does not exist, and
        // plays cannot be negative.
        File.WriteAllText(Path.Combine(_folder, JsonFilePreferenceStore.FileName),
            "{\"version\": 1, \"ints\": {\"lives\": 3, \"best.steps\": 101, \"plays.steps\": 4, \"best.jumps\": 6, \"plays.jumps\": -2}, "
            + "\"texts\": {\"bestday.steps\": \"2026-02-30\", \"bestday.jumps\": \"2026-04-01\"}}");
        var notices = new List<PlayerNotice>();

        var store = JsonFilePreferenceStore.Open(_folder, notices.Add, Records.Check([Steps, Jumps]));

        Assert.Equal(3, store.GetInt(PrefKeys.Lives, 5));
        // Steps loses its best and day but keeps its 4 plays. Jumps keeps its best and day, and
        // its dropped plays read as 0.
        Assert.Equal(new GameRecord(Steps, null, null, 4), Records.Read(store, Steps));
        Assert.Equal(new GameRecord(Jumps, 6, new DateOnly(2026, 4, 1), 0), Records.Read(store, Jumps));
        var note = Assert.Single(notices).Terminal;
        foreach (var told in new[] { "best.steps (a best of 101, outside 0 to 100)", "bestday.steps (no date)", "plays.jumps (-2 plays)" })
            Assert.Contains(told, note);
        Assert.DoesNotContain("best.jumps", note);
    }
}
