using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>What a hand's catch area takes for the piece it holds.</summary>
public static class CatchRule
{
    /// <summary>A waste piece (its name holds "Sampah") whose collider is still a trigger: it rests in a hand.</summary>
    public static bool IsRestingPiece(GameObject other) =>
        other.Name.Contains(SampahTags.PieceMarker, StringComparison.Ordinal)
        && other.Get<BoxCollider2D>() is { IsTrigger: true };
}
