using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The height gauge at the screen's edge: a track from the foot of the course to the finish, with a
/// marker for each climber, so the race reads at a glance even when the rival is out of view.
/// </summary>
public sealed class ClimbGauge : Component
{
    public Transform playerTR = null!, enemyTR = null!;
    public Transform playerMarker = null!, enemyMarker = null!;
    public float bottomY, finishY;
    public float trackTop, trackBottom;

    public override void Update()
    {
        playerMarker.Position = playerMarker.Position with { Y = CanvasY(playerTR.Position.Y) };
        enemyMarker.Position = enemyMarker.Position with { Y = CanvasY(enemyTR.Position.Y) };
    }

    private float CanvasY(float height)
    {
        var t = Math.Clamp((height - bottomY) / (finishY - bottomY), 0f, 1f);
        return trackBottom + (trackTop - trackBottom) * t;
    }
}
