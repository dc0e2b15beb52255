using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The rival dancer: draws each series of moves, performs it at 0.2 seconds a move, places the gehu
/// that belong to its moves and opens the player's turn. It pauses the player's move timer while it
/// performs.
/// </summary>
public sealed class EnemyBehaviour : Component
{
    public const float MoveSeconds = DanceRules.RivalMoveSeconds;
    public const int GehuAllowance = DanceRules.GehuAllowance;

    /// <summary>Names of the rolls: a series' length, each move (1 to 6, drawn again on a repeat), a gehu for it (0: yes).</summary>
    public const string LengthRoll = "series length", MoveRoll = "move", GehuRoll = "gehu";
    public static readonly Vector2 GehuSpot = DanceRules.GehuSpot;

    public Animator enemyAnimtr = null!;
    public string?[] enemymoves = new string?[DanceMoves.SeriesSlots];
    public int moveid;
    public int prevmoveid;
    public int movecount;
    public int count;
    public int level = 1;
    public bool submitarrayofmoves;
    public bool hintstart;
    public int gehucount = GehuAllowance;
    public GameObjectTemplate gehu = null!;
    public List<GameObject> gehus = new(GehuAllowance);
    public List<GameObject> emptys = new(GehuAllowance);
    public int gehurandom;
    public int[]? gehuinmove = new int[DanceRules.FirstGehuMapSlots];
    public int gehuarray;
    public PlayerBehaviour PB = null!;
    public int i;
    public DanceControls Controls = null!;
    public bool stopdecrementrmovecd;

    // Every series gets a fresh map of 20 zeros; one buffer, cleared, serves them all.
    private readonly int[] _seriesGehuMap = new int[DanceRules.GehuMapSlots];

    public override void Start() => stopdecrementrmovecd = true;

    public override void Update()
    {
        FindAllWithTag(Tags.Gehu, gehus);
        FindAllWithTag(DanceMoves.EmptyTag, emptys);
        if (submitarrayofmoves) StartSequence(nameof(SubmitMoves), SubmitMoves());
    }

    /// <summary>Draws and performs one series, then hands the turn to the player.</summary>
    public IEnumerator<Wait> SubmitMoves()
    {
        Controls.Hide();

        submitarrayofmoves = false;
        gehuarray = 0;
        Array.Clear(_seriesGehuMap);
        gehuinmove = _seriesGehuMap;
        PB.RivalPerforms();
        stopdecrementrmovecd = true;

        foreach (var g in gehus) Destroy(g);
        for (i = 0; i < emptys.Count; i++) Destroy(emptys[i]);

        if (DanceRules.SeriesLength(level) is not { } length)
        {
            count = 0;
            PB.FullMoveTime();
            stopdecrementrmovecd = false;
            yield break;
        }
        movecount = Random.Range(length.Min, length.MaxExclusive, LengthRoll);

        while (movecount > 0)
        {
            SubmitAMove();
            // Behind a win panel the rival goes on drawing series, but the stage stays still.
            if (!PB.windone) enemyAnimtr.Play(enemymoves[count]);
            yield return Wait.ForSeconds(MoveSeconds);
            count++;
            movecount--;
        }

        hintstart = true;
        // Standing again as the turn opens, so the rival's last pose is not taken for a move to copy.
        enemyAnimtr.Play(DanceMoves.EnemyIdle);
        Controls.Show();
        count = 0;
        PB.TurnOpens();
        stopdecrementrmovecd = false;
    }

    /// <summary>A series is asked for (the countdown is over, or a retry): it is drawn in the next frame step.</summary>
    public void RequestSeries()
    {
        // One performance at a time: a retry made during the countdown has already asked for one.
        if (!hintstart && !IsSequenceRunning(nameof(SubmitMoves))) submitarrayofmoves = true;
    }

    /// <summary>The player's copy of the series is complete: the turn ends, the series is emptied and the next one is drawn now.</summary>
    public void SeriesCompleted()
    {
        hintstart = false;
        DanceMoves.Empty(enemymoves);
        StartSequence(nameof(SubmitMoves), SubmitMoves());
    }

    /// <summary>The rival's level for the next series, which the controller sets from the series completed.</summary>
    public void SetLevel(int next) => level = next;

    /// <summary>The duel is won: the rival stands still behind the win panel.</summary>
    public void StandStill() => enemyAnimtr.Play(DanceMoves.EnemyIdle);

    /// <summary>
    /// A retry: the series being played (or performed) ends and its gehu map goes; a fresh series is asked
    /// for at the same level, with the allowance left as it was.
    /// </summary>
    public void Retry()
    {
        hintstart = false;
        // A performance cut short would go on writing into the emptied series beside the new one.
        StopSequence(nameof(SubmitMoves));
        DanceMoves.Empty(enemymoves);
        count = 0;
        gehuinmove = null;
        gehuarray = 0;
        submitarrayofmoves = true;
    }

    /// <summary>Draws the move at <see cref="count"/>, never the same as the one before, and may place a gehu for it.</summary>
    public void SubmitAMove()
    {
        moveid = Random.Range(1, 7, MoveRoll);
        while (moveid == prevmoveid) moveid = Random.Range(1, 7, MoveRoll);
        prevmoveid = moveid;
        enemymoves[count] = DanceMoves.RivalStateOf(moveid);

        gehurandom = Random.Range(0, 2, GehuRoll);
        if (gehurandom == 0 && gehucount >= 1)
        {
            gehucount--;
            Instantiate(gehu, GehuSpot);
            gehuinmove![gehuarray] = count;
            gehuarray++;
        }
    }
}
