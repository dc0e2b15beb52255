/*
 * Paints the head in layers from back to front, as offsets from a centre that Tole.Draw works out
 * from the pose. Draw lays down hair, ears and skin, then calls Spikes for a spiky look, one of
 * the two eye methods, and Mouth, which calls SideMouth once per side for the feeding faces.
 * Nothing is stored between calls, but the pen's ink setting carries over from shape to shape, so
 * a step that is moved may need its own Ink or NoInk. The pen is left in the ink state of the last
 * shape.
 */
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>Tole's head: hair, face and mouths, about its centre, in figure units (y up).</summary>
internal static class ToleHead
{
    private const float R = Tole.HeadRadius;
    private static readonly Color MouthInside = Color.Hex("#8a1c3a");
    private static readonly Color Cheek = Color.Hex("#ff8fa3a0");

    public static void Draw(Pen p, Vector2 c, ToleFace face, ToleLook look)
    {
        var (x, y) = (c.X, c.Y);
        var ink = Tole.InkWidth;
        if (!look.Plain && !look.Spiky)
        {
            // The tuft goes under the hair's outline, so it grows out of it.
            p.Ink(ink).Polygon(look.Hair, new(x - 0.01f, y + R - 0.04f), new(x + 0.07f, y + R + 0.05f), new(x + 0.075f, y + R - 0.05f));
            // Shows only as a rim once the skin circle covers it: its top is at 0.035 + 0.165 =
            // 0.2 above the centre against the head's 0.17, and its sides stand out by 0.016.
            p.Ellipse(x, y + 0.035f, R + 0.016f, R - 0.005f, look.Hair);
        }
        // The ears come before the head so that it hides their inner halves; each reaches 0.165 +
        // 0.04 = 0.205 from the centre, 0.035 past the head's edge.
        p.Ink(ink).Circle(x - R + 0.005f, y - 0.01f, 0.04f, look.Skin).Circle(x + R - 0.005f, y - 0.01f, 0.04f, look.Skin);
        p.Circle(x, y, R, look.Skin);
        // A plain look ends here, with ears and head as a bare silhouette; its face value has no
        // effect.
        if (look.Plain) return;

        if (look.Spiky) Spikes(p, x, y, look);
        else
        {
            // A fringe swept to one side and a tuft on top.
            p.NoInk().Ellipse(x - 0.02f, y + 0.12f, R - 0.02f, 0.06f, look.Hair);
            p.Triangle(x - 0.09f, y + 0.1f, x + 0.05f, y + 0.09f, x + 0.1f, y + 0.15f, look.Hair);
        }
        if (look.Headband is { } band)
        {
            p.Ink(ink * 0.8f).Rect(x, y + 0.085f, 2 * R + 0.01f, 0.04f, band, 0.015f);
            // Both tails start at x + R = 0.17, just inside the band's end at 0.175, so they join
            // it without a gap.
            p.Line(x + R, y + 0.085f, x + R + 0.05f, y + 0.05f, 0.025f, band).Line(x + R, y + 0.085f, x + R + 0.06f, y + 0.1f, 0.025f, band);
        }

        var chewing = face is ToleFace.ChewLeft or ToleFace.ChewLeftOpen or ToleFace.ChewRight or ToleFace.ChewRightOpen;
        if (chewing) HappyEyes(p, x, y);
        else Eyes(p, x, y, face is ToleFace.Blink or ToleFace.Ouch or ToleFace.Sick);
        p.NoInk().Line(x - 0.09f, y + 0.068f, x - 0.04f, y + 0.075f, 0.014f, look.Hair).Line(x + 0.04f, y + 0.075f, x + 0.09f, y + 0.068f, 0.014f, look.Hair);
        var cheek = face == ToleFace.Sick ? SickCheek : Cheek;
        // The mouth is drawn after the blush so that a chewing cheek can bulge over it.
        p.Circle(x - 0.112f, y - 0.052f, 0.03f, cheek).Circle(x + 0.112f, y - 0.052f, 0.03f, cheek);
        Mouth(p, x, y, face);
    }

    private static void Spikes(Pen p, float x, float y, ToleLook look)
    {
        p.Ink(Tole.InkWidth);
        p.Triangle(x - R - 0.01f, y + 0.05f, x - 0.05f, y + 0.13f, x - 0.16f, y + 0.22f, look.Hair);
        p.Triangle(x - 0.1f, y + 0.12f, x + 0.02f, y + 0.14f, x - 0.06f, y + 0.26f, look.Hair);
        p.Triangle(x - 0.03f, y + 0.14f, x + 0.09f, y + 0.12f, x + 0.06f, y + 0.27f, look.Hair);
        p.Triangle(x + 0.05f, y + 0.13f, x + R + 0.01f, y + 0.05f, x + 0.17f, y + 0.21f, look.Hair);
        // The inked ellipse hides the feet of the spikes. The uninked one after it sits 0.015
        // higher and covers the upper outline, so spikes and hair merge while the lower edge keeps
        // its line as a hairline.
        p.Ellipse(x, y + 0.105f, R - 0.005f, 0.06f, look.Hair);
        p.NoInk().Ellipse(x, y + 0.12f, R - 0.02f, 0.06f, look.Hair);
    }

    private static readonly Color SickCheek = Color.Hex("#8fd16a");

    /// <summary>Eyes closed in a smile, while a good bite is chewed.</summary>
    private static void HappyEyes(Pen p, float x, float y)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var ex = x + s * 0.062f;
            // The middle point is higher than the ends, which arches the eye upwards; the shut eye
            // in Eyes dips in the middle instead.
            p.NoInk().Limb(0.016f, Palette.Ink, new(ex - 0.035f, y - 0.008f), new(ex, y + 0.018f), new(ex + 0.035f, y - 0.008f));
        }
    }

    private static void Eyes(Pen p, float x, float y, bool shut)
    {
        foreach (var s in new[] { -1f, 1f })
        {
            var ex = x + s * 0.062f;
            if (shut)
            {
                p.NoInk().Limb(0.014f, Palette.Ink, new(ex - 0.035f, y + 0.005f), new(ex, y - 0.012f), new(ex + 0.035f, y + 0.005f));
                continue;
            }
            p.Ink(0.01f).Ellipse(ex, y + 0.005f, 0.04f, 0.05f, Palette.Paper);
            p.NoInk().Circle(ex + s * 0.006f - 0.002f, y - 0.002f, 0.026f, Palette.Ink);
            // The glint is offset by the same 0.010 right and 0.012 up from both pupils, not
            // mirrored with s, so the light seems to come from one side.
            p.Circle(ex + s * 0.006f + 0.008f, y + 0.01f, 0.009f, Palette.Paper);
        }
    }

    private static void Mouth(Pen p, float x, float y, ToleFace face)
    {
        switch (face)
        {
            case ToleFace.Smile:
            case ToleFace.Blink:
                // With y up, 200 to 340 degrees runs along the underside of the curve, so the ends
                // turn up; Sad uses 20 to 160, over the top, and its ends turn down.
                p.NoInk().Arc(x, y - 0.035f, 0.055f, 0.015f, 200, 340, Palette.Ink);
                break;
            case ToleFace.Ouch:
                p.Ink(0.012f).Ellipse(x, y - 0.06f, 0.03f, 0.036f, MouthInside);
                break;
            case ToleFace.Sad:
                p.NoInk().Arc(x, y - 0.085f, 0.05f, 0.022f, 20, 160, Palette.Ink);
                break;
            case ToleFace.Grin:
                p.Ink(0.012f).Arc(x, y - 0.04f, 0.065f, 0.065f, 180, 360, MouthInside);
                // The teeth lie along the flat top edge of the half-round mouth, and the tongue
                // ends at 0.099 below the centre, inside the mouth's lowest point at 0.105.
                p.NoInk().Ellipse(x, y - 0.085f, 0.03f, 0.014f, Palette.Pink).Rect(x, y - 0.047f, 0.09f, 0.016f, Palette.Paper, 0.005f);
                break;
            case ToleFace.Sick:
                // Both side mouths pressed shut in one wavy line.
                p.NoInk().Limb(0.016f, Palette.Ink, new(x - 0.09f, y - 0.07f), new(x - 0.045f, y - 0.055f), new(x, y - 0.075f),
                    new(x + 0.045f, y - 0.055f), new(x + 0.09f, y - 0.07f));
                break;
            default:
                // Each call knows only its own side's three faces and draws a shut mouth for the
                // rest. For ChewLeft the left call chews and the right one stays shut. A new face
                // without a case above would also get two shut mouths.
                SideMouth(p, x - ToleMouths.Apart, y, face, ToleFace.MouthOpenLeft, ToleFace.ChewLeft, ToleFace.ChewLeftOpen, -1);
                SideMouth(p, x + ToleMouths.Apart, y, face, ToleFace.MouthOpenRight, ToleFace.ChewRight, ToleFace.ChewRightOpen, 1);
                break;
        }
    }

    /// <summary>One of the feeding face's two mouths: shut, wide open, or chewing in two frames.</summary>
    private static void SideMouth(Pen p, float mx, float y, ToleFace face, ToleFace open, ToleFace chew, ToleFace chewOpen, int side)
    {
        // Apart and Drop also feed ToleMouths.At, so move the mouths through those constants to
        // keep the reported positions in step with the drawing.
        var my = y - ToleMouths.Drop;
        if (face == open)
        {
            p.Ink(0.014f).Ellipse(mx, my - 0.005f, ToleMouths.OpenRadius.X, ToleMouths.OpenRadius.Y, MouthInside);
            p.NoInk().Ellipse(mx, my - 0.04f, 0.035f, 0.018f, Palette.Pink).Rect(mx, my + 0.045f, 0.05f, 0.018f, Palette.Paper, 0.006f);
        }
        else if (face == chew)
        {
            // A full cheek puffs out beside the pressed lips.
            p.Ink(Tole.InkWidth).Circle(mx + side * 0.05f, my + 0.005f, 0.045f, Palette.Skin.Shade(0.05f));
            p.NoInk().Limb(0.014f, Palette.Ink, new(mx - 0.035f, my), new(mx - 0.012f, my + 0.012f), new(mx + 0.012f, my - 0.006f), new(mx + 0.035f, my + 0.006f));
        }
        else if (face == chewOpen)
        {
            // The cheek reaches 0.045 + 0.038 = 0.083 out from the mouth, against 0.095 in the
            // other chewing frame, so it pumps as the two alternate.
            p.Ink(Tole.InkWidth).Circle(mx + side * 0.045f, my + 0.005f, 0.038f, Palette.Skin.Shade(0.05f));
            p.Ink(0.012f).Ellipse(mx, my, 0.03f, 0.024f, MouthInside);
            p.NoInk().Circle(mx + side * 0.06f, my - 0.06f, 0.008f, Palette.Sun).Circle(mx + side * 0.03f, my - 0.075f, 0.006f, Palette.Sun);
        }
        else
        {
            // Shut: two soft lips pressed together.
            p.NoInk().Ellipse(mx, my, 0.042f, 0.017f, Palette.Coral.Shade(-0.05f));
            p.Limb(0.012f, Palette.Ink, new(mx - 0.045f, my + 0.004f), new(mx, my - 0.003f), new(mx + 0.045f, my + 0.004f));
        }
    }
}
