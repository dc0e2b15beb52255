using Raylib_cs;
using EColor = Kelapuk.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Small conversions between our types and Raylib's.</summary>
internal static class Rl
{
    public static RColor C(EColor c) => new(
        (byte)Math.Clamp(c.R * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.G * 255f + 0.5f, 0, 255),
        (byte)Math.Clamp(c.B * 255f + 0.5f, 0, 255), (byte)Math.Clamp(c.A * 255f + 0.5f, 0, 255));

    public static Rectangle Rect(float cx, float cy, float w, float h) => new(cx - w / 2f, cy - h / 2f, w, h);

    /// <summary>A filled rectangle whose corners are rounded by a radius in pixels (Raylib takes a share of the short side).</summary>
    public static void Rounded(Rectangle rect, float radius, RColor colour)
    {
        DrawTally.Flat++;
        if (radius <= 0.5f) Raylib.DrawRectangleRec(rect, colour);
        else Raylib.DrawRectangleRounded(rect, Math.Clamp(2f * radius / MathF.Min(rect.Width, rect.Height), 0f, 1f), 12, colour);
    }
}
