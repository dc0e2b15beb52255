/*
 * Drives the menu in a headless game and reads the records board from the texts and labels on
 * screen. Two tests put results into the game's Prefs with Records.Submit before "Peringkat" is
 * clicked, while the dance test plays a real game, so the stored play has to come from the game
 * itself. Rows are checked with ShowsRow, and Screen gives the failure message the texts that were
 * there instead. The keyboard test needs no records, since it follows the focus from the menu into
 * the board and back.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Runner;
using Kelapuk.Shell;
using Kelapuk.Tests.Texts;

namespace Kelapuk.Tests.Shell;

/// <summary>"Peringkat": the platform's leaderboard first, else the records board read from the store.</summary>
public sealed class RecordsBoardTests
{
    /// <summary>True when the texts on screen hold <paramref name="row"/> one after the other, as one row of the board reads.</summary>
    private static bool ShowsRow(HeadlessGame game, params string[] row)
    {
        // Slides a window of row.Length over one snapshot of the texts. With 10 texts and a row of
        // 4, i runs from 0 to 6, so texts[i + k] stays in range; with fewer texts than cells the
        // loop never runs and the answer is false. The cells must be neighbours in the given
        // order, so a best standing beside another game's name does not match.
        var texts = game.TextsOnScreen();
        for (var i = 0; i + row.Length <= texts.Count; i++)
            if (row.Select((t, k) => texts[i + k] == t).All(same => same)) return true;
        return false;
    }

    /// <summary>
    /// Joined with a separator so that a failed row check shows where one text ends and the next
    /// begins.
    /// </summary>
    private static string Screen(HeadlessGame game) => string.Join(" | ", game.TextsOnScreen());

    [Fact]
    public void The_board_shows_each_games_best_its_day_and_the_plays_counted_and_Escape_closes_it()
    {
        var game = MenuFixture.Open(3);
        var day = new DateTime(2026, 12, 24, 20, 0, 0);
        // The better result goes in first and the weaker one a day later. The row must then keep
        // 40 steps and 24 Des while its plays rise to 2×, which shows that the day belongs to the
        // best and not to the latest play.
        Records.Submit(game.Prefs, day, RunnerRecord.Game, 40);
        Records.Submit(game.Prefs, day.AddDays(1), RunnerRecord.Game, 31); // counted, not a best
        // Thirty days before 24 December is 24 November, the date expected in the climb row, so
        // the two games cannot pass with each other's day.
        Records.Submit(game.Prefs, day.AddDays(-30), ClimbRecord.Game, ClimbRecord.Result(2, 35));
        Assert.False(game.ShowsText(RecordsBoard.Title));

        game.Click("Peringkat");

        // The platform is asked for its leaderboard first; the rows checked below are what appears
        // in this game after that one ask.
        Assert.Equal(1, game.Platform.LeaderboardAsks);
        Assert.True(ShowsRow(game, "Jimat Run", "40 langkah", "24 Des 2026", "2×"), Screen(game));
        Assert.True(ShowsRow(game, "Fast to Face", "Level 2 · 35 m", "24 Nov 2026", "1×"), Screen(game));
        // Nothing was submitted for this game, yet it still has a row, with the placeholder texts
        // and a count of zero.
        Assert.True(ShowsRow(game, "Gebyar Ambyar", RecordsBoard.NoBest, RecordsBoard.NoDay, "0×"), Screen(game));
        // The menu behind is out of reach while it shows.
        Assert.Throws<InvalidOperationException>(() => game.Click("Kemek Bebek"));

        // One Escape must close the board and do no more: the settings panel stays hidden, and the
        // click that threw a moment ago now reaches its card and starts the game.
        game.PressKey(Key.Escape);
        Assert.False(game.ShowsText("40 langkah"));
        Assert.False(game.IsShown("SettingsPanel"));
        game.Click("Kemek Bebek");
        Assert.Equal(SceneNames.FeedingTransition, game.SceneName);
    }

    [Fact]
    public void With_the_keyboard_the_focus_goes_to_Tutup_stays_in_the_board_and_comes_back_to_Peringkat()
    {
        var game = MenuFixture.Open(3);
        var focus = game.Component<MenuFocus>();
        game.PressKey(Key.Down);
        focus.FocusOn(game.ButtonWithText("Peringkat"));
        game.PressKey(Key.Enter);
        Assert.Equal(RecordsBoard.CloseText, focus.Current?.Label);
        // The focus is checked after each key and not once at the end, because a move away by one
        // key could be undone by the opposite one and go unnoticed.
        foreach (var key in new[] { Key.Up, Key.Left, Key.Right, Key.Down })
        {
            game.PressKey(key);
            Assert.Equal(RecordsBoard.CloseText, focus.Current?.Label);
        }
        // Enter activates the focused close button; the focus must then return to the item that
        // opened the board, so a keyboard player keeps their place in the menu.
        game.PressKey(Key.Enter);
        Assert.False(game.ShowsText(RecordsBoard.Title));
        Assert.Equal("Peringkat", focus.Current?.Label);
    }

    [Fact]
    public void A_dance_lost_on_its_first_move_is_counted_on_the_board_with_todays_date()
    {
        // The clock is fixed because this test passes no date itself: the expected "14 Mar 2026"
        // must come from the game's own time. Starting at nine in the morning leaves the few
        // seconds of play far from midnight.
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu, clockStart: new DateTime(2026, 3, 14, 9, 0, 0));
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        // The rolls are settled before the dance scene loads, so the first move is known and the
        // key pressed below is certain to be the wrong one.
        game.Random.Always(EnemyBehaviour.LengthRoll, 3);
        game.Random.Always(EnemyBehaviour.GehuRoll, 1);
        game.Random.Enqueue(EnemyBehaviour.MoveRoll, 6, 4, 5); // kick up first
        game.Frame();

        game.Click("Gebyar Ambyar");
        game.TapAt(new(640, 360));
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Dance, 11));
        Assert.True(game.RunUntil(() => game.ShowsText("Tahan KAKI"), 10), Screen(game));
        // Space stays down while the direction is pressed, since the prompt asks for a held kick;
        // releasing it first would send a different input.
        game.KeyDown(Key.Space);
        game.PressKey(Key.Down); // the wrong kick
        game.KeyUp(Key.Space);
        Assert.True(game.RunUntil(() => game.ShowsPanelWithText(OutcomePanelSet.ExitText), 5), Screen(game));

        game.Click(OutcomePanelSet.ExitText);
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Menu, 2));
        game.Frame();
        game.Click("Peringkat");
        // A result of 0 still counts as a play: the row shows the description of 0 as the best,
        // today's date and 1×, not the placeholders of a game without records.
        Assert.True(ShowsRow(game, "Gebyar Ambyar", DanceRecord.Describe(0), "14 Mar 2026", "1×"), Screen(game));
    }

    [SkippableTheory]
    [InlineData(null)]
    [InlineData("en")]
    public void Every_column_holds_its_longest_texts_at_their_size_clear_of_the_next(string? language)
    {
        // Widths depend on a real font, so without one the test is skipped instead of passing on
        // made-up measures.
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = MenuFixture.Open(3);
        // Every game at the most it can record, on a day of two digits.
        foreach (var record in SceneTable.RecordGames)
            Records.Submit(game.Prefs, new DateTime(2026, 12, 28, 12, 0, 0), record, record.Max);
        game.Click("Peringkat");
        // The language changes while the board is already open, so the labels are measured through
        // texts.Show, which gives the wording for the language now set.
        game.Settings.SessionLanguage = language;
        var texts = game.Services.Texts;
        var rows = game.Require("RecordRow0").Transform;
        // Position.X is the centre, so half the width on either side gives the edges: a centre of
        // 640 and a width of 800 would span 240 to 1040.
        var (left, right) = (rows.Position.X - rows.Size.X / 2f, rows.Position.X + rows.Size.X / 2f);
        foreach (var head in new[] { "Permainan", "Rekor terbaik", "Tanggal", "Dimainkan" })
        {
            var box = TextBox.Of(game.Get<TextLabel>("RecordsHead" + head), font!, texts.Show(head));
            Assert.True(box.Left >= left && box.Right <= right, $"the heading \"{texts.Show(head)}\" at {box.Left:0}-{box.Right:0} leaves the rows' {left:0}-{right:0}");
        }

        for (var i = 0; i < SceneTable.RecordGames.Length; i++)
        {
            var row = game.Require("RecordRow" + i);
            var edge = row.Transform.Position.X + row.Transform.Size.X / 2f;
            var columns = new[] { "RecordName", "RecordBest", "RecordDay", "RecordPlays" }.Select(c => game.Get<TextLabel>(c + i)).ToList();
            for (var k = 0; k < columns.Count; k++)
            {
                var label = columns[k];
                var shown = texts.Show(label.Text);
                var box = TextBox.Of(label, font!, shown);
                // MaxWidth must be above zero, so a column without a limit fails here. The width
                // is taken at GivenSize, so a text that would fit only at a smaller size fails
                // too.
                Assert.True(label.MaxWidth > 0 && font!.Width(shown, label.GivenSize) <= label.MaxWidth,
                    $"\"{shown}\" needs {font!.Width(shown, label.GivenSize):0} px, its column gives {label.MaxWidth:0}");
                // The last column has no neighbour, so the row's right edge plus ColumnGap stands
                // in for one. The gap then cancels out in the check below, and the text may reach
                // the edge itself but not pass it.
                var next = k + 1 < columns.Count ? TextBox.Of(columns[k + 1], font!, texts.Show(columns[k + 1].Text)).Left : edge + RecordsBoard.ColumnGap;
                Assert.True(box.Right + RecordsBoard.ColumnGap <= next, $"\"{shown}\" ends at {box.Right:0}, the next column starts at {next:0}");
            }
        }
    }
}
