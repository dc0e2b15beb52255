using System.Numerics;

namespace Kelapuk.Games.Sorting;

/// <summary>Where things stand in the sorting scene, in world units (the camera shows y from -5 to 5).</summary>
public static class SortingLayout
{
    // A throw reaches -5.72, -2.32, 1.32 and 4.84 after one second of flight, from either hand. The bins
    // stand evenly spaced about those points (none is more than 0.1 off, well inside an opening), with
    // the hero between the middle two.
    public const float BinSpacing = 3.52f;
    private const float BinsCentre = -0.47f;
    public const float OrganX = BinsCentre - 1.5f * BinSpacing;
    public const float AnorX = BinsCentre - 0.5f * BinSpacing;
    public const float B3X = BinsCentre + 0.5f * BinSpacing;
    public const float MasX = BinsCentre + 1.5f * BinSpacing;

    public const float GroundTop = -4.7f;

    /// <summary>
    /// A bin's solid box: its top is where a throw comes down after one second. Low enough that a piece
    /// held in a hand, which rests over a bin, floats well clear above its opening.
    /// </summary>
    public const float BinTop = -3.36f;

    /// <summary>
    /// How strongly a thrown piece falls, against the world's gravity: a little more, so that after one
    /// second of flight it comes down on that lower bin top.
    /// </summary>
    public const float FlightGravity = 1.05f;
    public static readonly Vector2 BinSize = new(1.7f, BinTop - GroundTop);
    public static float BinCentreY => (BinTop + GroundTop) / 2f;

    public static readonly Vector2 PieceSize = new(0.7f, 0.7f);
    public static readonly Vector2 CatchAreaSize = new(0.8f, 0.8f);

    /// <summary>Pieces and pickups never touch each other, so two throws that cross both arrive.</summary>
    public const int PieceGroup = 1;

    public static readonly Vector2 HeroPosition = new(-0.53f, -2.1f);
    public static readonly Vector2 LeftButton = new(-1.9f, 1.4f);
    public static readonly Vector2 RightButton = new(0.84f, 1.4f);
    public static readonly Vector2 ButtonSize = new(1.5f, 1.3f);

    // Draw order (and tap order) within the world.
    public const int BackdropOrder = 0;
    public const int BinBackOrder = 10;
    public const int HeroOrder = 20;
    public const int PieceOrder = 30;
    public const int BinFrontOrder = 40;

    /// <summary>A piece lying in a hand is drawn over the bin rims, on its glow, so it reads as held, not as in a bin.</summary>
    public const int HeldGlowOrder = 44;
    public const int HeldOrder = 45;
    public const int ButtonOrder = 50;
    public const int EffectOrder = 60;
}
