using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>The card of an outcome panel swells in from a little smaller each time the panel comes up.</summary>
public sealed class PanelEntrance : Component
{
    public const float Seconds = 0.15f;
    private const float From = 0.8f;

    public Transform Body = null!;
    private long _lastFrame = -10;
    private double _since;

    /// <summary>How far the entrance has come, 0 to 1.</summary>
    public float Progress => Math.Clamp((float)((Time.Now - _since) / Seconds), 0f, 1f);

    /// <summary>
    /// Starts the entrance as the panel comes up, so its first frame already shows the card small, whether
    /// or not the panel's own frame step has passed in this frame.
    /// </summary>
    public void Begin()
    {
        _since = Time.Now;
        _lastFrame = Time.Frame;
        Body.LocalScale = new Vector2(From, From);
    }

    public override void Update()
    {
        if (Time.Frame != _lastFrame + 1 && Time.Frame != _lastFrame) _since = Time.Now;
        _lastFrame = Time.Frame;
        // A small overshoot at the end, so it lands rather than stops.
        var p = Progress;
        var k = p >= 1f ? 1f : From + (1f - From) * (1f + 0.6f * MathF.Sin(p * MathF.PI)) * p;
        Body.LocalScale = new Vector2(k, k);
    }
}
