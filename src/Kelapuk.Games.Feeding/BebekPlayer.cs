using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The hero with two mouths: the Right and Left arrows (or the mouth buttons) open one and shut the other.
/// It judges foods that touch its own box and holds the two outcome flags the controller reads.
/// </summary>
public sealed class BebekPlayer : Component
{
    public const string OpenRight = "mangapkanan";
    public const string OpenLeft = "mangapkiri";

    /// <summary>The face once the attempt is decided: sick after plastic, sad for a duck that got away, happy at the win.</summary>
    public const string Sick = "sakit";
    public const string Sad = "sedih";
    public const string Happy = "senang";

    public Animator playeranim = null!;
    public GameObject mulutkanan = null!;
    public GameObject mulutkiri = null!;
    public bool kanan;
    public bool kiri;
    public bool isgameover;
    public bool iswin;
    public BebekGameHandler BGH = null!;
    public AudioSource Musik = null!;
    public AudioSource Klik = null!;
    public AudioSource Kalah = null!;

    /// <summary>What ended the attempt (a cause line), empty while it runs.</summary>
    public string LostTo { get; private set; } = "";

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Right)) mangapkanan();
        if (Input.GetKeyDown(Key.Left)) mangapkiri();
    }

    public void mangapkanan()
    {
        Klik.Play();
        playeranim.Play(OpenRight);
        kanan = true;
        kiri = false;
        mulutkanan.SetActive(true);
        mulutkiri.SetActive(false);
    }

    public void mangapkiri()
    {
        Klik.Play();
        playeranim.Play(OpenLeft);
        kanan = false;
        kiri = true;
        mulutkanan.SetActive(false);
        mulutkiri.SetActive(true);
    }

    /// <summary>Plastic eaten or a duck that got away ends the attempt.</summary>
    public void Lose(string cause)
    {
        if (!isgameover) Sounds.Cue(GameObject, cause == FeedingStory.Plastic ? FeedingSounds.PlasticEaten : FeedingSounds.DuckEscaped);
        if (!isgameover && !iswin)
        {
            LostTo = cause;
            playeranim.Play(cause == FeedingStory.Plastic ? Sick : Sad);
        }
        isgameover = true;
    }

    /// <summary>The controller's retry puts the attempt back in play.</summary>
    public void Revive()
    {
        isgameover = false;
        LostTo = "";
        playeranim.Play(mulutkiri.IsShown ? OpenLeft : OpenRight);
    }

    /// <summary>The throw timer found the last level eaten.</summary>
    public void Win()
    {
        if (!iswin) playeranim.Play(Happy);
        iswin = true;
    }

    public override void OnTriggerEnter(GameObject other) =>
        FeedingCatch.Judge(other, mulutkanan, mulutkiri, playeranim, BGH, this);
}
