using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;
using EColor = Kelapuk.Engine.Color;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Draws a scene onto the frame: world objects through the camera, then the interface layer, each in
/// (sorting order, creation order). Objects none of which changed for over a second are drawn once into
/// kept pictures and then shown from them, until one of them changes: the still objects that overlap
/// nothing moving below them go into one opaque bottom picture, and each run of the other still ones
/// into a picture shown over only its own rectangle. World objects that stay while the camera moves go
/// into a picture of the world around the view, shown where the camera puts it. What moves is drawn
/// every frame. It only reads the scene (watching its looks changes nothing the game sees).
/// </summary>
internal sealed class SceneRenderer(DrawKit kit, ShapeDrawer shapes) : IDisposable
{
    // A picture costs a quad of its size: a run must save more than that to be kept.
    private const int KeptRunWeight = 24;

    // An object that changed in the last second and a quarter counts as moving: an animation that steps
    // every few frames, or a clock that ticks each second, stays out of the pictures instead of making
    // them be drawn again at each step.
    private const int StillAfterFrames = 75;

    private readonly List<GameObject> _world = new(256);
    private readonly List<GameObject> _interface = new(256);
    private readonly List<GameObject> _drawn = new(512);
    private readonly StillPictures _pictures = new();
    private readonly StillPlan _plan = new();
    private readonly DrawBounds _bounds = new(kit.Text);
    private readonly PictureCache _cache = new(shapes);
    private SpritePictures? _spritePictures;
    private StripPictures? _strips;
    private readonly WorldRegionPicture _worldPicture = new();
    private bool[] _still = new bool[512];
    private bool[] _inWorld = new bool[512];
    private CanvasRect[] _boxes = new CanvasRect[512];
    private bool _pictureDrawn;
    private readonly RowBands _hidden = new();
    // A sky that changes with the camera's height keeps the bottom picture from being opaque: it would be new every frame.
    private EColor _background;
    private int _backgroundStillFrames;
    private readonly LaterCovers _covers = new();
    private readonly List<StillRun> _runs = new(64);

    // Objects above[From..To) of the plan, still, with their fingerprint, weight and rectangle.
    private readonly record struct StillRun(int From, int To, ulong Look, int Weight, CanvasRect Box);
    // The canvas point at the top left corner of what is drawn on: a kept picture's, or the canvas's own.
    private Vector2 _origin;

    /// <summary>Keeps still objects as pictures; off, every object is drawn every frame.</summary>
    public bool KeepStill { get; set; } = true;

    /// <summary>Before the frame's target is begun: picks up a new canvas scale.</summary>
    public void BeforeFrame(int scale)
    {
        _pictures.BeginFrame(scale);
        _cache.BeginFrame(scale);
        _cache.Covers = _covers;
        _spritePictures ??= new SpritePictures(shapes, _bounds, _cache);
        _spritePictures.BeginFrame();
        _strips ??= new StripPictures(shapes, _cache);
        _strips.BeginFrame();
        _worldPicture.BeginFrame(scale);
    }

    /// <summary>Draws every object as it stands, without watching looks or using pictures: for a picture kept outside the frame.</summary>
    public void DrawAsItStands(Scene scene)
    {
        Raylib.ClearBackground(Rl.C(scene.MainCamera.Background));
        Gather(scene);
        for (var i = 0; i < _drawn.Count; i++) DrawObject(scene, _drawn[i]);
    }

    public void Draw(Scene scene, IFrameTarget target)
    {
        var camera = scene.MainCamera;
        var background = Rl.C(camera.Background);
        Raylib.ClearBackground(background);
        scene.WatchLooks();
        _pictureDrawn = false;
        Gather(scene);
        if (!KeepStill)
        {
            for (var i = 0; i < _drawn.Count; i++) DrawObject(scene, _drawn[i]);
            return;
        }

        var count = _drawn.Count;
        if (_still.Length < count)
        {
            _still = new bool[count * 2];
            _inWorld = new bool[count * 2];
            _boxes = new CanvasRect[count * 2];
        }
        for (var i = 0; i < count; i++)
        {
            var go = _drawn[i];
            _still[i] = go.StillFrames >= StillAfterFrames;
            _inWorld[i] = !_still[i] && go.Layer == Layer.World && go.StillInSpaceFrames >= StillAfterFrames && FollowsWorld(go);
            _boxes[i] = _bounds.Of(scene, go);
        }
        _plan.Make(_still.AsSpan(0, count), _inWorld.AsSpan(0, count), _boxes.AsSpan(0, count));
        if (camera.Background == _background)
        {
            if (_backgroundStillFrames < int.MaxValue) _backgroundStillFrames++;
        }
        else
        {
            _background = camera.Background;
            _backgroundStillFrames = 0;
        }

        FindHiddenRows(scene);
        FindRuns();
        FindCovers();
        _covers.Drawing(-1);
        var bottom = _plan.Bottom;
        var opaque = _backgroundStillFrames >= StillAfterFrames;
        var look = new LookHash();
        look.Add(true);
        look.Add(opaque);
        if (opaque) look.Add(camera.Background);
        var weight = 0;
        var box = CanvasRect.Empty;
        for (var k = 0; k < bottom.Count; k++)
        {
            look.Add(_drawn[bottom[k]].Id);
            look.Add(_drawn[bottom[k]].WatchedLook);
            weight += Weight(_drawn[bottom[k]]);
            box = box.Union(_boxes[bottom[k]]);
        }
        if (weight < KeptRunWeight || !ShowKept(scene, target, bottom, 0, bottom.Count, look.Value, background, opaque ? CanvasRect.Everything : box, opaque))
        {
            var clipped = BeginUnhidden();
            for (var k = 0; k < bottom.Count; k++) DrawObject(scene, _drawn[bottom[k]], target);
            if (clipped) Raylib.EndScissorMode();
        }

        var above = _plan.Above;
        var slot = _plan.WorldSlot;
        var worldOrigin = camera.WorldToCanvas(Vector2.Zero);
        _worldPicture.Follow(worldOrigin);
        var next = 0;
        for (var i = 0; i < above.Count;)
        {
            _covers.Drawing(i);
            if (i == slot) DrawWorld(scene, target, worldOrigin);
            if (next >= _runs.Count || _runs[next].From != i)
            {
                DrawObject(scene, _drawn[above[i++]], target);
                continue;
            }
            var run = _runs[next++];
            if (run.Weight < KeptRunWeight || !ShowKept(scene, target, above, run.From, run.To, run.Look, background, run.Box, bottom: false))
                for (var k = run.From; k < run.To; k++) DrawObject(scene, _drawn[above[k]], target);
            i = run.To;
        }
        _covers.Drawing(above.Count);
        if (slot == above.Count) DrawWorld(scene, target, worldOrigin);
        _covers.Clear();
    }

    /// <summary>
    /// The runs of still objects over the bottom picture, in draw order, each with the fingerprint of
    /// its looks; a run ends where the world's picture goes.
    /// </summary>
    private void FindRuns()
    {
        _runs.Clear();
        var above = _plan.Above;
        var slot = _plan.WorldSlot;
        for (var i = 0; i < above.Count;)
        {
            if (!_still[above[i]])
            {
                i++;
                continue;
            }
            var end = i;
            var box = CanvasRect.Empty;
            var look = new LookHash();
            look.Add(false);
            var weight = 0;
            while (end < above.Count && _still[above[end]] && (end == i || end != slot))
            {
                var go = _drawn[above[end]];
                look.Add(go.Id);
                look.Add(go.WatchedLook);
                weight += Weight(go);
                box = box.Union(_boxes[above[end]]);
                end++;
            }
            _runs.Add(new StillRun(i, end, look.Value, weight, box));
            i = end;
        }
    }

    /// <summary>Where the runs' pictures that are kept already will hide what is drawn before them.</summary>
    private void FindCovers()
    {
        _covers.Clear();
        foreach (var run in _runs)
        {
            if (run.Weight < KeptRunWeight) continue;
            var slot = _pictures.Find(run.Look);
            if (slot < 0) continue;
            var (x0, y0, x1, y1) = _pictures.OpaqueArea(slot);
            _covers.Add(run.From, x0, y0, x1, y1);
        }
    }

    /// <summary>
    /// The frame's rows that moving strips drawn above the bottom picture will cover with opaque
    /// pixels from edge to edge: the bottom picture need not be shown there.
    /// </summary>
    private void FindHiddenRows(Scene scene)
    {
        _hidden.Clear();
        var above = _plan.Above;
        for (var i = 0; i < above.Count; i++)
        {
            if (_still[above[i]]) continue;
            var go = _drawn[above[i]];
            var components = go.Components;
            for (var c = 0; c < components.Count; c++)
            {
                if (components[c] is not ScrollingMaterial { Tile: not null } m) continue;
                _strips?.AddCoveredRows(m, StripOf(m, new Placement(scene, go)), _hidden);
            }
        }
    }

    /// <summary>
    /// Clips what follows to the rows from the first to the last one no hidden band covers; false when
    /// nothing is hidden at the top or bottom. A strip that clips itself ends the clip early, which only costs pixels.
    /// </summary>
    private bool BeginUnhidden()
    {
        if (_hidden.Count == 0) return false;
        var ps = shapes.PixelScale;
        var height = (int)(Canvas.Height * ps);
        var top = _hidden.ShownFrom(0, height);
        var end = _hidden.ShownBefore(height);
        if (top == 0 && end == height) return false;
        Raylib.BeginScissorMode(0, top, (int)(Canvas.Width * ps), Math.Max(0, end - top));
        return true;
    }

    /// <summary>The shown objects in draw order: the world below, the interface above.</summary>
    private void Gather(Scene scene)
    {
        _world.Clear();
        _interface.Clear();
        // Index loops: foreach over the read-only views would box an enumerator per object.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsShown) (go.Layer == Layer.World ? _world : _interface).Add(go);
        }
        _world.Sort(GameObject.DrawOrder);
        _interface.Sort(GameObject.DrawOrder);
        _drawn.Clear();
        _drawn.AddRange(_world);
        _drawn.AddRange(_interface);
    }

    /// <summary>
    /// Shows the objects order[from..to) from their kept picture, drawing that picture first if it is
    /// new; false when no slot is free, or a picture was drawn in this frame already: a frame that draws
    /// several (after a click changed the middle of the scene) would stand out as a hitch. The bottom
    /// picture covers the canvas; another one is shown where it holds anything within <paramref name="box"/>,
    /// which holds everything its objects draw.
    /// </summary>
    private bool ShowKept(Scene scene, IFrameTarget target, IReadOnlyList<int> order, int from, int to, ulong fingerprint,
        Raylib_cs.Color background, CanvasRect box, bool bottom)
    {
        var slot = _pictures.Find(fingerprint);
        if (slot < 0)
        {
            if (_pictureDrawn) return false;
            slot = _pictures.Claim(fingerprint, bottom);
            if (slot < 0) return false;
            _pictureDrawn = true;
            for (var k = from; k < to; k++) LetGoOfSpritePictures(scene, _drawn[order[k]]);
            target.End();
            _pictures.BeginDrawing(slot, bottom, background, box);
            _origin = _pictures.Origin(slot);
            for (var k = from; k < to; k++) DrawObject(scene, _drawn[order[k]]);
            _origin = Vector2.Zero;
            StillPictures.EndDrawing(bottom);
            if (!bottom) _pictures.FindCells(slot);
            target.Begin();
        }
        _pictures.Show(slot, bottom, bottom ? _hidden : null, bottom ? null : _covers);
        return true;
    }

    /// <summary>
    /// The objects still in the world while the camera moves: from the world's picture when it holds
    /// the view, or can be drawn in this frame; else each as it stands. <paramref name="origin"/> is
    /// where the world's origin falls on the canvas this frame.
    /// </summary>
    private void DrawWorld(Scene scene, IFrameTarget target, Vector2 origin)
    {
        var world = _plan.World;
        if (world.Count == 0) return;
        var look = new LookHash();
        var weight = 0;
        for (var k = 0; k < world.Count; k++)
        {
            look.Add(_drawn[world[k]].Id);
            look.Add(_drawn[world[k]].WatchedSpaceLook);
            weight += Weight(_drawn[world[k]]);
        }
        if (weight >= KeptRunWeight && (_worldPicture.Holds(look.Value, origin) || DrawWorldPicture(scene, target, look.Value, origin)))
        {
            _worldPicture.Show(origin);
            return;
        }
        for (var k = 0; k < world.Count; k++) DrawObject(scene, _drawn[world[k]], target);
    }

    /// <summary>Draws the world's picture anew around the view; false when a picture was drawn in this frame already.</summary>
    private bool DrawWorldPicture(Scene scene, IFrameTarget target, ulong fingerprint, Vector2 origin)
    {
        if (_pictureDrawn) return false;
        _pictureDrawn = true;
        target.End();
        _origin = _worldPicture.BeginDrawing(fingerprint, origin);
        var canvas = shapes.Area;
        shapes.Area = _worldPicture.Area(_origin);
        var world = _plan.World;
        for (var k = 0; k < world.Count; k++) DrawObject(scene, _drawn[world[k]]);
        shapes.Area = canvas;
        _origin = Vector2.Zero;
        _worldPicture.EndDrawing();
        target.Begin();
        return true;
    }

    /// <summary>
    /// Whether the object may be shown from the world's picture: the camera moves it one for one (a
    /// parallax layer glides at its own pace), and it shows no words. The picture is shown to the
    /// nearest pixel, and half a pixel moves every smooth edge of a word's glyphs: words shimmer.
    /// </summary>
    private static bool FollowsWorld(GameObject go)
    {
        if (go.Transform.ParallaxShift != Vector2.Zero) return false;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is TextLabel) return false;
        return true;
    }

    /// <summary>The object's sprites go into a still picture: their own pictures are let go of first.</summary>
    private void LetGoOfSpritePictures(Scene scene, GameObject go)
    {
        if (_spritePictures == null) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is SpriteRenderer { Sprite: { } sprite } r)
                _spritePictures.LetGo(sprite, new Placement(scene, go).SpriteXform(r.FlipX), r.Color, scene.Services.Texts.Current);
    }

    /// <summary>A rough count of the shapes an object draws.</summary>
    private static int Weight(GameObject go)
    {
        var weight = 0;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            weight += components[i] switch
            {
                SpriteRenderer { Sprite: { } sprite } => sprite.Shapes.Count,
                ScrollingMaterial { Tile: { } tile } => tile.Shapes.Count * 4,
                Button => 8,
                TextLabel => 2,
                UiPanel => 3,
                _ => 0,
            };
        }
        return weight;
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _cache.Dispose();
        _worldPicture.Dispose();
    }

    /// <summary>Draws the object; on the frame's own target (<paramref name="onFrame"/>), its sprite may come from a picture.</summary>
    private void DrawObject(Scene scene, GameObject go, IFrameTarget? onFrame = null)
    {
        var at = new Placement(scene, go);
        var centre = at.Centre;
        var size = at.Size;
        var scale = at.Scale;
        var world = at.World;
        var ppu = at.PixelsPerUnit;

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case ScrollingMaterial m when m.Tile != null:
                    var strip = StripOf(m, at);
                    if (onFrame == null || _strips == null || !_strips.Draw(m, strip, onFrame)) DrawTiles(m, strip);
                    break;
                case UiPanel p:
                    DrawKit.Panel(p, centre, size);
                    break;
                case SpriteRenderer r when r.Sprite != null:
                    if (onFrame != null && _spritePictures != null)
                        _spritePictures.Draw(r.Sprite, at.SpriteXform(r.FlipX), r.Color, scene.Services.Texts.Current, onFrame);
                    else
                        shapes.DrawSprite(r.Sprite, at.SpriteXform(r.FlipX), r.Color);
                    break;
                case ParticleEffect fx when fx.IsShowing:
                    DrawParticles(fx, scene.Time.Now, centre, ppu);
                    break;
                case Button b:
                    kit.Button(b, centre, size);
                    break;
                case TextLabel label:
                    // A label with a width limit is measured in the real font, so it never spills past it.
                    var maxWidth = label.MaxWidth > 0 ? label.MaxWidth * MathF.Abs(scale.X) : 0;
                    kit.Text.DrawFitted(label.Text, centre, label.Size * MathF.Abs(scale.Y), maxWidth, label.Color, label.Align, label.Shadow,
                        label.Outline.WithAlpha(label.Outline.A * label.Color.A));
                    break;
            }
        }
    }

    /// <summary>The strip's place on what is drawn on: the frame, or a kept picture from its origin.</summary>
    private StripPlacement StripOf(ScrollingMaterial m, in Placement at) =>
        new(m, at.Centre.X - at.Size.X / 2f, at.Centre.Y - at.Size.Y / 2f, at.Size, at.Scale, at.World, (int)shapes.PixelScale, _origin);

    private void DrawTiles(ScrollingMaterial m, in StripPlacement at)
    {
        if (!at.Draws) return;
        Raylib.BeginScissorMode(at.ClipX, at.ClipY, at.ClipW, at.ClipH);
        at.DrawTiles(shapes, m.Tile!, at.Left - at.Shift, at.Left + at.Size.X + at.Tile.X);
        Raylib.EndScissorMode();
    }

    private void DrawParticles(ParticleEffect fx, double now, Vector2 centre, float ppu)
    {
        var age = (float)(now - fx.StartedAt);
        for (var i = 0; i < fx.Count; i++)
        {
            // Each particle's direction and speed come from its index, so the picture is a function of time.
            var h = Hash(i);
            var phase = fx.Looping ? (age / fx.Lifetime + i / (float)fx.Count) % 1f : age / fx.Lifetime;
            if (phase > 1f) continue;
            var angle = h * MathF.Tau;
            var dist = fx.Spread * (0.4f + 0.6f * Hash(i + 101)) * phase * ppu;
            var p = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * dist;
            var r = MathF.Max(1.5f, fx.ParticleSize * ppu * (1f - 0.5f * phase));
            shapes.Circle(p, r, Rl.C(fx.Color.WithAlpha(fx.Color.A * (1f - phase))));
        }
    }

    private static float Hash(int i)
    {
        var x = (uint)(i * 747796405 + 2891336453);
        x = ((x >> (int)((x >> 28) + 4)) ^ x) * 277803737u;
        return ((x >> 22) ^ x) / (float)uint.MaxValue;
    }
}
