using Kelapuk.Engine;

namespace Kelapuk.Desktop.Input;

/// <summary>
/// Lets the pilot act before each frame's input is taken, and says on standard output when its play in
/// a scene ends ("pilot: JimatRun won"), so a script driving the window can wait for the panel.
/// </summary>
internal sealed class PilotRun(IPilot pilot)
{
    private PilotState _last = PilotState.Idle;

    public void Act(Scene scene, PendingInput input)
    {
        var state = pilot.Act(scene, input);
        if (state != _last && state is PilotState.Won or PilotState.Lost)
            Console.WriteLine($"pilot: {scene.Name} {(state == PilotState.Won ? "won" : "lost")}");
        _last = state;
    }
}
