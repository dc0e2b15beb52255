using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>
/// The two mouth buttons: each half of the screen, marked by a badge in its bottom corner. They act when
/// the pointer goes down, since every fraction of a second counts when foods come quickly.
/// </summary>
public static class FeedingControls
{
    public const string LeftName = "TombolKiri";
    public const string RightName = "TombolKanan";

    public static void Build(Scene scene, BebekPlayer bp)
    {
        Half(scene, LeftName, false, bp);
        Half(scene, RightName, true, bp);
    }

    private static void Half(Scene scene, string name, bool right, BebekPlayer bp)
    {
        var x = right ? Canvas.Width * 0.75f : Canvas.Width * 0.25f;
        var area = Ui.Panel(scene, name, new Vector2(x, Canvas.Height / 2f), new Vector2(Canvas.Width / 2f, Canvas.Height),
            Color.Transparent, cornerRadius: 0);
        var panel = area.Get<UiPanel>()!;
        panel.Outline = Color.Transparent;
        panel.OutlineWidth = 0;
        panel.Shadow = false;
        var button = area.Add<MouthButton>();
        button.BP = bp;
        button.Right = right;

        var badgeX = right ? Canvas.Width - 150f : 150f;
        var badge = Ui.Panel(scene, name + " Badge", new Vector2(badgeX, 640), new Vector2(220, 84), Palette.Paper, area, 42f, blocksPointer: false);
        Ui.Label(scene, name + " Text", new Vector2(badgeX, 640), right ? "KANAN →" : "← KIRI", 34, Palette.Ink, badge, shadow: false);
    }
}
