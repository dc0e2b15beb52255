namespace Kelapuk.Engine;

/// <summary>A stored value that reads as its kind but that the game cannot use, and why, in a few words (or "" when the next names it).</summary>
public readonly record struct DroppedValue(string Key, string Why);

/// <summary>
/// The game's own rules about stored values, which the store cannot know (six numbers that must make a
/// date): given what was read, the values to drop. They are told in the same line as the store's own.
/// </summary>
public delegate IEnumerable<DroppedValue> StoredValuesRule(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, string> texts);
