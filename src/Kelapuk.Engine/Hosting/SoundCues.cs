namespace Kelapuk.Engine;

/// <summary>Every sound the game's audio sources may ask for by name, as recipes for the host to make: short cues, and tunes that loop.</summary>
public sealed record SoundCues(IReadOnlyList<SoundRecipe> Recipes);
