using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// The program's icon for launchers and menus: Tole grinning on a rounded sky tile, a gehu by his head.
/// An interface sprite <see cref="Size"/> pixels square about 0, 0, whose corners stay empty. Big, plain
/// shapes, so that it still reads at 16 pixels.
/// </summary>
public static class AppIcon
{
    public const float Size = 256;

    public static Sprite Sprite()
    {
        var b = new SpriteBuilder("app icon");
        var p = Pen.Interface(b);
        p.Ink(10).Rect(0, 0, 234, 234, Palette.Sky, 54);
        ToleHead.Draw(p.Figure(-10, 24, 470), Vector2.Zero, ToleFace.Grin, ToleLook.Tole);
        Gehu.Draw(p.Ink(6), 76, -74, 32);
        return b.Build();
    }
}
