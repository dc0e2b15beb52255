using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>Scrolls the floor at the pickups' speed, so a gehu seems to hang still over the ground it passes.</summary>
public sealed class GroundScroll : Component
{
    public ScrollingMaterial Floor;

    public override void Update() =>
        Floor.Offset += new Vector2(RunnerRules.Speed / Floor.TileSize.X * Time.Delta, 0);
}
