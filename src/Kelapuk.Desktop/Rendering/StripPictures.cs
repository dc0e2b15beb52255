using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of scrolling tile strips (a backdrop whose texture offset moves every frame). The strip
/// repeats with its tile, so one picture a tile wider than the strip, drawn once, holds every place it
/// scrolls through: each frame shows the part the offset asks for, a quad instead of the tiles' shapes.
/// The offset is followed to a quarter of a pixel, with a picture for each quarter.
/// </summary>
internal sealed class StripPictures(ShapeDrawer shapes, PictureCache cache)
{
    private const int PhasesPerPixel = 4;

    private readonly Dictionary<Key, KeptPicture> _pictures = new(16);
    private bool _madeInFrame;

    private readonly record struct Key(long Tile, Vector2 TileSize, Vector2 Scale, bool World, int Width, int Height, float Left, float Top, float RowShift, int Phase, int PixelScale);

    public void BeginFrame() => _madeInFrame = false;

    /// <summary>
    /// Shows the strip's tiles from its picture, inside the frame's 2D mode; false when it has no
    /// picture yet and none can be made in this frame.
    /// </summary>
    public bool Draw(ScrollingMaterial m, in StripPlacement at, IFrameTarget target)
    {
        if (!at.Draws) return true;
        var (key, whole) = KeyOf(m, at);
        var ps = cache.Scale;
        if (!_pictures.TryGetValue(key, out var picture))
        {
            var width = at.ClipW + (int)MathF.Ceiling(at.Tile.X * ps) + 2;
            if (_madeInFrame || width > 4 * Canvas.Width * ps) return false;
            picture = Make(m, at, width, key, target);
            if (picture == null) return false;
            _pictures[key] = picture;
            _madeInFrame = true;
        }
        cache.Show(picture, new Vector2(at.ClipX, at.ClipY) / ps, whole, whole + at.ClipW);
        return true;
    }

    /// <summary>
    /// Adds the rows of the frame (pixels of the scale) that this strip will cover edge to edge with
    /// opaque pixels when drawn in this frame from a picture it already has; none when it has no such
    /// picture or does not span the canvas. The picture is then held for the frame.
    /// </summary>
    public void AddCoveredRows(ScrollingMaterial m, in StripPlacement at, RowBands rows)
    {
        if (!at.Draws || at.ClipX > 0 || at.ClipX + at.ClipW < Canvas.Width * cache.Scale
            || !_pictures.TryGetValue(KeyOf(m, at).Key, out var picture)) return;
        cache.Hold(picture);
        rows.AddShifted(picture.Cells.OpaqueRows, at.ClipY);
    }

    /// <summary>Which picture shows the strip, and the whole pixels into it its left edge is; the quarter phase is drawn into the picture.</summary>
    private (Key Key, int Whole) KeyOf(ScrollingMaterial m, in StripPlacement at)
    {
        var ps = cache.Scale;
        var shift = at.Shift * ps;
        var whole = (int)MathF.Floor(shift);
        var phase = (int)MathF.Round((shift - whole) * PhasesPerPixel);
        if (phase == PhasesPerPixel)
        {
            phase = 0;
            whole++;
        }
        return (new Key(m.Tile!.Serial, m.TileSize, at.Scale, at.World, at.ClipW, at.ClipH, at.Left - at.ClipX / (float)ps, at.Top - at.ClipY / (float)ps, at.RowShift, phase, ps), whole);
    }

    /// <summary>The strip with its pattern starting its phase of a pixel left of its first pixel, a tile past the canvas's right edge.</summary>
    private KeptPicture? Make(ScrollingMaterial m, StripPlacement at, int width, Key key, IFrameTarget target)
    {
        var ps = cache.Scale;
        var firstX = at.Left - key.Phase / (float)PhasesPerPixel / ps;
        var endX = at.Left + width / (float)ps;
        var area = new CanvasRect(at.ClipX / (float)ps, at.ClipY / (float)ps, endX, (at.ClipY + at.ClipH) / (float)ps);
        var tile = m.Tile!;
        return cache.Make(width, at.ClipH, new Vector2(at.ClipX, at.ClipY), area, () => at.DrawTiles(shapes, tile, firstX, endX), () => _pictures.Remove(key), target);
    }
}
