using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>The clips the host synthesises, by name, and a helper to give an object a sound.</summary>
public static class Sounds
{
    public const string Click = "button";
    public const string Win = "runner.win";
    public const string Lose = "runner.lose";
    public const string Pickup = "gehu";
    public const string Whoosh = "sorting.throw";
    public const string Step = "climb.step";
    public const string MenuMusic = "music.menu";
    public const string SideMusic = "music.settings";
    public const string GameMusic = "music.runner";
    public const string DanceMusic = "music.dance";

    /// <summary>Adds a one-shot effect source to an object.</summary>
    public static AudioSource Effect(GameObject owner, string clip)
    {
        var source = owner.Add<AudioSource>();
        source.Clip = clip;
        source.Kind = SoundKind.Effect;
        source.Duration = clip is Win or Lose ? 1.6f : 0.25f;
        return source;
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
