namespace Kelapuk.Engine;

/// <summary>
/// Plays a named clip that the host synthesises. Counts its plays and stops so tests can check sounds;
/// a one-shot clip counts as playing for <see cref="Duration"/> seconds. A play may name another
/// clip than the source's own, so one source answers several actions each with its own cue.
/// </summary>
public sealed class AudioSource : Component
{
    // The clips of the last few plays: the host reads them after the frame, and more than this many
    // plays of one source in one frame are not heard apart anyway.
    private const int Remembered = 4;
    private readonly string[] _recent = new string[Remembered];
    private double _startedAt;
    private bool _playing;

    public string Clip { get; set; } = "";
    public SoundKind Kind { get; set; } = SoundKind.Effect;
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1f;
    public float Duration { get; set; } = 0.4f;

    /// <summary>Starts playing when the scene starts, as music usually does.</summary>
    public bool PlayOnStart { get; set; }

    public int PlayCount { get; private set; }
    public int StopCount { get; private set; }

    public bool IsPlaying => _playing && (Loop || Scene.Time.Now - _startedAt < Duration);

    public override void Start()
    {
        if (PlayOnStart) Play();
    }

    public void Play() => Play(Clip);

    /// <summary>Plays <paramref name="clip"/> through this source, counted as one of its plays.</summary>
    public void Play(string clip)
    {
        _playing = true;
        _startedAt = Scene.Time.Now;
        PlayCount++;
        _recent[PlayCount % Remembered] = clip;
    }

    /// <summary>
    /// The clip that play number <paramref name="play"/> (counting from 1) played, or null once it is
    /// older than the last few.
    /// </summary>
    public string? ClipOfPlay(int play) => play < 1 || play > PlayCount || PlayCount - play >= Remembered ? null : _recent[play % Remembered];

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        StopCount++;
    }
}
