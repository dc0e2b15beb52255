using Kelapuk.Art;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>Each game's card, handed in by the scene table: the menu lays them out in this order, and each has its way in.</summary>
public sealed record GameCards(GameInfo Runner, GameInfo Dance, GameInfo Feeding, GameInfo Climb, GameInfo Sorting)
{
    /// <summary>Each game's colour, in the menu's order.</summary>
    public IReadOnlyList<Color> Accents => new[] { Runner.Accent, Dance.Accent, Feeding.Accent, Climb.Accent, Sorting.Accent };
}
