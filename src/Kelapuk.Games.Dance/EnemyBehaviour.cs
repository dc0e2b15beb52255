using Kelapuk.Core;
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The rival dancer: draws each series of moves, performs it at 0.2 seconds a move, places the gehu
/// that belong to its moves and opens the player's turn. It pauses the player's move timer while it
/// performs.
/// </summary>
public sealed class EnemyBehaviour : Component
{
    public const float MoveSeconds = 0.2f;
    public const int GehuAllowance = 20;

    /// <summary>Names of the rolls: a series' length, each move (1 to 6, drawn again on a repeat), a gehu for it (0: yes).</summary>
    public const string LengthRoll = "series length", MoveRoll = "move", GehuRoll = "gehu";
    public static readonly Vector2 GehuSpot = new(0f, 2.6f);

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
    public int[]? gehuinmove = new int[21];
    public int gehuarray;
    public PlayerBehaviour PB = null!;
    public int i;
    public GameObject arms = null!;
    public GameObject legs = null!;
    public bool stopdecrementrmovecd;

    // Every series gets a fresh map of 20 zeros; one buffer, cleared, serves them all.
    private readonly int[] _seriesGehuMap = new int[GehuAllowance];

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
        arms.SetActive(false);
        legs.SetActive(false);

        submitarrayofmoves = false;
        gehuarray = 0;
        Array.Clear(_seriesGehuMap);
        gehuinmove = _seriesGehuMap;
        PB.searchgehu = true;
        stopdecrementrmovecd = true;

        foreach (var g in gehus) Destroy(g);
        for (i = 0; i < emptys.Count; i++) Destroy(emptys[i]);

        switch (level)
        {
            case 1: movecount = Random.Range(3, 6, LengthRoll); break;
            case 2: movecount = Random.Range(6, 11, LengthRoll); break;
            case 3: movecount = Random.Range(11, 16, LengthRoll); break;
            default:
                count = 0;
                PB.movecd = PlayerBehaviour.MoveSeconds;
                stopdecrementrmovecd = false;
                yield break;
        }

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
        arms.SetActive(true);
        legs.SetActive(true);
        PB.searchgehu = false;
        count = 0;
        PB.movecd = PlayerBehaviour.MoveSeconds;
        stopdecrementrmovecd = false;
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
