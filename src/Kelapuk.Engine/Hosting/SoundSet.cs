namespace Kelapuk.Engine;

/// <summary>
/// Sounds the host makes and lets go of together: those of the scenes in <see cref="PlayedIn"/>, made
/// already while a scene of <see cref="MadeAheadIn"/> plays (the way into them), so that they are ready
/// when the first of those scenes starts. A set held everywhere is made at start and never let go.
/// </summary>
public sealed record SoundSet(IReadOnlyList<SoundRecipe> Recipes, IReadOnlyList<string> PlayedIn, IReadOnlyList<string> MadeAheadIn)
{
    public bool HeldEverywhere { get; private init; }

    /// <summary>Sounds every scene may play, or come back to soon: the hub's and the shared cues.</summary>
    public static SoundSet Everywhere(IEnumerable<SoundRecipe> recipes) => new(recipes.ToArray(), [], []) { HeldEverywhere = true };

    /// <summary>Whether the host should hold these sounds while <paramref name="scene"/> plays.</summary>
    public bool WantedIn(string scene) => HeldEverywhere || PlayedIn.Contains(scene) || MadeAheadIn.Contains(scene);
}
