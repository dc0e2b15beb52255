namespace Kelapuk.Core;

/// <summary>
/// One game's place in the records: the name its stored values carry, its title, the highest result a play
/// can reach (a stored best above it is damage) and how a result reads in the game's own measure.
/// Each game gives its own; the composition root hands them all to the store's checks and the records board.
/// </summary>
public sealed record RecordGame(string Id, string Title, int Max, Func<int, string> Describe);
