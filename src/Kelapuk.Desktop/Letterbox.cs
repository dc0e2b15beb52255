using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Desktop;

/// <summary>Where the 16:9 canvas sits in a window of any shape: as large as fits, centred, with bars around it.</summary>
internal readonly record struct Letterbox(Vector2 Offset, float Scale)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / Canvas.Width, windowHeight / Canvas.Height);
        var offset = new Vector2((windowWidth - Canvas.Width * scale) / 2f, (windowHeight - Canvas.Height * scale) / 2f);
        return new Letterbox(offset, scale);
    }

    public Vector2 ToCanvas(Vector2 window) => (window - Offset) / Scale;
}
