using System.Numerics;
using Kelapuk.Desktop;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Host;

namespace Kelapuk.Tests.Texts;

/// <summary>
/// The smallest screen the game is made for, 800x450, and how large its texts come out there. Each text
/// is measured as the host draws it: its size times its object's scale, and for a text fitted to its box
/// (a button's word, a label with a width limit) the size the real font shrinks it to.
/// </summary>
internal static class SmallScreen
{
    /// <summary>The least a text may measure on that screen, in its pixels.</summary>
    public const float SmallestText = 14f;

    public static readonly Lazy<GameFont?> Font = new(GameFont.Load);

    /// <summary>The canvas scale of the first window on an 800x450 screen.</summary>
    public static float Scale
    {
        get
        {
            var w = WindowBounds.Fit(new WindowBounds(0, 0, 800, 450), null, (int)Canvas.Width, (int)Canvas.Height, WindowPlace.MinWidth, WindowPlace.MinHeight);
            return MathF.Min(w.Width / Canvas.Width, w.Height / Canvas.Height);
        }
    }

    /// <summary>The least a text may measure on the canvas.</summary>
    public static float SmallestOnCanvas => SmallestText / Scale;

    /// <summary>Every shown text in view with the height it is drawn at on the canvas.</summary>
    public static IEnumerable<(string Text, float Size)> DrawnTexts(Scene scene, GameFont font)
    {
        var canvas = new System.Drawing.RectangleF(0, 0, Canvas.Width, Canvas.Height);
        foreach (var go in PlayerView.InDrawingOrder(scene))
        {
            var t = go.Transform;
            var ppu = go.Layer == Layer.World ? scene.MainCamera.PixelsPerUnit : 1f;
            var s = Vector2.Abs(t.WorldScale * ppu);
            foreach (var c in go.Components)
                switch (c)
                {
                    case TextLabel { Color.A: > 0 } label when label.Text.Trim().Length > 0:
                        var size = label.Size * s.Y;
                        if (label.MaxWidth > 0) size = Fitted(font, label.Text, size, label.MaxWidth * s.X);
                        yield return (label.Text, size);
                        break;
                    case Button { Style: not ButtonStyle.Invisible } b:
                        if (b.Label.Length > 0) yield return (b.Label, Fitted(font, b.Label, b.FontSize, t.Size.X * s.X - 28));
                        if (b.Icon != null)
                            foreach (var text in SpriteTexts(b.Icon, (s.X + s.Y) / 2f)) yield return text;
                        break;
                    case SpriteRenderer { Sprite: { } sprite, Color.A: > 0 } r when SpriteBounds.OnCanvas(scene, go, sprite, r.FlipX).IntersectsWith(canvas):
                        foreach (var text in SpriteTexts(sprite, (s.X + s.Y) / 2f)) yield return text;
                        break;
                }
        }
    }

    /// <summary>The texts at or below the least size, with where they are, and the smallest size seen.</summary>
    public static (float Smallest, List<string> TooSmall) Check(IEnumerable<HeadlessGame> moments)
    {
        var font = Font.Value!;
        var scale = Scale;
        var small = new List<string>();
        var smallest = float.MaxValue;
        foreach (var game in moments)
            foreach (var (text, size) in DrawnTexts(game.Scene, font))
            {
                var onScreen = size * scale;
                smallest = MathF.Min(smallest, onScreen);
                if (onScreen < SmallestText) small.Add($"\"{text}\" {onScreen:0.00} px ({size:0.0} on the canvas)");
            }
        return (smallest, small.Distinct().ToList());
    }

    private static IEnumerable<(string, float)> SpriteTexts(Sprite sprite, float scale)
    {
        foreach (var shape in sprite.Shapes)
            if (shape is { Kind: ShapeKind.Text, Text: { Length: > 0 } text, Fill.A: > 0 } && !IsMark(text))
                yield return (text, shape.Radius * scale);
    }

    /// <summary>A lone letter or sign on a picture (the G on a gehu, the ! on a warning) is part of the drawing, not a text to read; a lone digit is a text.</summary>
    private static bool IsMark(string text) => text.Trim().Length == 1 && !char.IsDigit(text.Trim()[0]);

    private static float Fitted(GameFont font, string text, float size, float width)
    {
        var w = font.Width(text, size);
        return w > width ? size * width / w : size;
    }
}
