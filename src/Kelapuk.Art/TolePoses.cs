using static Kelapuk.Art.ToleLimb;

namespace Kelapuk.Art;

/// <summary>
/// Every named pose of Tole. Limbs are from the shoulder or hip in figure units (Tole is one unit tall);
/// an arm is about 0.25 long and a leg 0.28.
/// </summary>
public static class TolePoses
{
    private static readonly ToleLimb ArmDownL = Bent(-0.045f, -0.12f, -0.06f, -0.235f);
    private static readonly ToleLimb LegDownL = Straight(-0.012f, -0.272f);

    public static readonly TolePose Stand = new("stand", ArmDownL, ArmDownL.Mirrored(), LegDownL, LegDownL.Mirrored());

    public static readonly TolePose Wave = Stand with
    {
        Name = "wave", ArmRight = Bent(0.13f, 0.02f, 0.14f, 0.2f), Face = ToleFace.Grin,
    };

    /// <summary>A wave, two frames: the hand up, then tipped out.</summary>
    public static readonly TolePose[] Waving = { Wave, Wave with { Name = "wave out", ArmRight = Bent(0.15f, 0.03f, 0.23f, 0.15f) } };

    public static readonly TolePose Cheer = new("cheer", Bent(-0.13f, 0.08f, -0.12f, 0.22f), Bent(0.13f, 0.08f, 0.12f, 0.22f),
        Straight(-0.04f, -0.27f), Straight(0.04f, -0.27f), Lift: 0.015f, Face: ToleFace.Grin);

    /// <summary>The run, four frames: a stride, a pass, the other stride, the other pass.</summary>
    public static readonly TolePose[] Run =
    {
        new("run 1", Bent(-0.1f, -0.07f, -0.2f, -0.03f), Bent(0.07f, -0.09f, 0.15f, 0.02f),
            Bent(-0.1f, -0.12f, -0.17f, -0.24f), Bent(0.09f, -0.09f, 0.05f, -0.2f), Lift: 0.02f),
        new("run 2", Bent(-0.06f, -0.1f, -0.1f, -0.16f), Bent(0.05f, -0.11f, 0.09f, -0.13f),
            Bent(-0.03f, -0.13f, -0.03f, -0.26f), Bent(0.05f, -0.08f, 0.02f, -0.14f), Lift: 0.035f),
        new("run 3", Bent(-0.07f, -0.09f, -0.15f, 0.02f), Bent(0.1f, -0.07f, 0.2f, -0.03f),
            Bent(-0.09f, -0.09f, -0.05f, -0.2f), Bent(0.1f, -0.12f, 0.17f, -0.24f), Lift: 0.02f),
        new("run 4", Bent(-0.05f, -0.11f, -0.09f, -0.13f), Bent(0.06f, -0.1f, 0.1f, -0.16f),
            Bent(-0.05f, -0.08f, -0.02f, -0.14f), Bent(0.03f, -0.13f, 0.03f, -0.26f), Lift: 0.035f),
    };

    public static readonly TolePose Jump = new("jump", Bent(-0.13f, 0.06f, -0.2f, 0.17f), Bent(0.13f, 0.06f, 0.2f, 0.17f),
        Bent(-0.1f, -0.09f, -0.06f, -0.2f), Bent(0.1f, -0.09f, 0.06f, -0.2f), Lift: 0.08f, Face: ToleFace.Grin);

    /// <summary>Low under a ghost: knees out, shoulders down, hands on the knees.</summary>
    public static readonly TolePose Duck = new("duck", Bent(-0.12f, -0.05f, -0.15f, -0.15f), Bent(0.12f, -0.05f, 0.15f, -0.15f),
        Bent(-0.12f, -0.07f, -0.06f, -0.17f), Bent(0.12f, -0.07f, 0.06f, -0.17f), Lift: -0.1f, Squash: 0.7f);

    /// <summary>Struck by a ghost: arms flung up, knees buckling, eyes shut.</summary>
    public static readonly TolePose Hit = new("hit", Bent(-0.14f, 0.04f, -0.22f, 0.12f), Bent(0.14f, 0.06f, 0.2f, 0.16f),
        Bent(-0.08f, -0.12f, -0.12f, -0.26f), Bent(0.07f, -0.12f, 0.1f, -0.26f), Lift: -0.02f, Face: ToleFace.Ouch);

    /// <summary>A lost play: shoulders down, arms hanging, a sad face.</summary>
    public static readonly TolePose Sad = Stand with
    {
        Name = "sad", ArmLeft = Bent(-0.035f, -0.13f, -0.03f, -0.245f), ArmRight = Bent(0.035f, -0.13f, 0.03f, -0.245f),
        Face = ToleFace.Sad, Lift = -0.01f,
    };

    /// <summary>The left hand reaches for the next rung, the right knee comes up.</summary>
    public static readonly TolePose ClimbLeft = new("climb left", Bent(-0.09f, 0.12f, -0.1f, 0.26f), Bent(0.1f, 0.02f, 0.1f, 0.12f),
        Straight(-0.04f, -0.27f), Bent(0.1f, -0.06f, 0.06f, -0.17f));

    public static readonly TolePose ClimbRight = ClimbLeft.Mirrored("climb right");

    /// <summary>The feeding game: arms at his sides, a mouth at each side of his face.</summary>
    public static readonly TolePose MouthsShut = Stand with
    {
        Name = "mouths shut", Face = ToleFace.MouthsShut,
        ArmLeft = Bent(-0.07f, -0.1f, -0.11f, -0.2f), ArmRight = Bent(0.07f, -0.1f, 0.11f, -0.2f),
    };

    public static readonly TolePose MouthOpenLeft = MouthsShut.Named("mouth open left", ToleFace.MouthOpenLeft);

    public static readonly TolePose MouthOpenRight = MouthsShut.Named("mouth open right", ToleFace.MouthOpenRight);

    /// <summary>Plastic in the mouth: both mouths shut tight, and a sick look.</summary>
    public static readonly TolePose MouthsSick = MouthsShut.Named("mouths sick", ToleFace.Sick);

    /// <summary>Eating with the left mouth, two chewing frames; and with the right.</summary>
    public static readonly TolePose[] EatLeft =
    {
        MouthsShut.Named("eat left 1", ToleFace.ChewLeft), MouthsShut.Named("eat left 2", ToleFace.ChewLeftOpen) with { Lift = 0.01f },
    };

    public static readonly TolePose[] EatRight = { EatLeft[0].Mirrored("eat right 1"), EatLeft[1].Mirrored("eat right 2") };

    /// <summary>The sorting hero: each hand held out open, palm up, or resting on his hip, up and in, clear of the bins beside him.</summary>
    public static readonly TolePose HandsDown = Stand with { Name = "hands down", ArmLeft = OnHip, ArmRight = OnHip.Mirrored() };

    public static readonly TolePose HandOutLeft = HandsDown with { Name = "hand out left", ArmLeft = HandOut, OpenLeft = true };

    public static readonly TolePose HandOutRight = HandOutLeft.Mirrored("hand out right");

    public static readonly TolePose HandsOut = HandOutLeft with { Name = "hands out", ArmRight = HandOut.Mirrored(), OpenRight = true, Face = ToleFace.Grin };

    private static ToleLimb HandOut => Bent(-0.1f, -0.07f, -0.2f, -0.035f);

    private static ToleLimb OnHip => Bent(-0.08f, -0.1f, 0.01f, -0.17f);

    /// <summary>Where an open hand's palm is, from the feet, in figure units.</summary>
    public static System.Numerics.Vector2 PalmLeft => Tole.HandAt(HandOutLeft, left: true);

    /// <summary>The whole set, for the gallery and for checking them all.</summary>
    public static IReadOnlyList<TolePose> All => AllPoses.Value;

    // Built on first use: the dance poses are made from these, so neither list may wait on the other's start.
    private static readonly Lazy<TolePose[]> AllPoses = new(Everything);

    private static TolePose[] Everything()
    {
        var list = new List<TolePose> { Stand };
        list.AddRange(Waving);
        list.Add(Cheer);
        list.AddRange(new[] { Hit, Sad });
        list.AddRange(Run);
        list.AddRange(new[] { Jump, Duck, ClimbLeft, ClimbRight, MouthsShut, MouthOpenLeft, MouthOpenRight, MouthsSick });
        list.AddRange(EatLeft);
        list.AddRange(EatRight);
        list.Add(ToleDance.Idle);
        list.Add(ToleDance.IdleBob);
        list.AddRange(ToleDance.Moves);
        list.AddRange(new[] { HandsDown, HandOutLeft, HandOutRight, HandsOut });
        return list.ToArray();
    }
}
