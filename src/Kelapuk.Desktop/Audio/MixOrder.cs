namespace Kelapuk.Desktop.Audio;

/// <summary>What the game thread asks of the mixer; the audio thread carries it out at its next block.</summary>
internal readonly record struct MixOrder(MixOrderKind Kind, MixClip? Clip = null, float Volume = 1f, bool On = false)
{
    public static MixOrder PlayEffect(MixClip clip, float volume) => new(MixOrderKind.PlayEffect, clip, volume);
    public static MixOrder StopEffect(MixClip clip) => new(MixOrderKind.StopEffect, clip);
    public static MixOrder PlayMusic(MixClip clip, float volume) => new(MixOrderKind.PlayMusic, clip, volume);

    /// <summary>Fades out one tune, or every tune when no clip is given.</summary>
    public static MixOrder StopMusic(MixClip? clip = null) => new(MixOrderKind.StopMusic, clip);

    public static MixOrder Mute(bool on) => new(MixOrderKind.Mute, On: on);
    public static MixOrder Hold(bool on) => new(MixOrderKind.Hold, On: on);
}
