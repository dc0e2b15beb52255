/*
 * Builds the two looks of a hand button as animation clips. States asks Button for each picture:
 * the selected clip has two frames whose pointer height differs, so the pointer bobs, while the
 * idle clip is a single still. Button draws from its arguments alone and keeps no state, so each
 * call gives a new sprite.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>The hand buttons: a palm and the hand's name, bright with a pointer when selected, pale when idle.</summary>
public static class HandButtonArt
{
    public static AnimationClip[] States(string selectedState, string idleState, string label) => new[]
    {
        new AnimationClip(selectedState, new[] { Button(selectedState, label, true, 0f), Button(selectedState + ".b", label, true, 0.06f) }, 0.35f),
        AnimationClip.Still(idleState, Button(idleState, label, false, 0f)),
    };

    private static Sprite Button(string name, string label, bool selected, float bob)
    {
        var fill = selected ? Palette.Sun : Color.Hex("#e6eef7");
        var ink = selected ? Palette.Ink : Palette.InkSoft;
        var palm = selected ? Palette.Skin : Color.Hex("#c9d3df");
        var b = new SpriteBuilder(name).WithOutline(Palette.Ink, selected ? 0.07f : 0.045f)
            .Rect(0f, 0f, 1.5f, 1.2f, fill, 0.26f);
        // The palm comes after the fingers, since its top edge at 0.32 covers their lower ends at
        // 0.28.
        b.WithOutline(ink, 0.035f)
            .Line(-0.2f, 0.28f, -0.2f, 0.46f, 0.1f, palm)
            .Line(-0.07f, 0.28f, -0.07f, 0.52f, 0.1f, palm)
            .Line(0.06f, 0.28f, 0.06f, 0.5f, 0.1f, palm)
            .Line(0.19f, 0.28f, 0.19f, 0.43f, 0.1f, palm)
            .Line(-0.24f, 0.14f, -0.36f, 0.3f, 0.1f, palm)
            .Rect(0f, 0.17f, 0.48f, 0.3f, palm, 0.1f)
            .NoOutline()
            .Text(0f, -0.33f, label, 0.36f, ink);
        if (selected)
        {
            // The button ends at -0.6, so the pointer hangs clear below it: its tip is at -0.96,
            // or -1.02 with the 0.06 bob.
            var y = -0.72f - bob;
            b.WithOutline(Palette.Ink, 0.04f)
                .Triangle(new Vector2(-0.2f, y), new Vector2(0.2f, y), new Vector2(0f, y - 0.24f), Palette.Coral)
                .NoOutline()
                .Circle(0.6f, 0.45f, 0.05f, Color.White)
                .Circle(-0.58f, -0.42f, 0.04f, Color.White);
        }
        return b.Build();
    }
}
