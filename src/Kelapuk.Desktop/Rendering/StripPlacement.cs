using System.Numerics;
using Kelapuk.Engine;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Where a scrolling tile strip falls this frame: its rectangle clipped to whole pixels as a scissor
/// clips it, and how far its offset moves the pattern. Drawing its tiles and keeping its picture agree on it.
/// </summary>
internal readonly struct StripPlacement
{
    public readonly Vector2 Tile;
    public readonly float Left;
    public readonly float Top;
    public readonly Vector2 Size;
    public readonly Vector2 Scale;
    public readonly bool World;

    /// <summary>The clipped rectangle in pixels of the target, from <c>origin</c>.</summary>
    public readonly int ClipX, ClipY, ClipW, ClipH;

    /// <summary>How far into the pattern the strip's left edge is, in canvas units (a positive x offset moves it left, as a texture offset does).</summary>
    public readonly float Shift;

    /// <summary>How far the rows are moved down, in canvas units.</summary>
    public readonly float RowShift;

    public StripPlacement(ScrollingMaterial m, float left, float top, Vector2 size, Vector2 scale, bool world, int pixelScale, Vector2 origin)
    {
        Tile = m.TileSize * Vector2.Abs(scale);
        Left = left;
        Top = top;
        Size = size;
        Scale = scale;
        World = world;
        ClipX = (int)((left - origin.X) * pixelScale);
        ClipY = (int)((top - origin.Y) * pixelScale);
        ClipW = (int)(size.X * pixelScale);
        ClipH = (int)(size.Y * pixelScale);
        Shift = (m.Offset.X - MathF.Floor(m.Offset.X)) * Tile.X;
        RowShift = (m.Offset.Y - MathF.Floor(m.Offset.Y)) * Tile.Y * (world ? 1 : -1);
    }

    /// <summary>False when the strip draws nothing: tiles under a unit, or a rectangle under a pixel.</summary>
    public bool Draws => Tile.X >= 1 && Tile.Y >= 1 && ClipW > 0 && ClipH > 0;

    /// <summary>The strip's rows of tiles, each from <paramref name="firstX"/> until <paramref name="endX"/>, a tile past its top and bottom.</summary>
    public void DrawTiles(ShapeDrawer shapes, Sprite tile, float firstX, float endX)
    {
        for (var y = Top + RowShift - Tile.Y; y < Top + Size.Y + Tile.Y; y += Tile.Y)
            for (var x = firstX; x < endX; x += Tile.X)
                shapes.DrawSprite(tile, new Xform(new Vector2(x + Tile.X / 2f, y + Tile.Y / 2f), Scale.X, Scale.Y, 0, World), EColor.White);
    }
}
