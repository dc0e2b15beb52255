using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Plays what the scene's audio sources ask for, through one stream that the mixer fills on the audio
/// thread: a source whose play count rose starts the clip of each new play, one whose stop count rose
/// stops it. Without an audio device it does nothing.
/// </summary>
internal sealed unsafe class AudioPlayer : IDisposable
{
    // The audio thread's way back to the mixer: the stream calls a plain function, and one device is
    // open per process.
    private static Mixer? s_live;

    private readonly ClipShelf _clips;
    private readonly Mixer _mixer = new();
    private readonly Dictionary<AudioSource, (int Plays, int Stops)> _seen = new();
    private AudioStream _stream;
    private Scene? _scene;
    private string? _music;
    private float _musicVolume = 1f;
    private bool _musicPlaying;
    private bool? _muted;
    private bool _paused;
    private bool _caughtUp;

    public AudioPlayer(Action<PlayerNotice> notice, ClipShelf clips)
    {
        _clips = clips;
        if (!SurelyWithoutSound()) Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            notice(new("No audio device was found; Kelapuk plays without sound. Connect one and start the game again to hear it.",
                "Tidak ada perangkat suara; Kelapuk dimainkan tanpa suara. Sambungkan perangkat suara, lalu buka lagi permainannya untuk mendengarnya."));
            return;
        }
        s_live = _mixer;
        _stream = Raylib.LoadAudioStream(ClipMaker.Rate, 32, 1);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    private bool Ready { get; }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (s_live is { } mixer) mixer.Render(output);
        else output.Clear();
    }

    /// <summary>
    /// On Linux with no sound card and no sound server, opening a device only fills the terminal with
    /// the sound library's complaints; the game then goes silent straight away.
    /// </summary>
    public static bool SurelyWithoutSound()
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
    /// After each frame. Muted turns everything down (the sources still follow the game, so unmuting
    /// brings back the music that should be playing); paused holds every sound where it is.
    /// </summary>
    public void Sync(Scene scene, PlayerSettings settings, bool muted, bool paused)
    {
        if (!Ready) return;
        if (muted != _muted)
        {
            _muted = muted;
            _mixer.Post(MixOrder.Mute(muted));
        }
        if (paused != _paused)
        {
            _paused = paused;
            _mixer.Post(MixOrder.Hold(paused));
        }
        if (paused) return;
        if (scene != _scene)
        {
            _scene = scene;
            // What this scene and the one it leads to may play is made now; what they cannot is let go of.
            _ = _clips.Enter(scene.Name);
            _seen.Clear();
            WantMusic(null, 1f);
        }
        // Index loops: foreach over the read-only views would box an enumerator per object.
        var objects = scene.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (var j = 0; j < components.Count; j++)
                if (components[j] is AudioSource source) Follow(source, settings);
        }
        // The tune the scene wants plays once it is made, and while the player keeps music on.
        if (!_musicPlaying && settings.Music && _music != null && _clips.TryGet(_music, out var tune))
        {
            _mixer.Post(MixOrder.PlayMusic(tune, _musicVolume));
            _musicPlaying = true;
        }
        else if (_musicPlaying && !settings.Music)
        {
            _mixer.Post(MixOrder.StopMusic());
            _musicPlaying = false;
        }
        // Plays made before the sounds were ready are old news, but the music the scene wants is not.
        _caughtUp = true;
    }

    private void Follow(AudioSource source, PlayerSettings settings)
    {
        _seen.TryGetValue(source, out var last);
        var now = (source.PlayCount, source.StopCount);
        if (now == last) return;
        _seen[source] = now;
        var music = source.Kind == SoundKind.Music || source.Loop;
        // A stop ends what the source last played before this frame's plays.
        var lastClip = source.ClipOfPlay(last.Plays) ?? source.Clip;
        if (source.StopCount > last.Stops)
        {
            if (music && lastClip == _music) WantMusic(null, 1f);
            else if (!music && _clips.TryGet(lastClip, out var stopped)) _mixer.Post(MixOrder.StopEffect(stopped));
        }
        for (var play = last.Plays + 1; play <= source.PlayCount; play++)
        {
            if (source.ClipOfPlay(play) is not { } name) continue;
            if (music) WantMusic(name, source.Volume);
            else if (settings.Effects && _caughtUp && _clips.TryGet(name, out var clip)) _mixer.Post(MixOrder.PlayEffect(clip, source.Volume));
        }
    }

    /// <summary>Names the tune that should play (none: the playing one fades out); it starts at the end of the sync.</summary>
    private void WantMusic(string? name, float volume)
    {
        _music = name;
        _musicVolume = volume;
        _musicPlaying = false;
        if (name == null) _mixer.Post(MixOrder.StopMusic());
    }

    public void Dispose()
    {
        if (!Ready) return;
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        s_live = null;
        Raylib.CloseAudioDevice();
    }
}
