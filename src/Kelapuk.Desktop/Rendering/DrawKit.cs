using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>The interface pieces every scene shares: rounded panels, buttons with pressed, disabled and focused looks, toasts.</summary>
internal sealed class DrawKit(TextDrawer text, ShapeDrawer shapes)
{
    public TextDrawer Text => text;

    public static void RoundedBox(Vector2 centre, Vector2 size, float radius, EColor fill, EColor outline, float outlineWidth, bool shadow, float alpha = 1f)
    {
        if (shadow)
            Box(centre + new Vector2(0, 7), size, radius, Palette.Shadow.WithAlpha(Palette.Shadow.A * alpha));
        if (outlineWidth > 0 && outline.A > 0)
            Box(centre, size + new Vector2(2 * outlineWidth), radius + outlineWidth, outline.WithAlpha(outline.A * alpha));
        Box(centre, size, radius, fill.WithAlpha(fill.A * alpha));
    }

    private static void Box(Vector2 centre, Vector2 size, float radius, EColor colour)
    {
        if (colour.A <= 0.001f || size.X <= 0 || size.Y <= 0) return;
        Rl.Rounded(Rl.Rect(centre.X, centre.Y, size.X, size.Y), radius, Rl.C(colour));
    }

    public static void Panel(UiPanel panel, Vector2 centre, Vector2 size) =>
        RoundedBox(centre, size, panel.CornerRadius, panel.Fill, panel.Outline, panel.OutlineWidth, panel.Shadow);

    public void Button(Button button, Vector2 centre, Vector2 size)
    {
        // Pressed shows only while the pointer is still over it: sliding off is how a press is taken back.
        var pressed = button.IsPressed && button.IsHovered;
        var hovered = button.IsHovered && !button.IsPressed && button.Enabled;
        if (button.Style == ButtonStyle.Invisible)
        {
            // The object's own picture is the button: a ring under the pointer, and a shade over it pressed.
            if (pressed) Box(centre, size, 22, Palette.Ink.WithAlpha(0.14f));
            if (hovered || pressed) HoverRing(centre, size, 22);
            if (button.Focused) FocusRing(centre, size, 18);
            return;
        }
        var (fill, ink) = button.Style switch
        {
            ButtonStyle.Secondary => (Palette.Paper, Palette.Ink),
            ButtonStyle.Danger => (Palette.Coral, Palette.Paper),
            ButtonStyle.Round => (Palette.Paper, Palette.Ink),
            _ => (Palette.Sun, Palette.Ink),
        };
        var enabled = button.Enabled;
        if (!enabled)
        {
            fill = Palette.Disabled;
            ink = Palette.InkSoft;
        }
        var lift = pressed ? 2f : hovered ? -2f : 0f;
        var radius = button.Style == ButtonStyle.Round ? MathF.Min(size.X, size.Y) / 2f : MathF.Min(22f, size.Y / 2f);
        var c = centre + new Vector2(0, lift);

        // A darker base under the face gives the button its depth; pressing pushes the face down onto it.
        Box(centre + new Vector2(0, 8), size + new Vector2(8), radius + 4, Palette.Shadow);
        Box(centre + new Vector2(0, 6), size + new Vector2(8), radius + 4, Palette.Ink);
        Box(c, size + new Vector2(8), radius + 4, Palette.Ink);
        Box(c, size, radius, pressed ? fill.Shade(-0.12f) : hovered ? fill.Shade(0.12f) : fill);
        if (!pressed && enabled) Box(c + new Vector2(0, -size.Y * 0.22f), new Vector2(size.X - radius, size.Y * 0.28f), size.Y * 0.14f, EColor.White.WithAlpha(0.25f));

        if (button.Icon != null)
        {
            var k = MathF.Min(size.X, size.Y) / 100f;
            var x = new Xform(c + (button.Label.Length > 0 ? new Vector2(0, -size.Y * 0.12f) : Vector2.Zero), k, k, 0, false);
            shapes.DrawSprite(button.Icon, x, enabled ? EColor.White : EColor.White.WithAlpha(0.5f));
        }
        if (button.Label.Length > 0)
        {
            var labelAt = button.Icon != null ? c + new Vector2(0, size.Y * 0.3f) : c;
            // A label never spills out of its button: a long one is drawn smaller.
            text.DrawFitted(button.Label, labelAt, button.FontSize, size.X - 2 * ButtonTextMargin, ink, TextAlign.Center, shadow: false);
        }
        if (button.Focused) FocusRing(c, size, radius);
    }

    private static void HoverRing(Vector2 centre, Vector2 size, float radius)
    {
        var rect = Rl.Rect(centre.X, centre.Y, size.X + 10, size.Y + 10);
        var roundness = Math.Clamp(2f * (radius + 5) / MathF.Min(rect.Width, rect.Height), 0, 1);
        DrawTally.Flat++;
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 12, 4f, Rl.C(Palette.Sun));
    }

    public static void FocusRing(Vector2 centre, Vector2 size, float radius)
    {
        var rect = Rl.Rect(centre.X, centre.Y, size.X + 22, size.Y + 22);
        var roundness = Math.Clamp(2f * (radius + 11) / MathF.Min(rect.Width, rect.Height), 0, 1);
        DrawTally.Flat++;
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 12, 5f, Rl.C(Palette.Blue));
    }

    private const float ButtonTextMargin = 14f;

    public const float ToastTextSize = 26f;

    /// <summary>The widest a toast's text may be; longer notices are wrapped to it before they are shown.</summary>
    public const float ToastTextWidth = Canvas.Width - 120f;

    public void Toast(string message, float alpha)
    {
        var size = text.Measure(message, ToastTextSize);
        var box = new Vector2(MathF.Min(size.X + 60, Canvas.Width - 40), size.Y + 30);
        // At the top: the characters of the menu and of most games stand at the bottom.
        var centre = new Vector2(Canvas.Width / 2f, 20 + box.Y / 2f);
        RoundedBox(centre, box, 20, Palette.Ink.WithAlpha(0.92f), Palette.Paper, 3, true, alpha);
        text.Draw(message, centre, ToastTextSize, Palette.Paper.WithAlpha(alpha), TextAlign.Center, shadow: false);
    }
}
