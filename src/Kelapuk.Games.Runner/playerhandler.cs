using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// The runner's hero: jumps on a swipe up or the Up key, ducks for a second on a swipe down or the Down
/// key, lands on the floor, ends the play when it meets a ghost and picks up gehu. Its retry puts it back
/// into the running play for one life.
/// </summary>
public sealed class playerhandler : Component
{
    private readonly List<GameObject> _enemies = new(8);

    public GameHandler gh = null!;
    public GameObject player = null!;
    public Transform playerT = null!;
    public RigidBody2D playerRB = null!;
    public BoxCollider2D playercoll = null!;
    public bool isjumping;
    public bool isgameover;
    public Vector2 touchDeltaPosition;
    public Vector3 FirstPlayerScale;
    public bool isnunduk;
    public Sprite tolebiasa = null!;
    public Sprite toleloncat = null!;
    public Animator tole = null!;
    public bool iswin;
    public AudioSource klik = null!;
    public AudioSource musik = null!;

    /// <summary>The ghost that ended the play ("Kunti" or "Sunge"), and where and when it struck.</summary>
    public string CaughtBy { get; private set; } = "";
    public Vector2 CaughtAt { get; private set; }
    public double HitAt { get; private set; } = double.NegativeInfinity;

    public override void Start()
    {
        Platform.Orientation = ScreenOrientation.Landscape;
        FirstPlayerScale = new Vector3(playerT.LocalScale, 1f);
    }

    public override void Update()
    {
        if (Input.TouchCount > 0 && Input.TouchPhase == TouchPhase.Moved) touchDeltaPosition = Input.TouchDelta;

        if (touchDeltaPosition.Y > 0 || Input.GetKeyDown(Key.Up))
        {
            touchDeltaPosition.Y = 0;
            Jump();
        }
        else if (touchDeltaPosition.Y < 0 || Input.GetKeyDown(Key.Down))
        {
            StartSequence(RunnerTags.DuckSequence, NundukCorout());
            touchDeltaPosition.Y = 0;
        }

        // Behind a panel the hero holds the moment: struck, or cheering in place of the run.
        if (isgameover) tole.Play(RunnerTags.HitState);
        else if (!isjumping && !isnunduk) tole.Play(iswin ? RunnerTags.CheerState : RunnerTags.Stand);
    }

    /// <summary>The controller's win at the full distance.</summary>
    public void Win() => iswin = true;

    public void Jump()
    {
        if (isjumping || isgameover) return;
        klik.Play(RunnerSounds.Jump);
        isjumping = true;
        playerRB.AddImpulse(new Vector2(0, RunnerRules.JumpImpulse));
        tole.Play(RunnerTags.JumpState);
    }

    /// <summary>Ducks for a second; a duck that runs is neither restarted nor made longer.</summary>
    public IEnumerator<Wait> NundukCorout()
    {
        if (isnunduk) yield break;
        klik.Play(RunnerSounds.Duck);
        isnunduk = true;
        tole.Play(RunnerTags.DuckState);
        Log.Write(RunnerTags.DuckLog);
        yield return Wait.ForSeconds(RunnerRules.DuckSeconds);
        klik.Play(RunnerSounds.StandUp);
        tole.Play(RunnerTags.Stand);
        Log.Write(RunnerTags.StandLog);
        isnunduk = false;
    }

    /// <summary>The retry of the game-over panels: one life puts the hero back into the running play.</summary>
    public void hiduplagi()
    {
        FindAllWithTag(RunnerTags.Enemy, _enemies);
        if (!LifeCost.CanRetry(Prefs)) return;
        klik.Play();
        musik.Play();
        foreach (var enemy in _enemies) Destroy(enemy);
        LifeCost.PayRetry(Prefs);
        playerT.Position = RunnerRules.RetryPosition;
        playerT.Rotation = 0;
        isgameover = false;
        gh.ResumeAfterRetry();
    }

    public override void OnCollisionEnter(GameObject other)
    {
        if (other.Tag == RunnerTags.Ground)
        {
            klik.Play(RunnerSounds.Land);
            isjumping = false;
        }
        else if (other.Tag == RunnerTags.Enemy)
        {
            if (!isgameover)
            {
                CaughtBy = RunnerStory.GhostOf(other);
                CaughtAt = other.Transform.Position;
                HitAt = Time.Now;
                tole.Play(RunnerTags.HitState);
            }
            isgameover = true;
        }
    }

    public override void OnCollisionExit(GameObject other)
    {
        if (other.Tag == RunnerTags.Ground) isjumping = true;
    }

    public override void OnTriggerEnter(GameObject other)
    {
        if (other.Tag != Tags.Gehu) return;
        LifeCost.AddGehu(Prefs);
        GehuReward.At(Scene, other.Transform.Position);
        Destroy(other);
    }
}
