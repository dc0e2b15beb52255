using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk;

/// <summary>What the host is handed of this game: the scene table, the colours of its own pieces, the sounds, the scenes to bench and the pilots.</summary>
public static class HostHandOff
{
    public static HostedGame Create() => new(
        SceneTable.Create(),
        new HostColours(Palette.Ink, Palette.InkSoft, Palette.Paper, Palette.Shadow, Palette.Dim, Palette.Coral, Palette.Sun, Palette.Blue, Palette.Disabled),
        SoundBook.Cues,
        SceneNames.All,
        StoreRule,
        Pilots.For);

    private static readonly StoredValuesRule Records = Core.Records.Check(SceneTable.RecordGames);

    /// <summary>Every value the game checks as the store reads it: the refill moment and the records.</summary>
    private static IEnumerable<DroppedValue> StoreRule(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts) =>
        RefillMoment.Check(ints, texts).Concat(Records(ints, texts));
}
