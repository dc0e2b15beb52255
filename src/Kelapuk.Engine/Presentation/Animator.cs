using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Plays named states on the object's sprite renderer. Playing the state that already plays keeps it
/// going; playing another starts that one from its first frame.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private AnimationClip? _current;
    private SpriteRenderer? _renderer;
    private float _time;
    private Vector2 _boxSize, _boxOffset;
    private bool _boxResized;

    public string? DefaultState { get; set; }

    /// <summary>The name of the state playing on the first layer, or the empty text before any plays.</summary>
    public string CurrentStateName => _current?.Name ?? "";

    public float StateTime => _time;

    public Animator AddState(AnimationClip clip)
    {
        _states[clip.Name] = clip;
        DefaultState ??= clip.Name;
        return this;
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public override void OnCreate()
    {
        if (DefaultState != null && _current == null) Play(DefaultState);
    }

    /// <summary>An unknown or empty name plays nothing and keeps the current state.</summary>
    public void Play(string? name)
    {
        if (string.IsNullOrEmpty(name) || !_states.TryGetValue(name, out var clip)) return;
        if (clip == _current) return;
        _current = clip;
        _time = 0;
        Apply();
        ResizeBox(clip);
    }

    /// <summary>A state may give the box its own size; the next state without one gives the box back its own.</summary>
    private void ResizeBox(AnimationClip clip)
    {
        if (GameObject.Get<BoxCollider2D>() is not { } box) return;
        if (clip.ColliderSize is { } size)
        {
            if (!_boxResized)
            {
                _boxSize = box.Size;
                _boxOffset = box.Offset;
                _boxResized = true;
            }
            box.Size = size;
            box.Offset = clip.ColliderOffset ?? _boxOffset;
        }
        else if (_boxResized)
        {
            box.Size = _boxSize;
            box.Offset = _boxOffset;
            _boxResized = false;
        }
    }

    public override void Update()
    {
        if (_current == null) return;
        _time += Time.Delta;
        Apply();
    }

    private void Apply()
    {
        if (_current == null || (_renderer ??= GameObject.Get<SpriteRenderer>()) is not { } renderer) return;
        var index = (int)(_time / _current.FrameSeconds);
        index = _current.Loop ? index % _current.Frames.Count : Math.Min(index, _current.Frames.Count - 1);
        renderer.Sprite = _current.Frames[index];
    }
}
