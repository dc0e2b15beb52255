using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// The records board, where the platform has no leaderboard: each game's best, the day it was set and
/// the plays counted, read from the store each time it opens. It dims and blocks the menu behind it;
/// "Tutup" or Escape closes it, and with the keyboard the focus starts on "Tutup".
/// </summary>
public sealed class RecordsBoard : Component
{
    public const string Title = "Papan Rekor";
    public const string CloseText = "Tutup";
    public const string NoBest = "belum ada";
    public const string NoDay = "–";

    private static readonly string[] Months = { "Jan", "Feb", "Mar", "Apr", "Mei", "Jun", "Jul", "Agu", "Sep", "Okt", "Nov", "Des" };

    public MenuPermainanScript MPS = null!;
    public MenuFocus Focus = null!;
    public Button Close = null!;
    /// <summary>The menu's "Peringkat" button, which gets the focus back when the board closes.</summary>
    public Button Opener = null!;
    public IReadOnlyList<RecordGame> Games = Array.Empty<RecordGame>();
    public readonly List<(TextLabel Best, TextLabel Day, TextLabel Plays)> Rows = new();

    public bool IsOpen => GameObject.IsShown;

    public override void OnCreate() => Close.Click += Hide;

    public void Open()
    {
        var byKeyboard = Focus.Current != null;
        var board = Records.Board(Prefs, Games);
        for (var i = 0; i < Rows.Count && i < board.Count; i++)
        {
            var r = board[i];
            Rows[i].Best.Text = r.Best != null ? r.BestText : NoBest;
            Rows[i].Day.Text = r.Day is { } d ? DayText(d) : NoDay;
            Rows[i].Plays.Text = $"{r.Plays}×";
        }
        GameObject.SetActive(true);
        if (byKeyboard) Focus.FocusOn(Close);
    }

    public void Hide()
    {
        MPS.klik.Play();
        GameObject.SetActive(false);
        if (Focus.Current != null) Focus.FocusOn(Opener);
    }

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Hide();
    }

    /// <summary>"26 Des 2026": the month as a word, so the day and the month are never mistaken for each other.</summary>
    public static string DayText(DateOnly day) => $"{day.Day} {Months[day.Month - 1]} {day.Year}";

    /// <summary>The least room between two columns' texts, in canvas pixels.</summary>
    public const float ColumnGap = 30f;

    // Columns of the board in canvas pixels, each as wide as the widest it holds in either language (a
    // game's whole win, "Level 3 · 150 portions"; a two-digit day), a gap apart; the name starts at its left.
    private const float NameX = 150, NameWidth = 300;
    private const float BestX = 655, BestWidth = 350;
    private const float DayX = 940, DayWidth = 180;
    private const float PlaysX = 1095, PlaysWidth = 80;
    private const float HeadY = 184, FirstRowY = 244, RowStep = 64;
    private static readonly Vector2 PanelSize = new(1120, 560), RowSize = new(1060, 56);

    public static RecordsBoard Build(Scene scene, MenuPermainanScript menu, MenuFocus focus, Button opener,
        IReadOnlyList<RecordGame> games, IReadOnlyList<Color> accents)
    {
        var veil = Ui.Veil(scene, "RecordsBoard");
        var panel = Ui.Panel(scene, "RecordsPanel", new Vector2(640, 380), PanelSize, Palette.Paper, veil);
        var ribbon = Ui.Panel(scene, "RecordsRibbon", new Vector2(640, 104), new Vector2(300, 66), Palette.Teal, panel, 22, blocksPointer: false);
        Ui.Label(scene, "RecordsTitle", new Vector2(640, 106), Title, 38, Palette.Paper, ribbon);

        Head(scene, panel, "Permainan", NameX, TextAlign.Left);
        Head(scene, panel, "Rekor terbaik", BestX, TextAlign.Center);
        Head(scene, panel, "Tanggal", DayX, TextAlign.Center);
        Head(scene, panel, "Dimainkan", PlaysX, TextAlign.Center);

        var close = Ui.Button(scene, "RecordsClose", new Vector2(640, 596), new Vector2(220, 62), CloseText, null, ButtonStyle.Primary, panel, 28);
        var board = veil.Add<RecordsBoard>();
        board.MPS = menu;
        board.Focus = focus;
        board.Close = close;
        board.Opener = opener;
        board.Games = games;
        for (var i = 0; i < games.Count; i++)
        {
            var y = FirstRowY + i * RowStep;
            var row = Ui.Panel(scene, "RecordRow" + i, new Vector2(640, y), RowSize, Palette.Sky.Shade(0.6f), panel, 18, blocksPointer: false);
            row.Get<UiPanel>()!.Shadow = false;
            var accent = i < accents.Count ? accents[i] : Palette.Sun;
            var chip = Ui.Panel(scene, "RecordChip" + i, new Vector2(NameX - 24, y), new Vector2(16, 36), accent, row, 8, blocksPointer: false);
            chip.Get<UiPanel>()!.Shadow = false;
            Ui.Fit(Ui.Label(scene, "RecordName" + i, new Vector2(NameX, y), games[i].Title, 26, Palette.Ink, row, TextAlign.Left, shadow: false), NameWidth);
            board.Rows.Add((
                Ui.Fit(Ui.Label(scene, "RecordBest" + i, new Vector2(BestX, y), NoBest, 26, Palette.Ink, row, shadow: false), BestWidth),
                Ui.Fit(Ui.Label(scene, "RecordDay" + i, new Vector2(DayX, y), NoDay, 26, Palette.InkSoft, row, shadow: false), DayWidth),
                Ui.Fit(Ui.Label(scene, "RecordPlays" + i, new Vector2(PlaysX, y), "0×", 26, Palette.InkSoft, row, shadow: false), PlaysWidth)));
        }
        focus.Add(close, close.PerformClick);
        focus.Modals.Add(veil);
        veil.SetActive(false);
        return board;
    }

    private static void Head(Scene scene, GameObject panel, string text, float x, TextAlign align) =>
        Ui.Label(scene, "RecordsHead" + text, new Vector2(x, HeadY), text, 26, Palette.InkSoft, panel, align, shadow: false);
}
