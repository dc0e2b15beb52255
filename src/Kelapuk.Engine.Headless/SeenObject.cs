using System.Drawing;

namespace Kelapuk.Engine.Headless;

/// <summary>An object a player sees: a shown sprite, with the canvas rectangle (pixels, y down) it covers.</summary>
public readonly record struct SeenObject(GameObject Target, string Sprite, RectangleF Rect)
{
    public string Name => Target.Name;
    public Layer Layer => Target.Layer;

    public override string ToString() => $"{Name} ({Sprite}) at {Rect.X:0},{Rect.Y:0} {Rect.Width:0}x{Rect.Height:0}";
}
