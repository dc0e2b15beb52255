using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>The lives heart of every badge, card and outcome panel: two lobes over a point, with a shine.</summary>
public static class Heart
{
    /// <summary>A heart about 2 × <paramref name="r"/> across, centred on a point of a y-down pen.</summary>
    public static void Draw(Pen p, float x, float y, float r, Color? fill = null)
    {
        var c = fill ?? Palette.Coral;
        p.Ink(r * 0.14f);
        p.Circle(x - r * 0.48f, y - r * 0.2f, r * 0.55f, c).Circle(x + r * 0.48f, y - r * 0.2f, r * 0.55f, c);
        p.Triangle(x - r * 1.0f, y, x + r * 1.0f, y, x, y + r * 1.0f, c);
        p.NoInk().Circle(x - r * 0.48f, y - r * 0.2f, r * 0.55f, c).Circle(x + r * 0.48f, y - r * 0.2f, r * 0.55f, c);
        p.Triangle(x - r * 0.98f, y - r * 0.05f, x + r * 0.98f, y - r * 0.05f, x, y + r * 0.95f, c);
        p.Circle(x - r * 0.55f, y - r * 0.35f, r * 0.16f, Palette.Paper.WithAlpha(0.8f));
        p.Inked = true;
    }
}
