namespace Kelapuk.Engine;

/// <summary>
/// Chooses how many canvas pixels a canvas unit gets. The canvas follows the window's own pixels, so
/// that text and shapes are drawn where they are seen and never stretched far: 1 for a picture up to
/// 1280 pixels wide, 2 up to 2560, 3 beyond. A renderer that can afford it gets at least 2, which gives
/// smooth edges without multisampling; a software renderer cannot keep 60 frames a second that way and
/// stays at 1. When frames fall behind over a few seconds the scale drops a step and is judged again.
/// A forced scale is kept whatever happens.
/// </summary>
public sealed class CanvasScaleChooser
{
    public const int Auto = 0;
    public const int Max = 3;

    // Start-up hitches (first uploads, the window settling) are not the machine's pace.
    private const int SettlingFrames = 30;
    private const int JudgedFrames = 120;
    // Below 50 frames a second, counting frame time as a capped loop reports it, the frames are not keeping up.
    private const double SlowFrameSeconds = 1.0 / 50.0;

    private static readonly string[] SoftwareRenderers =
        { "llvmpipe", "softpipe", "swrast", "software", "basic render", "gdi generic" };

    private readonly bool _forced;
    private readonly bool _judged;
    private readonly double[] _judgedTimes = new double[JudgedFrames];
    private int _floor;
    private int _cap;
    private int _frames;
    private int _needed = 1;

    /// <param name="setting">A forced scale from 1 to <see cref="Max"/>, or <see cref="Auto"/>.</param>
    /// <param name="rendererName">The renderer as the driver names it.</param>
    /// <param name="againstTheClock">False for a picture made once (a screenshot): it gets the smooth scale and is never judged.</param>
    public CanvasScaleChooser(int setting, string rendererName, bool againstTheClock = true)
    {
        _forced = setting is >= 1 and <= Max;
        _judged = againstTheClock && !_forced;
        var software = againstTheClock && IsSoftware(rendererName);
        _floor = software ? 1 : 2;
        _cap = software ? 1 : Max;
        Scale = _forced ? setting : Math.Min(_floor, _cap);
    }

    public int Scale { get; private set; }

    public static bool IsSoftware(string rendererName)
    {
        foreach (var name in SoftwareRenderers)
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The scale a window of this size needs for its letterboxed picture to be drawn at its own pixels.</summary>
    public static int Needed(int windowWidth, int windowHeight)
    {
        var shown = MathF.Min(windowWidth, windowHeight * Canvas.Aspect);
        return shown <= Canvas.Width + 0.5f ? 1 : shown <= 2 * Canvas.Width + 0.5f ? 2 : Max;
    }

    /// <summary>Takes the window's size in pixels; true when the scale has just changed and the canvas must be made anew.</summary>
    public bool Fit(int windowWidth, int windowHeight)
    {
        _needed = Needed(windowWidth, windowHeight);
        return Choose();
    }

    /// <summary>Takes one frame's time; true when the scale has just changed and the canvas must be made anew.</summary>
    public bool FrameShown(double seconds)
    {
        if (!_judged || Scale == 1 || _frames >= SettlingFrames + JudgedFrames) return false;
        if (_frames >= SettlingFrames) _judgedTimes[_frames - SettlingFrames] = seconds;
        if (++_frames < SettlingFrames + JudgedFrames) return false;
        Array.Sort(_judgedTimes);
        if (_judgedTimes[JudgedFrames / 2] <= SlowFrameSeconds) return false;
        // A step down, and the next scale is judged afresh.
        _cap = Scale - 1;
        _floor = Math.Min(_floor, _cap);
        return Choose();
    }

    private bool Choose()
    {
        if (_forced) return false;
        var scale = Math.Min(Math.Max(_needed, _floor), _cap);
        if (scale == Scale) return false;
        Scale = scale;
        _frames = 0;
        return true;
    }
}
