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
    public int gehucount = FeedingRules.GehuAllowance;
    public AudioSource Musik = null!;
    public AudioSource Kalah = null!;
    public AudioSource Klik = null!;
    public AudioSource Menang = null!;

    /// <summary>Every portion eaten: "+1" where it was eaten, and the portions card bumps.</summary>
    public RewardKit.Answers Rewards = null!;
    public CounterBump PortionBump = null!;
    public const string PortionText = "+1";

    /// <summary>"Level 2" as a level begins, and the card of the portions left, which hides behind a panel (it can run below zero).</summary>
    public LevelBanner Banner = null!;
    public GameObject PortionsCard = null!;

    /// <summary>Portions eaten in the whole play: the result the records keep.</summary>
    public int Eaten { get; private set; }

    /// <summary>The roll that picks the food to throw.</summary>
    public const string FoodRoll = "food";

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
        var interval = FeedingRules.IntervalOf(level);
        if (interval <= 0f)
        {
            BP.Win();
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
        leveltext.SetNumber(Math.Min(level, FeedingRules.LastLevel));
        porsileft.SetNumber(porsileftint);
        var panelUp = Outcome.WinShown || (BP.isgameover && Outcome.LoseShown);
        PortionsCard.SetActive(!panelUp);
        if (panelUp) Banner.Hide();
    }

    private void Throw()
    {
        if (!call || BP.isgameover) return;
        food = Random.Range(0, 3, FoodRoll);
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
        Instantiate(template, FeedingRules.ThrowPoint);
        StartSequence(nameof(callfood), callfood());
    }

    private void GameOver()
    {
        if (!BP.isgameover)
        {
            GOpanel1.SetActive(false);
            GOpanel2.SetActive(false);
        }
        else if (!BP.iswin && !Outcome.LoseShown && Outcome.ShowLose(Random, GOpanel1, GOpanel2, Musik, Kalah, Story(BP.LostTo)))
        {
            i = Outcome.Roll;
            StopAllSequences();
        }
    }

    private void Win()
    {
        if (BP.iswin && !Outcome.WinShown && Outcome.ShowWin(Random, WINpanel1, WINpanel2, Musik, Menang, Story(""))) i = Outcome.Roll;
    }

    /// <summary>Counts the play in the records and tells it with the portions eaten.</summary>
    private OutcomeStory Story(string cause) =>
        new(cause, FeedingRecord.Game, Records.Submit(Prefs, Clock.Now, FeedingRecord.Game, Eaten));

    private void Levels()
    {
        if (level is >= 1 and <= FeedingRules.LastLevel && levelinitial)
        {
            porsileftint = FeedingRules.PortionsOf(level);
            levelinitial = false;
            if (level > 1) Banner.Show(level);
        }
        if (porsileftint <= 0)
        {
            level++;
            levelinitial = true;
        }
    }

    /// <summary>A mouth ate a duck or a gehu: one portion less to eat in this level.</summary>
    public void EatPortion(Vector2 eatenAt)
    {
        porsileftint--;
        Eaten++;
        Rewards.Pop.Pop(Scene.MainCamera.WorldToCanvas(eatenAt) + new Vector2(0, -40), PortionText);
        PortionBump.Bump();
        Sounds.Cue(GameObject, FeedingSounds.Bite);
    }

    /// <summary>Retry in place for one life: level, portions, gehu left and the foods in the air stay.</summary>
    public void cobalagi()
    {
        if (!LifeCost.CanRetry(Prefs)) return;
        Klik.Play();
        Musik.Play();
        LifeCost.PayRetry(Prefs);
        BP.Revive();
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
