using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>A ghost: flies left until the play ends or it reaches the deleter beyond the left edge.</summary>
public sealed class enemyhandler : Component
{
    public playerhandler PH = null!;
    public RigidBody2D enemyrb = null!;
    public Transform enemytr = null!;
    public Transform playertr = null!;

    public override void Update()
    {
        if (PH.isgameover || PH.iswin)
        {
            Log.Write(RunnerTags.EnemyOverLog);
            enemyrb.Velocity = Vector2.Zero;
            Destroy(GameObject);
            return;
        }
        enemyrb.Velocity = new Vector2(-RunnerRules.Speed, 0);
    }

    public override void OnCollisionEnter(GameObject other)
    {
        if (other.Name == RunnerTags.EnemyDeleter) Destroy(GameObject);
    }
}
