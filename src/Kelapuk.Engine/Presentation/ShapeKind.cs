namespace Kelapuk.Engine;

public enum ShapeKind
{
    /// <summary>Axis-aligned in the sprite: centre A, size B; Radius rounds the corners.</summary>
    Rect,
    /// <summary>Centre A, Radius.</summary>
    Circle,
    /// <summary>Centre A, radii B.</summary>
    Ellipse,
    /// <summary>Corners A, B, C.</summary>
    Triangle,
    /// <summary>From A to B, Thickness wide, with round caps.</summary>
    Line,
    /// <summary>A convex polygon through Points.</summary>
    Polygon,
    /// <summary>Centre A, outer Radius, Thickness wide; from angle B.X to B.Y in degrees.</summary>
    Arc,
    /// <summary>Text centred on A, Radius is the font size.</summary>
    Text,
}
