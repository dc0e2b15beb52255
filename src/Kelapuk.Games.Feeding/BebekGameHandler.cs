using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The feeding game's controller: the countdown, the throw timer, the choice and throw of each food, the
/// levels and portion counts with their labels, the outcome panels and sounds, and the retry, restart and
/// way back to the menu.
/// </summary>
public sealed class BebekGameHandler : Component
{
    public static readonly Vector2 ThrowPoint = new(0f, -6.24f);
    public const int GehuAllowance = 20;
    public const int LastLevel = 3;

    public GameObjectTemplate bebek = null!;
    public GameObjectTemplate plastik = null!;
    public GameObjectTemplate gehu = null!;
    public int food;
    public bool call;
    public TextLabel cdtext = null!;
    public GameObject cdpanel = null!;
    public GameObject GOpanel1 = null!, GOpanel2 = null!;
    public GameObject WINpanel1 = null!, WINpanel2 = null!;
    public BebekPlayer BP = null!;
    public TextLabel leveltext = null!;
    public TextLabel porsileft = null!;
    public bool levelinitial;
    public int level = 1;
    public int porsileftint;
    public int i;
    public readonly OutcomeLatch Outcome = new();
    public bool GODone => Outcome.LoseShown;
    public bool WINDone => Outcome.WinShown;
    public int gehucount = GehuAllowance;
    public AudioSource Musik = null!;
    public AudioSource Kalah = null!;
    public AudioSource Klik = null!;
    public AudioSource Menang = null!;

    /// <summary>Every portion eaten: "+1" where it was eaten, and the portions card bumps.</summary>
    public RewardKit.Answers Rewards = null!;
    public CounterBump PortionBump = null!;
    public const string PortionText = "+1";

    /// <summary>Portions to eat in levels 1 to 3.</summary>
    public static int PortionsOf(int level) => level switch { 1 => 25, 2 => 50, 3 => 75, _ => 0 };

    /// <summary>Seconds between throws in levels 1 to 3.</summary>
    public static float IntervalOf(int level) => level switch { 1 => 1.5f, 2 => 1.0f, 3 => 0.5f, _ => 0f };

    public override void Start() => StartSequence(nameof(countdown), countdown());

    public IEnumerator<Wait> countdown()
    {
        for (var digits = CountdownPanel.Count(cdtext); digits.MoveNext();) yield return digits.Current;
        cdpanel.SetActive(false);
        StartSequence(nameof(callfood), callfood());
    }

    /// <summary>One interval of the throw timer; the level is read once, before the wait.</summary>
    public IEnumerator<Wait> callfood()
    {
        var interval = IntervalOf(level);
        if (interval <= 0f)
        {
            BP.iswin = true;
            yield break;
        }
        yield return Wait.ForSeconds(interval);
        call = true;
    }

    public override void Update()
    {
        Throw();
        GameOver();
        Win();
        Levels();
        // The level goes on rising past the last one until the win shows; the label stops at the last.
        leveltext.SetNumber(Math.Min(level, LastLevel));
        porsileft.SetNumber(porsileftint);
    }

    private void Throw()
    {
        if (!call || BP.isgameover) return;
        food = Random.Range(0, 3);
        GameObjectTemplate template;
        if (food == 0) template = bebek;
        else if (food == 1) template = plastik;
        else if (gehucount >= 1)
        {
            template = gehu;
            gehucount--;
        }
        else return; // no gehu left: the next frame draws again

        call = false;
        Instantiate(template, ThrowPoint);
        StartSequence(nameof(callfood), callfood());
    }

    private void GameOver()
    {
        if (!BP.isgameover)
        {
            GOpanel1.SetActive(false);
            GOpanel2.SetActive(false);
        }
        else if (!BP.iswin && Outcome.ShowLose(Random, GOpanel1, GOpanel2, Musik, Kalah))
        {
            i = Outcome.Roll;
            StopAllSequences();
        }
    }

    private void Win()
    {
        if (BP.iswin && Outcome.ShowWin(Random, WINpanel1, WINpanel2, Musik, Menang)) i = Outcome.Roll;
    }

    private void Levels()
    {
        if (level is >= 1 and <= LastLevel && levelinitial)
        {
            porsileftint = PortionsOf(level);
            levelinitial = false;
        }
        if (porsileftint <= 0)
        {
            level++;
            levelinitial = true;
        }
    }

    public void Portion(Vector2 eatenAt)
    {
        Rewards.Pop.Pop(Scene.MainCamera.WorldToCanvas(eatenAt) + new Vector2(0, -40), PortionText, Palette.Good);
        PortionBump.Bump();
    }

    /// <summary>Retry in place for one life: level, portions, gehu left and the foods in the air stay.</summary>
    public void cobalagi()
    {
        if (!LifeCost.CanRetry(Prefs)) return;
        Klik.Play();
        Musik.Play();
        LifeCost.PayRetry(Prefs);
        BP.isgameover = false;
        Outcome.Clear();
        // A throw that fell due as the attempt ended would come on top of the fresh interval and run a
        // second throw timer beside it for the rest of the game.
        call = false;
        StartSequence(nameof(callfood), callfood());
    }

    public void restartgame()
    {
        Klik.Play();
        LoadScene(SceneNames.Feeding);
    }

    public void keluar()
    {
        Klik.Play();
        LoadScene(SceneNames.Menu);
    }
}
