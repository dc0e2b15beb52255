using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// A short crossfade over every scene change and every stage change a scene asks for: the last picture
/// of what came before is kept and laid over the new scene, fading out. It only draws; the scene below
/// runs on its own timings from its first frame. The picture is drawn when the game says a crossfade is
/// coming (<see cref="KeepAhead"/>); without that notice it is the canvas's last frame. A frame drawn
/// straight on the window keeps nothing once shown, and copying each one just in case would cost about
/// a third of a core on a software renderer.
/// </summary>
internal sealed class SceneFade : IDisposable
{
    public const float Seconds = 0.3f;

    private RenderTexture2D _before;
    private bool _keptAhead;
    private Scene? _scene;
    private int _crossfades;
    private float _age = Seconds;

    /// <summary>
    /// Before the frame is drawn: starts the fade when the scene or its stage changed, and says so. A
    /// picture done fading is let go here, outside any render target: freeing a target binds the
    /// window's framebuffer, and inside the canvas's drawing the rest of that frame would go to the
    /// window instead, leaving the canvas with only its clear colour.
    /// </summary>
    /// <param name="fromWindow">The last frame was drawn straight on the window, so the canvas does not hold it.</param>
    public bool Watch(Scene scene, CanvasTarget canvas, bool fromWindow, float delta)
    {
        _age += delta;
        var changed = _scene != null && (scene != _scene || scene.Crossfades != _crossfades);
        _scene = scene;
        _crossfades = scene.Crossfades;
        if (changed)
        {
            if (!_keptAhead && !fromWindow && canvas.Made) Keep(canvas.Target);
            _age = _keptAhead || !fromWindow ? 0 : Seconds;
        }
        else if (_age >= Seconds && _before.Id != 0 && !_keptAhead)
        {
            // The picture is only needed while it fades: a full canvas of memory is let go until the next change.
            Raylib.UnloadRenderTexture(_before);
            _before = default;
        }
        _keptAhead = false;
        return changed;
    }

    /// <summary>
    /// Keeps the picture to fade from, drawn by <paramref name="draw"/> in canvas pixels of the given
    /// size; call outside any render target, before the frame in which the change is seen.
    /// </summary>
    public void KeepAhead(int width, int height, Action draw)
    {
        CanvasTarget.Fit(ref _before, width, height, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(_before);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        draw();
        Rlgl.DrawRenderBatchActive();
        MakeOpaque(width, height);
        Raylib.EndTextureMode();
        _keptAhead = true;
    }

    /// <summary>Lays the kept picture over the canvas, in canvas pixels (inside the canvas's 2D mode).</summary>
    public void Draw()
    {
        if (_before.Id == 0 || _age >= Seconds) return;
        var t = _age / Seconds;
        var alpha = 1f - t * t * (3f - 2f * t);
        var source = new Rectangle(0, 0, _before.Texture.Width, -_before.Texture.Height);
        Raylib.DrawTexturePro(_before.Texture, source, new Rectangle(0, 0, Canvas.Width, Canvas.Height), Vector2.Zero, 0,
            Raylib.Fade(Raylib_cs.Color.White, alpha));
    }

    private void Keep(RenderTexture2D canvas)
    {
        CanvasTarget.Fit(ref _before, canvas.Texture.Width, canvas.Texture.Height, TextureFilter.Bilinear);
        Raylib.BeginTextureMode(_before);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The canvas's colours are final but its alpha is not (translucent shapes lower it): copy the
        // colours alone, so the kept picture is opaque.
        Rlgl.ColorMask(true, true, true, false);
        CanvasTarget.CopyOpaque(canvas.Texture, new Rectangle(0, 0, canvas.Texture.Width, canvas.Texture.Height));
        Rlgl.ColorMask(true, true, true, true);
        Raylib.EndTextureMode();
    }

    /// <summary>Translucent shapes leave the alpha of what was drawn below 1: it is made opaque without touching the colours.</summary>
    private static void MakeOpaque(int width, int height)
    {
        Rlgl.ColorMask(false, false, false, true);
        Rlgl.DisableColorBlend();
        Raylib.DrawRectangle(0, 0, width, height, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        if (_before.Id != 0) Raylib.UnloadRenderTexture(_before);
    }
}
