using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The right-hand button: a tap selects the right hand for the next throw.</summary>
public sealed class TKN_B : Component
{
    public NyampahHandler NH;
    public Animator selfanimtr;
    public AudioSource klik;

    public override void OnTap()
    {
        klik.Play();
        NH.tangankananisselected = true;
        NH.tangankiriisselected = false;
    }

    public override void Update() =>
        selfanimtr.Play(NH.tangankananisselected ? "tangankananselected" : "tangankananidle");
}
