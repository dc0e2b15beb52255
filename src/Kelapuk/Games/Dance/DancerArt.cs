/*
 * Turns a PoseKind and a DancerLook into a finished sprite. Draw fetches the pose, then paints
 * legs, torso, collar, arms, head and arrows in that order, so later parts cover earlier ones.
 * Each part queues shapes on a FigurePen and closes them with EndGroup: shapes in one group share
 * a single outline, while separate groups show ink where they overlap. Coordinates stay in figure
 * units until the pen converts them.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>How one dancer looks: the rival, the player, or the plain hint figure.</summary>
internal sealed record DancerLook(Color Shirt, Color Trousers, Color Skin, Color Hair, Color Shoes, Color Arrow,
    bool Shades, bool Face, bool Spiky)
{
    public static readonly DancerLook Rival = new(Palette.RivalShirt, Palette.Ink, Palette.SkinDark, Palette.Hair,
        Palette.Sun, Palette.Sun, Shades: true, Face: true, Spiky: true);

    public static readonly DancerLook Player = new(Palette.Shirt, Palette.Trousers, Palette.Skin, Palette.Hair,
        Palette.Paper, Palette.Mint, Shades: false, Face: true, Spiky: false);

    /// <summary>A plain figure: the pose and its arrow, nothing else to look at.</summary>
    public static readonly DancerLook Hint = new(Palette.Paper, Palette.Paper, Palette.Paper, Palette.Paper,
        Palette.Paper, Palette.Gold, Shades: false, Face: false, Spiky: false);
}

/// <summary>Draws a dancer in a pose into a sprite of any scale and axis direction.</summary>
internal static class DancerArt
{
    /// <summary>
    /// Widths in figure units before outlining. The pen adds ink on both sides, so a leg at the
    /// default ink covers 0.075 + 2 * 0.018 = 0.111.
    /// </summary>
    private const float LegWidth = 0.075f;
    private const float ArmWidth = 0.058f;

    /// <param name="bob">Lifts the upper body a little, for the idle sway.</param>
    public static Sprite Draw(string name, PoseKind kind, DancerLook look, float scale, bool yDown, float originY,
        float bob = 0f, float ink = 0.018f)
    {
        var pose = DancePose.Of(kind);
        // With scale 150, yDown and originY 0.5, as for the hint, the feet (height 0) land at
        // sprite y +75 and the head centre (0.86) at -54.
        var pen = new FigurePen(name, scale, yDown, originY, ink);
        // How far the upper body sinks; negative values raise it. An idle pose with bob 0.02 gives
        // -0.02, which puts the shirt centre at 0.625. The legs ignore it, so the feet stay
        // planted.
        var d = pose.Drop - bob;

        Leg(pen, pose.LeftLeg, look);
        Leg(pen, pose.RightLeg, look);

        pen.Box(0f, 0.605f - d, 0.25f, 0.3f, look.Shirt, 0.07f)
            .Box(0f, 0.475f - d, 0.22f, 0.07f, look.Trousers, 0.03f).EndGroup();
        if (look.Face) pen.Detail((b, p) => Collar(b, p, d, look)).EndGroup();

        // The lift works out to bob alone. The arm points already include the pose's Drop, and
        // passing -d would lower them twice.
        Arm(pen, pose.LeftArm, look, -d + pose.Drop);
        Arm(pen, pose.RightArm, look, -d + pose.Drop);

        Head(pen, look, d);

        // Drawn last so that no limb can hide the arrow.
        foreach (var (at, dir) in pose.Arrows) Arrow(pen, at, dir, look.Arrow);
        return pen.Build();
    }

    private static void Leg(FigurePen pen, Vector2[] path, DancerLook look)
    {
        pen.Limb(LegWidth, look.Trousers, path);
        var foot = path[^1];
        var shin = foot - path[^2];
        // A foot that points sideways or up shows its sole edge-on: a taller, narrower shoe.
        var upright = MathF.Abs(shin.X) > MathF.Abs(shin.Y) * 1.2f || shin.Y > 0;
        // KickRight's shin is (0.2, 0.03), mostly sideways, and KickUp's is (0.13, 0.21), rising,
        // so both get this shoe. An idle shin of (-0.01, -0.21) gets the flat one, whose toe
        // direction comes from the foot's side of the body because a straight standing leg has a
        // shin X of 0.
        if (upright) pen.Ellipse(foot.X + MathF.Sign(shin.X) * 0.01f, foot.Y, 0.032f, 0.055f, look.Shoes);
        else pen.Ellipse(foot.X + MathF.Sign(foot.X) * 0.02f, foot.Y - 0.005f, 0.058f, 0.03f, look.Shoes);
        pen.EndGroup();
    }

    private static void Arm(FigurePen pen, Vector2[] path, DancerLook look, float lift)
    {
        var moved = Array.ConvertAll(path, p => new Vector2(p.X, p.Y + lift));
        // Sleeve, forearm and hand form one group, which keeps ink lines out of the elbow and
        // wrist.
        pen.Limb(ArmWidth, look.Shirt, moved[0], moved[1]);
        pen.Limb(ArmWidth * 0.9f, look.Skin, moved[1], moved[2]);
        pen.Circle(moved[2].X, moved[2].Y, 0.038f, look.Skin).EndGroup();
    }

    private static void Head(FigurePen pen, DancerLook look, float d)
    {
        var y = 0.86f - d;
        pen.Circle(0f, y, 0.1f, look.Skin);
        if (look.Face && !look.Spiky) pen.Ellipse(0f, y + 0.06f, 0.095f, 0.05f, look.Hair);
        pen.EndGroup();
        if (look.Spiky)
        {
            // The spikes get a group of their own so their ink shows against the head; the hair
            // ellipse that follows then covers their bases.
            pen.Triangle(new(-0.1f, y + 0.04f), new(-0.02f, y + 0.1f), new(-0.09f, y + 0.17f), look.Hair)
                .Triangle(new(-0.05f, y + 0.08f), new(0.05f, y + 0.08f), new(0.01f, y + 0.21f), look.Hair)
                .Triangle(new(0.1f, y + 0.04f), new(0.02f, y + 0.1f), new(0.1f, y + 0.17f), look.Hair)
                .EndGroup()
                .Ellipse(0f, y + 0.065f, 0.098f, 0.045f, look.Hair).EndGroup();
        }
        if (!look.Face) return;
        // The callback draws straight on the SpriteBuilder, which takes sprite units, so every
        // point must go through P and every length through Scaled. P also flips y, which keeps the
        // mouth corners above its middle in both axis directions.
        pen.Detail((b, p) =>
        {
            var w = p.Scaled(0.012f);
            if (look.Shades)
            {
                var c = p.P(0f, y + 0.005f);
                b.Rect(c.X, c.Y, p.Scaled(0.17f), p.Scaled(0.045f), Palette.Ink, p.Scaled(0.015f));
                var shine = p.P(-0.045f, y + 0.012f);
                b.Line(shine.X - p.Scaled(0.015f), shine.Y, shine.X + p.Scaled(0.015f), shine.Y, w, Palette.Paper);
            }
            else
            {
                var l = p.P(-0.035f, y + 0.0f);
                var r = p.P(0.035f, y + 0.0f);
                b.Circle(l.X, l.Y, p.Scaled(0.016f), Palette.Ink).Circle(r.X, r.Y, p.Scaled(0.016f), Palette.Ink);
            }
            b.Polyline(w, Palette.Ink, p.P(-0.04f, y - 0.045f), p.P(-0.015f, y - 0.06f), p.P(0.015f, y - 0.06f), p.P(0.04f, y - 0.045f));
        }).EndGroup();
    }

    private static void Collar(SpriteBuilder b, FigurePen p, float d, DancerLook look)
    {
        // A bright stripe across the shirt gives the two dancers a costume each.
        var c = p.P(0f, 0.62f - d);
        // Uses the shoe colour, so changing a look's shoes recolours its stripe too.
        b.Rect(c.X, c.Y, p.Scaled(0.25f), p.Scaled(0.045f), look.Shoes.WithAlpha(0.9f));
    }

    /// <summary>A bold arrow centred at a point, pointing along an axis direction.</summary>
    private static void Arrow(FigurePen pen, Vector2 at, Vector2 dir, Color colour)
    {
        // Perpendicular to dir, for the two back corners of the head. The offsets scale with dir,
        // so it must have length 1. For KickRight's arrow at (0.62, 0.52) the shaft runs from x
        // 0.55 to 0.64 and the tip is at 0.72.
        var side = new Vector2(-dir.Y, dir.X);
        var tail = at - dir * 0.07f;
        var neck = at + dir * 0.02f;
        var tip = at + dir * 0.1f;
        pen.Limb(0.045f, colour, tail, neck);
        pen.Triangle(neck + side * 0.065f, tip, neck - side * 0.065f, colour);
        pen.EndGroup();
    }
}
