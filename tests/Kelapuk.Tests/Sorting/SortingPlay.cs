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

    /// <summary>Rolls for one dispense of waste piece j (the gehu-or-waste roll is made only while gehu remain).</summary>
    public void QueueWaste(int j, bool gehuLeft = true)
    {
        if (gehuLeft) Game.Random.Enqueue(NyampahHandler.GehuRoll, 0);
        Game.Random.Enqueue(NyampahHandler.WasteRoll, j);
    }

    public void QueueGehu() => Game.Random.Enqueue(NyampahHandler.GehuRoll, 1);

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

    /// <summary>A hand holds its piece: waste the controller knows of, or a pickup lying there.</summary>
    public bool IsHeld(Vector2 point) =>
        PieceAt(point) is { } piece
        && (piece.Get<GehuNTN>() != null || (point == NyampahHandler.LeftPoint ? NH.adasampahdikiri : NH.adasampahdikanan));

    public bool RunUntilHeld(Vector2 point, double maxSeconds = 5) => Game.RunUntil(() => IsHeld(point), maxSeconds);

    /// <summary>
    /// Level 3 with a two-hand turn: the right hand gets waste kind <paramref name="right"/>, the left
    /// kind <paramref name="left"/> (null: a pickup); returns once both hands hold their pieces.
    /// </summary>
    public void BothHands(int? right, int? left, int cd = 30)
    {
        NH.level = 3;
        NH.cd = cd;
        Game.Random.Enqueue(NyampahHandler.HandRoll, 2);
        var gehuLeft = NH.gehucount;
        foreach (var kind in new[] { right, left })
        {
            if (kind is { } j) QueueWaste(j, gehuLeft > 0);
            else { QueueGehu(); gehuLeft--; }
        }
        Assert.True(Game.RunUntil(() => IsHeld(NyampahHandler.RightPoint) && IsHeld(NyampahHandler.LeftPoint), 3));
    }

    /// <summary>The game-over panel on show, if any.</summary>
    public static string? ShownPanel(HeadlessGame game) =>
        game.IsShown("GOPanel1") ? "GOPanel1" : game.IsShown("GOPanel2") ? "GOPanel2" : null;

    /// <summary>The win panel on show, if any.</summary>
    public static string? ShownWinPanel(HeadlessGame game) =>
        game.IsShown("WINPanel1") ? "WINPanel1" : game.IsShown("WINPanel2") ? "WINPanel2" : null;

    public GameObject Bin(string tag) => Game.Require(BinNames[Array.IndexOf(BinTags, tag)]);

    public void TapBin(string tag) => Game.Tap(Bin(tag));

    /// <summary>Plays level 1's left piece (an anorganic one) into the organic bin.</summary>
    public void LoseWithLeftPiece(bool alreadyHeld = false)
    {
        if (!alreadyHeld) QueueWaste(SortingPlay.KindOf(SampahTags.Anor));
        Assert.True(RunUntilHeld(NyampahHandler.LeftPoint));
        var piece = NH.sampahkiri!;
        TapBin(piece.Tag == SampahTags.Organ ? SampahTags.Anor : SampahTags.Organ);
        Assert.True(Game.RunUntil(() => piece.IsDestroyed, 2));
        Game.Frame();
        Assert.NotNull(ShownPanel(Game));
    }
}
