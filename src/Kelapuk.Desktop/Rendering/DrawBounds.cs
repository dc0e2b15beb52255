using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// A rectangle that holds every pixel an object draws this frame, outlines, shadows and rings
/// included. It may be larger than the drawing, never smaller: a still object is only drawn out of
/// order, into a picture below, when its rectangle overlaps nothing that is drawn between.
/// </summary>
internal sealed class DrawBounds(TextDrawer text)
{
    private const int MaxKeptSprites = 4096;

    // Room for edges that round outwards and for anti-aliased glyph rims.
    private const float Slack = 2f;

    // Buttons: the pressed base sits 8 below, the focus ring 11 out and 5 wide.
    private const float ButtonReach = 28f;

    private readonly Dictionary<Sprite, SpriteReach> _sprites = new(256);

    public CanvasRect Of(Scene scene, GameObject go)
    {
        var at = new Placement(scene, go);
        var box = CanvasRect.Empty;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            box = box.Union(components[i] switch
            {
                ScrollingMaterial { Tile: not null } => CanvasRect.Around(at.Centre, at.Size / 2f).Grow(1),
                UiPanel p when p.Shadow || p.Fill.A > 0.001f || (p.OutlineWidth > 0 && p.Outline.A > 0.001f) =>
                    CanvasRect.Around(at.Centre, at.Size / 2f).Grow(p.OutlineWidth + 8),
                SpriteRenderer { Sprite: { } sprite } r when r.Color.A > 0.001f => Sprite(sprite, at.SpriteXform(r.FlipX)),
                ParticleEffect { IsShowing: true } fx => CanvasRect.Around(at.Centre,
                    new Vector2(fx.Spread * at.PixelsPerUnit + MathF.Max(1.5f, fx.ParticleSize * at.PixelsPerUnit))),
                Button => CanvasRect.Around(at.Centre, at.Size / 2f).Grow(ButtonReach),
                TextLabel label => Label(label, at),
                _ => CanvasRect.Empty,
            });
        }
        return box.Grow(Slack);
    }

    /// <summary>A sprite's shapes under <paramref name="x"/>, its texts measured in the shown language.</summary>
    public CanvasRect Sprite(Sprite sprite, in Xform x)
    {
        var extent = Extent(sprite);
        var box = Shapes(extent, x);
        for (var i = 0; i < extent.Texts.Length; i++)
        {
            var s = extent.Texts[i];
            var size = text.Measure(s.Text!, s.Radius * x.Scale);
            box = box.Union(CanvasRect.Around(x.Map(s.A), size / 2f + new Vector2(size.Y * 0.25f)));
        }
        return box;
    }

    /// <summary>The part of a sprite drawn as shapes: the box of its shapes in their own units, turned and scaled.</summary>
    public static CanvasRect Shapes(Sprite sprite, in Xform x) => Shapes(SpriteReach.Of(sprite), x);

    private static CanvasRect Shapes(SpriteReach e, in Xform x)
    {
        if (e.Lo.X > e.Hi.X) return CanvasRect.Empty;
        var a = x.Map(e.Lo);
        var b = x.Map(new Vector2(e.Hi.X, e.Lo.Y));
        var c = x.Map(new Vector2(e.Lo.X, e.Hi.Y));
        var d = x.Map(e.Hi);
        // Outlines and line widths are drawn at the mean of the two scales, which may pass the smaller one.
        var sx = MathF.Abs(x.Sx);
        var sy = MathF.Abs(x.Sy);
        var slack = e.Pad * ((sx + sy) / 2f - MathF.Min(sx, sy)) + 1f;
        return new CanvasRect(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)) - slack,
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) - slack,
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)) + slack,
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) + slack);
    }

    private CanvasRect Label(TextLabel label, in Placement at)
    {
        if (string.IsNullOrEmpty(label.Text) || label.Color.A <= 0.001f) return CanvasRect.Empty;
        var fontSize = label.Size * MathF.Abs(at.Scale.Y);
        var size = text.Measure(label.Text, fontSize);
        var maxWidth = label.MaxWidth > 0 ? label.MaxWidth * MathF.Abs(at.Scale.X) : 0;
        if (maxWidth > 0 && size.X > maxWidth) size.X = maxWidth;
        var left = label.Align switch
        {
            TextAlign.Left => at.Centre.X,
            TextAlign.Right => at.Centre.X - size.X,
            _ => at.Centre.X - size.X / 2f,
        };
        // The shadow falls about a sixteenth of the size down and right, the ring reaches a fourteenth out.
        return new CanvasRect(left, at.Centre.Y - size.Y / 2f, left + size.X, at.Centre.Y + size.Y / 2f).Grow(fontSize * 0.25f + 2f);
    }

    private SpriteReach Extent(Sprite sprite)
    {
        if (_sprites.TryGetValue(sprite, out var extent)) return extent;
        if (_sprites.Count >= MaxKeptSprites) _sprites.Clear();
        return _sprites[sprite] = SpriteReach.Of(sprite);
    }

    /// <summary>
    /// A sprite's shapes in its own units: the box that holds them, outlines and line ends included,
    /// the widest outline or half line drawn at canvas scale, and its texts.
    /// </summary>
    private sealed record SpriteReach(Vector2 Lo, Vector2 Hi, float Pad, Shape[] Texts)
    {
        public static SpriteReach Of(Sprite sprite)
        {
            var (lo, hi, pad) = SpriteExtent.OfShapes(sprite);
            var texts = new List<Shape>();
            foreach (var s in sprite.Shapes)
                if (s.Kind == ShapeKind.Text && !string.IsNullOrEmpty(s.Text)) texts.Add(s);
            return new SpriteReach(lo, hi, pad, [.. texts]);
        }
    }
}
