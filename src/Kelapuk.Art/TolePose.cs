namespace Kelapuk.Art;

/// <summary>
/// How Tole stands: his four limbs (left and right are sides of the screen; he faces the player), a
/// lift of the whole body (figure units, up), a squash of his upper body (a duck), his face, and whether
/// each hand is held open, palm up.
/// </summary>
public sealed record TolePose(string Name, ToleLimb ArmLeft, ToleLimb ArmRight, ToleLimb LegLeft, ToleLimb LegRight,
    float Lift = 0, float Squash = 1f, ToleFace Face = ToleFace.Smile, bool OpenLeft = false, bool OpenRight = false)
{
    /// <summary>The same pose seen in a mirror, under another name.</summary>
    public TolePose Mirrored(string name) => this with
    {
        Name = name,
        ArmLeft = ArmRight.Mirrored(),
        ArmRight = ArmLeft.Mirrored(),
        LegLeft = LegRight.Mirrored(),
        LegRight = LegLeft.Mirrored(),
        OpenLeft = OpenRight,
        OpenRight = OpenLeft,
        Face = Face switch
        {
            ToleFace.MouthOpenLeft => ToleFace.MouthOpenRight,
            ToleFace.MouthOpenRight => ToleFace.MouthOpenLeft,
            ToleFace.ChewLeft => ToleFace.ChewRight,
            ToleFace.ChewRight => ToleFace.ChewLeft,
            ToleFace.ChewLeftOpen => ToleFace.ChewRightOpen,
            ToleFace.ChewRightOpen => ToleFace.ChewLeftOpen,
            _ => Face,
        },
    };

    public TolePose Named(string name, ToleFace face) => this with { Name = name, Face = face };
}
