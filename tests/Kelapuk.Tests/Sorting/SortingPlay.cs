using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Sorting;

/// <summary>A headless "SampahMain" with helpers to script rolls, find pieces and throw them.</summary>
internal sealed class SortingPlay
{
    public static readonly string[] BinNames = { "TSampahOrgan", "TSampahAnor", "TSampahB3", "TSampahMas" };
    public static readonly string[] BinTags = { SampahTags.Organ, SampahTags.Anor, SampahTags.B3, SampahTags.Mas };

    /// <summary>A fresh scene; <paramref name="lives"/> null leaves the key absent, as on a fresh install.</summary>
    public SortingPlay(int? lives = 5, int seed = 1)
    {
        Game = new HeadlessGame(SceneTable.Create(), SceneNames.Sorting, seed: seed);
        if (lives is { } n) Game.Prefs.SetInt(PrefKeys.Lives, n);
    }

    public HeadlessGame Game { get; }
    public NyampahHandler NH => Game.Component<NyampahHandler>();
    public Scene Scene => Game.Scene;

    /// <summary>The first waste template of a bin's kind, by its index in the dispenser's list.</summary>
    public static int KindOf(string tag) => Array.FindIndex(SampahTemplates.Kinds, k => k.Tag == tag);

    /// <summary>Rolls for one dispense of waste piece j (the kind roll comes first while gehu remain).</summary>
    public void QueueWaste(int j, bool gehuLeft = true)
    {
        if (gehuLeft) Game.Random.Enqueue(0);
        Game.Random.Enqueue(j);
    }

    public void QueueGehu() => Game.Random.Enqueue(1);

    /// <summary>Waste pieces and pickups alive, in placing order.</summary>
    public List<GameObject> Pieces()
    {
        var list = new List<GameObject>();
        foreach (var go in Scene.Objects)
            if (!go.IsDestroyed && (go.Get<HeldPiece>() != null || go.Get<GehuNTN>() != null)) list.Add(go);
        return list;
    }

    public GameObject? PieceAt(Vector2 point) =>
        Pieces().FirstOrDefault(p => Vector2.Distance(p.Transform.Position, point) < 0.01f);

    public bool RunUntilHeld(Vector2 point, double maxSeconds = 5) =>
        Game.RunUntil(() => PieceAt(point) != null && (point == NyampahHandler.LeftPoint ? NH.adasampahdikiri : NH.adasampahdikanan)
            || PieceAt(point)?.Get<GehuNTN>() != null, maxSeconds);

    public GameObject Bin(string tag) => Game.Require(BinNames[Array.IndexOf(BinTags, tag)]);

    public void TapBin(string tag) => Game.Tap(Bin(tag));
}
