using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>
/// Sorts with the mouse as a careful player does: it clicks every gehu in a hand, and otherwise picks
/// a hand whose piece waits and clicks the bin of that piece's kind. Playing to lose, it throws a
/// piece into a wrong bin after a few right ones.
/// </summary>
public sealed class SortingPilot(PilotGoal goal) : GamePilot(goal)
{
    /// <summary>Pieces sorted before the losing pilot picks a wrong bin.</summary>
    public const int PiecesBeforeLoss = 4;

    private readonly List<SampahBin> _bins = new();
    private int _thrown;

    protected override void Play(Scene scene, PendingInput input)
    {
        var nh = Require<NyampahHandler>(scene);
        foreach (var go in scene.Objects)
        {
            if (go.IsDestroyed || go.Get<GehuNTN>() == null) continue;
            input.Click(scene, go);
            return;
        }
        foreach (var right in new[] { true, false })
        {
            var held = right ? nh.adasampahdikanan : nh.adasampahdikiri;
            var piece = right ? nh.sampahkanan : nh.sampahkiri;
            if (!held || piece is not { IsDestroyed: false } || piece.GetRequired<HeldPiece>().IsFlying) continue;
            var selected = right ? nh.tangankananisselected : nh.tangankiriisselected;
            if (!selected) input.Click(scene, right ? nh.tknB : nh.tkrB);
            var wrong = Losing && _thrown >= PiecesBeforeLoss;
            input.Click(scene, BinFor(scene, piece.Tag, wrong).GameObject);
            _thrown++;
            return;
        }
    }

    /// <summary>The bin that takes pieces of this tag, or with <paramref name="wrong"/> the first that does not.</summary>
    private SampahBin BinFor(Scene scene, string tag, bool wrong)
    {
        if (_bins.Count == 0)
            foreach (var go in scene.Objects)
                if (go.Get<SampahBin>() is { } bin) _bins.Add(bin);
        return _bins.Find(b => (b.AcceptedTag == tag) != wrong)
            ?? throw new InvalidOperationException($"No bin fits a piece tagged \"{tag}\".");
    }
}
