using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of runs of objects that stay still, each kept in a texture under the fingerprint of what it
/// shows, so that a still backdrop costs one textured quad a frame instead of hundreds of shapes. The
/// bottom picture of a frame is opaque (it holds the clear colour) and as large as the canvas; the
/// others are only as large as the rectangle their objects draw in (a bar of counters, a row of
/// buttons), and are kept with premultiplied alpha, which lays them over what is below exactly as
/// drawing their shapes there would.
/// </summary>
internal sealed class StillPictures : IDisposable
{
    private const int Count = 4;
    // One canvas of memory each; in the menu a bottom picture seen again was rarer than a new one.
    private const int MaxBottoms = 1;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTexture2D[] _textures = new RenderTexture2D[Count];
    // Where each picture lies, in canvas units on whole pixels of the scale.
    private readonly CanvasRect[] _areas = new CanvasRect[Count];
    private readonly ulong[] _shows = new ulong[Count];
    private readonly int[] _usedInFrame = new int[Count];
    private readonly PictureCells?[] _cells = new PictureCells?[Count];
    private readonly bool[] _bottom = new bool[Count];
    private int _frame;
    private int _scale;

    /// <summary>Starts a frame drawn at the canvas scale; a new scale lets every picture go. Call outside any render target.</summary>
    public void BeginFrame(int scale)
    {
        _frame++;
        if (scale == _scale) return;
        Dispose();
        _scale = scale;
    }

    /// <summary>The slot that holds the picture with this fingerprint, or -1.</summary>
    public int Find(ulong fingerprint)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_textures[i].Id == 0 || _shows[i] != fingerprint) continue;
            _usedInFrame[i] = _frame;
            return i;
        }
        return -1;
    }

    /// <summary>
    /// A slot for a new picture: the one unused for longest, or -1 when each is shown in this frame
    /// already. A bottom picture is as large as the canvas and only one is shown at a time: once
    /// <see cref="MaxBottoms"/> are kept, a new one takes the place of the oldest of them.
    /// </summary>
    public int Claim(ulong fingerprint, bool bottom)
    {
        var bottoms = 0;
        for (var i = 0; i < Count; i++)
            if (_textures[i].Id != 0 && _bottom[i]) bottoms++;
        var best = -1;
        for (var i = 0; i < Count; i++)
        {
            if (_usedInFrame[i] == _frame) continue;
            if (bottom && bottoms >= MaxBottoms && !(_textures[i].Id != 0 && _bottom[i])) continue;
            if (best < 0 || _usedInFrame[i] < _usedInFrame[best]) best = i;
        }
        if (best < 0) return -1;
        _shows[best] = fingerprint;
        _usedInFrame[best] = _frame;
        _bottom[best] = bottom;
        return best;
    }

    /// <summary>
    /// Starts drawing the slot's picture, in canvas units; the bottom one on the clear colour and over
    /// the whole canvas, another over the part of <paramref name="box"/> on the canvas. Call outside the
    /// frame's own target: making a texture binds the window's framebuffer.
    /// </summary>
    public void BeginDrawing(int slot, bool bottom, Raylib_cs.Color background, CanvasRect box)
    {
        var area = (bottom ? CanvasRect.Everything : box).OnCanvas(_scale);
        _areas[slot] = area;
        // A run that draws nothing on the canvas still gets a pixel, so that every slot in use has a texture.
        var width = area.IsEmpty ? 1 : (int)MathF.Round((area.Right - area.Left) * _scale);
        var height = area.IsEmpty ? 1 : (int)MathF.Round((area.Bottom - area.Top) * _scale);
        CanvasTarget.Fit(ref _textures[slot], width, height, TextureFilter.Point);
        Raylib.BeginTextureMode(_textures[slot]);
        Raylib.ClearBackground(bottom ? background : new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Target = Origin(slot), Zoom = _scale });
        if (!bottom) BeginPremultiplied();
    }

    /// <summary>Colour blended as usual, coverage added up: a texture drawn on from clear ends premultiplied by its own alpha. End with EndBlendMode.</summary>
    public static void BeginPremultiplied()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>The canvas point at the slot's picture's top left corner.</summary>
    public Vector2 Origin(int slot) => _areas[slot].IsEmpty ? Vector2.Zero : new(_areas[slot].Left, _areas[slot].Top);

    public static void EndDrawing(bool bottom)
    {
        if (!bottom) Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Once a picture above the bottom is drawn: finds where it holds anything.</summary>
    public void FindCells(int slot)
    {
        var texture = _textures[slot].Texture;
        _cells[slot] = _areas[slot].IsEmpty ? null : PictureCells.Of(texture, 0, 0, texture.Width, texture.Height);
    }

    /// <summary>Where a picture above the bottom hides everything below it, in the frame's pixels; empty when it does nowhere.</summary>
    public (int X0, int Y0, int X1, int Y1) OpaqueArea(int slot)
    {
        if (_cells[slot] is not { } cells || _areas[slot].IsEmpty) return default;
        var (x0, y0, x1, y1) = cells.OpaqueArea;
        var dx = (int)MathF.Round(_areas[slot].Left * _scale);
        var dy = (int)MathF.Round(_areas[slot].Top * _scale);
        return (x0 + dx, y0 + dy, x1 + dx, y1 + dy);
    }

    /// <summary>
    /// Lays the slot's picture over the frame, in canvas units (inside the frame's 2D mode): the bottom
    /// one over the whole canvas, another only where it holds anything within the rectangle it was drawn for.
    /// </summary>
    public void Show(int slot, bool bottom, RowBands? hidden = null, LaterCovers? covers = null)
    {
        var texture = _textures[slot].Texture;
        if (!bottom)
        {
            if (!_areas[slot].IsEmpty) _cells[slot]?.Show(texture, Origin(slot), _scale, covers: covers);
            return;
        }
        if (hidden == null || hidden.Count == 0)
        {
            CanvasTarget.CopyOpaque(texture, new Rectangle(0, 0, Canvas.Width, Canvas.Height));
            return;
        }
        // Only the bands between the rows that opaque pictures drawn later hide: a software renderer pays for every pixel twice otherwise.
        var height = texture.Height;
        for (var row = hidden.ShownFrom(0, height); row < height; row = hidden.ShownFrom(row, height))
        {
            var end = hidden.ShownUntil(row, height);
            CanvasTarget.CopyOpaque(texture, new Rectangle(0, row, texture.Width, end - row),
                new Rectangle(0, row / (float)_scale, Canvas.Width, (end - row) / (float)_scale));
            row = end;
        }
    }

    public void Dispose()
    {
        for (var i = 0; i < Count; i++)
        {
            if (_textures[i].Id != 0) Raylib.UnloadRenderTexture(_textures[i]);
            _textures[i] = default;
            _usedInFrame[i] = 0;
            _cells[i] = null;
        }
    }
}
