using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// A named animator state: frames shown one after the other. A state may also resize the object's
/// box collider while it plays (a ducking figure needs a lower box).
/// </summary>
public sealed class AnimationClip(string name, IReadOnlyList<Sprite> frames, float frameSeconds = 0.12f, bool loop = true)
{
    public string Name { get; } = name;
    public IReadOnlyList<Sprite> Frames { get; } = frames.Count > 0 ? frames : throw new ArgumentException("A state needs a frame.", nameof(frames));
    public float FrameSeconds { get; } = frameSeconds;
    public bool Loop { get; } = loop;
    public Vector2? ColliderSize { get; init; }
    public Vector2? ColliderOffset { get; init; }

    public float Length => FrameSeconds * Frames.Count;

    public static AnimationClip Still(string name, Sprite sprite) => new(name, new[] { sprite }, 1f, true);
}
