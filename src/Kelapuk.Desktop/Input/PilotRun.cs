using Kelapuk.Engine;

namespace Kelapuk.Desktop.Input;

/// <summary>
/// Lets the pilot act before each frame's input is taken, and says on standard output when it takes up
/// a scene and when its play there ends ("pilot: JimatRun playing", "pilot: JimatRun won"), so a script
/// driving the window can wait for the game and for the panel.
/// </summary>
internal sealed class PilotRun(IPilot pilot)
{
    private PilotState _last = PilotState.Idle;
    private Scene? _scene;

    public void Act(Scene scene, PendingInput input)
    {
        var state = pilot.Act(scene, input);
        if (state != PilotState.Idle && (state != _last || scene != _scene))
            Console.WriteLine($"pilot: {scene.Name} {state.ToString().ToLowerInvariant()}");
        _last = state;
        _scene = scene;
    }
}
