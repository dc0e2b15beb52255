using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Runner;

/// <summary>
/// Plays the runner with the arrow keys, watching the ghosts: when one comes within reach it ducks under
/// a high one and jumps over a low one. Playing to lose, it stops answering after a few ghosts, and the
/// next one catches Tole.
/// </summary>
public sealed class RunnerPilot(PilotGoal goal) : GamePilot(goal)
{
    /// <summary>How near a ghost comes, in world units from the middle, before it is answered.</summary>
    public const float Reach = 3.5f;

    /// <summary>Ghosts passed before the losing pilot lets one through.</summary>
    public const int GhostsBeforeLoss = 4;

    private readonly List<GameObject> _ghosts = new();
    private readonly HashSet<int> _answered = new();

    protected override void Play(Scene scene, PendingInput input)
    {
        var hero = scene.Find(RunnerTags.Player);
        if (hero == null) return;
        scene.FindAllWithTag(RunnerTags.Enemy, _ghosts);
        foreach (var ghost in _ghosts)
        {
            var x = ghost.Transform.Position.X;
            if (!ghost.IsShown || x > Reach || x < hero.Transform.Position.X || _answered.Contains(ghost.Id)) continue;
            if (Losing && _answered.Count >= GhostsBeforeLoss) return;
            _answered.Add(ghost.Id);
            var high = ghost.Transform.Position.Y > hero.Transform.Position.Y + 3f;
            input.Tap(high ? Key.Down : Key.Up);
            return;
        }
    }
}
