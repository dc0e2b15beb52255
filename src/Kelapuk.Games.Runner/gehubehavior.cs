using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>A gehu pickup: travels left with the ground, and stands still while the play is over.</summary>
public sealed class gehubehavior : Component
{
    /// <summary>A pickup this far left has long left the screen; it is removed, never counted.</summary>
    public const float GoneX = -14f;

    public playerhandler PH = null!;
    public RigidBody2D gehuR = null!;

    public override void Update()
    {
        gehuR.Velocity = PH.isgameover ? Vector2.Zero : new Vector2(-RunnerRules.Speed, 0);
        if (Transform.Position.X < GoneX) Destroy(GameObject);
    }
}
