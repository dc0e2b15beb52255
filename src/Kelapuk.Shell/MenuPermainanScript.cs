using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// The main menu: its two panels, its sounds and the five game starts, each costing one life. With
/// no lives left a start shows the insufficient-lives notice for 3 seconds instead.
/// </summary>
public sealed class MenuPermainanScript : Component
{
    public const float NoticeSeconds = 3f;

    public List<GameObject?> MenuUtamaItems = new(new GameObject?[7]);
    public List<GameObject?> SettingsItems = new(new GameObject?[2]);
    public AudioSource utama = null!;
    public AudioSource sampingan = null!;
    public AudioSource klik = null!;
    public GameObject insuflivetext = null!;
    /// <summary>Shown when the platform has no leaderboard of its own.</summary>
    public RecordsBoard records = null!;

    public override void Start()
    {
        Platform.Games.Activate();
        Platform.Games.SetDebugLogging(true);
    }

    public void kemenupermainan()
    {
        klik.Play();
        sampingan.Stop();
        utama.Play();
        SetAll(MenuUtamaItems, true);
        SetAll(SettingsItems, false);
    }

    public void kesettings()
    {
        klik.Play();
        sampingan.Play();
        utama.Stop();
        SetAll(MenuUtamaItems, false);
        SetAll(SettingsItems, true);
    }

    public void goexit() => kemenupermainan();

    public void exit()
    {
        klik.Play();
        Platform.Quit();
    }

    /// <summary>The platform's leaderboard when it has one; otherwise the records kept here.</summary>
    public void ToLeaderboard()
    {
        klik.Play();
        if (!Platform.Games.ShowLeaderboard()) records.Open();
    }

    public void startJimatRun() => StartGame(SceneNames.RunnerTransition);
    public void startGebyarAmbyar() => StartGame(SceneNames.DanceTransition);
    public void startKemekBebek() => StartGame(SceneNames.FeedingTransition);
    public void startFasttoFace() => StartGame(SceneNames.ClimbTransition);
    public void startNyaahTongNyampah() => StartGame(SceneNames.SortingTransition);

    public void insuflive() => StartSequence(nameof(insuflivetextcorout), insuflivetextcorout());

    public IEnumerator<Wait> insuflivetextcorout()
    {
        insuflivetext.SetActive(true);
        yield return Wait.ForSeconds(NoticeSeconds);
        insuflivetext.SetActive(false);
    }

    private void StartGame(string transition)
    {
        klik.Play();
        if (!LifeCost.TryPayStart(Prefs))
        {
            insuflive();
            return;
        }
        LoadScene(transition);
    }

    private static void SetAll(List<GameObject?> items, bool shown)
    {
        foreach (var go in items) go?.SetActive(shown);
    }
}
