using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// Draws in figure units (feet at 0, top of the head near 1, y up) into a sprite of any scale and axis
/// direction, so one pose serves the world dancers, the interface hint and the button icons. Every
/// group is drawn ink first and colour on top, which gives outlines without relying on line outlines.
/// </summary>
internal sealed class FigurePen
{
    private readonly SpriteBuilder _ink;
    private readonly List<Action<SpriteBuilder>> _colour = new();
    private readonly float _scale;
    private readonly float _yDir;
    private readonly float _originY;
    private readonly float _inkWidth;
    private readonly Color _inkColour;

    /// <param name="scale">Sprite units per figure unit.</param>
    /// <param name="yDown">Interface sprites run y down.</param>
    /// <param name="originY">The figure height that lands on the sprite's origin (0 = feet, 0.5 = middle).</param>
    public FigurePen(string name, float scale, bool yDown, float originY, float inkWidth = 0.018f, Color? ink = null)
    {
        _ink = new SpriteBuilder(name);
        _scale = scale;
        _yDir = yDown ? -1f : 1f;
        _originY = originY;
        _inkWidth = inkWidth;
        _inkColour = ink ?? Palette.Ink;
    }

    public Vector2 P(float x, float y) => new(x * _scale, (y - _originY) * _scale * _yDir);

    private float S(float v) => v * _scale;

    /// <summary>Ends a group: its ink is already down; its colour shapes go on top now.</summary>
    public FigurePen EndGroup()
    {
        foreach (var draw in _colour) draw(_ink);
        _colour.Clear();
        return this;
    }

    public FigurePen Limb(float thickness, Color colour, params Vector2[] figurePoints)
    {
        var pts = new Vector2[figurePoints.Length];
        for (var k = 0; k < pts.Length; k++) pts[k] = P(figurePoints[k].X, figurePoints[k].Y);
        _ink.Polyline(S(thickness + 2 * _inkWidth), _inkColour, pts);
        _colour.Add(b => b.Polyline(S(thickness), colour, pts));
        return this;
    }

    public FigurePen Circle(float x, float y, float r, Color colour)
    {
        var c = P(x, y);
        _ink.Circle(c.X, c.Y, S(r + _inkWidth), _inkColour);
        _colour.Add(b => b.Circle(c.X, c.Y, S(r), colour));
        return this;
    }

    public FigurePen Ellipse(float x, float y, float rx, float ry, Color colour)
    {
        var c = P(x, y);
        _ink.Ellipse(c.X, c.Y, S(rx + _inkWidth), S(ry + _inkWidth), _inkColour);
        _colour.Add(b => b.Ellipse(c.X, c.Y, S(rx), S(ry), colour));
        return this;
    }

    public FigurePen Box(float x, float y, float w, float h, Color colour, float corner)
    {
        var c = P(x, y);
        _ink.Rect(c.X, c.Y, S(w + 2 * _inkWidth), S(h + 2 * _inkWidth), _inkColour, S(corner + _inkWidth));
        _colour.Add(b => b.Rect(c.X, c.Y, S(w), S(h), colour, S(corner)));
        return this;
    }

    public FigurePen Triangle(Vector2 a, Vector2 b, Vector2 c, Color colour, bool inked = true)
    {
        var (pa, pb, pc) = (P(a.X, a.Y), P(b.X, b.Y), P(c.X, c.Y));
        if (inked)
        {
            // A triangle's ink: its edges as round strokes.
            var w = S(2 * _inkWidth);
            _ink.Line(pa.X, pa.Y, pb.X, pb.Y, w, _inkColour).Line(pb.X, pb.Y, pc.X, pc.Y, w, _inkColour).Line(pc.X, pc.Y, pa.X, pa.Y, w, _inkColour);
        }
        _colour.Add(s => s.Triangle(pa, pb, pc, colour));
        return this;
    }

    /// <summary>Small details drawn without ink (eyes, mouth, shine).</summary>
    public FigurePen Detail(Action<SpriteBuilder, FigurePen> draw)
    {
        _colour.Add(b => draw(b, this));
        return this;
    }

    public float Scaled(float v) => S(v);

    public Sprite Build()
    {
        EndGroup();
        return _ink.Build();
    }
}
