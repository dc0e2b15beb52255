/*
 * Runs the intro as a chain of timed sequences, each starting the next: DisCD, ShowDis, ShowGeh,
 * then JumptoGame, which loads the menu. Left alone it takes about 3 + 5 + 2 = 10 seconds. Logo
 * has to be on show at the start, because DisCD only waits and doesn't show it.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// The intro: logo, disclaimer and hero card one after the other, then the menu. A tap (or Enter or
/// Space) cuts the current stage short; the stage shown is whichever of the three objects is shown.
/// </summary>
public sealed class MenuTrans : Component
{
    public GameObject Logo = null!;
    public GameObject Disclaimer = null!;
    public GameObject ToleGehu = null!;
    public TextLabel gehutext = null!;
    public TextLabel toletext = null!;

    public override void Start() => StartSequence(nameof(DisCD), DisCD());

    public override void Update()
    {
        // Refreshed each frame, before the skip check returns; a store with no saved values gives
        // the fresh-install lives and 0.
        toletext.SetNumber(Prefs.GetInt(PrefKeys.Lives, LifeCost.FreshInstallLives));
        gehutext.SetNumber(Prefs.GetInt(PrefKeys.Gehu, 0));
        if (!SkipPress.In(Input)) return;
        if (Logo.IsShown)
        {
            // The object on show tells which sequence is waiting. It must be stopped first, or its
            // timer would still run out and start the next stage a second time. The else-if chain
            // lets one press skip just one stage.
            StopSequence(nameof(DisCD));
            StartSequence(nameof(ShowDis), ShowDis());
        }
        else if (Disclaimer.IsShown)
        {
            StopSequence(nameof(ShowDis));
            StartSequence(nameof(ShowGeh), ShowGeh());
        }
        else if (ToleGehu.IsShown)
        {
            StopSequence(nameof(ShowGeh));
            StartSequence(nameof(JumptoGame), JumptoGame());
        }
    }

    public IEnumerator<Wait> DisCD()
    {
        yield return Wait.ForSeconds(3);
        StartSequence(nameof(ShowDis), ShowDis());
    }

    public IEnumerator<Wait> ShowDis()
    {
        Scene.RequestCrossfade();
        Logo.SetActive(false);
        Disclaimer.SetActive(true);
        ToleGehu.SetActive(false);
        yield return Wait.ForSeconds(5);
        StartSequence(nameof(ShowGeh), ShowGeh());
    }

    public IEnumerator<Wait> ShowGeh()
    {
        Scene.RequestCrossfade();
        Logo.SetActive(false);
        Disclaimer.SetActive(false);
        ToleGehu.SetActive(true);
        yield return Wait.ForSeconds(2);
        StartSequence(nameof(JumptoGame), JumptoGame());
    }

    public IEnumerator<Wait> JumptoGame()
    {
        yield return Wait.NextFrame;
        Disclaimer.SetActive(false);
        LoadScene(SceneNames.Menu);
    }
}
