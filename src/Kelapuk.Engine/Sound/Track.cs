namespace Kelapuk.Engine;

/// <summary>
/// One voice playing a line written in <see cref="NoteScript"/>, <see cref="StepsPerBeat"/> steps to a
/// beat. A line shorter than the sound it belongs to repeats until the sound ends.
/// </summary>
public sealed record Track(Voice Voice, string Notes, int StepsPerBeat = 2)
{
    public float Level { get; init; } = 1f;
}
