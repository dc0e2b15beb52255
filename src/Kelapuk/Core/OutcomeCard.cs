using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The card of an outcome panel over a veil that keeps taps from the game: a coloured band with the
/// title, a picture and one line. The game adds its buttons to the veil and to the returned keyboard.
/// Starts hidden, as <see cref="OutcomePanels"/> expects.
/// </summary>
public static class OutcomeCard
{
    public static (GameObject Veil, PanelKeyboard Keys) Build(Scene scene, string name, OutcomeCardLayout layout,
        string title, string line, Sprite art, Color accent)
    {
        var veil = Ui.Veil(scene, name);
        Ui.Panel(scene, name + " Card", new Vector2(640, layout.CardY), layout.CardSize, Palette.PanelFill, veil);
        Ui.Panel(scene, name + " Band", new Vector2(640, layout.BandY), layout.BandSize, accent, veil, layout.BandRadius, blocksPointer: false);
        Ui.Label(scene, name + " Title", new Vector2(640, layout.BandY), title, 44, Palette.Paper, veil);
        Ui.Picture(scene, name + " Art", new Vector2(640, layout.ArtY), art, veil);
        Ui.Label(scene, name + " Line", new Vector2(640, layout.LineY), line, 28, Palette.Ink, veil, shadow: false);
        var keys = veil.Add<PanelKeyboard>();
        veil.SetActive(false);
        return (veil, keys);
    }
}
