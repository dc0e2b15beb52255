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

    public override void OnTriggerEnter(GameObject other) =>
        FeedingCatch.Judge(other, mulutkanan, mulutkiri, playeranim, BGH, this);
}
