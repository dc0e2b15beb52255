using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// What every game's pilot shares: it acts only while the scene takes input and its last actions have
/// reached the game, and its play is over once one of the four outcome panels shows.
/// </summary>
public abstract class GamePilot(PilotGoal goal) : IPilot
{
    protected PilotGoal Goal { get; } = goal;
    protected bool Losing => Goal == PilotGoal.Lose;

    public PilotState Act(Scene scene, PendingInput input)
    {
        if (Shown(scene, OutcomePanelSet.Win1Name) || Shown(scene, OutcomePanelSet.Win2Name)) return PilotState.Won;
        if (Shown(scene, OutcomePanelSet.GameOver1Name) || Shown(scene, OutcomePanelSet.GameOver2Name)) return PilotState.Lost;
        if (input.Pending == 0 && scene.AcceptsInput) Play(scene, input);
        return PilotState.Playing;
    }

    /// <summary>One look at the scene, and the input of this moment, if any.</summary>
    protected abstract void Play(Scene scene, PendingInput input);

    protected static bool Shown(Scene scene, string name) => scene.Find(name)?.IsShown ?? false;

    protected static T Require<T>(Scene scene) where T : class =>
        scene.FindComponent<T>() ?? throw new InvalidOperationException($"Scene \"{scene.Name}\" has no {typeof(T).Name}.");
}
