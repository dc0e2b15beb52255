namespace Kelapuk.Core;

/// <summary>
/// What an outcome panel tells of the play that ended: why it ended (empty on a win), and its result
/// against the best, both in the game's own measure.
/// </summary>
public readonly record struct OutcomeStory(string Cause, RecordGame Game, RecordResult Record);
