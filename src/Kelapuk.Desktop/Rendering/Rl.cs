using System.Numerics;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>Small conversions between our types and Raylib's, and the Raylib shapes the drawers use.</summary>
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
        if (DrawnArea.Measuring) DrawnArea.Add(new(rect.X, rect.Y), new(rect.X + rect.Width, rect.Y + rect.Height));
        else if (radius <= 0.5f) Raylib.DrawRectangleRec(rect, colour);
        else Raylib.DrawRectangleRounded(rect, Math.Clamp(2f * radius / MathF.Min(rect.Width, rect.Height), 0f, 1f), 12, colour);
    }

    /// <summary>A rounded rectangle's outline of the given thickness, drawn outside and over its edge.</summary>
    public static void RoundedLines(Rectangle rect, float roundness, float thickness, RColor colour)
    {
        DrawTally.Flat++;
        if (DrawnArea.Measuring) DrawnArea.Add(new(rect.X - thickness, rect.Y - thickness), new(rect.X + rect.Width + thickness, rect.Y + rect.Height + thickness));
        else Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 12, thickness, colour);
    }

    /// <summary>A filled fan of triangles round its first point.</summary>
    public static void Fan(Vector2[] points, int count, RColor colour)
    {
        if (DrawnArea.Measuring) DrawnArea.Add(points.AsSpan(0, count));
        else Raylib.DrawTriangleFan(points, count, colour);
    }
}
