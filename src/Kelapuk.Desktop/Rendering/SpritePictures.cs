using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of single sprites drawn on the frame as they move or animate: a sprite seen a second time
/// exactly as before (the same sprite, scale, turn, tint, language and place within a pixel) is drawn
/// once into a small texture and from then on shown from it, whole pixels onto the same pixels. A
/// character's cycle of poses, a card's two pictures, a coin's turns thus cost a quad each. What never
/// repeats (a glide, a breath) stays drawn as shapes, so nothing is shown a hair off its place.
/// </summary>
internal sealed class SpritePictures(ShapeDrawer shapes, DrawBounds bounds) : IDisposable
{
    private const int MaxPictures = 96;
    private const int MaxSeen = 4096;

    // Making a picture means switching targets twice; a few a frame at most keep a change from hitching.
    private const int MadePerFrame = 3;

    private readonly Dictionary<Key, Picture> _pictures = new(MaxPictures);
    private readonly HashSet<Key> _seen = new(256);
    private int _frame;
    private int _madeInFrame;
    private int _scale = 1;

    private readonly record struct Key(long Sprite, Vector2 Scale, float Cos, float Sin, bool FlipY, EColor Tint, Vector2 Phase, string Language, int PixelScale);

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

    /// <summary>Draws the sprite on the frame, from its picture when it has one; inside the frame's 2D mode.</summary>
    public void Draw(Sprite sprite, in Xform x, EColor tint, string language, IFrameTarget target)
    {
        if (tint.A <= 0.001f) return;
        var px = x.Origin * _scale;
        var whole = new Vector2(MathF.Floor(px.X), MathF.Floor(px.Y));
        var key = new Key(sprite.Serial, new Vector2(x.Sx, x.Sy), x.Cos, x.Sin, x.FlipY, tint, px - whole, language, _scale);
        if (!_pictures.TryGetValue(key, out var picture))
        {
            if (!_seen.Contains(key) || _madeInFrame >= MadePerFrame || !Make(sprite, x, tint, key, target, out picture))
            {
                if (_seen.Count >= MaxSeen) _seen.Clear();
                _seen.Add(key);
                shapes.DrawSprite(sprite, x, tint);
                return;
            }
        }
        picture.LastShown = _frame;
        var corner = new Vector2((int)whole.X + picture.Left, (int)whole.Y + picture.Top) / _scale;
        picture.Cells.Show(picture.Texture.Texture, corner, _scale);
    }

    private bool Make(Sprite sprite, in Xform x, EColor tint, Key key, IFrameTarget target, out Picture picture)
    {
        picture = null!;
        var box = bounds.Sprite(sprite, x);
        if (box.IsEmpty) return false;
        var whole = new Vector2(MathF.Floor(x.Origin.X * _scale), MathF.Floor(x.Origin.Y * _scale));
        // The picture's corner in whole pixels from the pixel the sprite's origin falls in.
        var left = (int)MathF.Floor(box.Left * _scale - whole.X) - 1;
        var top = (int)MathF.Floor(box.Top * _scale - whole.Y) - 1;
        var width = (int)MathF.Ceiling(box.Right * _scale - whole.X) + 1 - left;
        var height = (int)MathF.Ceiling(box.Bottom * _scale - whole.Y) + 1 - top;
        if (width > Canvas.Width * _scale || height > Canvas.Height * _scale) return false;
        if (_pictures.Count >= MaxPictures) LetOldestGo();
        picture = new Picture { Texture = CanvasTarget.ColourOnly(width, height), Left = left, Top = top };
        Raylib.SetTextureFilter(picture.Texture.Texture, TextureFilter.Point);
        _pictures[key] = picture;
        _madeInFrame++;

        target.End();
        Raylib.BeginTextureMode(picture.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Canvas units, moved so the picture's corner is its first pixel: the shapes fall on the same pixel fractions as on the frame.
        Raylib.BeginMode2D(new Camera2D { Zoom = _scale, Offset = new Vector2(-(whole.X + left), -(whole.Y + top)) });
        StillPictures.BeginPremultiplied();
        shapes.DrawSprite(sprite, x, tint);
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
        if (_pictures.Remove(oldest, out var gone)) Raylib.UnloadRenderTexture(gone.Texture);
    }

    public void Dispose()
    {
        foreach (var picture in _pictures.Values) Raylib.UnloadRenderTexture(picture.Texture);
        _pictures.Clear();
        _seen.Clear();
    }
}
