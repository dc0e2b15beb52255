/*
 * Draws the figure from a TolePose, working upwards from the hips: Lift moves the hips, the
 * shoulders and head follow from them, and hands and feet are offsets from their joints. Draw lays
 * the parts down from back to front and calls Head last, so each part hides the joint beneath it.
 * It sets its own ink at the start and ends with the outline off, whatever the face, so a caller
 * that goes on with the same pen must set the ink again.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell.Art;

/// <summary>
/// Tole, the cheerful boy of every game. The pen's origin is the ground between his feet; standing he
/// is about 190 units tall.
/// </summary>
public static class ToleArt
{
    private static readonly Color Mouth = Color.Hex("#8a1c3a");
    private static readonly Color Cheek = Color.Hex("#ff8fa3a0");
    private static readonly Color Shoe = Color.Hex("#3b2a20");

    public static void Draw(Pen p, TolePose pose, Color? shirt = null, Color? trousers = null)
    {
        // Squash shortens only torso and neck. Standing gives hips -62, shoulders -114 and head
        // -154; Duck, with lift 30 and squash 0.72, gives -32, about -69 and about -98.
        var q = pose.Squash;
        var hipY = -62 + pose.Lift;
        var shoulderY = hipY - 52 * q;
        var headY = shoulderY - 40 * q;
        var hipL = new Vector2(-14, hipY + 4);
        var hipR = new Vector2(14, hipY + 4);
        var shoulderL = new Vector2(-27, shoulderY + 10);
        var shoulderR = new Vector2(27, shoulderY + 10);

        p.Ink(4);
        // Legs and shoes.
        p.Line(hipL, hipL + pose.FootL, 17, Palette.Skin).Line(hipR, hipR + pose.FootR, 17, Palette.Skin);
        p.Ellipse(hipL.X + pose.FootL.X - 4, hipL.Y + pose.FootL.Y + 2, 14, 8, Shoe);
        p.Ellipse(hipR.X + pose.FootR.X + 4, hipR.Y + pose.FootR.Y + 2, 14, 8, Shoe);

        // Shorts and shirt.
        p.Rect(0, hipY + 2, 60, 24, trousers ?? Palette.Trousers, 8);
        var bodyTop = shoulderY - 4;
        // Reaches 4 units below the hips, over the top of the shorts. Standing, the shirt runs
        // from -118 to -58, and half its height is added because Rect takes a centre.
        var bodyH = hipY - bodyTop + 4;
        p.Rect(0, bodyTop + bodyH / 2, 60, bodyH, shirt ?? Palette.Shirt, 18);
        p.NoInk().Rect(0, bodyTop + bodyH * 0.55f, 58, 9, Palette.Paper.WithAlpha(0.55f));

        // Arms and hands.
        p.Ink(4);
        p.Line(shoulderL, shoulderL + pose.HandL, 14, Palette.Skin).Line(shoulderR, shoulderR + pose.HandR, 14, Palette.Skin);
        p.Circle(shoulderL.X + pose.HandL.X, shoulderL.Y + pose.HandL.Y, 9, Palette.Skin);
        p.Circle(shoulderR.X + pose.HandR.X, shoulderR.Y + pose.HandR.Y, 9, Palette.Skin);

        Head(p, headY, pose.Face);
    }

    private static void Head(Pen p, float y, ToleFace face)
    {
        p.Ink(4).Ellipse(0, y - 12, 37, 30, Palette.Hair);
        p.Circle(0, y, 33, Palette.Skin);
        p.NoInk().Ellipse(-4, y - 26, 30, 12, Palette.Hair).Triangle(-6, y - 44, 10, y - 52, 12, y - 36, Palette.Hair);

        // Both eyes shift 4 units towards the open mouth; other faces look straight ahead.
        var look = face switch { ToleFace.MouthLeft => -4f, ToleFace.MouthRight => 4f, _ => 0f };
        p.Circle(-12 + look, y - 2, 5, Palette.Ink).Circle(12 + look, y - 2, 5, Palette.Ink);
        p.Circle(-10 + look, y - 4, 1.8f, Palette.Paper).Circle(14 + look, y - 4, 1.8f, Palette.Paper);
        p.Circle(-22, y + 10, 6, Cheek).Circle(22, y + 10, 6, Cheek);

        switch (face)
        {
            case ToleFace.Smile:
                p.Arc(0, y + 6, 12, 4, 25, 155, Palette.Ink);
                break;
            case ToleFace.Grin:
                // A D-shaped grin: the lower half of a disc.
                p.Ink(3).Arc(0, y + 7, 13, 13, 0, 180, Mouth);
                p.NoInk().Ellipse(0, y + 15, 6, 3, Palette.Pink);
                break;
            case ToleFace.MouthLeft:
            case ToleFace.MouthRight:
                // The open mouth sits to one side and covers that side's cheek, which is why the
                // cheeks are drawn before it.
                var x = face == ToleFace.MouthLeft ? -15f : 15f;
                p.Ink(3).Ellipse(x, y + 13, 15, 14, Mouth);
                p.NoInk().Ellipse(x, y + 20, 8, 4, Palette.Pink);
                break;
        }
    }
}
