namespace Kelapuk.Engine;

/// <summary>
/// Plays a named clip that the host synthesises. Counts its plays and stops so tests can check sounds;
/// a one-shot clip counts as playing for <see cref="Duration"/> seconds.
/// </summary>
public sealed class AudioSource : Component
{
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

    public void Play()
    {
        _playing = true;
        _startedAt = Scene.Time.Now;
        PlayCount++;
    }

    public void Stop()
    {
        if (!_playing) return;
        _playing = false;
        StopCount++;
    }
}
