/*
 * Holds the fixed poses that ToleArt.Draw turns into a figure, with y down, so a negative hand
 * offset or lift goes up. Each limb has a left and a right end, and Mirrored swaps the two as well
 * as flipping them. Optional values come from the constructor: default(TolePose) skips it and has
 * Squash 0, not 1.
 */
using System.Numerics;

namespace Kelapuk.Shell.Art;

/// <summary>How Tole stands: hand and foot ends relative to shoulders and hips, a lift of the whole body and a face.</summary>
public readonly record struct TolePose(Vector2 HandL, Vector2 HandR, Vector2 FootL, Vector2 FootR, float Lift = 0, ToleFace Face = ToleFace.Smile, float Squash = 1f)
{
    public static readonly TolePose Stand = new(new(-10, 50), new(10, 50), new(-4, 52), new(4, 52));
    public static readonly TolePose Wave = new(new(-10, 50), new(30, -48), new(-4, 52), new(4, 52), Face: ToleFace.Grin);
    public static readonly TolePose Cheer = new(new(-30, -48), new(30, -48), new(-8, 52), new(8, 52), Face: ToleFace.Grin);
    public static readonly TolePose RunA = new(new(-30, 36), new(24, -16), new(-22, 46), new(16, 38), Lift: -6);
    /// <summary>
    /// Equals RunA.Mirrored() written out, as ClimbB does for ClimbA; change both halves of a pair
    /// together.
    /// </summary>
    public static readonly TolePose RunB = new(new(-24, -16), new(30, 36), new(-16, 38), new(22, 46), Lift: -6);
    public static readonly TolePose Jump = new(new(-36, -30), new(36, -30), new(-22, 30), new(20, 34), Lift: -70, Face: ToleFace.Grin);
    /// <summary>
    /// The short legs make up for the lowered hips: the feet end at -62 + 30 + 4 + 24 = -4, close
    /// to the -6 of Stand.
    /// </summary>
    public static readonly TolePose Duck = new(new(-30, 20), new(30, 20), new(-30, 24), new(30, 24), Lift: 30, Squash: 0.72f);
    public static readonly TolePose KickSide = new(new(-36, -10), new(30, 36), new(-6, 52), new(64, -6), Face: ToleFace.Grin);
    public static readonly TolePose KickUp = new(new(-40, 4), new(40, 4), new(-6, 52), new(18, -46), Face: ToleFace.Grin);
    public static readonly TolePose ArmSide = new(new(-10, 50), new(62, -8), new(-10, 52), new(10, 52), Face: ToleFace.Grin);
    public static readonly TolePose ElbowDown = new(new(-34, 8), new(34, 8), new(-14, 52), new(14, 52), Lift: 8, Face: ToleFace.Grin);
    public static readonly TolePose ClimbA = new(new(-22, -58), new(22, -30), new(-18, 40), new(18, 20));
    public static readonly TolePose ClimbB = new(new(-22, -30), new(22, -58), new(-18, 20), new(18, 40));
    public static readonly TolePose HandsOut = new(new(-52, 4), new(52, 4), new(-6, 52), new(6, 52));
    /// <summary>
    /// Takes only the feet, lift and squash from HandsOut, which must stay declared above: static
    /// fields are set in the order they are written.
    /// </summary>
    public static readonly TolePose MouthLeft = HandsOut with { Face = ToleFace.MouthLeft, HandL = new(-30, 40), HandR = new(30, 40) };
    public static readonly TolePose MouthRight = HandsOut with { Face = ToleFace.MouthRight, HandL = new(-30, 40), HandR = new(30, 40) };

    /// <summary>The same pose seen in a mirror.</summary>
    public TolePose Mirrored() => new(Flip(HandR), Flip(HandL), Flip(FootR), Flip(FootL), Lift,
        Face switch { ToleFace.MouthLeft => ToleFace.MouthRight, ToleFace.MouthRight => ToleFace.MouthLeft, _ => Face }, Squash);

    /// <summary>
    /// Negates x only. Mirrored also changes sides, so RunA's right hand (24, -16) becomes the left
    /// hand (-24, -16).
    /// </summary>
    private static Vector2 Flip(Vector2 v) => new(-v.X, v.Y);
}
