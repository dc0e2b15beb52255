using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of runs of objects that stay still, each kept in a canvas-sized texture under the
/// fingerprint of what it shows, so that a still backdrop costs one textured quad a frame instead of
/// hundreds of shapes. The bottom picture of a frame is opaque (it holds the clear colour); the others
/// are kept with premultiplied alpha, which lays them over what is below exactly as drawing their
/// shapes there would.
/// </summary>
internal sealed class StillPictures : IDisposable
{
    private const int Count = 4;
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly RenderTexture2D[] _textures = new RenderTexture2D[Count];
    private readonly ulong[] _shows = new ulong[Count];
    private readonly int[] _usedInFrame = new int[Count];
    private readonly PictureCells?[] _cells = new PictureCells?[Count];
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
    /// Starts drawing the slot's picture, in canvas units; the bottom one on the clear colour. Call
    /// outside the frame's own target: making a texture binds the window's framebuffer.
    /// </summary>
    public void BeginDrawing(int slot, bool bottom, Raylib_cs.Color background)
    {
        if (_textures[slot].Id == 0)
        {
            _textures[slot] = CanvasTarget.ColourOnly((int)Canvas.Width * _scale, (int)Canvas.Height * _scale);
            Raylib.SetTextureFilter(_textures[slot].Texture, TextureFilter.Point);
        }
        Raylib.BeginTextureMode(_textures[slot]);
        Raylib.ClearBackground(bottom ? background : new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Zoom = _scale });
        if (!bottom) BeginPremultiplied();
    }

    /// <summary>Colour blended as usual, coverage added up: a texture drawn on from clear ends premultiplied by its own alpha. End with EndBlendMode.</summary>
    public static void BeginPremultiplied()
    {
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }

    public static void EndDrawing(bool bottom)
    {
        if (!bottom) Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Once a picture above the bottom is drawn: finds where within <paramref name="box"/> it holds anything.</summary>
    public void FindCells(int slot, CanvasRect box)
    {
        var part = box.OnCanvas(_scale);
        _cells[slot] = part.IsEmpty ? null : PictureCells.Of(_textures[slot].Texture, (int)(part.Left * _scale), (int)(part.Top * _scale),
            (int)MathF.Round((part.Right - part.Left) * _scale), (int)MathF.Round((part.Bottom - part.Top) * _scale));
    }

    /// <summary>
    /// Lays the slot's picture over the frame, in canvas units (inside the frame's 2D mode): the bottom
    /// one over the whole canvas, another only where it holds anything.
    /// </summary>
    public void Show(int slot, bool bottom)
    {
        var texture = _textures[slot].Texture;
        if (bottom) CanvasTarget.CopyOpaque(texture, new Rectangle(0, 0, Canvas.Width, Canvas.Height));
        else _cells[slot]?.Show(texture, Vector2.Zero, _scale);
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
