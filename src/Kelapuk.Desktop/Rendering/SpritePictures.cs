using System.Numerics;
using Kelapuk.Engine;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Pictures of single sprites drawn on the frame as they move or animate: a sprite seen a second time
/// as before (the same sprite, scale, turn, tint, language and place within a pixel) is drawn once into
/// a small texture and from then on shown from it, whole pixels onto whole pixels. A character's cycle
/// of poses, a card's two pictures, a flyer gliding by thus cost a quad each. What never repeats (a
/// breath that stretches, a spin) stays drawn as shapes.
/// </summary>
internal sealed class SpritePictures(ShapeDrawer shapes, DrawBounds bounds, PictureCache cache)
{
    private const int MaxSeen = 4096;
    private const int PhasesPerPixel = 4;

    // Making a picture means switching targets twice; a few a frame at most keep a change from hitching.
    private const int MadePerFrame = 3;

    private readonly Dictionary<Key, KeptPicture> _pictures = new(64);
    private readonly HashSet<Key> _seen = new(256);
    private int _madeInFrame;

    // At is the whole pixel the picture belongs to, for one cut to the canvas; else Anywhere.
    private readonly record struct Key(long Sprite, Vector2 Scale, float Cos, float Sin, bool FlipY, EColor Tint, Vector2 Phase, string Language, int PixelScale, Vector2 At);

    private static readonly Vector2 Anywhere = new(float.MinValue);

    public void BeginFrame() => _madeInFrame = 0;

    /// <summary>
    /// Draws the sprite on the frame, from its picture when it has one; inside the frame's 2D mode. A
    /// sprite seen again at its very place gets an exact picture; one that glides, a picture at its
    /// place to the nearest quarter pixel, a shift no one can see.
    /// </summary>
    public void Draw(Sprite sprite, in Xform x, EColor tint, string language, IFrameTarget target)
    {
        if (tint.A <= 0.001f) return;
        var (exact, whole, near, snapped) = KeysOf(sprite, x, tint, language);
        if (Shown(exact, sprite, x, tint, whole, target)) return;
        var snappedWhole = Floor(snapped);
        if (Shown(near, sprite, x.MovedTo(snapped / cache.Scale), tint, snappedWhole, target)) return;
        if (_seen.Count >= MaxSeen - 1) _seen.Clear();
        _seen.Add(exact);
        _seen.Add(near);
        shapes.DrawSprite(sprite, x, tint);
    }

    /// <summary>
    /// Lets go of the pictures the sprite has at this look and place, for a sprite about to be drawn into
    /// a still picture: while it stays still it is shown from there, and its own picture would only hold
    /// memory (a backdrop's, a whole canvas of it). Call before the still picture is made, so that the
    /// memory given back is there for it.
    /// </summary>
    public void LetGo(Sprite sprite, in Xform x, EColor tint, string language)
    {
        var (exact, whole, near, snapped) = KeysOf(sprite, x, tint, language);
        foreach (var key in (ReadOnlySpan<Key>)[exact, exact with { At = whole }, near, near with { At = Floor(snapped) }])
            if (_pictures.TryGetValue(key, out var picture)) cache.LetGo(picture);
    }

    /// <summary>
    /// The sprite's key at its very place, with the whole pixel its origin falls in, and its key at its
    /// place to the nearest quarter pixel, with that place in pixels: drawing and letting go agree on them.
    /// </summary>
    private (Key Exact, Vector2 Whole, Key Near, Vector2 Snapped) KeysOf(Sprite sprite, in Xform x, EColor tint, string language)
    {
        var scale = cache.Scale;
        var px = x.Origin * scale;
        var whole = Floor(px);
        var exact = new Key(sprite.Serial, new Vector2(x.Sx, x.Sy), x.Cos, x.Sin, x.FlipY, tint, px - whole, language, scale, Anywhere);
        var snapped = Snap(px);
        return (exact, whole, exact with { Phase = snapped - Floor(snapped) }, snapped);
    }

    /// <summary>A place in pixels to the nearest quarter pixel.</summary>
    private static Vector2 Snap(Vector2 px) =>
        new Vector2(MathF.Round(px.X * PhasesPerPixel), MathF.Round(px.Y * PhasesPerPixel)) / PhasesPerPixel;

    private static Vector2 Floor(Vector2 v) => new(MathF.Floor(v.X), MathF.Floor(v.Y));

    /// <summary>Shows the picture under the key, made now if the key was seen before; false when there is none.</summary>
    private bool Shown(in Key key, Sprite sprite, in Xform x, EColor tint, Vector2 whole, IFrameTarget target)
    {
        if (!_pictures.TryGetValue(key, out var picture) && !_pictures.TryGetValue(key with { At = whole }, out picture)
            && (!_seen.Contains(key) || _madeInFrame >= MadePerFrame || (picture = Make(sprite, x, tint, key, target)) == null))
            return false;
        var corner = new Vector2((int)whole.X + picture.Left, (int)whole.Y + picture.Top) / cache.Scale;
        cache.Show(picture, corner);
        return true;
    }

    private KeptPicture? Make(Sprite sprite, Xform x, EColor tint, Key key, IFrameTarget target)
    {
        var scale = cache.Scale;
        var box = bounds.Sprite(sprite, x);
        var whole = Floor(x.Origin * scale);
        if (box.Right - box.Left > Canvas.Width || box.Bottom - box.Top > Canvas.Height)
        {
            // Larger than the canvas: only the part on it, kept for this very place.
            box = box.OnCanvas(scale);
            key = key with { At = whole };
        }
        if (box.IsEmpty) return null;
        // The picture's corner in whole pixels from the pixel the sprite's origin falls in.
        var left = (int)MathF.Floor(box.Left * scale - whole.X) - 1;
        var top = (int)MathF.Floor(box.Top * scale - whole.Y) - 1;
        var width = (int)MathF.Ceiling(box.Right * scale - whole.X) + 1 - left;
        var height = (int)MathF.Ceiling(box.Bottom * scale - whole.Y) + 1 - top;
        // All of it, off the canvas too: the picture may be shown at another place later.
        var picture = cache.Make(width, height, whole + new Vector2(left, top), box, () => shapes.DrawSprite(sprite, x, tint), () => _pictures.Remove(key), target);
        if (picture == null) return null;
        picture.Left = left;
        picture.Top = top;
        _pictures[key] = picture;
        _madeInFrame++;
        return picture;
    }
}
