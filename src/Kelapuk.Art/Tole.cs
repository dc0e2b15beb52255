using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// Tole, the cheerful boy of every game, drawn once: one unit tall with his feet at 0, y up, facing the
/// player. A pen from <see cref="Pen.Figure"/> places him anywhere at any size; the sprite helpers make
/// world sprites (units) or interface sprites (pixels) of any pose and look.
/// </summary>
public static class Tole
{
    public const float HipY = 0.3f;
    private const float Body = 0.26f;
    private const float Neck = 0.22f;
    public const float HeadRadius = 0.17f;
    private const float HipX = 0.065f;
    private const float ShoulderX = 0.125f;
    private const float LegWidth = 0.085f;
    private const float ArmWidth = 0.066f;
    public const float InkWidth = 0.018f;

    /// <summary>
    /// A world sprite, <paramref name="height"/> units tall; the figure height <paramref name="originY"/>
    /// (0 feet, 0.5 middle) lands on 0, 0. <paramref name="inkScale"/> below 1 thins the outlines of a close-up.
    /// </summary>
    public static Sprite Sprite(TolePose pose, ToleLook look, float height, float originY = 0f, string? name = null, float inkScale = 1f)
    {
        var b = new SpriteBuilder(name ?? "tole " + pose.Name);
        Draw(Pen.World(b, inkScale: inkScale).Figure(0, -originY * height, height), pose, look);
        return b.Build();
    }

    /// <summary>An interface sprite, <paramref name="height"/> pixels tall, placed as <see cref="Sprite"/> is.</summary>
    public static Sprite Interface(TolePose pose, ToleLook look, float height, float originY = 0f, string? name = null)
    {
        var b = new SpriteBuilder(name ?? "tole " + pose.Name);
        Draw(Pen.Interface(b).Figure(0, originY * height, height), pose, look);
        return b.Build();
    }

    /// <summary>One world sprite per pose, for an animator state.</summary>
    public static Sprite[] Frames(IReadOnlyList<TolePose> poses, ToleLook look, float height, float originY = 0f, float inkScale = 1f)
    {
        var frames = new Sprite[poses.Count];
        for (var i = 0; i < frames.Length; i++) frames[i] = Sprite(poses[i], look, height, originY, inkScale: inkScale);
        return frames;
    }

    /// <summary>An animator state of world sprites, one frame per pose.</summary>
    public static AnimationClip Clip(string state, IReadOnlyList<TolePose> poses, ToleLook look, float height, float originY = 0f,
        float frameSeconds = 0.12f, bool loop = true, float inkScale = 1f) => new(state, Frames(poses, look, height, originY, inkScale), frameSeconds, loop);

    /// <summary>An idle state: <paramref name="open"/> held for <paramref name="openFrames"/> frames of 0.2 s, then one frame of <paramref name="blink"/>.</summary>
    public static AnimationClip Blinking(string state, Sprite open, Sprite blink, int openFrames)
    {
        var frames = new Sprite[openFrames + 1];
        for (var k = 0; k < openFrames; k++) frames[k] = open;
        frames[openFrames] = blink;
        return new AnimationClip(state, frames, 0.2f);
    }

    /// <summary>Where a hand ends, from the feet, in figure units.</summary>
    public static Vector2 HandAt(TolePose pose, bool left) => Shoulder(pose, left ? -1 : 1) + (left ? pose.ArmLeft : pose.ArmRight).End;

    /// <summary>Where a foot ends, from the feet, in figure units.</summary>
    public static Vector2 FootAt(TolePose pose, bool left) => Hip(pose, left ? -1 : 1) + (left ? pose.LegLeft : pose.LegRight).End;

    /// <summary>The middle of his head, from the feet, in figure units.</summary>
    public static Vector2 HeadAt(TolePose pose) => new(0, Shoulder(pose, 1).Y + Neck * pose.Squash);

    /// <summary>Draws him with a y-up pen whose unit is his height and whose origin is the ground under him.</summary>
    public static void Draw(Pen p, TolePose pose, ToleLook look)
    {
        p.Ink(InkWidth);
        Leg(p, pose, -1, look);
        Leg(p, pose, 1, look);

        var hip = HipY + pose.Lift;
        var top = Shoulder(pose, 1).Y + 0.035f;
        p.Rect(0, hip - 0.005f, 0.27f, 0.1f, look.Trousers, 0.04f);
        p.Rect(0, (hip + top) / 2 + 0.01f, 0.29f, top - hip + 0.02f, look.Shirt, 0.085f);
        if (!look.Plain) p.NoInk().Rect(0, hip + (top - hip) * 0.45f, 0.284f, 0.05f, Palette.Paper.WithAlpha(0.5f));

        Arm(p, pose, -1, look);
        Arm(p, pose, 1, look);
        ToleHead.Draw(p, HeadAt(pose), pose.Face, look);
    }

    private static Vector2 Hip(TolePose pose, int side) => new(side * HipX, HipY + pose.Lift);

    private static Vector2 Shoulder(TolePose pose, int side) => new(side * ShoulderX, HipY + pose.Lift + Body * pose.Squash);

    private static void Leg(Pen p, TolePose pose, int side, ToleLook look)
    {
        var root = Hip(pose, side);
        var limb = side < 0 ? pose.LegLeft : pose.LegRight;
        var foot = root + limb.End;
        var shin = limb.End - limb.Bend;
        // The leg stops at the ankle, inside the shoe, so he stands on the ground rather than in it.
        p.Ink(InkWidth).Limb(LegWidth, look.Skin, root, root + limb.Bend, foot - Vector2.Normalize(shin) * 0.03f);
        // A foot kicked sideways or up shows its sole edge-on: a taller, narrower shoe.
        if (MathF.Abs(shin.X) > MathF.Abs(shin.Y) * 1.2f || shin.Y > 0)
            p.Ellipse(foot.X + MathF.Sign(shin.X) * 0.012f, foot.Y, 0.036f, 0.06f, look.Shoes);
        else
            p.Ellipse(foot.X + side * 0.018f, foot.Y + 0.02f, 0.064f, 0.032f, look.Shoes);
    }

    private static void Arm(Pen p, TolePose pose, int side, ToleLook look)
    {
        var root = Shoulder(pose, side);
        var limb = side < 0 ? pose.ArmLeft : pose.ArmRight;
        var (elbow, hand) = (root + limb.Bend, root + limb.End);
        p.Ink(InkWidth).Limb(ArmWidth, look.Skin, root, elbow, hand);
        var open = side < 0 ? pose.OpenLeft : pose.OpenRight;
        if (open)
        {
            var outward = MathF.Sign(hand.X - elbow.X);
            p.Ellipse(hand.X + outward * 0.02f, hand.Y - 0.005f, 0.065f, 0.026f, look.Skin);
            p.Ellipse(hand.X + outward * 0.075f, hand.Y + 0.018f, 0.018f, 0.03f, look.Skin);
        }
        else p.Circle(hand.X, hand.Y, 0.044f, look.Skin);
    }
}
