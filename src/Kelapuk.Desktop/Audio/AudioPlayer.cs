using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Plays what the scene's audio sources ask for: a source whose play count rose starts its clip, one
/// whose stop count rose stops it. Music loops as a stream. Without an audio device it does nothing.
/// </summary>
internal sealed class AudioPlayer : IDisposable
{
    private readonly Dictionary<string, Sound> _effects = new();
    private readonly Dictionary<string, Music> _music = new();
    private readonly Dictionary<AudioSource, (int Plays, int Stops)> _seen = new();
    private readonly HashSet<string> _musicWanted = new();
    private readonly List<WavClip> _tunes = new();
    private Scene? _scene;
    private bool _muted;

    /// <summary>Makes every clip as WAV data, on another thread: it needs no audio device.</summary>
    public static Task<Dictionary<string, WavClip>> Synthesize(SoundCues cues) => Task.Run(() =>
    {
        using var synth = new SoundSynth();
        var clips = new Dictionary<string, WavClip>();
        foreach (var clip in cues.Effects) clips[clip] = WavEncoder.Encode(synth.Make(clip), SoundSynth.Rate);
        foreach (var clip in cues.Music) clips[clip] = WavEncoder.Encode(synth.Make(clip), SoundSynth.Rate);
        return clips;
    });

    /// <summary>Takes the clips over: an effect's file goes once its sound is loaded, a tune's with the player.</summary>
    public unsafe AudioPlayer(Action<PlayerNotice> notice, Dictionary<string, WavClip> clips, SoundCues cues)
    {
        if (!SurelyWithoutSound()) Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            foreach (var clip in clips.Values) clip.Dispose();
            notice(new("No audio device was found; Kelapuk plays without sound.", "Tidak ada perangkat suara; Kelapuk dimainkan tanpa suara."));
            return;
        }
        fixed (byte* wav = ".wav\0"u8)
        {
            foreach (var name in cues.Effects)
            {
                using var clip = clips[name];
                var wave = Raylib.LoadWaveFromMemory((sbyte*)wav, clip.Data, clip.Length);
                _effects[name] = Raylib.LoadSoundFromWave(wave);
                Raylib.UnloadWave(wave);
            }
            foreach (var name in cues.Music)
            {
                var clip = clips[name];
                var music = Raylib.LoadMusicStreamFromMemory((sbyte*)wav, clip.Data, clip.Length);
                music.Looping = true;
                _music[name] = music;
                _tunes.Add(clip);
            }
        }
    }

    private bool Ready { get; }

    /// <summary>
    /// On Linux with no sound card and no sound server, opening a device only fills the terminal with
    /// the sound library's complaints; the game then goes silent straight away.
    /// </summary>
    private static bool SurelyWithoutSound()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            var cards = File.Exists("/proc/asound/cards") ? File.ReadAllText("/proc/asound/cards") : "";
            var hasCard = cards.Length > 0 && !cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase);
            var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
            var hasServer = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))
                || (runtime != null && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
            return !hasCard && !hasServer;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// After each frame. Muted silences everything at once (the sources still follow the game, so
    /// unmuting brings back the music that should be playing); paused holds the music where it is.
    /// </summary>
    public void Sync(Scene scene, PlayerSettings settings, bool muted, bool paused)
    {
        if (!Ready) return;
        if (muted != _muted)
        {
            _muted = muted;
            Raylib.SetMasterVolume(muted ? 0f : 1f);
        }
        if (paused)
        {
            foreach (var music in _music.Values)
                if (Raylib.IsMusicStreamPlaying(music)) Raylib.PauseMusicStream(music);
            return;
        }
        if (scene != _scene)
        {
            _scene = scene;
            _seen.Clear();
            _musicWanted.Clear();
        }
        // Index loops: foreach over the read-only views would box an enumerator per object.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is AudioSource source) Follow(source, settings);
        }

        foreach (var (clip, music) in _music)
        {
            var wanted = _musicWanted.Contains(clip) && settings.Music;
            var playing = Raylib.IsMusicStreamPlaying(music);
            if (wanted && !playing) Raylib.ResumeMusicStream(music); // after a pause; a stopped stream needs Play
            if (wanted && !Raylib.IsMusicStreamPlaying(music)) Raylib.PlayMusicStream(music);
            else if (!wanted && playing) Raylib.StopMusicStream(music);
            if (wanted) Raylib.UpdateMusicStream(music);
        }
    }

    private void Follow(AudioSource source, PlayerSettings settings)
    {
        _seen.TryGetValue(source, out var last);
        var now = (source.PlayCount, source.StopCount);
        if (now == last) return;
        _seen[source] = now;
        var music = source.Kind == SoundKind.Music || source.Loop;
        if (source.StopCount > last.Stops && music) _musicWanted.Remove(source.Clip);
        if (source.PlayCount > last.Plays)
        {
            if (music)
            {
                if (_music.TryGetValue(source.Clip, out var m) && _musicWanted.Add(source.Clip)) Raylib.SeekMusicStream(m, 0);
            }
            else if (settings.Effects && _effects.TryGetValue(source.Clip, out var sound))
            {
                Raylib.SetSoundVolume(sound, source.Volume);
                Raylib.PlaySound(sound);
            }
        }
        else if (source.StopCount > last.Stops && !music && _effects.TryGetValue(source.Clip, out var sound))
        {
            Raylib.StopSound(sound);
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var s in _effects.Values) Raylib.UnloadSound(s);
        foreach (var m in _music.Values) Raylib.UnloadMusicStream(m);
        foreach (var tune in _tunes) tune.Dispose();
        Raylib.CloseAudioDevice();
    }
}
