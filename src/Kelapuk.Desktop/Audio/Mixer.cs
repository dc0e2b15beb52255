using System.Collections.Concurrent;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// Mixes what plays into one stream, on the audio thread, and owns every change of level so none of
/// them clicks: a tune fades in over 10 ms and out over 100 ms (at a stop, a scene change, an outcome),
/// a stopped effect over 8 ms, mute and pause over 20 ms; tunes dip while a cue that asks for it plays;
/// the limiter keeps the sum under -1 dBFS. Orders come from the game thread through a queue.
/// </summary>
internal sealed class Mixer
{
    public const double MusicIn = 0.01;
    public const double MusicOut = 0.1;
    public const double EffectOut = 0.008;
    public const double MasterRamp = 0.02;
    public const float DuckLevel = 0.6f;
    private const double DuckRamp = 0.06;
    private const int Slots = 32;

    private readonly ConcurrentQueue<MixOrder> _orders = new();
    private readonly Playing[] _playing = new Playing[Slots];
    private readonly Limiter _limiter = new();
    private readonly float _masterStep = Step(MasterRamp);
    private readonly float _duckStep = (1 - DuckLevel) * Step(DuckRamp);
    private float _master = 1f;
    private float _duck = 1f;
    private bool _muted;
    private bool _held;

    private struct Playing
    {
        public MixClip? Clip;
        public int Position;
        public float Gain;
        public float Target;
        public float Step;
        public bool Music;
    }

    public void Post(MixOrder order) => _orders.Enqueue(order);

    public void Render(Span<float> output)
    {
        while (_orders.TryDequeue(out var order)) Apply(order);
        var duckTarget = AnyDucking() ? DuckLevel : 1f;
        for (var n = 0; n < output.Length; n++)
        {
            var masterTarget = _muted || _held ? 0f : 1f;
            _master = Toward(_master, masterTarget, _masterStep);
            if (_held && _master == 0f)
            {
                // Paused and silent: time stands still for every clip, as it does for the game.
                output[n] = _limiter.Run(0f);
                continue;
            }
            _duck = Toward(_duck, duckTarget, _duckStep);
            var sum = 0f;
            for (var i = 0; i < Slots; i++)
            {
                ref var p = ref _playing[i];
                if (p.Clip == null) continue;
                p.Gain = Toward(p.Gain, p.Target, p.Step);
                if (p.Gain == 0f && p.Target == 0f)
                {
                    p.Clip = null;
                    continue;
                }
                sum += p.Clip[p.Position] * p.Gain * (p.Music ? _duck : 1f);
                if (++p.Position >= p.Clip.Samples.Length)
                {
                    if (p.Clip.Loops) p.Position = 0;
                    else p.Clip = null;
                }
            }
            output[n] = _limiter.Run(sum * _master);
        }
    }

    private void Apply(MixOrder order)
    {
        switch (order.Kind)
        {
            case MixOrderKind.PlayEffect:
                Start(order.Clip!, order.Volume, order.Volume, 0f, music: false);
                break;
            case MixOrderKind.StopEffect:
                for (var i = 0; i < Slots; i++)
                    if (_playing[i].Clip == order.Clip && !_playing[i].Music) FadeOut(ref _playing[i], EffectOut);
                break;
            case MixOrderKind.PlayMusic:
                var already = false;
                for (var i = 0; i < Slots; i++)
                {
                    ref var p = ref _playing[i];
                    if (p.Clip == null || !p.Music) continue;
                    if (p.Clip == order.Clip && p.Target > 0f) already = true;
                    else FadeOut(ref p, MusicOut);
                }
                if (!already) Start(order.Clip!, 0f, order.Volume, order.Volume * Step(MusicIn), music: true);
                break;
            case MixOrderKind.StopMusic:
                for (var i = 0; i < Slots; i++)
                    if (_playing[i].Music && (order.Clip == null || _playing[i].Clip == order.Clip)) FadeOut(ref _playing[i], MusicOut);
                break;
            case MixOrderKind.Mute:
                _muted = order.On;
                break;
            case MixOrderKind.Hold:
                _held = order.On;
                break;
        }
    }

    private void Start(MixClip clip, float gain, float target, float step, bool music)
    {
        for (var i = 0; i < Slots; i++)
        {
            if (_playing[i].Clip != null) continue;
            _playing[i] = new Playing { Clip = clip, Gain = gain, Target = target, Step = step, Music = music };
            return;
        }
        // Every slot busy: the new effect is dropped rather than one cut off mid-sound.
    }

    private static void FadeOut(ref Playing p, double seconds)
    {
        if (p.Clip == null || p.Target == 0f) return;
        p.Target = 0f;
        p.Step = Math.Max(p.Gain, 1e-6f) * Step(seconds);
    }

    private bool AnyDucking()
    {
        for (var i = 0; i < Slots; i++)
            if (_playing[i].Clip is { DucksMusic: true } && _playing[i].Target > 0f) return true;
        return false;
    }

    private static float Step(double seconds) => (float)(1.0 / (seconds * ClipMaker.Rate));

    private static float Toward(float value, float target, float step) =>
        value < target ? Math.Min(target, value + step) : value > target ? Math.Max(target, value - step) : value;
}
