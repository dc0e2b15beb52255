namespace Kelapuk.Games.Sorting;

/// <summary>The tags of the sorting game: each bin accepts its own kind and any gehu pickup.</summary>
public static class SampahTags
{
    public const string Organ = "Organ";
    public const string Anor = "Anor";
    public const string B3 = "B3";
    public const string Mas = "Mas";

    /// <summary>A further tag the retry clears; no piece of this scene carries it.</summary>
    public const string SOrgan = "SOrgan";

    /// <summary>Only objects whose name holds this are noticed by the hands.</summary>
    public const string PieceMarker = "Sampah";
}
