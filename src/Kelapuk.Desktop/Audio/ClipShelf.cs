using System.Collections.Concurrent;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// The made clips by name, filled on worker threads in the order of the recipes, so the first tune is
/// heard while the rest are still being made.
/// </summary>
internal sealed class ClipShelf
{
    private readonly ConcurrentDictionary<string, MixClip> _clips = new();

    public Task Done { get; private set; } = Task.CompletedTask;

    /// <summary>No clips, for a machine that surely has no sound: making them would only slow the start.</summary>
    public static ClipShelf None { get; } = new();

    public bool TryGet(string name, out MixClip clip) => _clips.TryGetValue(name, out clip!);

    /// <summary>Starts making every clip; it needs no audio device.</summary>
    public static ClipShelf Make(IReadOnlyList<SoundRecipe> recipes)
    {
        var shelf = new ClipShelf();
        var threads = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // No buffering: each thread takes the next recipe in turn, so they are made in the order given.
        var inOrder = Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering);
        shelf.Done = Task.Run(() => Parallel.ForEach(inOrder, threads, () => new ClipMaker(), (recipe, _, maker) =>
        {
            shelf._clips[recipe.Name] = new MixClip(recipe, maker.Make(recipe).Samples);
            return maker;
        }, _ => { }));
        return shelf;
    }
}
