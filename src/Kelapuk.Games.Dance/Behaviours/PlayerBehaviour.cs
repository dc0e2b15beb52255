using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The player's dancer: makes the six moves, judges each against the rival's series at the player's
/// position, runs the move timer, declares the game over, and shows only the gehu of the move that is due.
/// </summary>
public sealed class PlayerBehaviour : Component
{
    public const int MoveSeconds = DanceRules.MoveSeconds;
    public const float WrongMoveHoldSeconds = DanceRules.WrongMoveHoldSeconds;

    public const string WantedText = "Yang benar:";

    public EnemyBehaviour EB = null!;
    public DanceGameHandler GH = null!;
    public string?[] enemymovescast = new string?[DanceMoves.SeriesSlots];
    public Animator playerAnimtr = null!;
    public int count;
    public int gocount;
    public int wincount;
    public GameObject GOPanel1 = null!;
    public GameObject GOPanel2 = null!;
    public GameObject WINPanel1 = null!;
    public GameObject WINPanel2 = null!;
    public readonly OutcomeLatch Outcome = new();
    public bool windone => Outcome.WinShown;
    public List<GameObject?> gehu = new(new GameObject?[EnemyBehaviour.GehuAllowance]);
    public List<GameObject> gehus = new(EnemyBehaviour.GehuAllowance);
    public int i;
    public int j;
    public bool searchgehu;
    public TextLabel MoveText = null!;
    public TextLabel GehuText = null!;
    public int movecd = MoveSeconds;
    public bool gameoverdone;
    public AudioSource musik = null!;
    public AudioSource kalah = null!;
    public AudioSource klik = null!;

    /// <summary>The hint's caption, which names the wanted move while a wrong one is held.</summary>
    public TextLabel HintCaption = null!;

    public const string RightText = "Pas!";
    public PopText Pop = null!;
    public CounterBump ProgressBump = null!;
    public PoseReturn PlayerReturn = null!;

    /// <summary>The rival's pose keeper: it cheers behind a game-over panel.</summary>
    public PoseReturn RivalReturn = null!;

    /// <summary>The move timer's card, which goes while an outcome panel is up: past a win the timer runs below zero.</summary>
    public GameObject TimerCard = null!;
    private static readonly System.Numerics.Vector2 PraiseAt = new(DanceScene.PlayerSpot.X - 2.6f, DanceScene.PlayerSpot.Y + DanceScene.DancerScale * 0.8f);

    // Set by either game over and cleared by the retry: a game-over panel is up, so moves are not judged.
    private bool _overShown;

    public override void Start() => StartMoveTimer(0f);

    /// <summary>One tick of the move timer; the rival pauses it while it performs.</summary>
    public void decrementmovecd()
    {
        if (!EB.stopdecrementrmovecd) movecd -= 1;
    }

    public void kickright() => Move(DanceMoves.EnemyKickRight, DanceMoves.PlayerKickRight);
    public void kickleft() => Move(DanceMoves.EnemyKickLeft, DanceMoves.PlayerKickLeft);
    public void kickup() => Move(DanceMoves.EnemyKickUp, DanceMoves.PlayerKickUp);
    public void armright() => Move(DanceMoves.EnemyArmRight, DanceMoves.PlayerArmRight);
    public void armleft() => Move(DanceMoves.EnemyArmLeft, DanceMoves.PlayerArmLeft);
    public void elbowdown() => Move(DanceMoves.EnemyElbowDown, DanceMoves.PlayerElbowDown);

    public override void Update()
    {
        MoveText.SetNumber(movecd);
        TimerCard.SetActive(!Outcome.LoseShown && !Outcome.WinShown);
        GehuText.SetNumber(Prefs.GetInt(PrefKeys.Gehu, 0));

        if (searchgehu) CollectSeriesGehu();
        ShowDueGehu();

        // A wrong move in the very frame the timer ran out has already shown the one game-over panel.
        if (movecd <= 0 && !gameoverdone && !windone && !_overShown)
        {
            gameoverdone = true;
            GameOver();
        }
    }

    /// <summary>
    /// The retry: the game-over panel goes, the answers are emptied and the position is back at the start;
    /// the move timer restarts (see <see cref="RestartMoveTimer"/>).
    /// </summary>
    public void Retry()
    {
        GOPanel1.SetActive(false);
        GOPanel2.SetActive(false);
        Outcome.Clear();
        PlayerReturn.Release();
        RivalReturn.Release();
        DanceMoves.Empty(enemymovescast);
        count = 0;
        i = 0;
        RestartMoveTimer();
    }

    /// <summary>A series was completed: the answers are emptied and the position is back at the start.</summary>
    public void NewSeries()
    {
        count = 0;
        DanceMoves.Empty(enemymovescast);
    }

    /// <summary>The rival performs: the gehu it places are looked up every frame until the turn opens.</summary>
    public void RivalPerforms() => searchgehu = true;

    /// <summary>The player's turn opens with the full move time.</summary>
    public void TurnOpens()
    {
        searchgehu = false;
        FullMoveTime();
    }

    public void FullMoveTime() => movecd = MoveSeconds;

    /// <summary>
    /// The duel is won: one win panel (a roll picks it) unless it has shown already, and the player cheers;
    /// true when the panel shows now.
    /// </summary>
    public bool DeclareWin(AudioSource music, AudioSource cue)
    {
        if (Outcome.WinShown) return false;
        Outcome.ShowWin(Random, WINPanel1, WINPanel2, music, cue, DanceRecord.Tell(Prefs, Clock.Now, GH.seriesdone, ""));
        wincount = Outcome.Roll;
        Cheer();
        return true;
    }

    /// <summary>
    /// What the retry resets of the timer: the full move time, the ticks running again and the moves judged again.
    /// The first tick comes a second later; by then the rival has paused the timer for its performance.
    /// </summary>
    private void RestartMoveTimer()
    {
        movecd = MoveSeconds;
        gameoverdone = false;
        _overShown = false;
        StopSequence(nameof(HoldWrongMove));
        HintCaption.Text = DanceHud.HintCaptionText;
        HintCaption.Color = Palette.InkSoft;
        StartMoveTimer(1f);
    }

    private void StartMoveTimer(float firstDelay)
    {
        CancelInvoke(nameof(decrementmovecd));
        InvokeRepeating(nameof(decrementmovecd), decrementmovecd, firstDelay, 1f);
    }

    private void Move(string answer, string playerState)
    {
        // Moves count only in the player's turn: not in the countdown, nor while the rival performs.
        if (count >= DanceMoves.SeriesSlots || _overShown || !EB.hintstart) return;
        // A correct move earlier in this frame has not reached the hint yet; it takes it up now, so a
        // second move within the same frame is judged at its own place in the series, in the order pressed.
        GH.CatchUpHint();
        enemymovescast[count] = answer;
        if (!windone) playerAnimtr.Play(playerState); // after the win the cheer stays
        if (DanceMoves.Matches(EB.enemymoves[count], enemymovescast[count]))
        {
            klik.Play(DanceSounds.MoveRight);
            if (!windone)
            {
                Pop.Pop(Scene.MainCamera.WorldToCanvas(PraiseAt), RightText);
                ProgressBump.Bump();
            }
            GH.CorrectMove();
            movecd = MoveSeconds;
        }
        else if (!windone)
        {
            WrongMove();
        }
        count++;
    }

    /// <summary>The wrong pose and the wanted move stay on show for a moment, then the game-over panel comes.</summary>
    private void WrongMove()
    {
        _overShown = true;
        CancelInvoke(nameof(decrementmovecd));
        Sounds.Cue(GameObject, DanceSounds.MoveWrong);
        HintCaption.Text = WantedText;
        HintCaption.Color = Palette.Bad;
        StartSequence(nameof(HoldWrongMove), HoldWrongMove());
    }

    public IEnumerator<Wait> HoldWrongMove()
    {
        yield return Wait.ForSeconds(WrongMoveHoldSeconds);
        ShowLose(DanceRecord.WrongMoveCause);
    }

    /// <summary>The duel is won: the player cheers, and the stage stays so behind the win panel.</summary>
    private void Cheer() => PlayerReturn.Hold(DanceMoves.PlayerCheer);

    private void GameOver()
    {
        _overShown = true;
        CancelInvoke(nameof(decrementmovecd));
        ShowLose(DanceRecord.TimeUpCause);
    }

    // The story is told (and the play counted) only when the panel really comes up.
    private void ShowLose(string cause)
    {
        if (Outcome.LoseShown) return;
        Outcome.ShowLose(Random, GOPanel1, GOPanel2, musik, kalah, DanceRecord.Tell(Prefs, Clock.Now, GH.seriesdone, cause));
        gocount = Outcome.Roll;
        PlayerReturn.Hold(DanceMoves.PlayerSad);
        RivalReturn.Hold(DanceMoves.EnemyCheer);
    }

    /// <summary>
    /// While the rival performs the lists follow the placed gehu. Collected ones (retagged "Empty") stay
    /// in their place, so entry i is always the i-th gehu placed in this series, as the show/hide step
    /// and the rival's map of moves assume.
    /// </summary>
    private void CollectSeriesGehu()
    {
        gehus.Clear();
        var objects = Scene.Objects;
        for (var k = 0; k < objects.Count; k++)
        {
            var go = objects[k];
            if (!go.IsDestroyed && go.Tag is Tags.Gehu or DanceMoves.EmptyTag) gehus.Add(go);
        }
        gehu.Clear();
        for (var k = 0; k < gehus.Count; k++) gehu.Add(gehus[k]);
    }

    private void ShowDueGehu()
    {
        for (i = 0; i < gehus.Count; i++)
        {
            var go = gehus[i];
            if (go.IsDestroyed || go.Tag != Tags.Gehu) continue;
            if (EB.gehuinmove is not { } map || EB.gehuarray < 1 || i >= map.Length) break;
            var renderer = go.GetRequired<SpriteRenderer>();
            if (map[i] == count)
            {
                Log.Write($"gehu {i} show");
                renderer.Color = Color.White;
            }
            else
            {
                Log.Write($"gehu {i} hide");
                renderer.Color = Color.Transparent;
            }
        }
    }
}
