namespace Kelapuk.Engine;

/// <summary>
/// A sound as data, for the host to make: tracks at a tempo (beats per minute), moved up by
/// <see cref="Key"/> semitones. A tune loops; a cue plays once. <see cref="DucksMusic"/> asks the host to
/// bring the music down while the cue plays, as a win or a loss should be heard over the tune.
/// </summary>
public sealed record SoundRecipe(string Name, SoundKind Kind, double Tempo, IReadOnlyList<Track> Tracks)
{
    public int Key { get; init; }
    public Echo Echo { get; init; } = Echo.None;
    public bool DucksMusic { get; init; }

    /// <summary>Decibels over or under the level every tune or every cue is brought to: a cue heard many times a minute sits lower.</summary>
    public float Level { get; init; }

    public bool Loops => Kind == SoundKind.Music;

    /// <summary>Seconds one step of a track lasts.</summary>
    public double StepSeconds(Track track) => 60.0 / Tempo / track.StepsPerBeat;

    /// <summary>Seconds from the first note to the end of the longest line (a tune's loop length).</summary>
    public double Seconds => Tracks.Count == 0 ? 0 : Tracks.Max(t => NoteScript.Steps(t.Notes) * StepSeconds(t));

    public static SoundRecipe Cue(string name, double tempo, params Track[] tracks) => new(name, SoundKind.Effect, tempo, tracks);

    public static SoundRecipe Tune(string name, double tempo, params Track[] tracks) => new(name, SoundKind.Music, tempo, tracks);
}
