using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The card of an outcome panel over a veil that keeps taps from the game: a coloured band with the
/// title, a picture, one line, the cause of the end and the play's result beside the best (canvas pixels,
/// y down). The card scales in as the panel comes up; the veil is light, so the stage shows behind it.
/// Starts hidden, as <see cref="OutcomePanels"/> expects.
/// </summary>
public static class OutcomeCard
{
    public const float CardY = 372f;

    /// <summary>
    /// The most room the card leaves empty between two things it holds, or below the last of them:
    /// rows that hold nothing take no room.
    /// </summary>
    public const float Spacing = 40f;

    private const float Width = 720f;
    private static readonly Vector2 BandSize = new(640, 86);
    private const float ResultX = 470f;
    private const float BestX = 810f;
    private const float ColumnWidth = 320f;
    private const float CaptionRise = 32f;

    /// <summary>The name of a card's one line, for a game that writes its own text there.</summary>
    public static string LineName(string panel) => panel + " Line";

    /// <summary>The object that holds the card and its buttons and scales in; a game adds its own pieces of the card here.</summary>
    public static string BodyName(string panel) => panel + " Body";

    /// <summary>The name of the row under the buttons, where the retry's price or a game's own note goes.</summary>
    public static string NoteName(string panel) => panel + ".Note";

    /// <summary>The name of the row the panel's buttons sit in.</summary>
    public static string ButtonsName(string panel) => panel + ".Buttons";

    /// <param name="confetti">Paper bits rain behind the card while it shows (the win panels).</param>
    public static (GameObject Veil, PanelKeyboard Keys) Build(Scene scene, string name, OutcomeCardText text, bool confetti = false)
    {
        var veil = Ui.Veil(scene, name, fill: Palette.Veil);
        if (confetti) Confetti.Build(scene, veil);
        // Every piece is built on the card's middle line; the layout moves each row to its place.
        var middle = new Vector2(640, CardY);
        var body = scene.CreateUi(BodyName(name), middle, Vector2.Zero, veil);
        var card = Ui.Panel(scene, name + " Card", middle, new Vector2(Width, 0), Palette.PanelFill, body);
        var band = Ui.Panel(scene, name + " Band", middle, BandSize, text.Accent, body, 24, blocksPointer: false);
        Ui.Fit(Ui.Label(scene, name + " Title", middle, text.Title, 44, Palette.Paper, band), BandSize.X - 40);
        var art = Ui.Picture(scene, name + " Art", middle, text.Art, body);
        // A game may write a longer line here (the sorting game names the right bin): it shrinks to the card.
        var line = Ui.Fit(Ui.Label(scene, LineName(name), middle, text.Line, 28, Palette.Ink, body, shadow: false), Width - 60);
        var report = veil.Add<OutcomeReport>();
        report.Cause = Ui.Fit(Ui.Label(scene, name + OutcomeReport.CauseSuffix, middle, "", 26, Palette.InkSoft, body, shadow: false), Width - 60);
        report.Figures = scene.CreateUi(name + ".Figures", middle, Vector2.Zero, body);
        Ui.Label(scene, name + ".ResultCaption", new Vector2(ResultX, CardY - CaptionRise), OutcomeReport.ResultCaption, 26, Palette.InkSoft, report.Figures, shadow: false);
        Ui.Label(scene, name + ".BestCaption", new Vector2(BestX, CardY - CaptionRise), OutcomeReport.BestCaption, 26, Palette.InkSoft, report.Figures, shadow: false);
        report.Result = Ui.Fit(Ui.Label(scene, name + OutcomeReport.ResultSuffix, new Vector2(ResultX, CardY), "", 30, Palette.Ink, report.Figures, shadow: false), ColumnWidth);
        report.Best = Ui.Fit(Ui.Label(scene, name + OutcomeReport.BestSuffix, new Vector2(BestX, CardY), "", 30, Palette.Ink, report.Figures, shadow: false), ColumnWidth);
        report.Badge = NewRecordBadge(scene, name, body);
        report.Cue = Sounds.Effect(veil, SharedCues.Gehu);
        report.Figures.SetActive(false);

        var layout = veil.Add<OutcomeCardLayout>();
        layout.Card = card.Transform;
        layout.Band = band.Transform;
        layout.Art = art;
        layout.Line = line;
        layout.Cause = report.Cause;
        layout.Figures = report.Figures;
        layout.Buttons = scene.CreateUi(ButtonsName(name), middle, Vector2.Zero, body);
        layout.Note = scene.CreateUi(NoteName(name), middle, Vector2.Zero, body);
        layout.Badge = report.Badge.Transform;

        veil.Add<PanelEntrance>().Body = body.Transform;
        var keys = veil.Add<PanelKeyboard>();
        veil.SetActive(false);
        return (veil, keys);
    }

    /// <summary>A line of the panel's own under its buttons (a next-level countdown), centred on the card.</summary>
    public static TextLabel AddNote(Scene scene, GameObject panel, string name, float size, Color colour) =>
        Ui.Label(scene, name, new Vector2(640, CardY), "", size, colour, scene.Find(NoteName(panel.Name)), shadow: false);

    /// <summary>A gold tag on the card beside the picture, tilted like a sticker; the layout keeps it level with the picture.</summary>
    private static GameObject NewRecordBadge(Scene scene, string name, GameObject body)
    {
        var at = new Vector2(640 + Width / 2 - 115, CardY);
        var badge = Ui.Panel(scene, name + ".NewRecordTag", at, new Vector2(196, 50), Palette.Gold, body, 25, blocksPointer: false);
        badge.Transform.Rotation = 6f;
        Ui.Label(scene, name + OutcomeReport.NewRecordSuffix, at, OutcomeReport.NewRecordText, 26, Palette.Ink, badge, shadow: false);
        badge.SetActive(false);
        return badge;
    }
}
