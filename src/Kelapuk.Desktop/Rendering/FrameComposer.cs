using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Draws each frame: the scene, the crossfade over it and what the host lays on top. On the canvas,
/// then scaled into the window's letterbox; or, when the window has exactly the canvas's pixels,
/// straight on the window, which spares a full-screen copy a frame.
/// </summary>
internal sealed class FrameComposer : IDisposable
{
    private readonly ShapeDrawer _shapes;
    private readonly SceneRenderer _renderer;
    private readonly SceneFade _fade = new();
    private readonly HostOverlay _overlay;
    private readonly WindowTarget _window = new();
    private readonly Action<DrawKit> _toast;
    private bool _canDrawStraight = true;
    private CanvasTarget _canvas;
    private bool _lastStraight;

    public FrameComposer(TextDrawer text, int scale, Action<DrawKit> toast)
    {
        _shapes = new ShapeDrawer(text) { PixelScale = scale };
        Kit = new DrawKit(text, _shapes);
        _renderer = new SceneRenderer(Kit, _shapes);
        _overlay = new HostOverlay(Kit);
        _canvas = new CanvasTarget(scale);
        _toast = toast;
    }

    public DrawKit Kit { get; }

    public int Scale => _canvas.Scale;

    /// <summary>Whether the last frame was drawn straight on the window.</summary>
    public bool StraightToWindow => _lastStraight;

    /// <summary>Reads back every frame for flat colours (window tests only).</summary>
    public FlatFrameCheck? Check { get; init; }

    /// <summary>Draws every object every frame on the canvas, as it was before still pictures, for the benchmark to compare against.</summary>
    public bool DrawAll
    {
        init
        {
            _renderer.KeepStill = !value;
            _canDrawStraight &= !value;
        }
    }

    /// <summary>Makes the canvas anew at another scale; call between frames.</summary>
    public void Rescale(int scale)
    {
        _canvas.Dispose();
        _canvas = new CanvasTarget(scale);
        _shapes.PixelScale = scale;
        Kit.Text.Fit(scale);
    }

    /// <summary>Draws and shows one frame; with <paramref name="screenshot"/>, saves it there instead of showing it.</summary>
    public void Frame(Scene scene, float delta, Letterbox box, bool paused, bool muted, string? screenshot = null)
    {
        Kit.Text.TakeNewGlyphs();
        var straight = _canDrawStraight && box.Offset == Vector2.Zero && box.Scale == _canvas.Scale;
        _renderer.BeforeFrame(_canvas.Scale);
        // The picture to fade from is wherever the last frame was drawn.
        if (_fade.Watch(scene, _canvas, _lastStraight, delta)) Check?.CrossfadeStarted();
        _lastStraight = straight;
        if (straight)
        {
            Raylib.BeginDrawing();
            _window.Scale = _canvas.Scale;
            _window.Begin();
            Compose(scene, _window, delta, paused, muted);
            _window.End();
            Check?.CheckWindow();
            if (screenshot != null)
            {
                CanvasTarget.SaveWindowScreenshot(screenshot);
                return;
            }
            Raylib.EndDrawing();
            return;
        }
        _canvas.Begin();
        Compose(scene, _canvas, delta, paused, muted);
        _canvas.End();
        Check?.Check(_canvas.Target.Texture);
        if (screenshot != null)
        {
            _canvas.SaveScreenshot(screenshot, box);
            return;
        }
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _canvas.Present(box);
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Keeps the scene's picture as it stands for the crossfade that follows; the game calls it just
    /// before the change, outside the frame's drawing.
    /// </summary>
    public void KeepForFade(Scene scene)
    {
        _fade.KeepAhead(_canvas.Width, _canvas.Height, () =>
        {
            Raylib.BeginMode2D(new Camera2D { Zoom = _canvas.Scale });
            _renderer.DrawAsItStands(scene);
            Raylib.EndMode2D();
        });
    }

    private void Compose(Scene scene, IFrameTarget target, float delta, bool paused, bool muted)
    {
        _renderer.Draw(scene, target);
        _fade.Draw();
        if (paused) _overlay.Pause();
        _toast(Kit);
        _overlay.Mute(scene.SoundBadgeAt, muted, delta);
    }

    public void Dispose()
    {
        _fade.Dispose();
        _renderer.Dispose();
        _canvas.Dispose();
    }
}
