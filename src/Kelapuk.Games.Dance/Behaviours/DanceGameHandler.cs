using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The dance duel's controller: the countdown, the hint figure that replays the rival's series move by
/// move, the count of completed series with the levels and the win, the keys of the two move panels,
/// and the retry, restart and way back to the menu.
/// </summary>
public sealed class DanceGameHandler : Component
{
    public const int SeriesToWin = DanceRules.SeriesToWin;

    public EnemyBehaviour EB = null!;
    public PlayerBehaviour PB = null!;
    public GameObject cdpanel = null!;
    public TextLabel cdtext = null!;
    public DanceControls Controls = null!;
    public GameObject hint = null!;
    public Animator hintAnimtr = null!;
    public bool nexthint;
    public string?[] hintmoves = new string?[DanceMoves.SeriesSlots];
    public int count;
    public TextLabel level = null!;
    public int seriesdone;
    public int i;
    public AudioSource klik = null!;
    public AudioSource musik = null!;
    public AudioSource menang = null!;

    /// <summary>"3/7" on the hint card: the move to copy now and the length of the series.</summary>
    public TextLabel progress = null!;

    public override void Start() => StartSequence(nameof(countdown), countdown());

    public IEnumerator<Wait> countdown()
    {
        for (var digits = CountdownPanel.Count(cdtext); digits.MoveNext();) yield return digits.Current;
        cdpanel.SetActive(false);
        EB.RequestSeries();
    }

    public override void Update()
    {
        ReadKeys();
        if (EB.hintstart) HintPhase();
        CatchUpHint();
        if (EB.hintstart) ShowProgress();
    }

    private void ShowProgress()
    {
        var length = 0;
        while (length < EB.enemymoves.Length && !DanceMoves.IsEmpty(EB.enemymoves[length])) length++;
        if (length == 0) return;
        progress.SetText($"{Math.Min(count + 1, length)}/{length}");
    }

    /// <summary>
    /// The keys, one press at a time in the order they went down, so two arrows within one frame are
    /// judged in the order pressed. A panel opens only while its hold button is on show, as the mouse finds it.
    /// </summary>
    private void ReadKeys()
    {
        var presses = Input.KeysPressed;
        for (var k = 0; k < presses.Count; k++)
        {
            switch (presses[k])
            {
                case Key.Space when Controls.Shown: Controls.HoldLegs(); break;
                case Key.LeftControl when Controls.Shown: Controls.HoldArms(); break;
                case Key.Up when Controls.LegsOpen: PB.kickup(); break;
                case Key.Down when Controls.ArmsOpen: PB.elbowdown(); break;
                case Key.Right when Controls.LegsOpen: PB.kickright(); break;
                case Key.Right when Controls.ArmsOpen: PB.armright(); break;
                case Key.Left when Controls.LegsOpen: PB.kickleft(); break;
                case Key.Left when Controls.ArmsOpen: PB.armleft(); break;
            }
        }
        if (Input.GetKeyUp(Key.Space)) Controls.LetGoLegs();
        if (Input.GetKeyUp(Key.LeftControl)) Controls.LetGoArms();
    }

    private void HintPhase()
    {
        hint.SetActive(true);
        hintmoves[count] = EB.enemymoves[count];
        hintAnimtr.Play(hintmoves[count]);

        if (DanceMoves.IsEmpty(hintmoves[count]))
        {
            seriesdone++;
            hint.SetActive(false);
            count = 0;
            // Emptied in place (nothing else holds these lists, and the frame path stays free of garbage);
            // the next series is drawn now, before the level below is written.
            PB.NewSeries();
            EB.SeriesCompleted();
        }

        if (DanceRules.LevelAfter(seriesdone) is { } next) EB.SetLevel(next);
        else if (seriesdone >= SeriesToWin && !PB.windone) Win();

        level.SetText($"Level {EB.level}");
    }

    private void Win()
    {
        if (PB.DeclareWin(musik, menang)) EB.StandStill();
    }

    /// <summary>A correct move: the hint figure moves on to the next move in the next frame step.</summary>
    public void CorrectMove() => nexthint = true;

    /// <summary>Takes up a correct move that has not reached the hint yet.</summary>
    public void CatchUpHint()
    {
        if (!nexthint) return;
        nexthint = false;
        count++;
    }

    /// <summary>
    /// Retry in place for one life. It ends the series being played itself (its hint phase and, after a
    /// game over during the rival's performance, the performance too), so a retry never counts as a
    /// completed series; the rival then performs a fresh one at the same level.
    /// </summary>
    public void CobaLagi()
    {
        if (!LifeCost.CanRetry(Prefs)) return;
        musik.Play();
        klik.Play();
        LifeCost.PayRetry(Prefs);

        hint.SetActive(false);
        DanceMoves.Empty(hintmoves);
        count = 0;

        // The gehu of the series that was being played go before the rival forgets how many it placed.
        var placed = PB.gehu;
        for (i = 0; i < EB.gehuarray && i < placed.Count; i++)
            if (placed[i] is { } g) Destroy(g);

        EB.Retry();
        PB.Retry();
    }

    public void RestartGame()
    {
        klik.Play();
        LoadScene(SceneNames.Dance);
    }

    public void Exit()
    {
        klik.Play();
        LoadScene(SceneNames.Menu);
    }
}
