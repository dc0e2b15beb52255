using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of single sprites drawn on the frame as they move or animate: a sprite seen a second time
/// as before (the same sprite, scale, turn, tint, language and place within a pixel) is drawn once into
/// a small texture and from then on shown from it, whole pixels onto whole pixels. A character's cycle
/// of poses, a card's two pictures, a flyer gliding by thus cost a quad each. What never repeats (a
/// breath that stretches, a spin) stays drawn as shapes.
/// </summary>
internal sealed class SpritePictures(ShapeDrawer shapes, DrawBounds bounds) : IDisposable
{
    private const int MaxPictures = 96;
    private const int MaxSeen = 4096;
    private const int MaxCanvases = 8;
    private const int PhasesPerPixel = 4;

    // Making a picture means switching targets twice; a few a frame at most keep a change from hitching.
    private const int MadePerFrame = 3;

    private readonly Dictionary<Key, Picture> _pictures = new(MaxPictures);
    private readonly HashSet<Key> _seen = new(256);
    private int _frame;
    private int _madeInFrame;
    private long _pixels;
    private int _scale = 1;

    // At is the whole pixel the picture belongs to, for one cut to the canvas; else Anywhere.
    private readonly record struct Key(long Sprite, Vector2 Scale, float Cos, float Sin, bool FlipY, EColor Tint, Vector2 Phase, string Language, int PixelScale, Vector2 At);

    private static readonly Vector2 Anywhere = new(float.MinValue);

    private sealed class Picture
    {
        public RenderTexture2D Texture;
        public PictureCells Cells = null!;
        public int Left;
        public int Top;
        public int LastShown;
    }

    /// <summary>Starts a frame at the canvas scale; a new scale lets every picture go.</summary>
    public void BeginFrame(int scale)
    {
        _frame++;
        _madeInFrame = 0;
        if (scale == _scale) return;
        Dispose();
        _scale = scale;
    }

    /// <summary>
    /// Draws the sprite on the frame, from its picture when it has one; inside the frame's 2D mode. A
    /// sprite seen again at its very place gets an exact picture; one that glides, a picture at its
    /// place to the nearest quarter pixel, a shift no one can see.
    /// </summary>
    public void Draw(Sprite sprite, in Xform x, EColor tint, string language, IFrameTarget target)
    {
        if (tint.A <= 0.001f) return;
        var px = x.Origin * _scale;
        var whole = new Vector2(MathF.Floor(px.X), MathF.Floor(px.Y));
        var exact = new Key(sprite.Serial, new Vector2(x.Sx, x.Sy), x.Cos, x.Sin, x.FlipY, tint, px - whole, language, _scale, Anywhere);
        if (Shown(exact, sprite, x, tint, whole, target)) return;
        var snapped = new Vector2(MathF.Round(px.X * PhasesPerPixel), MathF.Round(px.Y * PhasesPerPixel)) / PhasesPerPixel;
        var snappedWhole = new Vector2(MathF.Floor(snapped.X), MathF.Floor(snapped.Y));
        var near = exact with { Phase = snapped - snappedWhole };
        if (Shown(near, sprite, x.MovedTo(snapped / _scale), tint, snappedWhole, target)) return;
        if (_seen.Count >= MaxSeen - 1) _seen.Clear();
        _seen.Add(exact);
        _seen.Add(near);
        shapes.DrawSprite(sprite, x, tint);
    }

    /// <summary>Shows the picture under the key, made now if the key was seen before; false when there is none.</summary>
    private bool Shown(in Key key, Sprite sprite, in Xform x, EColor tint, Vector2 whole, IFrameTarget target)
    {
        if (!_pictures.TryGetValue(key, out var picture) && !_pictures.TryGetValue(key with { At = whole }, out picture)
            && (!_seen.Contains(key) || _madeInFrame >= MadePerFrame || !Make(sprite, x, tint, key, target, out picture)))
            return false;
        picture.LastShown = _frame;
        var corner = new Vector2((int)whole.X + picture.Left, (int)whole.Y + picture.Top) / _scale;
        picture.Cells.Show(picture.Texture.Texture, corner, _scale);
        return true;
    }

    private bool Make(Sprite sprite, in Xform x, EColor tint, Key key, IFrameTarget target, out Picture picture)
    {
        picture = null!;
        var box = bounds.Sprite(sprite, x);
        var whole = new Vector2(MathF.Floor(x.Origin.X * _scale), MathF.Floor(x.Origin.Y * _scale));
        if (box.Right - box.Left > Canvas.Width || box.Bottom - box.Top > Canvas.Height)
        {
            // Larger than the canvas: only the part on it, kept for this very place.
            box = box.OnCanvas(_scale);
            key = key with { At = whole };
        }
        if (box.IsEmpty) return false;
        // The picture's corner in whole pixels from the pixel the sprite's origin falls in.
        var left = (int)MathF.Floor(box.Left * _scale - whole.X) - 1;
        var top = (int)MathF.Floor(box.Top * _scale - whole.Y) - 1;
        var width = (int)MathF.Ceiling(box.Right * _scale - whole.X) + 1 - left;
        var height = (int)MathF.Ceiling(box.Bottom * _scale - whole.Y) + 1 - top;
        // Ended first: it draws what is queued, which may show a picture let go below.
        target.End();
        // A bound on memory too: at most a few canvases' worth of pixels in all.
        while (_pictures.Count > 0 && (_pictures.Count >= MaxPictures || _pixels + (long)width * height > MaxCanvases * (long)(Canvas.Width * Canvas.Height) * _scale * _scale))
            LetOldestGo();
        _pixels += (long)width * height;
        picture = new Picture { Texture = CanvasTarget.ColourOnly(width, height, TextureFilter.Point), Left = left, Top = top };
        _pictures[key] = picture;
        _madeInFrame++;

        Raylib.BeginTextureMode(picture.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Canvas units, moved so the picture's corner is its first pixel: the shapes fall on the same pixel fractions as on the frame.
        Raylib.BeginMode2D(new Camera2D { Zoom = _scale, Offset = new Vector2(-(whole.X + left), -(whole.Y + top)) });
        StillPictures.BeginPremultiplied();
        // All of it, off the canvas too: the picture may be shown at another place later.
        var canvas = shapes.Area;
        shapes.Area = box;
        shapes.DrawSprite(sprite, x, tint);
        shapes.Area = canvas;
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        picture.Cells = PictureCells.Of(picture.Texture.Texture, 0, 0, width, height);
        target.Begin();
        return true;
    }

    private void LetOldestGo()
    {
        Key oldest = default;
        var when = int.MaxValue;
        foreach (var (key, picture) in _pictures)
        {
            if (picture.LastShown >= when) continue;
            when = picture.LastShown;
            oldest = key;
        }
        if (!_pictures.Remove(oldest, out var gone)) return;
        _pixels -= (long)gone.Texture.Texture.Width * gone.Texture.Texture.Height;
        Raylib.UnloadRenderTexture(gone.Texture);
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values) Raylib.UnloadRenderTexture(picture.Texture);
        _pictures.Clear();
        _seen.Clear();
        _pixels = 0;
    }
}
