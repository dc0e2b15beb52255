using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Engine.Tests;

/// <summary>Builds a one-scene game from a builder, for engine tests.</summary>
internal static class TestScenes
{
    public static HeadlessGame Run(Action<Scene> build, string name = "Test")
    {
        var table = new SceneRegistry(name).Register(name, build).Register("Other", _ => { });
        return new HeadlessGame(table);
    }
}

internal static class RecorderExtensions
{
    /// <summary>Gives the object a recorder that writes into the journal under the label.</summary>
    public static Recorder Record(this GameObject go, string label, List<string> journal)
    {
        var rec = go.Add<Recorder>();
        rec.Journal = journal;
        rec.Label = label;
        return rec;
    }
}

/// <summary>A component that writes what happens to it into a shared journal.</summary>
internal sealed class Recorder : Component
{
    public List<string> Journal = null!;
    public string Label = "";

    public override void OnCreate() => Journal.Add($"{Label}.create");
    public override void Start() => Journal.Add($"{Label}.start");
    public override void Update() => Journal.Add($"{Label}.update@{Time.Frame}");
    public override void OnTap() => Journal.Add($"{Label}.tap");
    public override void OnTriggerEnter(GameObject other) => Journal.Add($"{Label}.trigger+{other.Name}");
    public override void OnTriggerExit(GameObject other) => Journal.Add($"{Label}.trigger-{other.Name}");
    public override void OnCollisionEnter(GameObject other) => Journal.Add($"{Label}.collide+{other.Name}");
    public override void OnCollisionExit(GameObject other) => Journal.Add($"{Label}.collide-{other.Name}");
}
