namespace Kelapuk.Engine;

/// <summary>
/// Chooses how many canvas pixels a canvas unit gets. Twice as many gives smooth edges, at four times
/// the pixels to fill: a software renderer cannot keep 60 frames a second that way, so it starts at 1,
/// and any other renderer that turns out too slow over its first seconds drops to 1 for good. A scale
/// forced in the settings is kept whatever happens.
/// </summary>
public sealed class CanvasScaleChooser
{
    public const int Auto = 0;

    // Start-up hitches (first uploads, the window settling) are not the machine's pace.
    private const int SettlingFrames = 30;
    private const int JudgedFrames = 120;
    // Below 50 frames a second, counting frame time as a capped loop reports it, the frames are not keeping up.
    private const double SlowFrameSeconds = 1.0 / 50.0;

    private static readonly string[] SoftwareRenderers =
        { "llvmpipe", "softpipe", "swrast", "software", "basic render", "gdi generic" };

    private readonly bool _forced;
    private readonly double[] _judged = new double[JudgedFrames];
    private int _frames;

    public CanvasScaleChooser(int setting, string rendererName)
    {
        _forced = setting is 1 or 2;
        Scale = _forced ? setting : IsSoftware(rendererName) ? 1 : 2;
    }

    public int Scale { get; private set; }

    public static bool IsSoftware(string rendererName)
    {
        foreach (var name in SoftwareRenderers)
            if (rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Takes one frame's time; true when the scale has just changed and the canvas must be made anew.</summary>
    public bool FrameShown(double seconds)
    {
        if (_forced || Scale == 1 || _frames >= SettlingFrames + JudgedFrames) return false;
        if (_frames >= SettlingFrames) _judged[_frames - SettlingFrames] = seconds;
        if (++_frames < SettlingFrames + JudgedFrames) return false;
        Array.Sort(_judged);
        if (_judged[JudgedFrames / 2] <= SlowFrameSeconds) return false;
        Scale = 1;
        return true;
    }
}
