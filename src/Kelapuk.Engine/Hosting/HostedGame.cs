namespace Kelapuk.Engine;

/// <summary>
/// What a host is handed of the game it runs, so that it is built for no game in particular: the scene
/// table, the colours of what the host draws itself, the sounds to make, the scenes its benchmark
/// runs, in order, the game's own checks of its stored values, and its automatic pilots for a goal.
/// </summary>
public sealed record HostedGame(
    SceneRegistry Scenes,
    HostColours Colours,
    SoundCues Cues,
    IReadOnlyList<string> BenchScenes,
    StoredValuesRule? StoreRule = null,
    Func<PilotGoal, IPilot>? Pilots = null);
