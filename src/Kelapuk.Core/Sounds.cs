using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Giving an object a sound: an effect, a tune, or a source for cues played by name. The names of the
/// sounds live with the recipes that make them: each game's own, and <see cref="SharedCues"/>.
/// </summary>
public static class Sounds
{
    public const string Click = SharedCues.Button;

    /// <summary>The clip of a source that only plays cues by name; it has no sound of its own.</summary>
    public const string CueSource = "cues";

    /// <summary>Adds a one-shot effect source to an object.</summary>
    public static AudioSource Effect(GameObject owner, string clip)
    {
        var source = owner.Add<AudioSource>();
        source.Clip = clip;
        source.Kind = SoundKind.Effect;
        source.Duration = clip.EndsWith(".win", StringComparison.Ordinal) || clip.EndsWith(".lose", StringComparison.Ordinal) ? 1.6f : 0.25f;
        return source;
    }

    /// <summary>
    /// Gives an object a source for the cues its components play by name (<see cref="Cue"/>), for
    /// moments that have no source of their own.
    /// </summary>
    public static AudioSource Cues(GameObject owner) => Effect(owner, CueSource);

    /// <summary>Plays a cue through the object's cue source, which its scene gave it with <see cref="Cues"/>.</summary>
    public static void Cue(GameObject owner, string clip)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not AudioSource { Clip: CueSource } source) continue;
            source.Play(clip);
            return;
        }
        throw new InvalidOperationException($"{owner.Name} plays \"{clip}\" but its scene gave it no cue source.");
    }

    /// <summary>Adds a looping music source to an object; it plays from the scene start unless told not to.</summary>
    public static AudioSource Loop(GameObject owner, string clip, bool playOnStart = true)
    {
        var source = owner.Add<AudioSource>();
        source.Clip = clip;
        source.Kind = SoundKind.Music;
        source.Loop = true;
        source.PlayOnStart = playOnStart;
        return source;
    }
}
