using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// Climbs one race level with the Up arrow once the race opens: at a brisk steady rate to win, or at
/// a tired one that lets the rival reach the top first.
/// </summary>
public sealed class ClimbPilot(PilotGoal goal) : GamePilot(goal)
{
    public const double BriskPresses = 6, TiredPresses = 2;

    private double _lastPress = double.NegativeInfinity;

    protected override void Play(Scene scene, PendingInput input)
    {
        if (!Require<ManjatHandlerBase>(scene).RaceOpen) return;
        var now = scene.Time.Now;
        if (now - _lastPress < 1 / (Losing ? TiredPresses : BriskPresses)) return;
        _lastPress = now;
        input.Tap(Key.Up);
    }
}
