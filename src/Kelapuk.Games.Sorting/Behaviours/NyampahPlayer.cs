using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The hero: shows which hands are open.</summary>
public sealed class NyampahPlayer : Component
{
    public NyampahHandler NH = null!;
    public Animator playeranimtr = null!;

    public override void Update()
    {
        // Won: he cheers behind the win panel.
        var state = NH.win ? SortingHero.CheerState : (NH.tangankiri, NH.tangankanan) switch
        {
            (false, false) => "krnknclose",
            (true, false) => "kropenonly",
            (false, true) => "knopenonly",
            _ => "krnknopen",
        };
        playeranimtr.Play(state);
    }
}
