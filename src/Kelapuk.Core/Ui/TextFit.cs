namespace Kelapuk.Core;

/// <summary>
/// Sizes for text drawn inside a sprite (a banner's title), where no font is at hand to measure: the
/// widest a character of the game's bold font is drawn, as a fraction of its size, with room to spare.
/// Labels and buttons need none of this: the host measures them in the real font.
/// </summary>
public static class TextFit
{
    public const float CharWidth = 0.64f;

    /// <summary>The given size, or smaller so the text's longest line fits <paramref name="maxWidth"/>.</summary>
    public static float Size(string text, float size, float maxWidth)
    {
        var longest = 0;
        var run = 0;
        foreach (var c in text)
        {
            run = c == '\n' ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }
        return longest == 0 ? size : MathF.Min(size, maxWidth / (longest * CharWidth));
    }
}
