using Kelapuk.Art;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The sorting hero is Tole in the clothes he wears everywhere, four units tall with his feet 2.5 below his object and
/// an open palm 1.37 to either side, just under where a held piece rests. Each hand is held out open or
/// hangs closed; now and then he blinks.
/// </summary>
public static class SortingHero
{
    public const float Height = 4f;
    public const float FeetBelow = 2.5f;

    public const string CheerState = "cheer";
    public const string SadState = "sad";

    public static AnimationClip[] States() => new[]
    {
        Clip(CheerState, TolePoses.Cheer),
        Clip(SadState, TolePoses.Sad),
        Clip("krnknclose", TolePoses.HandsDown),
        Clip("kropenonly", TolePoses.HandOutLeft),
        Clip("knopenonly", TolePoses.HandOutRight),
        Clip("krnknopen", TolePoses.HandsOut),
    };

    private static AnimationClip Clip(string state, TolePose pose)
    {
        var open = Tole.Sprite(pose, ToleLook.Tole, Height, FeetBelow / Height, state);
        var blink = Tole.Sprite(pose.Named(pose.Name + " blink", ToleFace.Blink), ToleLook.Tole, Height, FeetBelow / Height, state + ".blink");
        return Tole.Blinking(state, open, blink, 14);
    }
}
