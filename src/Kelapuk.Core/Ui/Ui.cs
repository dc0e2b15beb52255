using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Builds the interface pieces every scene uses, in canvas pixels (1280 by 720, y down) with
/// absolute positions; children move with their parent afterwards.
/// </summary>
public static class Ui
{
    public static GameObject Panel(Scene scene, string name, Vector2 centre, Vector2 size, Color? fill = null,
        GameObject? parent = null, float cornerRadius = 28f, bool blocksPointer = true)
    {
        var go = scene.CreateUi(name, centre, size, parent);
        var panel = go.Add<UiPanel>();
        panel.Fill = fill ?? Palette.PanelFill;
        panel.Outline = Palette.PanelEdge;
        panel.OutlineWidth = 4f;
        panel.CornerRadius = cornerRadius;
        panel.BlocksPointer = blocksPointer;
        return go;
    }

    /// <summary>A dim veil over the whole canvas that keeps taps from the game behind a panel.</summary>
    public static GameObject Veil(Scene scene, string name, GameObject? parent = null, Color? fill = null)
    {
        var go = scene.CreateUi(name, new Vector2(Canvas.Width / 2, Canvas.Height / 2), new Vector2(Canvas.Width, Canvas.Height), parent);
        var panel = go.Add<UiPanel>();
        panel.Fill = fill ?? Palette.Dim;
        panel.CornerRadius = 0;
        panel.Shadow = false;
        return go;
    }

    public static TextLabel Label(Scene scene, string name, Vector2 centre, string text, float size = 32f,
        Color? colour = null, GameObject? parent = null, TextAlign align = TextAlign.Center, bool shadow = true)
    {
        var go = scene.CreateUi(name, centre, new Vector2(size * Math.Max(1, text.Length) * 0.6f, size * 1.2f), parent);
        var label = go.Add<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = colour ?? Palette.Ink;
        label.Align = align;
        label.Shadow = shadow;
        return label;
    }

    /// <summary>
    /// Keeps a label within <paramref name="width"/>, a limit the host meets by measuring in the real font;
    /// the narrow guess of a character's width keeps the label at its size until the real text really is too wide.
    /// </summary>
    public static TextLabel Fit(TextLabel label, float width)
    {
        label.MaxWidth = width;
        label.CharWidth = 0.45f;
        return label;
    }

    public static Button Button(Scene scene, string name, Vector2 centre, Vector2 size, string label, Action? onClick,
        ButtonStyle style = ButtonStyle.Primary, GameObject? parent = null, float fontSize = 30f)
    {
        var go = scene.CreateUi(name, centre, size, parent);
        var button = go.Add<Button>();
        button.Label = label;
        button.Style = style;
        button.FontSize = fontSize;
        if (onClick != null) button.Click += onClick;
        return button;
    }

    /// <summary>An interface sprite: a picture in pixels centred on its object.</summary>
    public static SpriteRenderer Picture(Scene scene, string name, Vector2 centre, Sprite sprite, GameObject? parent = null, Vector2? size = null)
    {
        var go = scene.CreateUi(name, centre, size ?? Vector2.Zero, parent);
        var renderer = go.Add<SpriteRenderer>();
        renderer.Sprite = sprite;
        return renderer;
    }
}
