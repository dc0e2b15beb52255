namespace Kelapuk.Desktop.Rendering;

/// <summary>Where a frame is drawn, in canvas units: the off-screen canvas or the window itself.</summary>
internal interface IFrameTarget
{
    /// <summary>Starts (or after a pause, resumes) drawing on the target.</summary>
    void Begin();

    /// <summary>Ends drawing on the target, so that another may be drawn on for a while.</summary>
    void End();
}
