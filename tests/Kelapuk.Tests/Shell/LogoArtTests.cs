/*
 * Draws the logo into a SpriteBuilder and reads the letters' heights back from the built shapes,
 * so the hop can be checked without rendering. Text in the ink and shadow colours is filtered out,
 * which leaves one face per letter in drawing order.
 */
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Look;
using Kelapuk.Shell.Art;

namespace Kelapuk.Tests.Shell;

public sealed class LogoArtTests
{
    /// <summary>The heights of the letters' coloured faces, one per letter.</summary>
    private static float[] FaceHeights(int phase)
    {
        var b = new SpriteBuilder("logo");
        LogoArt.Draw(Pen.Interface(b, default), 100, phase);
        return b.Build().Shapes
            .Where(s => s.Kind == ShapeKind.Text && s.Fill != Palette.Ink && s.Fill != Palette.Shadow)
            .Select(s => s.A.Y).ToArray();
    }

    [Fact]
    public void A_negative_phase_keeps_every_letter_on_the_line()
    {
        var still = FaceHeights(-1);
        Assert.Equal(7, still.Length);
        Assert.All(still, y => Assert.Equal(0f, y));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(6, 6, 0)]
    public void A_phase_lifts_its_letter_most_and_the_next_a_little(int phase, int high, int low)
    {
        // Up is negative. Phase 6 lifts the last of the seven letters and wraps round to letter 0
        // for the small lift; the other five stay at 0.
        var y = FaceHeights(phase);
        Assert.Equal(-8f, y[high], 3);
        Assert.Equal(-3f, y[low], 3);
        Assert.Equal(5, y.Count(v => v == 0f));
    }
}
