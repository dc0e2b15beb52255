using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// The runner's controller: counts the distance, from which the level and the win follow, signals and
/// places hazards and pickups, writes the labels and shows the outcome panels.
/// </summary>
public sealed class GameHandler : Component
{
    public playerhandler PH = null!;
    public GameObject gameoverpanel1 = null!, gameoverpanel2 = null!;
    public GameObject winpanel1 = null!, winpanel2 = null!;
    public GameObjectTemplate Kunti = null!;
    public GameObjectTemplate Sunge = null!;
    public GameObjectTemplate Gehu = null!;
    public TextLabel leveltext = null!;
    public TextLabel distancetext = null!;
    public TextLabel gehutext = null!;
    public TextLabel gameovertext = null!;
    public bool spawnenemy;
    private int i;
    private int j;
    public int level;
    public int distleft;
    public int distance;
    public int enemycount;
    public int gehucount = RunnerRules.GehuAllowance;
    public readonly OutcomeLatch Outcome = new();
    public bool gameoverisdone => Outcome.LoseShown;
    public bool winisdone => Outcome.WinShown;
    public AudioSource klik = null!;
    public AudioSource kalah = null!;
    public AudioSource musik = null!;
    public AudioSource menang = null!;

    /// <summary>"Level 2" as the level rises, and the card of the distance left, which hides behind a panel (it runs below zero after the win).</summary>
    public LevelBanner Banner = null!;
    public GameObject DistanceCard = null!;
    private int _bannerLevel = 1;

    public override void Start()
    {
        level = 1;
        StartDistanceCount();
        StartSpawnTimer();
    }

    /// <summary>
    /// Starts the distance count, ending a pass that still runs first: a retry soon after a game over
    /// finds the old pass waiting, and two passes would count twice as fast.
    /// </summary>
    public void StartDistanceCount()
    {
        StopSequence(RunnerTags.DistanceSequence);
        StartSequence(RunnerTags.DistanceSequence, distanceincr());
    }

    /// <summary>The hero's retry: the play may end again, and the count and the spawns go on from where they stopped.</summary>
    public void ResumeAfterRetry()
    {
        Outcome.Clear();
        StartDistanceCount();
        StartSpawnTimer();
    }

    /// <summary>Starts the spawn timer, ending a wait that still runs first, so spawns never come twice as often.</summary>
    public void StartSpawnTimer()
    {
        StopSequence(RunnerTags.SpawnSequence);
        StartSequence(RunnerTags.SpawnSequence, EnemySpawn());
    }

    // Each pass counts one step and then starts the next; the next pass is this loop going round, which
    // keeps a single run and allocates nothing.
    private IEnumerator<Wait> distanceincr()
    {
        while (!PH.isgameover)
        {
            yield return Wait.ForSeconds(1f);
            distance++;
            yield return Wait.ForSeconds(1f);
        }
    }

    private IEnumerator<Wait> EnemySpawn()
    {
        if (PH.isgameover || PH.iswin) yield break;
        var wait = level switch
        {
            1 => RunnerRules.Level1Wait,
            2 => RunnerRules.Level2Wait,
            3 => RunnerRules.Level3Wait,
            _ => 0f,
        };
        if (wait == 0f) yield break;
        yield return Wait.ForSeconds(wait);
        spawnenemy = true;
        enemycount++;
    }

    public override void Update()
    {
        if (spawnenemy) Spawn();

        distleft = RunnerRules.WinDistance - distance;
        distancetext.SetNumber(distleft);
        level = distance / RunnerRules.LevelWidth + 1;
        gehutext.SetNumber(Prefs.GetInt(PrefKeys.Gehu, 0));
        if (level <= 3) leveltext.SetNumber(level);
        else PH.Win();
        if (level > _bannerLevel && level <= 3 && !PH.isgameover)
        {
            _bannerLevel = level;
            Banner.Show(level);
        }

        if (!PH.isgameover)
        {
            gameoverpanel1.SetActive(false);
            gameoverpanel2.SetActive(false);
        }
        else if (!PH.iswin && !Outcome.LoseShown && Time.Now - PH.HitAt >= RunnerRules.HitPause)
        {
            // The hit holds the stage still a moment before the panel.
            Outcome.ShowLose(Random, gameoverpanel1, gameoverpanel2, musik, kalah, RunnerStory.Tell(Prefs, Clock.Now, distance, PH.CaughtBy));
        }

        if (PH.iswin && !Outcome.WinShown)
            Outcome.ShowWin(Random, winpanel1, winpanel2, musik, menang, RunnerStory.Tell(Prefs, Clock.Now, distance, null));
        var panelUp = Outcome.WinShown || (PH.isgameover && Outcome.LoseShown);
        DistanceCard.SetActive(!panelUp);
        if (panelUp) Banner.Hide();
    }

    private void Spawn()
    {
        i = Random.Range(0, 2, RunnerTags.KuntiRoll);
        GameObjectTemplate template;
        float height;
        if (i == 1)
        {
            template = Kunti;
            height = RunnerRules.KuntiHeight;
        }
        else
        {
            j = Random.Range(0, 2, RunnerTags.GehuRoll);
            if (j == 1)
            {
                // With the allowance spent the signal stays up, and the next frame rolls both again.
                if (gehucount < 1) return;
                gehucount--;
                template = Gehu;
            }
            else
            {
                template = Sunge;
            }
            height = RunnerRules.LowHeight;
        }
        Instantiate(template, new Vector2(RunnerRules.SpawnX, height));
        spawnenemy = false;
        StartSpawnTimer();
    }

    public void Quit()
    {
        klik.Play();
        LoadScene(SceneNames.Menu);
    }

    /// <summary>Plays the game again from the start; no life is charged.</summary>
    public void restartgame()
    {
        klik.Play();
        LoadScene(SceneNames.Runner);
    }
}
