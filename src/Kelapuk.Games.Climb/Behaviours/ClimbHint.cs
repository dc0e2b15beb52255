using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>Tells a new climber how to climb, until the first step is taken.</summary>
public sealed class ClimbHint : Component
{
    public Transform playerTR = null!;
    private float _startY;

    public override void Start() => _startY = playerTR.Position.Y;

    public override void Update()
    {
        if (playerTR.Position.Y != _startY) GameObject.SetActive(false);
    }
}
