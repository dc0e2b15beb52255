/*
 * Draws the race's sprites from plain shapes in world units with y up. ClimbScene places them by
 * their origins, so moving a shape relative to its origin also moves it in the course.
 */
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

// Stand-in drawings until the shared art kit lands; replaced by it.
internal static class ClimbProvisionalArt
{
    /// <summary>
    /// The raised hand and the higher foot are on the same side: with rightHandUp the right hand
    /// ends at 0.9 and the right foot at -0.8, while the left ones stay at 0.3 and -1.0.
    /// </summary>
    public static Sprite Climber(string name, Color shirt, bool rightHandUp) => new SpriteBuilder(name)
        .WithOutline(Palette.Ink, 0.05f)
        .Rect(0, 0, 0.7f, 0.9f, shirt, 0.15f)
        .Circle(0, 0.75f, 0.32f, Palette.Skin)
        .Line(-0.3f, 0.3f, -0.45f, rightHandUp ? 0.3f : 0.9f, 0.14f, Palette.Skin)
        .Line(0.3f, 0.3f, 0.45f, rightHandUp ? 0.9f : 0.3f, 0.14f, Palette.Skin)
        .Line(-0.2f, -0.4f, -0.3f, rightHandUp ? -1.0f : -0.8f, 0.16f, Palette.Trousers)
        .Line(0.2f, -0.4f, 0.3f, rightHandUp ? -0.8f : -1.0f, 0.16f, Palette.Trousers)
        .Build();

    /// <summary>
    /// The origin is the ladder's foot, so segments stack by their height. Rungs restart at 0.5 in
    /// each segment, and the spacing stays even across a joint only if the height is a whole number
    /// of steps.
    /// </summary>
    public static Sprite Ladder(string name, float height)
    {
        var b = new SpriteBuilder(name).WithOutline(Palette.Ink, 0.04f);
        b.Rect(-0.65f, height / 2, 0.14f, height, Palette.Soil, 0.05f).Rect(0.65f, height / 2, 0.14f, height, Palette.Soil, 0.05f);
        for (var y = 0.5f; y < height; y += ClimbLevel.Step) b.Rect(0, y, 1.3f, 0.09f, Palette.Soil.Shade(0.2f));
        return b.Build();
    }

    public static Sprite Ground(string name) => new SpriteBuilder(name)
        .NoOutline().Rect(0, -3f, 40f, 6f, Palette.Soil).Rect(0, -0.2f, 40f, 0.6f, Palette.Grass)
        .Build();

    public static Sprite Coin(string name) => new SpriteBuilder(name)
        .WithOutline(Palette.Ink, 0.05f).Circle(0, 0, 0.32f, Palette.Gold).NoOutline().Circle(-0.08f, 0.08f, 0.1f, Palette.Sun).Build();

    /// <summary>
    /// The thin strip at y 0 marks the finish itself, so the banner belongs exactly at the finish
    /// height.
    /// </summary>
    public static Sprite Banner(string name) => new SpriteBuilder(name)
        .WithOutline(Palette.Ink, 0.05f)
        .Rect(-3.2f, 0.9f, 0.14f, 2.2f, Palette.Paper).Rect(3.2f, 0.9f, 0.14f, 2.2f, Palette.Paper)
        .Rect(0, 1.6f, 6.4f, 0.8f, Palette.Coral, 0.1f)
        .NoOutline().Rect(0, 0, 7.2f, 0.06f, Palette.Paper)
        .Text(0, 1.6f, "FINIS", 0.55f, Palette.Paper)
        .Build();
}
