using System.Numerics;

namespace Kelapuk.Art;

/// <summary>
/// Where the two mouths of Tole's feeding face sit, in figure units, for a game whose boxes must meet
/// them where they are drawn.
/// </summary>
public static class ToleMouths
{
    /// <summary>From the middle of the head to each mouth's middle, sideways.</summary>
    public const float Apart = 0.083f;

    /// <summary>Below the middle of the head.</summary>
    public const float Drop = 0.075f;

    /// <summary>The half width and half height of a mouth opened wide.</summary>
    public static readonly Vector2 OpenRadius = new(0.058f, 0.064f);

    /// <summary>The middle of the left or right mouth (screen sides), from the feet.</summary>
    public static Vector2 At(TolePose pose, bool left) => Tole.HeadAt(pose) + new Vector2(left ? -Apart : Apart, -Drop);
}
