namespace Kelapuk.Engine;

/// <summary>
/// Every sound the game's audio sources may ask for by name, as recipes for the host to make (short
/// cues, and tunes that loop), in sets by the scenes that play them: the host holds only what the scene
/// playing now, or the one it leads to, may ask for.
/// </summary>
public sealed class SoundCues(IReadOnlyList<SoundSet> sets)
{
    public IReadOnlyList<SoundSet> Sets { get; } = sets;

    /// <summary>Every recipe, in the order of the sets.</summary>
    public IReadOnlyList<SoundRecipe> Recipes { get; } = sets.SelectMany(s => s.Recipes).ToArray();

    /// <summary>The recipes to hold while <paramref name="scene"/> plays, in the order of the sets: the first ones are made first.</summary>
    public IReadOnlyList<SoundRecipe> WantedIn(string scene) => Sets.Where(s => s.WantedIn(scene)).SelectMany(s => s.Recipes).ToArray();
}
