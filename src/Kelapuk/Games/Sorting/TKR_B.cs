using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The left-hand button: a tap selects the left hand for the next throw.</summary>
public sealed class TKR_B : Component
{
    public NyampahHandler NH;
    public Animator selfanimtr;
    public AudioSource klik;

    public override void OnTap()
    {
        klik.Play();
        NH.tangankiriisselected = true;
        NH.tangankananisselected = false;
    }

    public override void Update() =>
        selfanimtr.Play(NH.tangankiriisselected ? "tangankiriselected" : "tangankiriidle");
}
