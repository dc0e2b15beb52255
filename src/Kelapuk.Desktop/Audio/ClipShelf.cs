using System.Collections.Concurrent;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// The made clips by name, for the scene that plays now: when a scene starts, what it (or the scene it
/// leads to) may play is made on a worker thread, in the order of the recipes, so the first tune is
/// heard while the rest are still being made, and the clips no longer wanted are let go of. One clip is
/// made at a time, so only one clip's working buffers are ever held.
/// </summary>
internal sealed class ClipShelf
{
    private readonly ConcurrentDictionary<string, MixClip> _clips = new();
    private readonly SoundCues? _cues;
    private readonly Func<SoundRecipe, MixClip> _make;
    private readonly Lock _gate = new();
    private readonly Queue<SoundRecipe> _queue = new();
    private HashSet<string> _wanted = [];
    // Ends when the worker, running while _working, has nothing left to make.
    private TaskCompletionSource _made = new();
    private bool _working;
    private string? _making;

    /// <summary>The shelf for <paramref name="cues"/>; <paramref name="make"/> turns a recipe into a clip (the synthesiser unless given).</summary>
    public ClipShelf(SoundCues? cues, Func<SoundRecipe, MixClip>? make = null)
    {
        _cues = cues;
        _make = make ?? new ClipMaker().MakeClip;
    }

    /// <summary>No clips, for a machine that surely has no sound: making them would only slow the start.</summary>
    public static ClipShelf None { get; } = new(null);

    public bool TryGet(string name, out MixClip clip) => _clips.TryGetValue(name, out clip!);

    /// <summary>The names of the clips made and held now.</summary>
    public IReadOnlyCollection<string> Held => _clips.Keys.ToArray();

    /// <summary>
    /// Holds what <paramref name="scene"/> wants: lets go of the other clips and starts making the
    /// missing ones (it needs no audio device). The task ends once all of them are made.
    /// </summary>
    public Task Enter(string scene)
    {
        if (_cues == null) return Task.CompletedTask;
        var wanted = _cues.WantedIn(scene);
        lock (_gate)
        {
            _wanted = wanted.Select(r => r.Name).ToHashSet();
            foreach (var name in _clips.Keys)
                if (!_wanted.Contains(name)) _clips.TryRemove(name, out _);
            _queue.Clear();
            foreach (var recipe in wanted)
                if (!_clips.ContainsKey(recipe.Name) && recipe.Name != _making) _queue.Enqueue(recipe);
            if (_queue.Count == 0 && _making == null) return Task.CompletedTask;
            if (!_working)
            {
                _made = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
                _working = true;
                // Below normal priority, so the window's frames and the player's clicks never wait behind it.
                new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "clip maker" }.Start();
            }
            return _made.Task;
        }
    }

    private void Work()
    {
        while (true)
        {
            SoundRecipe recipe;
            lock (_gate)
            {
                if (_queue.Count == 0)
                {
                    _working = false;
                    _made.TrySetResult();
                    return;
                }
                recipe = _queue.Dequeue();
                _making = recipe.Name;
            }
            var clip = _make(recipe);
            lock (_gate)
            {
                if (_wanted.Contains(recipe.Name)) _clips[recipe.Name] = clip;
                _making = null;
            }
        }
    }
}
