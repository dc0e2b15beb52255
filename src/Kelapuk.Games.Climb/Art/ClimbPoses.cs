using Kelapuk.Art;
using static Kelapuk.Art.ToleLimb;

namespace Kelapuk.Games.Climb;

/// <summary>How a climber holds on once the level is decided: an arm thrown up in joy, or both hands low and a sad face.</summary>
public static class ClimbPoses
{
    public const string Cheer = "climbcheer";
    public const string Sad = "climbsad";

    public static readonly TolePose Cheering = TolePoses.ClimbLeft with
    {
        Name = "climb cheer", ArmLeft = Straight(-0.07f, 0.27f), Face = ToleFace.Grin,
    };

    public static readonly TolePose Slumped = TolePoses.ClimbLeft with
    {
        Name = "climb sad", ArmLeft = Bent(-0.1f, 0.02f, -0.1f, 0.12f), LegRight = Straight(0.04f, -0.27f), Lift = -0.02f, Face = ToleFace.Sad,
    };
}
