namespace Kelapuk.Engine;

/// <summary>The clips the game's audio sources ask for by name: short effects, and tunes that loop.</summary>
public sealed record SoundCues(IReadOnlyList<string> Effects, IReadOnlyList<string> Music);
