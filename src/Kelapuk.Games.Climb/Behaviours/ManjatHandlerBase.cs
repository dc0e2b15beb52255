using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The race controller every level shares: it places the level's pickups from the "gehumanjat"
/// budget, keeps the four panels at the camera's height, and decides the level at the finish
/// height. The three levels differ only in their <see cref="ClimbLevel"/> values and their rival.
/// </summary>
public abstract class ManjatHandlerBase : Component
{
    public bool isgameover;
    public Transform playerTR = null!;
    public Transform enemyTR = null!;
    public Transform camTR = null!;
    public GameObject GOPanel1 = null!, GOPanel2 = null!;
    public GameObject WINPanel1 = null!, WINPanel2 = null!;
    public GameObjectTemplate gehu = null!;
    public int gehurandom;
    public readonly OutcomeLatch Outcome = new();
    public bool winisdone => Outcome.WinShown;
    public bool goisdone => Outcome.LoseShown;
    public TextLabel? wincd;
    public AudioSource musik = null!, klik = null!, kalah = null!, menang = null!;

    /// <summary>The card that opens the level: its number, "Siap..." and then "Mulai!".</summary>
    public GameObject StartCard = null!;
    public TextLabel StartWord = null!;

    /// <summary>Both climbers start together, once the player can act: the player's presses and the rival's steps wait for this.</summary>
    public bool RaceOpen { get; private set; }

    public const string ReadyText = "Siap...";
    public const string GoText = "Mulai!";
    public const string LostCause = "Lawanmu sampai di puncak duluan.";

    /// <summary>The coin flip that decides whether a slot holds a pickup.</summary>
    public const string SlotRoll = "gehu slot";

    public abstract ClimbLevel Level { get; }

    public override void Start()
    {
        PlacePickups();
        StartSequence(nameof(ReadyGo), ReadyGo());
    }

    private IEnumerator<Wait> ReadyGo()
    {
        StartWord.Text = ReadyText;
        yield return Wait.ForSeconds(ClimbLevel.ReadySeconds);
        RaceOpen = true;
        StartWord.Text = GoText;
        klik.Play();
        yield return Wait.ForSeconds(ClimbLevel.GoSeconds);
        StartCard.SetActive(false);
    }

    public override void Update()
    {
        FollowCamera();
        TestOutcome();
    }

    private void PlacePickups()
    {
        if (Level.RefillsBudget) Prefs.SetInt(PrefKeys.GehuManjat, ClimbLevel.Budget);
        for (var k = 0; k < Level.PickupSlots; k++)
        {
            var h = k * ClimbLevel.SlotSpacing;
            if (Prefs.GetInt(PrefKeys.GehuManjat, 0) <= 0) continue;
            gehurandom = Random.Range(0, 2, SlotRoll);
            if (gehurandom != 1) continue;
            Prefs.SetInt(PrefKeys.GehuManjat, Prefs.GetInt(PrefKeys.GehuManjat, 0) - 1);
            Instantiate(gehu, new Vector2(ClimbLevel.PickupX, h));
        }
    }

    /// <summary>Hidden panels move too, so whichever one shows is at the camera's height at once.</summary>
    private void FollowCamera()
    {
        var at = new Vector2(0, camTR.Position.Y);
        GOPanel1.Transform.Position = at;
        GOPanel2.Transform.Position = at;
        WINPanel1.Transform.Position = at;
        WINPanel2.Transform.Position = at;
    }

    private void TestOutcome()
    {
        var finish = Level.FinishHeight;
        if (playerTR.Position.Y >= finish && !winisdone) Win();
        else if (enemyTR.Position.Y >= finish && !goisdone && !winisdone) Lose();
    }

    private void Win()
    {
        if (Outcome.WinShown) return;
        OpenNow();
        var last = Level.NextScene == null;
        if (Outcome.ShowWin(Random, WINPanel1, WINPanel2, musik, menang, Story("", MathF.Floor(Level.FinishHeight), endsPlay: last))) OnWon(Outcome.Roll);
    }

    /// <summary>What follows the win panel: the countdown into the next level, or nothing.</summary>
    protected virtual void OnWon(int roll) { }

    private void Lose()
    {
        isgameover = true;
        if (Outcome.LoseShown) return;
        OpenNow();
        Outcome.ShowLose(Random, GOPanel1, GOPanel2, musik, kalah, Story(LostCause, MathF.Floor(playerTR.Position.Y), endsPlay: true));
    }

    /// <summary>A level decided before "Mulai!" (a player placed at the top) leaves the start card at once and the race open, as after any win.</summary>
    private void OpenNow()
    {
        StopSequence(nameof(ReadyGo));
        RaceOpen = true;
        StartCard.SetActive(false);
    }

    /// <summary>Counts the race in the records, with the level and the metres the player reached in it.</summary>
    private OutcomeStory Story(string cause, float metres, bool endsPlay) =>
        new(cause, ClimbRecord.Game, Records.Submit(Prefs, Clock.Now, ClimbRecord.Game, ClimbRecord.Result(Level.Number, (int)metres), endsPlay));

    /// <summary>Retries this level from its start for one life; refused after a win or without a life.</summary>
    public void cobalagi()
    {
        if (winisdone) return;
        if (!LifeCost.CanRetry(Prefs)) return;
        musik.Play();
        klik.Play();
        LifeCost.PayRetry(Prefs);
        LoadScene(Level.Scene);
    }

    /// <summary>The race begins again at level one, for free.</summary>
    public void restartgame()
    {
        klik.Play();
        LoadScene(SceneNames.ClimbOne);
    }

    public void exit()
    {
        klik.Play();
        LoadScene(SceneNames.Menu);
    }
}
