using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The sorting game's controller: it calls for pieces, dispenses them into the hands, throws the held
/// piece at a tapped bin, shows the outcome panels and raises the level. The other components read and
/// write its fields directly.
/// </summary>
public sealed class NyampahHandler : Component
{
    public const float DispenseDelay = 0.5f;
    public const int WasteKinds = 12;

    /// <summary>Names of the rolls: which hand gets the next piece (0 right, 1 left, 2 both), gehu or waste (1: gehu), which waste.</summary>
    public const string HandRoll = "hand", GehuRoll = "gehu", WasteRoll = "waste";
    public static readonly Vector2 RightPoint = new(0.84f, -2.1f);
    public static readonly Vector2 LeftPoint = new(-1.9f, -2.1f);

    public GameObjectTemplate[] Sampah = new GameObjectTemplate[WasteKinds];
    public ParticleEffect cringkanan = null!, cringkiri = null!;
    public ParticleEffect jrengkanan = null!, jrengkiri = null!;
    public bool tangankanan, tangankiri;
    public bool tangankananisselected, tangankiriisselected;
    public bool adasampahdikanan, adasampahdikiri;
    public GameObject? sampahkanan, sampahkiri;
    public BoxCollider2D? sampahkncol, sampahkrcol;
    public RigidBody2D? sknrb, skrrb;
    public int i;
    public int j;
    public bool gameover;
    public bool win;
    public GameObject GOPanel1 = null!, GOPanel2 = null!;
    public GameObject WINPanel1 = null!, WINPanel2 = null!;
    public int cd = 10;
    public int level = 1;
    public GameObject tkrB = null!, tknB = null!;
    public readonly OutcomeLatch Outcome = new();
    public bool godone => Outcome.LoseShown;
    public bool windone => Outcome.WinShown;
    public int m;
    public int gehucount = 20;
    public GameObjectTemplate gehu = null!;
    public bool sampahalgoisplaying;
    public AudioSource klik = null!, musik = null!, kalah = null!, menang = null!;

    /// <summary>The tag of the piece that went into a wrong bin; the game-over panels name its bin.</summary>
    public string? missedtag;
    public TextLabel[] MissLines = Array.Empty<TextLabel>();
    public RewardKit.Answers Rewards = null!;
    public CounterBump QuotaBump = null!;
    public const string SortedText = "+1";

    // A call that opens a hand owes it a piece until one is placed there. Dispenses that overlap wait
    // for each other instead of giving up, so no opened hand is ever left empty.
    private bool _rightOwed, _leftOwed;

    public bool RightOwed => _rightOwed;
    public bool LeftOwed => _leftOwed;

    public override void Start() => ManggilSampah();

    public override void Update()
    {
        RefreshHeldBodies();

        if (!gameover)
        {
            OutcomePanels.HideAll(GOPanel1, GOPanel2, WINPanel1, WINPanel2);
        }
        else if (!win && Outcome.ShowLose(Random, GOPanel1, GOPanel2, musik, kalah))
        {
            var line = RightBinLine(missedtag);
            for (var k = 0; k < MissLines.Length; k++) MissLines[k].Text = line;
        }

        if (cd > 0) return;
        if (level == 3)
        {
            if (!Outcome.ShowWin(Random, WINPanel1, WINPanel2, musik, menang)) return;
            gameover = true;
            win = true;
        }
        else if (level == 2)
        {
            tkrB.SetActive(true);
            tknB.SetActive(true);
            cd = 30;
            level = 3;
        }
        else if (level == 1)
        {
            tkrB.SetActive(true);
            tknB.SetActive(true);
            cd = 20;
            level = 2;
        }
    }

    /// <summary>Which bin the missed piece belonged in, for the game-over panel.</summary>
    public static string RightBinLine(string? tag) => tag switch
    {
        SampahTags.Organ => "Sampah organik: tong hijau, ORGANIK.",
        SampahTags.Anor => "Sampah anorganik: tong kuning, ANORGANIK.",
        SampahTags.B3 => "Sampah berbahaya: tong merah, B3.",
        SampahTags.Mas => "Sampah masker: tong biru, MASKER.",
        _ => "Setiap sampah punya tongnya sendiri.",
    };

    /// <summary>A piece landed in its bin: "+1" over the bin, and the quota card bumps.</summary>
    public void Sorted(Vector2 bin)
    {
        Rewards.Pop.Pop(Scene.MainCamera.WorldToCanvas(bin + new Vector2(0, 1.6f)), SortedText, Palette.Good);
        QuotaBump.Bump();
    }

    /// <summary>A gehu was tapped in a hand: it flies into the gehu counter; the quota card bumps too.</summary>
    public void Collected(Vector2 at)
    {
        GehuReward.At(Scene, at);
        QuotaBump.Bump();
    }

    /// <summary>Chooses the hand or hands for the next piece and starts a dispense.</summary>
    public void ManggilSampah()
    {
        if (level == 1) i = 1;
        else if (level == 2) i = Random.Range(0, 2, HandRoll);
        else if (level == 3) i = Random.Range(0, 3, HandRoll);

        if (i == 2)
        {
            if (tangankanan || tangankiri) return;
            tangankanan = tangankiri = true;
            _rightOwed = _leftOwed = true;
        }
        else if (i == 1)
        {
            if (tangankiri) return;
            tangankiri = true;
            _leftOwed = true;
        }
        else if (i == 0)
        {
            if (tangankanan) return;
            tangankanan = true;
            _rightOwed = true;
        }
        StartSequence("sampahalgo", sampahalgo());
    }

    /// <summary>
    /// The dispenser: serves the right hand, then the left, each after the waiting effect. A hand that
    /// is owed a piece while another dispense is in progress, or while its last thrown piece is still
    /// leaving it, waits its turn frame by frame; a hand that some other pass has served meanwhile is
    /// skipped.
    /// </summary>
    private IEnumerator<Wait> sampahalgo()
    {
        while (_rightOwed && (sampahalgoisplaying || adasampahdikanan)) yield return Wait.NextFrame;
        if (_rightOwed)
        {
            sampahalgoisplaying = true;
            var piece = RollPiece();
            cringkanan.Play();
            yield return Wait.ForSeconds(DispenseDelay);
            cringkanan.Stop();
            jrengkanan.Play();
            Instantiate(piece, RightPoint);
            tangankanan = true; // a hand that holds a piece is open, even if a re-throw closed it meanwhile
            _rightOwed = false;
            sampahalgoisplaying = false;
        }

        while (_leftOwed && (sampahalgoisplaying || adasampahdikiri)) yield return Wait.NextFrame;
        if (_leftOwed)
        {
            sampahalgoisplaying = true;
            var piece = RollPiece();
            cringkiri.Play();
            yield return Wait.ForSeconds(DispenseDelay);
            cringkiri.Stop();
            jrengkiri.Play();
            Instantiate(piece, LeftPoint);
            tangankiri = true;
            _leftOwed = false;
            sampahalgoisplaying = false;
        }
    }

    private GameObjectTemplate RollPiece()
    {
        m = gehucount <= 0 ? 0 : Random.Range(0, 2, GehuRoll);
        if (m == 1)
        {
            gehucount--;
            return gehu;
        }
        j = Random.Range(0, WasteKinds, WasteRoll);
        return Sampah[j];
    }


    // ---- routing: the bins call SampahKe..., which throws from the selected hand ----

    public void SampahKeOrgan() => ThrowSelected(SampahTknKeOrgan, SampahTkrKeOrgan);

    public void SampahKeAnor() => ThrowSelected(SampahTknKeAnor, SampahTkrKeAnor);

    public void SampahKeB3() => ThrowSelected(SampahTknKeB3, SampahTkrKeB3);

    public void SampahKeMas() => ThrowSelected(SampahTknKeMas, SampahTkrKeMas);

    private void ThrowSelected(Action fromRight, Action fromLeft)
    {
        RefreshHeldBodies();
        if (tangankananisselected && adasampahdikanan) { klik.Play(); fromRight(); }
        else if (tangankiriisselected && adasampahdikiri) { klik.Play(); fromLeft(); }
    }

    /// <summary>A waste piece comes to rest in a hand, told by that hand's catch area.</summary>
    public void Rest(bool right, GameObject piece)
    {
        if (right)
        {
            adasampahdikanan = true;
            sampahkanan = piece;
        }
        else
        {
            adasampahdikiri = true;
            sampahkiri = piece;
        }
    }

    /// <summary>A piece leaves a hand's catch area: only the held piece leaving empties the hand; the stored reference stays until the next one.</summary>
    public void Leave(bool right, GameObject piece)
    {
        if (right && piece == sampahkanan) adasampahdikanan = false;
        else if (!right && piece == sampahkiri) adasampahdikiri = false;
    }

    /// <summary>
    /// Whether a catch on this turn should wait: on a two-hand turn the next piece is called only once
    /// neither hand is still open.
    /// </summary>
    public bool PairPending(int turn) => turn == 2 && (tangankanan || tangankiri);

    public void SampahTknKeOrgan() => LaunchRight(new Vector2(-6.56f, 4.29f));
    public void SampahTkrKeOrgan() => LaunchLeft(new Vector2(-3.82f, 4.29f));
    public void SampahTknKeAnor() => LaunchRight(new Vector2(-3.16f, 4.29f));
    public void SampahTkrKeAnor() => LaunchLeft(new Vector2(-0.42f, 4.29f));
    public void SampahTknKeB3() => LaunchRight(new Vector2(0.48f, 4.29f));
    public void SampahTkrKeB3() => LaunchLeft(new Vector2(3.22f, 4.29f));
    public void SampahTknKeMas() => LaunchRight(new Vector2(4f, 4.29f));
    public void SampahTkrKeMas() => LaunchLeft(new Vector2(6.74f, 4.29f));

    private void LaunchRight(Vector2 velocity)
    {
        tangankanan = false;
        if (Present(sampahkncol)) sampahkncol!.IsTrigger = false;
        if (Present(sknrb)) sknrb!.Velocity = velocity;
    }

    private void LaunchLeft(Vector2 velocity)
    {
        tangankiri = false;
        if (Present(sampahkrcol)) sampahkrcol!.IsTrigger = false;
        if (Present(skrrb)) skrrb!.Velocity = velocity;
    }

    // Also done before a throw, so a tap in the frame a piece arrives throws that piece.
    private void RefreshHeldBodies()
    {
        if (sampahkanan is { IsDestroyed: false } right)
        {
            sknrb = right.Get<RigidBody2D>();
            sampahkncol = right.Get<BoxCollider2D>();
        }
        if (sampahkiri is { IsDestroyed: false } left)
        {
            skrrb = left.Get<RigidBody2D>();
            sampahkrcol = left.Get<BoxCollider2D>();
        }
    }

    private static bool Present(Component? c) => c != null && !c.GameObject.IsDestroyed;
}
