using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>Scrolls the floor at the pickups' speed, so a gehu seems to hang still over the ground it passes.</summary>
public sealed class GroundScroll : Component
{
    public ScrollingMaterial Floor;

    // In tiles per second; the tile is set before the scene starts.
    private Vector2 _rate;

    public override void Start() => _rate = new Vector2(RunnerRules.Speed / Floor.TileSize.X, 0);

    public override void Update() => Floor.Offset += _rate * Time.Delta;
}
