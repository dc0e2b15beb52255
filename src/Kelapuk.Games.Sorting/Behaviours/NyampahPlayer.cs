using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The hero: shows which hands are open.</summary>
public sealed class NyampahPlayer : Component
{
    public NyampahHandler NH = null!;
    public Animator playeranimtr = null!;

    public override void Update()
    {
        // Behind an outcome panel he cheers, or stands sad.
        var state = NH.win ? SortingHero.CheerState : NH.godone ? SortingHero.SadState : (NH.tangankiri, NH.tangankanan) switch
        {
            (false, false) => "krnknclose",
            (true, false) => "kropenonly",
            (false, true) => "knopenonly",
            _ => "krnknopen",
        };
        playeranimtr.Play(state);
    }
}
