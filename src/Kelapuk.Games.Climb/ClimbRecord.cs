using Kelapuk.Core;

namespace Kelapuk.Games.Climb;

/// <summary>
/// The climbing race's measure in the records: the level reached and the metres climbed in it, kept as one
/// number (a thousand per level) so a higher level is always the better play.
/// </summary>
public static class ClimbRecord
{
    private const int PerLevel = 1000;

    public static readonly RecordGame Game = new("climb", ClimbCard.Info.WideTitle, 3 * PerLevel - 1, Describe);

    public static int Result(int level, int metres) => (level - 1) * PerLevel + Math.Clamp(metres, 0, PerLevel - 1);

    public static string Describe(int result) => $"Level {result / PerLevel + 1} · {result % PerLevel} m";
}
