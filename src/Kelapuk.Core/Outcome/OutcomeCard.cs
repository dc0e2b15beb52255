using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The card of an outcome panel over a veil that keeps taps from the game: a coloured band with the
/// title, a picture and one line, in the middle of the screen (canvas pixels, y down). Starts hidden,
/// as <see cref="OutcomePanels"/> expects.
/// </summary>
public static class OutcomeCard
{
    public const float CardY = 370f;
    public const float ButtonY = 500f;

    /// <summary>Below the buttons: the retry's price, or a line the game adds (a next-level countdown).</summary>
    public const float NoteY = 566f;

    private static readonly Vector2 CardSize = new(700, 470);
    private const float BandY = 175f;
    private static readonly Vector2 BandSize = new(620, 86);
    private const float ArtY = 312f;
    private const float LineY = 414f;

    /// <summary>The name of a card's one line, for a game that writes its own text there.</summary>
    public static string LineName(string panel) => panel + " Line";

    /// <param name="confetti">Paper bits rain behind the card while it shows (the win panels).</param>
    public static (GameObject Veil, PanelKeyboard Keys) Build(Scene scene, string name, OutcomeCardText text, bool confetti = false)
    {
        var veil = Ui.Veil(scene, name);
        if (confetti) Confetti.Build(scene, veil);
        Ui.Panel(scene, name + " Card", new Vector2(640, CardY), CardSize, Palette.PanelFill, veil);
        Ui.Panel(scene, name + " Band", new Vector2(640, BandY), BandSize, text.Accent, veil, 24, blocksPointer: false);
        Ui.Fit(Ui.Label(scene, name + " Title", new Vector2(640, BandY), text.Title, 44, Palette.Paper, veil), BandSize.X - 40);
        Ui.Picture(scene, name + " Art", new Vector2(640, ArtY), text.Art, veil);
        // A game may write a longer line here (the sorting game names the right bin): it shrinks to the card.
        Ui.Fit(Ui.Label(scene, LineName(name), new Vector2(640, LineY), text.Line, 28, Palette.Ink, veil, shadow: false), CardSize.X - 60);
        var keys = veil.Add<PanelKeyboard>();
        veil.SetActive(false);
        return (veil, keys);
    }
}
