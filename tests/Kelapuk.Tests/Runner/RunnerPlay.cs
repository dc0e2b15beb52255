using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Runner;

namespace Kelapuk.Tests.Runner;

public enum Spawn { Kunti, Sunge, Gehu }

/// <summary>A headless "JimatRun" with helpers to script the spawns and to act on the hero.</summary>
internal sealed class RunnerPlay
{
    /// <summary>A fresh scene; <paramref name="lives"/> null leaves the key absent, as on a fresh install.</summary>
    public RunnerPlay(int? lives = 3)
    {
        Game = new HeadlessGame(SceneTable.Create(), SceneNames.Runner);
        if (lives is { } n) Game.Prefs.SetInt(PrefKeys.Lives, n);
    }

    public HeadlessGame Game { get; }
    public GameHandler GH => Game.Component<GameHandler>();
    public playerhandler PH => Game.Component<playerhandler>();

    /// <summary>The rolls of one spawn: Kunti (1), Sunge (0, 0) or a gehu (0, 1).</summary>
    public void Queue(Spawn spawn)
    {
        switch (spawn)
        {
            case Spawn.Kunti: Game.Random.Enqueue(RunnerTags.KuntiRoll, 1); break;
            case Spawn.Sunge: Game.Random.Enqueue(RunnerTags.KuntiRoll, 0); Game.Random.Enqueue(RunnerTags.GehuRoll, 0); break;
            default: Game.Random.Enqueue(RunnerTags.KuntiRoll, 0); Game.Random.Enqueue(RunnerTags.GehuRoll, 1); break;
        }
    }

    /// <summary>Runs until the next copy is placed and returns it.</summary>
    public GameObject NextSpawn(double maxSeconds = 3)
    {
        var newest = Game.Scene.Objects.Max(go => go.Id);
        GameObject? placed = null;
        Assert.True(Game.RunUntil(() => (placed = Game.Scene.Objects.LastOrDefault(go => go.Id > newest && IsCopy(go))) != null, maxSeconds),
            "nothing was placed");
        return placed!;
    }

    private static bool IsCopy(GameObject go) => go.Name.EndsWith(GameObjectTemplate.CopySuffix);

    /// <summary>Ghosts and pickups present, in placing order.</summary>
    public List<GameObject> Placed()
    {
        var list = new List<GameObject>();
        foreach (var go in Game.Scene.Objects)
            if (!go.IsDestroyed && IsCopy(go)) list.Add(go);
        return list;
    }

    public static string KindOf(GameObject go) => go.Name[..^GameObjectTemplate.CopySuffix.Length];

    /// <summary>The shown panels among the four, by name.</summary>
    public List<string> ShownPanels() =>
        new[] { OutcomePanelSet.GameOver1Name, OutcomePanelSet.GameOver2Name, OutcomePanelSet.Win1Name, OutcomePanelSet.Win2Name }
            .Where(Game.IsShown).ToList();

    public string Label(string name) => Game.Get<TextLabel>(name).Text;

    /// <summary>A drag of touch 0 by <paramref name="dy"/> canvas pixels (y down), over three frames.</summary>
    public void Drag(float dy)
    {
        var from = new Vector2(640, 400);
        Game.PointerDown(from);
        Game.Frame();
        Game.PointerMove(from + new Vector2(0, dy));
        Game.Frame();
        Game.PointerUp();
        Game.Frame();
    }

    /// <summary>Plays to a game over: a Kunti the hero stands in front of.</summary>
    public void LoseToKunti()
    {
        Queue(Spawn.Kunti);
        NextSpawn();
        Assert.True(Game.RunUntil(() => PH.isgameover, 3), "the ghost did not reach the hero");
        Game.RunSeconds(RunnerRules.HitPause);
    }
}
