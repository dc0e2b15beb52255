using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// The sorting game's controller: it calls for pieces, dispenses them into the hands, throws the held
/// piece at a tapped bin, shows the outcome panels and raises the level. It alone writes its fields; the
/// hands, bins, buttons, pickups and panels read them and call its operations.
/// </summary>
public sealed class NyampahHandler : Component
{
    public const float DispenseDelay = SortingRules.DispenseDelay;
    public const int WasteKinds = SortingRules.WasteKinds;

    /// <summary>Names of the rolls: which hand gets the next piece (0 right, 1 left, 2 both), gehu or waste (1: gehu), which waste.</summary>
    public const string HandRoll = "hand", GehuRoll = "gehu", WasteRoll = "waste";
    public static readonly Vector2 RightPoint = SortingRules.RightPoint;
    public static readonly Vector2 LeftPoint = SortingRules.LeftPoint;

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
    public int cd = SortingRules.QuotaOf(SortingRules.FirstLevel);
    public int level = SortingRules.FirstLevel;
    public GameObject tkrB = null!, tknB = null!;
    public readonly OutcomeLatch Outcome = new();
    public bool godone => Outcome.LoseShown;
    public bool windone => Outcome.WinShown;
    public int m;
    public int gehucount = SortingRules.GehuAllowance;
    public GameObjectTemplate gehu = null!;
    public bool sampahalgoisplaying;
    public AudioSource klik = null!, musik = null!, kalah = null!, menang = null!;

    /// <summary>The tag of the piece that went into a wrong bin; the game-over panels name its bin.</summary>
    public string? missedtag;

    /// <summary>The win panels' pictures, which show the stars earned: <see cref="StarPictures"/>[n - 1] for n stars.</summary>
    public SpriteRenderer[] WinArt = Array.Empty<SpriteRenderer>();
    public Sprite[] StarPictures = Array.Empty<Sprite>();

    /// <summary>What this play has done, for its outcome panels.</summary>
    public readonly SortingTally Tally = new();
    public RewardKit.Answers Rewards = null!;
    public CounterBump QuotaBump = null!;

    /// <summary>"Level 2" across the park, with its cue, as a level begins; it goes when an outcome panel comes.</summary>
    public LevelBanner Banner = null!;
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
        else if (!win && !Outcome.LoseShown)
        {
            Banner.Hide();
            Outcome.ShowLose(Random, GOPanel1, GOPanel2, musik, kalah, Tally.Lost(Prefs, Clock.Now));
        }

        if (cd > 0) return;
        if (level == SortingRules.LastLevel)
        {
            if (Outcome.WinShown) return;
            var stars = StarPictures[Tally.Stars - 1];
            for (var k = 0; k < WinArt.Length; k++) WinArt[k].Sprite = stars;
            Outcome.ShowWin(Random, WINPanel1, WINPanel2, musik, menang,
                Tally.Won(Prefs, Clock.Now));
            gameover = true;
            win = true;
        }
        else if (level is >= SortingRules.FirstLevel and < SortingRules.LastLevel)
        {
            tkrB.SetActive(true);
            tknB.SetActive(true);
            level++;
            cd = SortingRules.QuotaOf(level);
            Banner.Show(level);
        }
    }

    /// <summary>Which bin the missed piece belonged in, for the game-over panel's cause line (short: the new-best tag sits beside its end).</summary>
    public static string RightBinLine(string? tag) => tag switch
    {
        SampahTags.Organ => "Organik: masuk tong hijau.",
        SampahTags.Anor => "Anorganik: masuk tong kuning.",
        SampahTags.B3 => "Berbahaya: masuk tong merah B3.",
        SampahTags.Mas => "Masker: masuk tong biru.",
        _ => "Setiap sampah punya tongnya.",
    };

    /// <summary>
    /// A piece or a pickup landed in a bin that takes it: it counts ("+1" over the bin, the quota card
    /// bumps), and the next piece is called unless the other piece of a pair is still to be thrown.
    /// </summary>
    public void Sorted(Vector2 bin, bool wasWaste)
    {
        var turn = i;
        cd--;
        if (wasWaste) Tally.CountSorted();
        Rewards.Pop.Pop(Scene.MainCamera.WorldToCanvas(bin + new Vector2(0, 1.6f)), SortedText);
        QuotaBump.Bump();
        Sounds.Cue(GameObject, SortingSounds.BinRight);
        if (PairPending(turn)) return;
        ManggilSampah();
    }

    /// <summary>A piece landed in a bin that is not its own: the play ends, and the panel names the right bin.</summary>
    public void Missed(string tag)
    {
        missedtag = tag;
        Sounds.Cue(GameObject, SortingSounds.BinWrong);
        Tally.Ended(RightBinLine(tag));
        gameover = true;
    }

    /// <summary>A thrown piece missed every bin and fell to the ground: the play ends.</summary>
    public void Fell()
    {
        Sounds.Cue(GameObject, SortingSounds.BinWrong);
        Tally.Ended(SortingRecord.FellCause);
        gameover = true;
    }

    /// <summary>
    /// A gehu was tapped in the hand at <paramref name="at"/>: it flies into the gehu counter, that hand
    /// closes, it counts toward the quota, and the next piece is called unless a pair's other piece waits.
    /// </summary>
    public void PickupTaken(Vector2 at)
    {
        GehuReward.At(Scene, at);
        if (at.X > 0) tangankanan = false;
        else if (at.X < 0) tangankiri = false;
        cd--;
        QuotaBump.Bump();
        if (PairPending(i)) return;
        if (i == SortingRules.Both) Log.Write("manggilsamphfromgehu");
        ManggilSampah();
    }

    /// <summary>The player picks the hand that throws next.</summary>
    public void SelectHand(bool right)
    {
        tangankananisselected = right;
        tangankiriisselected = !right;
    }

    /// <summary>
    /// A retry in place: the outcome is cleared and the next piece called. A hand that holds a gehu pickup
    /// stays open: the pickup is its piece until it is tapped (waste dropped on top of it could never be
    /// noticed by the hand's hidden catch area).
    /// </summary>
    public void Retry(bool rightHoldsGehu, bool leftHoldsGehu)
    {
        Tally.Retried();
        gameover = false;
        win = false;
        Outcome.Clear();
        tangankanan = tangankanan && rightHoldsGehu;
        tangankiri = tangankiri && leftHoldsGehu;
        ManggilSampah();
    }

    /// <summary>Chooses the hand or hands for the next piece and starts a dispense.</summary>
    public void ManggilSampah()
    {
        if (level == 1) i = SortingRules.Left;
        else if (level is 2 or 3) i = Random.Range(0, SortingRules.HandRollBound(level), HandRoll);

        if (i == SortingRules.Both)
        {
            if (tangankanan || tangankiri) return;
            tangankanan = tangankiri = true;
            _rightOwed = _leftOwed = true;
        }
        else if (i == SortingRules.Left)
        {
            if (tangankiri) return;
            tangankiri = true;
            _leftOwed = true;
        }
        else if (i == SortingRules.Right)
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
    public bool PairPending(int turn) => turn == SortingRules.Both && (tangankanan || tangankiri);

    public void SampahTknKeOrgan() => LaunchRight(SortingRules.RightToOrgan);
    public void SampahTkrKeOrgan() => LaunchLeft(SortingRules.LeftToOrgan);
    public void SampahTknKeAnor() => LaunchRight(SortingRules.RightToAnor);
    public void SampahTkrKeAnor() => LaunchLeft(SortingRules.LeftToAnor);
    public void SampahTknKeB3() => LaunchRight(SortingRules.RightToB3);
    public void SampahTkrKeB3() => LaunchLeft(SortingRules.LeftToB3);
    public void SampahTknKeMas() => LaunchRight(SortingRules.RightToMas);
    public void SampahTkrKeMas() => LaunchLeft(SortingRules.LeftToMas);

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
