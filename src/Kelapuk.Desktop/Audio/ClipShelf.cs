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

    /// <summary>
    /// Starts making every clip; it needs no audio device. Two threads below normal priority do it, so
    /// the window's first frames and the player's first clicks never wait behind them.
    /// </summary>
    public static ClipShelf Make(IReadOnlyList<SoundRecipe> recipes)
    {
        var shelf = new ClipShelf();
        var next = -1;
        var done = new TaskCompletionSource();
        var running = Workers;
        for (var w = 0; w < Workers; w++)
        {
            var thread = new Thread(() =>
            {
                var maker = new ClipMaker();
                // Each takes the next recipe in turn, so they are made in the order given.
                for (var i = Interlocked.Increment(ref next); i < recipes.Count; i = Interlocked.Increment(ref next))
                    shelf._clips[recipes[i].Name] = new MixClip(recipes[i], maker.Make(recipes[i]).Samples);
                if (Interlocked.Decrement(ref running) == 0) done.SetResult();
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "clip maker" };
            thread.Start();
        }
        shelf.Done = done.Task;
        return shelf;
    }

    private const int Workers = 2;
}
