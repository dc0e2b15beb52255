using System.Drawing;
using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Texts;

/// <summary>The canvas box of an unturned interface object: its rectangle at its scale.</summary>
internal static class UiBox
{
    public static RectangleF Of(GameObject go)
    {
        var t = go.Transform;
        var half = t.Size * Vector2.Abs(t.WorldScale) / 2f;
        return RectangleF.FromLTRB(t.Position.X - half.X, t.Position.Y - half.Y, t.Position.X + half.X, t.Position.Y + half.Y);
    }
}
