using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The rival climber: one step at its level's interval, in its own timed sequence, until the level
/// is decided or its pose flags leave it no next pose.
/// </summary>
public abstract class EnemyManjatBase<THandler> : Component where THandler : ManjatHandlerBase
{
    public Animator enemyanimtr = null!;
    public Transform enemyTR = null!;
    public bool left;
    public bool right;
    /// <summary>A puff of dust at each step.</summary>
    public ParticleEffect Dust = null!;
    public THandler MH = null!;

    /// <summary>The level is its controller's; a rival cannot race by another level's table.</summary>
    private ClimbLevel Level => MH.Level;

    /// <summary>The rival takes the other pose of the player's: it cheers the player's loss and slumps at the player's win.</summary>
    public override void Update()
    {
        if (MH.isgameover) enemyanimtr.Play(ClimbPoses.Cheer);
        else if (MH.winisdone) enemyanimtr.Play(ClimbPoses.Sad);
    }

    public override void Start() => StartSequence(nameof(musuhmanjat), musuhmanjat());

    /// <summary>
    /// One step per interval. Each step begins the climb afresh; the loop does that without making a new
    /// run every step, which is the same to the race and leaves the frame free of allocations.
    /// </summary>
    public IEnumerator<Wait> musuhmanjat()
    {
        while (!MH.RaceOpen) yield return Wait.NextFrame;
        while (true)
        {
            yield return Wait.ForSeconds(Level.RivalInterval);
            if (MH.isgameover || MH.winisdone) yield break;
            if (left && !right)
            {
                enemyanimtr.Play(Level.RivalClimbRight);
                left = false;
                right = true;
            }
            else if (!left && right)
            {
                enemyanimtr.Play(Level.RivalClimbLeft);
                left = true;
                right = false;
            }
            else
            {
                yield break;
            }
            enemyTR.Translate(new Vector2(0, ClimbLevel.Step));
            Dust.Play();
        }
    }
}
