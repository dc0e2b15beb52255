using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of scrolling tile strips (a backdrop whose texture offset moves every frame). The strip
/// repeats with its tile, so one picture a tile wider than the strip, drawn once, holds every place it
/// scrolls through: each frame shows the part the offset asks for, a quad instead of the tiles' shapes.
/// The offset is followed to a quarter of a pixel, with a picture for each quarter.
/// </summary>
internal sealed class StripPictures(ShapeDrawer shapes) : IDisposable
{
    private const int PhasesPerPixel = 4;
    private const int MaxPictures = 24;

    private readonly Dictionary<Key, Picture> _pictures = new(MaxPictures);
    private int _frame;
    private bool _madeInFrame;
    private int _scale = 1;

    private readonly record struct Key(long Tile, Vector2 TileSize, Vector2 Scale, bool World, int Width, int Height, float Left, float Top, float RowShift, int Phase, int PixelScale);

    private sealed class Picture
    {
        public RenderTexture2D Texture;
        public PictureCells Cells = null!;
        public int LastShown;
    }

    public void BeginFrame(int scale)
    {
        _frame++;
        _madeInFrame = false;
        if (scale == _scale) return;
        Dispose();
        _scale = scale;
    }

    /// <summary>
    /// Shows the material's tiles over the rectangle from <paramref name="left"/>, <paramref name="top"/>
    /// (canvas units; inside the frame's 2D mode), clipped to whole pixels as a scissor would clip them;
    /// false when it has no picture yet and one was made in this frame already.
    /// </summary>
    public bool Draw(ScrollingMaterial m, float left, float top, Vector2 size, Vector2 scale, bool world, IFrameTarget target)
    {
        if (!Place(m, left, top, size, scale, world, out var at)) return true;
        var (key, tile, clipX, clipY, clipW, clipH, whole, rowShift) = at;
        var ps = _scale;
        if (!_pictures.TryGetValue(key, out var picture))
        {
            var width = clipW + (int)MathF.Ceiling(tile.X * ps) + 2;
            if (_madeInFrame || width > 4 * Canvas.Width * ps) return false;
            if (_pictures.Count >= MaxPictures && !LetOldestGo()) return false;
            target.End();
            picture = Make(m, tile, left, top, size, scale, world, clipX, clipY, width, clipH, rowShift, key.Phase / (float)PhasesPerPixel);
            target.Begin();
            _pictures[key] = picture;
            _madeInFrame = true;
        }
        picture.LastShown = _frame;
        picture.Cells.Show(picture.Texture.Texture, new Vector2(clipX, clipY) / ps, ps, whole, whole + clipW);
        return true;
    }

    /// <summary>
    /// Adds the rows of the frame (pixels of the scale, top first, bottom exclusive) that this strip will
    /// cover edge to edge with opaque pixels when drawn in this frame from a picture it already has;
    /// none when it has no such picture or does not span the canvas. The picture is then held for the frame.
    /// </summary>
    public void AddCoveredRows(ScrollingMaterial m, float left, float top, Vector2 size, Vector2 scale, bool world, List<(int Top, int Bottom)> rows)
    {
        if (!Place(m, left, top, size, scale, world, out var at) || at.ClipX > 0 || at.ClipX + at.ClipW < Canvas.Width * _scale
            || !_pictures.TryGetValue(at.Key, out var picture)) return;
        picture.LastShown = _frame;
        var opaque = picture.Cells.OpaqueRows;
        for (var i = 0; i < opaque.Count; i++) rows.Add((at.ClipY + opaque[i].Top, at.ClipY + opaque[i].Bottom));
    }

    private readonly record struct Spot(Key Key, Vector2 Tile, int ClipX, int ClipY, int ClipW, int ClipH, int Whole, float RowShift);

    /// <summary>Where the strip falls on the frame's pixels and which picture shows it; false when it draws nothing.</summary>
    private bool Place(ScrollingMaterial m, float left, float top, Vector2 size, Vector2 scale, bool world, out Spot at)
    {
        at = default;
        var ps = _scale;
        var tile = m.TileSize * Vector2.Abs(scale);
        if (tile.X < 1 || tile.Y < 1) return false;
        var clipX = (int)(left * ps);
        var clipY = (int)(top * ps);
        var clipW = (int)(size.X * ps);
        var clipH = (int)(size.Y * ps);
        if (clipW <= 0 || clipH <= 0) return false;
        // How far into the pattern the strip's left edge is, in pixels: whole ones picked from the picture, a quarter phase drawn into it.
        var shift = (m.Offset.X - MathF.Floor(m.Offset.X)) * tile.X * ps;
        var whole = (int)MathF.Floor(shift);
        var phase = (int)MathF.Round((shift - whole) * PhasesPerPixel);
        if (phase == PhasesPerPixel)
        {
            phase = 0;
            whole++;
        }
        var rowShift = (m.Offset.Y - MathF.Floor(m.Offset.Y)) * tile.Y * (world ? 1 : -1);
        var key = new Key(m.Tile!.Serial, m.TileSize, scale, world, clipW, clipH, left - clipX / (float)ps, top - clipY / (float)ps, rowShift, phase, ps);
        at = new Spot(key, tile, clipX, clipY, clipW, clipH, whole, rowShift);
        return true;
    }

    /// <summary>The strip with its pattern starting <paramref name="phase"/> of a pixel left of its first pixel; call outside the frame's target.</summary>
    private Picture Make(ScrollingMaterial m, Vector2 tile, float left, float top, Vector2 size, Vector2 scale, bool world,
        int clipX, int clipY, int width, int height, float rowShift, float phase)
    {
        var picture = new Picture { Texture = CanvasTarget.ColourOnly(width, height, TextureFilter.Point) };
        Raylib.BeginTextureMode(picture.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Canvas units moved so the strip's first pixel is the frame's clipped corner: rows fall on the same pixel fractions as on the frame.
        Raylib.BeginMode2D(new Camera2D { Zoom = _scale, Offset = new Vector2(-clipX, -clipY) });
        StillPictures.BeginPremultiplied();
        var startX = left - phase / _scale;
        var endX = left + width / (float)_scale;
        // The strip reaches a tile past the canvas's right edge.
        var canvas = shapes.Area;
        shapes.Area = new CanvasRect(clipX / (float)_scale, clipY / (float)_scale, endX, (clipY + height) / (float)_scale);
        for (var y = top + rowShift - tile.Y; y < top + size.Y + tile.Y; y += tile.Y)
            for (var x = startX; x < endX; x += tile.X)
                shapes.DrawSprite(m.Tile!, new Xform(new Vector2(x + tile.X / 2f, y + tile.Y / 2f), scale.X, scale.Y, 0, world), EColor.White);
        shapes.Area = canvas;
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        picture.Cells = PictureCells.Of(picture.Texture.Texture, 0, 0, width, height);
        return picture;
    }

    /// <summary>Lets the picture shown longest ago go; false when every one is held for this frame.</summary>
    private bool LetOldestGo()
    {
        Key oldest = default;
        var when = _frame;
        foreach (var (key, picture) in _pictures)
        {
            if (picture.LastShown >= when) continue;
            when = picture.LastShown;
            oldest = key;
        }
        if (!_pictures.Remove(oldest, out var gone)) return false;
        Raylib.UnloadRenderTexture(gone.Texture);
        return true;
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values) Raylib.UnloadRenderTexture(picture.Texture);
        _pictures.Clear();
    }
}
