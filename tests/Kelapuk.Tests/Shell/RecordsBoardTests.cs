using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Runner;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

/// <summary>"Peringkat": the platform's leaderboard first, else the records board read from the store.</summary>
public sealed class RecordsBoardTests
{
    /// <summary>True when the texts on screen hold <paramref name="row"/> one after the other, as one row of the board reads.</summary>
    private static bool ShowsRow(HeadlessGame game, params string[] row)
    {
        var texts = game.TextsOnScreen();
        for (var i = 0; i + row.Length <= texts.Count; i++)
            if (row.Select((t, k) => texts[i + k] == t).All(same => same)) return true;
        return false;
    }

    private static string Screen(HeadlessGame game) => string.Join(" | ", game.TextsOnScreen());

    [Fact]
    public void The_board_shows_each_games_best_its_day_and_the_plays_counted_and_Escape_closes_it()
    {
        var game = MenuFixture.Open(3);
        var day = new DateTime(2026, 12, 24, 20, 0, 0);
        Records.Submit(game.Prefs, day, RunnerRecord.Game, 40);
        Records.Submit(game.Prefs, day.AddDays(1), RunnerRecord.Game, 31); // counted, not a best
        Records.Submit(game.Prefs, day.AddDays(-30), ClimbRecord.Game, ClimbRecord.Result(2, 35));
        Assert.False(game.ShowsText(RecordsBoard.Title));

        game.Click("Peringkat");

        Assert.Equal(1, game.Platform.LeaderboardAsks);
        Assert.True(ShowsRow(game, "Jimat Run", "40 langkah", "24 Des 2026", "2×"), Screen(game));
        Assert.True(ShowsRow(game, "Fast to Face", "Level 2 · 35 m", "24 Nov 2026", "1×"), Screen(game));
        Assert.True(ShowsRow(game, "Gebyar Ambyar", RecordsBoard.NoBest, RecordsBoard.NoDay, "0×"), Screen(game));
        // The menu behind is out of reach while it shows.
        Assert.Throws<InvalidOperationException>(() => game.Click("Kemek Bebek"));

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
        foreach (var key in new[] { Key.Up, Key.Left, Key.Right, Key.Down })
        {
            game.PressKey(key);
            Assert.Equal(RecordsBoard.CloseText, focus.Current?.Label);
        }
        game.PressKey(Key.Enter);
        Assert.False(game.ShowsText(RecordsBoard.Title));
        Assert.Equal("Peringkat", focus.Current?.Label);
    }

    [Fact]
    public void A_dance_lost_on_its_first_move_is_counted_on_the_board_with_todays_date()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu, clockStart: new DateTime(2026, 3, 14, 9, 0, 0));
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.Random.Always(EnemyBehaviour.LengthRoll, 3);
        game.Random.Always(EnemyBehaviour.GehuRoll, 1);
        game.Random.Enqueue(EnemyBehaviour.MoveRoll, 6, 4, 5); // kick up first
        game.Frame();

        game.Click("Gebyar Ambyar");
        game.TapAt(new(640, 360));
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Dance, 11));
        Assert.True(game.RunUntil(() => game.ShowsText("Tahan KAKI"), 10), Screen(game));
        game.KeyDown(Key.Space);
        game.PressKey(Key.Down); // the wrong kick
        game.KeyUp(Key.Space);
        Assert.True(game.RunUntil(() => game.ShowsPanelWithText(OutcomePanelSet.ExitText), 5), Screen(game));

        game.Click(OutcomePanelSet.ExitText);
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Menu, 2));
        game.Frame();
        game.Click("Peringkat");
        Assert.True(ShowsRow(game, "Gebyar Ambyar", DanceRecord.Describe(0), "14 Mar 2026", "1×"), Screen(game));
    }
}
