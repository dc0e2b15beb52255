using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Feeding;

/// <summary>A warm stall at a duck farm: sky, a low fence and the grass Tole stands in.</summary>
public static class FeedingBackdrop
{
    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky;
        var go = scene.Create("Latar");
        go.SortingOrder = FeedingLayout.BackdropOrder;
        go.Add<SpriteRenderer>().Sprite = new SpriteBuilder("latar")
            .Ellipse(-6f, -3.2f, 6f, 2.4f, Color.Hex("#8fdc7a"))
            .Ellipse(6f, -3.4f, 6.5f, 2.4f, Color.Hex("#7fd36b"))
            .Rect(0f, -4.4f, 20f, 1.4f, Palette.Grass)
            .Build();
    }
}
