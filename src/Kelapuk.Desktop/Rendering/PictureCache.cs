using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The textures of pictures drawn once and then shown many times (a sprite seen again as before, a
/// scrolling strip at one phase), within one bound on their number and their pixels. When a new one
/// would pass it, the pictures shown longest ago go; one already shown in this frame never does, so a
/// frame never shows a texture freed under it.
/// </summary>
internal sealed class PictureCache(ShapeDrawer shapes) : IDisposable
{
    /// <summary>The pixels all pictures may hold together, in canvases of the frame's scale.</summary>
    public const int PixelBudgetInCanvases = 12;

    private const int MaxPictures = 120;

    private readonly List<KeptPicture> _pictures = new(MaxPictures);
    private long _pixels;
    private int _frame;

    /// <summary>What kept pictures shown later in the frame hide: no picture is laid under them.</summary>
    public LaterCovers? Covers { get; set; }

    /// <summary>Pixels of the canvas per canvas unit.</summary>
    public int Scale { get; private set; } = 1;

    /// <summary>Starts a frame at the canvas scale; a new scale lets every picture go. Call outside any render target.</summary>
    public void BeginFrame(int scale)
    {
        _frame++;
        if (scale == Scale) return;
        Dispose();
        Scale = scale;
    }

    /// <summary>Keeps the picture for this frame, without showing it yet.</summary>
    public void Hold(KeptPicture picture) => picture.LastShown = _frame;

    /// <summary>Lays the picture's pixel columns [from, to) over the frame with its top left pixel at <paramref name="corner"/> (canvas units); inside the frame's 2D mode.</summary>
    public void Show(KeptPicture picture, Vector2 corner, int from = 0, int to = int.MaxValue)
    {
        picture.LastShown = _frame;
        picture.Cells.Show(picture.Texture.Texture, corner, Scale, from, to, Covers);
    }

    /// <summary>
    /// A new picture of <paramref name="width"/> by <paramref name="height"/> pixels, drawn by
    /// <paramref name="draw"/> in canvas units with the picture's first pixel at canvas pixel
    /// <paramref name="corner"/> and shapes outside <paramref name="area"/> left out; null when there
    /// is no room for it. <paramref name="forget"/> is called when the picture goes. Call inside the
    /// frame's target, which is paused meanwhile.
    /// </summary>
    public KeptPicture? Make(int width, int height, Vector2 corner, CanvasRect area, Action draw, Action forget, IFrameTarget target)
    {
        var size = (long)width * height;
        if (width <= 0 || height <= 0 || !MakeRoom(size)) return null;
        // Ended first: it draws what is queued before another target is bound.
        target.End();
        var picture = new KeptPicture(CanvasTarget.ColourOnly(width, height, TextureFilter.Point), forget);
        _pictures.Add(picture);
        _pixels += size;
        picture.LastShown = _frame;

        Raylib.BeginTextureMode(picture.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Canvas units moved so that the corner is the first pixel: shapes fall on the same pixel fractions as on the frame.
        Raylib.BeginMode2D(new Camera2D { Zoom = Scale, Offset = -corner });
        StillPictures.BeginPremultiplied();
        var canvas = shapes.Area;
        shapes.Area = area;
        draw();
        shapes.Area = canvas;
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        picture.Cells = PictureCells.Of(picture.Texture.Texture, 0, 0, width, height);
        target.Begin();
        return picture;
    }

    /// <summary>Lets the pictures shown longest ago go until one of <paramref name="size"/> pixels fits; false when it cannot.</summary>
    private bool MakeRoom(long size)
    {
        var budget = PixelBudgetInCanvases * (long)(Canvas.Width * Canvas.Height) * Scale * Scale;
        if (size > budget) return false;
        while (_pictures.Count >= MaxPictures || _pixels + size > budget)
        {
            var oldest = -1;
            for (var i = 0; i < _pictures.Count; i++)
                if (_pictures[i].LastShown < _frame && (oldest < 0 || _pictures[i].LastShown < _pictures[oldest].LastShown)) oldest = i;
            if (oldest < 0) return false;
            Drop(oldest);
        }
        return true;
    }

    /// <summary>Lets the picture go now, unless it was shown in this frame already; true when it went.</summary>
    public bool LetGo(KeptPicture picture)
    {
        var i = _pictures.IndexOf(picture);
        if (i < 0 || picture.LastShown >= _frame) return false;
        Drop(i);
        return true;
    }

    private void Drop(int i)
    {
        var gone = _pictures[i];
        _pictures.RemoveAt(i);
        _pixels -= (long)gone.Texture.Texture.Width * gone.Texture.Texture.Height;
        Raylib.UnloadRenderTexture(gone.Texture);
        gone.Forget();
    }

    public void Dispose()
    {
        while (_pictures.Count > 0) Drop(_pictures.Count - 1);
    }
}
