/*
 * Covers text formatting in labels, shrinking a label to its width limit, and wrapping a notice
 * into lines. The first two work on a bare TextLabel with no game running; wrapping gets its
 * measure as a function, so no font is needed.
 */
using Kelapuk.Engine;

namespace Kelapuk.Engine.Tests;

public class TextLabelTests
{
    [Fact]
    public void Formatted_text_reads_back_and_an_unchanged_text_keeps_its_string()
    {
        var label = new TextLabel { Text = "CLICK" };
        label.SetText($"{1}h {2:00}m {5:00}s");
        var first = label.Text;
        Assert.Equal("1h 02m 05s", first);

        label.SetText($"{1}h {2:00}m {5:00}s");
        // Compares references: setting equal content again must keep the existing string, not
        // build another.
        Assert.Same(first, label.Text);

        label.Text = "ready";
        label.SetText($"{"ready"}");
        Assert.Equal("ready", label.Text);
        label.SetText($"{-7}");
        Assert.Equal("-7", label.Text);
    }

    /// <summary>
    /// Width is size × characters × CharWidth. Three characters at 40 fill the 120 exactly and
    /// stay; four need 120 / 4 = 30, and eleven, minus sign included, 120 / 11 = 10.909.
    /// </summary>
    [Theory]
    [InlineData("7", 40f)]
    [InlineData("999", 40f)]
    [InlineData("9999", 30f)]
    [InlineData("2147483647", 12f)]
    [InlineData("-2147483648", 10.909091f)]
    public void A_label_with_a_width_limit_is_drawn_smaller_rather_than_wider(string text, float size)
    {
        var label = new TextLabel { Size = 40f, MaxWidth = 120f, CharWidth = 1f };
        label.Text = text;
        Assert.Equal(size, label.Size, 3);
        Assert.True(label.Size * text.Length * label.CharWidth <= label.MaxWidth + 0.001f);
    }

    /// <summary>
    /// Lines hold ten characters: "three four" just fits. The 27-character path is cut after each
    /// ten, and "end" would make "th/name" eleven long, so it starts a new line.
    /// </summary>
    public static TheoryData<string, string[]> WrappedTexts => new()
    {
        { "short", ["short"] },
        { "one two three four five", ["one two", "three four", "five"] },
        { "a /very/long/folder/path/name end", ["a", "/very/long", "/folder/pa", "th/name", "end"] },
        { "first line\nsecond", ["first line", "second"] },
    };

    [Theory]
    [MemberData(nameof(WrappedTexts))]
    public void A_notice_is_wrapped_at_spaces_to_the_width_and_keeps_every_word(string text, string[] lines)
    {
        // Ten units per character and a width of ten characters.
        var wrapped = TextWrap.Wrap(text, s => s.Length * 10f, 100f);
        Assert.Equal(lines, wrapped.Split('\n'));
    }
}
