using System.Drawing;
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Tests.Host;

namespace Kelapuk.Tests.Texts;

/// <summary>The canvas box a label's text is drawn in, as wide as the real font draws it and as the host fits it to its width limit.</summary>
internal static class TextBox
{
    public static RectangleF Of(TextLabel label, GameFont font, string? shown = null)
    {
        var text = shown ?? label.Text;
        var t = label.GameObject.Transform;
        var scale = Vector2.Abs(t.WorldScale);
        var size = label.GivenSize * scale.Y;
        var width = font.Width(text, size);
        var limit = label.MaxWidth * scale.X;
        if (limit > 0 && width > limit) (size, width) = (size * limit / width, limit);
        var left = label.Align switch
        {
            TextAlign.Left => t.Position.X,
            TextAlign.Right => t.Position.X - width,
            _ => t.Position.X - width / 2f,
        };
        var lines = text.Split('\n').Length;
        return new RectangleF(left, t.Position.Y - size * lines / 2f, width, size * lines);
    }
}
