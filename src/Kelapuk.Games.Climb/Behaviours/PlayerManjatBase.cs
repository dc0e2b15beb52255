using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The player's climber: one step up per press of the Up arrow or the primary button, its climbing
/// pose alternating, and the camera following it once it is high enough. After a win it still climbs
/// (only a game over stops it), until the scene changes.
/// </summary>
public abstract class PlayerManjatBase<THandler> : Component where THandler : ManjatHandlerBase
{
    public const float FollowFrom = 2.94f;
    public const string ClimbRight = "climbright";
    public const string ClimbLeft = "climbleft";

    public Camera maincamera = null!;
    public Transform camTR = null!;
    public Animator playeranimtr = null!;
    public Transform playerTR = null!;
    public bool left;
    public bool right;
    public bool keyispressed;
    public Vector3 offset;
    public THandler MH = null!;
    public AudioSource klik = null!;
    private bool _cheered;

    /// <summary>A puff of dust at each step.</summary>
    public ParticleEffect Dust = null!;

    public override void Update()
    {
        // The key and the button are one input: either going down is a press, either coming up a release.
        if ((Input.GetKeyDown(Key.Up) || Input.PointerDown) && !keyispressed && !MH.isgameover && MH.RaceOpen)
        {
            klik.Play(ClimbSounds.Step);
            keyispressed = true;
            playerTR.Translate(new Vector2(0, ClimbLevel.Step));
            Dust.Play();
            if (left && !right)
            {
                playeranimtr.Play(ClimbRight);
                left = false;
                right = true;
            }
            else if (!left && right)
            {
                playeranimtr.Play(ClimbLeft);
                left = true;
                right = false;
            }
        }
        if (Input.GetKeyUp(Key.Up) || Input.PointerUp) keyispressed = false;

        // Once the level is decided the climber holds a pose: cheering, or slumped on its ladder.
        if (MH.isgameover) playeranimtr.Play(ClimbPoses.Sad);
        else if (MH.winisdone && !_cheered)
        {
            _cheered = true;
            playeranimtr.Play(ClimbPoses.Cheer);
        }

        var y = playerTR.Position.Y;
        if (y >= FollowFrom) camTR.Position = new Vector2(0, y - FollowFrom);
    }
}
