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
    public const float ButtonY = 520f;

    /// <summary>Below the buttons: the retry's price, or a line the game adds (a next-level countdown).</summary>
    public const float NoteY = 600f;

    private static readonly Vector2 CardSize = new(720, 560);
    private const float BandY = 140f;
    private static readonly Vector2 BandSize = new(640, 86);
    private const float ArtY = 258f;
    private const float LineY = 345f;
    private const float CauseY = 382f;
    private const float CaptionY = 420f;
    private const float FigureY = 452f;
    private const float ResultX = 470f;
    private const float BestX = 810f;
    private const float ColumnWidth = 320f;

    /// <summary>The name of a card's one line, for a game that writes its own text there.</summary>
    public static string LineName(string panel) => panel + " Line";

    /// <summary>The object that holds the card and its buttons and scales in; a game adds its own pieces of the card here.</summary>
    public static string BodyName(string panel) => panel + " Body";

    /// <param name="confetti">Paper bits rain behind the card while it shows (the win panels).</param>
    public static (GameObject Veil, PanelKeyboard Keys) Build(Scene scene, string name, OutcomeCardText text, bool confetti = false)
    {
        var veil = Ui.Veil(scene, name, fill: Palette.Veil);
        if (confetti) Confetti.Build(scene, veil);
        var body = scene.CreateUi(BodyName(name), new Vector2(640, CardY), Vector2.Zero, veil);
        Ui.Panel(scene, name + " Card", new Vector2(640, CardY), CardSize, Palette.PanelFill, body);
        Ui.Panel(scene, name + " Band", new Vector2(640, BandY), BandSize, text.Accent, body, 24, blocksPointer: false);
        Ui.Fit(Ui.Label(scene, name + " Title", new Vector2(640, BandY), text.Title, 44, Palette.Paper, body), BandSize.X - 40);
        Ui.Picture(scene, name + " Art", new Vector2(640, ArtY), text.Art, body);
        // A game may write a longer line here (the sorting game names the right bin): it shrinks to the card.
        Ui.Fit(Ui.Label(scene, LineName(name), new Vector2(640, LineY), text.Line, 28, Palette.Ink, body, shadow: false), CardSize.X - 60);
        var report = veil.Add<OutcomeReport>();
        report.Cause = Ui.Fit(Ui.Label(scene, name + OutcomeReport.CauseSuffix, new Vector2(640, CauseY), "", 26, Palette.InkSoft, body, shadow: false), CardSize.X - 60);
        report.Figures = scene.CreateUi(name + ".Figures", new Vector2(640, FigureY), Vector2.Zero, body);
        Ui.Label(scene, name + ".ResultCaption", new Vector2(ResultX, CaptionY), OutcomeReport.ResultCaption, 26, Palette.InkSoft, report.Figures, shadow: false);
        Ui.Label(scene, name + ".BestCaption", new Vector2(BestX, CaptionY), OutcomeReport.BestCaption, 26, Palette.InkSoft, report.Figures, shadow: false);
        report.Result = Ui.Fit(Ui.Label(scene, name + OutcomeReport.ResultSuffix, new Vector2(ResultX, FigureY), "", 30, Palette.Ink, report.Figures, shadow: false), ColumnWidth);
        report.Best = Ui.Fit(Ui.Label(scene, name + OutcomeReport.BestSuffix, new Vector2(BestX, FigureY), "", 30, Palette.Ink, report.Figures, shadow: false), ColumnWidth);
        report.Badge = NewRecordBadge(scene, name, body);
        report.Cue = Sounds.Effect(veil, SharedCues.Gehu);
        report.Figures.SetActive(false);

        veil.Add<PanelEntrance>().Body = body.Transform;
        var keys = veil.Add<PanelKeyboard>();
        veil.SetActive(false);
        return (veil, keys);
    }

    /// <summary>A gold tag on the card's top corner, over the end of the band, tilted like a sticker.</summary>
    private static GameObject NewRecordBadge(Scene scene, string name, GameObject body)
    {
        var at = new Vector2(640 + CardSize.X / 2 - 60, CardY - CardSize.Y / 2 + 8);
        var badge = Ui.Panel(scene, name + ".NewRecordTag", at, new Vector2(196, 50), Palette.Gold, body, 25, blocksPointer: false);
        badge.Transform.Rotation = 8f;
        Ui.Label(scene, name + OutcomeReport.NewRecordSuffix, at, OutcomeReport.NewRecordText, 26, Palette.Ink, badge, shadow: false);
        badge.SetActive(false);
        return badge;
    }
}
