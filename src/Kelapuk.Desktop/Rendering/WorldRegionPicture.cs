using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// A picture of the objects that stay still in the world while the camera moves: drawn once over a
/// region of the world around the view, with a margin, at canvas resolution (a world may be far taller
/// than the screen), and then shown shifted by how far the world has moved on the canvas since. The
/// shift is taken to whole pixels of the scale, so the point-sampled picture is shown pixel for pixel;
/// the world is then at most half a pixel from where it stands, as a glider's picture is a quarter.
/// It is drawn again when the view leaves the region or what it shows changes (a zoom changes every
/// look). Kept with premultiplied alpha and shown only where it holds anything.
/// </summary>
internal sealed class WorldRegionPicture : IDisposable
{
    // Beyond the view on each side, in canvas units; the side the camera moves toward gets most of it.
    private const int Margin = (int)(Canvas.Height / 3);
    private const float Lead = 0.75f;

    private RenderTexture2D _texture;
    private PictureCells? _cells;
    private ulong _shows;
    // The picture's top left corner in world pixels: pixels of the scale from where the world's origin falls on the canvas.
    private Vector2 _corner;
    private Vector2 _lastOrigin = new(float.NaN);
    private Vector2 _move;
    private int _scale;

    /// <summary>Starts a frame at the canvas scale; a new scale lets the picture go. Call outside any render target.</summary>
    public void BeginFrame(int scale)
    {
        if (scale == _scale) return;
        Dispose();
        _scale = scale;
    }

    /// <summary>Notes where the world's origin falls on the canvas this frame, to know which way the camera goes.</summary>
    public void Follow(Vector2 origin)
    {
        if (!float.IsNaN(_lastOrigin.X) && origin != _lastOrigin) _move = origin - _lastOrigin;
        _lastOrigin = origin;
    }

    /// <summary>Whether the picture shows <paramref name="fingerprint"/> and holds the whole view with the world's origin at <paramref name="origin"/>.</summary>
    public bool Holds(ulong fingerprint, Vector2 origin)
    {
        if (_texture.Id == 0 || _shows != fingerprint) return false;
        var view = -Whole(origin);
        return _corner.X <= view.X && _corner.Y <= view.Y
            && _corner.X + _texture.Texture.Width >= view.X + Canvas.Width * _scale
            && _corner.Y + _texture.Texture.Height >= view.Y + Canvas.Height * _scale;
    }

    /// <summary>
    /// Starts drawing the picture anew around the view, reaching further toward where the camera went
    /// last; returns the canvas point at its top left corner, to draw in canvas units as on the frame.
    /// Call outside the frame's own target.
    /// </summary>
    public Vector2 BeginDrawing(ulong fingerprint, Vector2 origin)
    {
        _shows = fingerprint;
        var margin = Margin * _scale;
        // The view moves through the world against the world's move on the canvas.
        var lead = new Vector2(-MathF.Sign(_move.X), -MathF.Sign(_move.Y)) * MathF.Round(margin * Lead);
        _corner = -Whole(origin) - new Vector2(margin) + lead;
        CanvasTarget.Fit(ref _texture, ((int)Canvas.Width + 2 * Margin) * _scale, ((int)Canvas.Height + 2 * Margin) * _scale, TextureFilter.Point);
        Raylib.BeginTextureMode(_texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // A point at canvas pixel p now is at world pixel p - origin, and at picture pixel that less the corner.
        var offset = -(origin * _scale) - _corner;
        Raylib.BeginMode2D(new Camera2D { Zoom = _scale, Offset = offset });
        StillPictures.BeginPremultiplied();
        return -offset / _scale;
    }

    /// <summary>The region the picture covers, in canvas units with the world's origin at <paramref name="origin"/> as it was drawn.</summary>
    public CanvasRect Area(Vector2 at) =>
        new(at.X, at.Y, at.X + _texture.Texture.Width / (float)_scale, at.Y + _texture.Texture.Height / (float)_scale);

    /// <summary>Ends the drawing and finds where the picture holds anything.</summary>
    public void EndDrawing()
    {
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        _cells = PictureCells.Of(_texture.Texture, 0, 0, _texture.Texture.Width, _texture.Texture.Height);
    }

    /// <summary>Lays the picture over the frame with the world's origin at <paramref name="origin"/>; inside the frame's 2D mode.</summary>
    public void Show(Vector2 origin) => _cells?.Show(_texture.Texture, (_corner + Whole(origin)) / _scale, _scale);

    /// <summary>The world's origin on the canvas in pixels of the scale, to the nearest whole one.</summary>
    private Vector2 Whole(Vector2 origin) => new(MathF.Round(origin.X * _scale), MathF.Round(origin.Y * _scale));

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadRenderTexture(_texture);
        _texture = default;
        _cells = null;
    }
}
