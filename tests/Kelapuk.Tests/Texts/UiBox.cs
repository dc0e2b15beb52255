using System.Drawing;
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Texts;

/// <summary>The canvas box of an interface object: its rectangle at its scale, around it as it is turned.</summary>
internal static class UiBox
{
    public static RectangleF Of(GameObject go)
    {
        var t = go.Transform;
        var half = t.Size * Vector2.Abs(t.WorldScale) / 2f;
        var (sin, cos) = MathF.SinCos(MathF.Abs(t.WorldRotation) * MathF.PI / 180f);
        var reach = new Vector2(half.X * MathF.Abs(cos) + half.Y * MathF.Abs(sin), half.X * MathF.Abs(sin) + half.Y * MathF.Abs(cos));
        return RectangleF.FromLTRB(t.Position.X - reach.X, t.Position.Y - reach.Y, t.Position.X + reach.X, t.Position.Y + reach.Y);
    }
}
