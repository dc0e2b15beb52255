/*
 * Builds the stage backdrop once into a scene as six flat pictures. Build places them through
 * Piece, with order numbers rising from the wall at the back to the string lights in front. The
 * sprites are drawn in stage coordinates and stay at the origin, except the two spotlights, which
 * are drawn around x = 0 and moved sideways. Shapes run a little past the view's edges, 8.89 to
 * the side and 5 up and down, so that no border shows.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The dance stage behind the dancers, in world units (the view is 17.78 by 10, y up).</summary>
internal static class StageArt
{
    /// <summary>
    /// The height at which the light beams end and their pools lie.
    /// </summary>
    public const float FloorY = -3.3f;

    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.StageFloor;
        Piece(scene, "Stage Wall", Wall(), -30);
        Piece(scene, "Stage Floor", Floor(), -29);
        // Only x is shifted: FloorY is already part of the sprite, so a y offset would lift the
        // pool off the floor.
        Piece(scene, "Spotlight Rival", Spot(Palette.Violet), -28, new Vector2(-5.5f, 0f));
        Piece(scene, "Spotlight Player", Spot(Palette.Coral), -28, new Vector2(5.5f, 0f));
        Piece(scene, "Curtains", Curtains(), -27);
        Piece(scene, "Lights", Lights(), -26);
    }

    private static void Piece(Scene scene, string name, Sprite sprite, int order, Vector2 at = default) =>
        WorldPicture.Place(scene, name, at, order, sprite);

    private static Sprite Wall()
    {
        var b = new SpriteBuilder("stage wall");
        // Reaches down to -2.8, just below the floor's top edge at -2.7, so no gap opens between
        // them.
        b.Rect(0, 1.2f, 18f, 8f, Palette.Stage);
        // Soft vertical panels give the wall some depth.
        for (var k = -4; k <= 4; k++)
            b.Rect(k * 2f, 1.2f, 0.9f, 8f, Palette.Stage.Shade(0.08f));
        b.Ellipse(0, 1.6f, 5.2f, 3.2f, Palette.Violet.WithAlpha(0.35f));
        return b.Build();
    }

    private static Sprite Floor()
    {
        var b = new SpriteBuilder("stage floor");
        b.Polygon(Palette.Soil, new(-9.5f, -2.7f), new(9.5f, -2.7f), new(9.5f, -5.1f), new(-9.5f, -5.1f));
        b.Rect(0, -2.72f, 19f, 0.14f, Palette.Soil.Shade(-0.35f));
        // Boards fan out towards the viewer: k = 5 runs from 5.5 at the back to 8 at the front.
        for (var k = -9; k <= 9; k++)
            b.Line(k * 1.1f, -2.8f, k * 1.6f, -5.1f, 0.05f, Palette.Soil.Shade(-0.2f));
        b.Rect(0, -3.6f, 19f, 0.04f, Palette.Soil.Shade(-0.15f));
        b.Rect(0, -4.4f, 19f, 0.04f, Palette.Soil.Shade(-0.15f));
        return b.Build();
    }

    private static Sprite Spot(Color tint)
    {
        var b = new SpriteBuilder("spotlight");
        b.Polygon(Palette.Paper.WithAlpha(0.1f), new(-0.5f, 5f), new(0.5f, 5f), new(2.2f, FloorY), new(-2.2f, FloorY));
        b.Ellipse(0, FloorY, 2.3f, 0.45f, tint.WithAlpha(0.45f));
        b.Ellipse(0, FloorY, 1.5f, 0.28f, Palette.Paper.WithAlpha(0.35f));
        return b.Build();
    }

    private static Sprite Curtains()
    {
        var b = new SpriteBuilder("curtains").WithOutline(Palette.Ink, 0.05f);
        var red = Palette.Coral.Shade(-0.25f);
        foreach (var side in new[] { -1f, 1f })
        {
            b.Polygon(red, new(side * 8.95f, 5.1f), new(side * 7.7f, 5.1f), new(side * 8.3f, -2.6f), new(side * 8.95f, -2.6f));
            b.NoOutline();
            b.Line(side * 8.2f, 4.9f, side * 8.55f, -2.5f, 0.09f, red.Shade(-0.25f));
            // Turns the outline back on after the fold, for the second curtain and then for the
            // top band.
            b.WithOutline(Palette.Ink, 0.05f);
        }
        b.Rect(0, 4.75f, 18f, 0.7f, red);
        b.NoOutline();
        // The band's lower edge is at 4.4, so half of each circle hangs below it as a scallop,
        // down to 3.98.
        for (var k = -8; k <= 8; k++)
            b.Circle(k * 1.05f, 4.4f, 0.42f, red);
        b.Rect(0, 4.9f, 18f, 0.3f, Palette.Gold);
        return b.Build();
    }

    private static Sprite Lights()
    {
        var b = new SpriteBuilder("string lights");
        var colours = new[] { Palette.Sun, Palette.Mint, Palette.Pink, Palette.Blue, Palette.Orange };
        for (var k = -7; k <= 7; k++)
        {
            var x = k * 1.1f;
            var y = 3.75f - 0.12f * MathF.Cos(k * 0.9f);
            b.Line(x - 0.55f, y + 0.05f, x + 0.55f, y + 0.05f, 0.03f, Palette.Ink);
            b.Circle(x, y - 0.08f, 0.13f, Palette.Ink);
            // Adding 7 keeps the index from going negative, as % keeps the sign in C#: k = -7
            // gives 0, and k = 0 gives 7 % 5 = 2, pink.
            b.Circle(x, y - 0.08f, 0.1f, colours[(k + 7) % colours.Length]);
        }
        return b.Build();
    }
}
