using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of runs of objects that stay still, each kept in a texture under the fingerprint of what it
/// shows, so that a still backdrop costs one textured quad a frame instead of hundreds of shapes. The
/// bottom picture of a frame is opaque (it holds the clear colour) and as large as the canvas; the
/// others cover only the box their objects are drawn in (a bar of counters, a row of buttons), and are
/// kept with premultiplied alpha, which lays them over what is below exactly as drawing their shapes
/// there would.
/// </summary>
internal sealed class StillPictures : IDisposable
{
    private const int Count = 3;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTexture2D[] _textures = new RenderTexture2D[Count];
    // Where each picture lies, in canvas units, on whole pixels of the scale.
    private readonly Rectangle[] _areas = new Rectangle[Count];
    private readonly ulong[] _shows = new ulong[Count];
    private readonly int[] _usedInFrame = new int[Count];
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

    /// <summary>A slot for a new picture: the one unused for longest, or -1 when each is shown in this frame already.</summary>
    public int Claim(ulong fingerprint)
    {
        var best = -1;
        for (var i = 0; i < Count; i++)
        {
            if (_usedInFrame[i] == _frame) continue;
            if (best < 0 || _usedInFrame[i] < _usedInFrame[best]) best = i;
        }
        if (best < 0) return -1;
        _shows[best] = fingerprint;
        _usedInFrame[best] = _frame;
        return best;
    }

    /// <summary>
    /// Starts drawing the slot's picture, in canvas units; the bottom one on the clear colour and over
    /// the whole canvas, the others over <paramref name="area"/> (what their objects cover; none: they
    /// draw nothing). Call outside the frame's own target: making a texture binds the window's framebuffer.
    /// </summary>
    public void BeginDrawing(int slot, bool bottom, Raylib_cs.Color background, (Vector2 Min, Vector2 Max)? area)
    {
        var (x0, y0, x1, y1) = bottom ? (0, 0, (int)Canvas.Width * _scale, (int)Canvas.Height * _scale) : Pixels(area);
        _areas[slot] = new Rectangle(x0 / (float)_scale, y0 / (float)_scale, (x1 - x0) / (float)_scale, (y1 - y0) / (float)_scale);
        ref var texture = ref _textures[slot];
        if (texture.Id != 0 && (texture.Texture.Width != x1 - x0 || texture.Texture.Height != y1 - y0))
        {
            Raylib.UnloadRenderTexture(texture);
            texture = default;
        }
        if (texture.Id == 0)
        {
            texture = CanvasTarget.ColourOnly(x1 - x0, y1 - y0);
            Raylib.SetTextureFilter(texture.Texture, TextureFilter.Point);
        }
        Raylib.BeginTextureMode(texture);
        Raylib.ClearBackground(bottom ? background : new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Target = new Vector2(_areas[slot].X, _areas[slot].Y), Zoom = _scale });
        if (bottom) return;
        // Colour blended as usual, coverage added up: the texture ends premultiplied by its own alpha.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    /// <summary>Where the slot's picture lies on the canvas, in canvas units.</summary>
    public Vector2 Origin(int slot) => new(_areas[slot].X, _areas[slot].Y);

    /// <summary>The area in whole pixels of the scale, out to the next pixel and within the canvas; at least one pixel.</summary>
    private (int X0, int Y0, int X1, int Y1) Pixels((Vector2 Min, Vector2 Max)? area)
    {
        var (width, height) = ((int)Canvas.Width * _scale, (int)Canvas.Height * _scale);
        if (area is not { } a) return (0, 0, 1, 1);
        var x0 = Math.Clamp((int)MathF.Floor(a.Min.X * _scale), 0, width - 1);
        var y0 = Math.Clamp((int)MathF.Floor(a.Min.Y * _scale), 0, height - 1);
        var x1 = Math.Clamp((int)MathF.Ceiling(a.Max.X * _scale), x0 + 1, width);
        var y1 = Math.Clamp((int)MathF.Ceiling(a.Max.Y * _scale), y0 + 1, height);
        return (x0, y0, x1, y1);
    }

    public static void EndDrawing(bool bottom)
    {
        if (!bottom) Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Lays the slot's picture over the frame, in canvas units (inside the frame's 2D mode).</summary>
    public void Show(int slot, bool bottom)
    {
        var texture = _textures[slot].Texture;
        var dest = _areas[slot];
        if (bottom)
        {
            CanvasTarget.CopyOpaque(texture, dest);
            return;
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), dest, Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        for (var i = 0; i < Count; i++)
        {
            if (_textures[i].Id != 0) Raylib.UnloadRenderTexture(_textures[i]);
            _textures[i] = default;
            _usedInFrame[i] = 0;
        }
    }
}
