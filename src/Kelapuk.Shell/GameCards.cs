using Kelapuk.Art;

namespace Kelapuk.Shell;

/// <summary>Each game's card, handed in by the scene table: the menu lays them out in this order, and each has its way in.</summary>
public sealed record GameCards(GameInfo Runner, GameInfo Dance, GameInfo Feeding, GameInfo Climb, GameInfo Sorting);
