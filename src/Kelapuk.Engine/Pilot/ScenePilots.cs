namespace Kelapuk.Engine;

/// <summary>
/// One pilot for a whole run: each scene it knows by name gets a fresh pilot of its own when it loads,
/// and a scene it does not know is left alone.
/// </summary>
public sealed class ScenePilots(IReadOnlyDictionary<string, Func<IPilot>> makers) : IPilot
{
    private Scene? _scene;
    private IPilot? _current;

    public PilotState Act(Scene scene, PendingInput input)
    {
        if (scene != _scene)
        {
            _scene = scene;
            _current = makers.TryGetValue(scene.Name, out var make) ? make() : null;
        }
        return _current?.Act(scene, input) ?? PilotState.Idle;
    }
}
