/*
 * Checks AtlasLayout.Pack, which gives each bitmap and a small white block a place in one shared
 * texture. Seeded random sizes and hand-picked extremes go in, and the returned places are widened
 * by the padding into cells, which must stay inside the atlas and apart from each other. A last
 * test sets a floor on how much of the area is used.
 */
using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

public class AtlasLayoutTests
{
    private const int Padding = 4;

    /// <summary>Glyph-like sizes: a font's worth of bitmaps from thin marks to full-height letters, and some blanks.</summary>
    private static (int W, int H)[] FontLike(int count, int seed)
    {
        // A fixed seed repeats the same sizes in each run, so a failing set can be reproduced.
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(i => i % 17 == 0 ? (random.Next(20, 40), 112) : (random.Next(4, 72), random.Next(8, 120))).ToArray();
    }

    public static TheoryData<string, (int W, int H)[]> Sets => new()
    {
        { "a font", FontLike(205, 1) },
        { "another font", FontLike(205, 2) },
        { "all alike", Enumerable.Repeat((60, 112), 150).ToArray() },
        { "one glyph", new[] { (50, 90) } },
        { "empty bitmaps", new[] { (0, 0), (0, 0), (30, 112) } },
        { "wider than every width tried", new[] { (3000, 40), (20, 20) } },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_bitmap_and_the_white_block_get_their_own_padded_cell_inside_the_atlas(string name, (int W, int H)[] sizes)
    {
        var layout = AtlasLayout.Pack(sizes, (3, 3), Padding);

        // Places follows the order of the sizes, so index i pairs a bitmap with its place; the
        // white block comes last.
        var cells = sizes.Select((s, i) => Cell(layout.Places[i], s)).Append(Cell(layout.White, (3, 3))).ToArray();
        foreach (var (x, y, w, h) in cells)
            Assert.True(x >= 0 && y >= 0 && x + w <= layout.Width && y + h <= layout.Height, $"{name}: a cell at {x},{y} of {w}x{h} leaves the {layout.Width}x{layout.Height} atlas");
        for (var i = 0; i < cells.Length; i++)
            for (var j = i + 1; j < cells.Length; j++)
                Assert.False(Overlap(cells[i], cells[j]), $"{name}: cells {i} and {j} overlap");
    }

    [Fact]
    public void A_font_fills_most_of_its_atlas()
    {
        var sizes = FontLike(205, 3);
        var layout = AtlasLayout.Pack(sizes, (3, 3), Padding);

        var used = sizes.Sum(s => (long)(s.W + 2 * Padding) * (s.H + 2 * Padding));
        Assert.True(used >= 0.8 * layout.Width * layout.Height, $"{used} of {layout.Width * layout.Height} texels used");
    }

    /// <summary>
    /// A place is the bitmap's own corner, inside its padding: a 60x112 bitmap at 4,4 gives the
    /// cell 0,0 of 68x120.
    /// </summary>
    private static (int X, int Y, int W, int H) Cell((int X, int Y) place, (int W, int H) size) =>
        (place.X - Padding, place.Y - Padding, size.W + 2 * Padding, size.H + 2 * Padding);

    /// <summary>
    /// Strict comparisons let cells touch: one ending at x 68 does not overlap one starting there.
    /// </summary>
    private static bool Overlap((int X, int Y, int W, int H) a, (int X, int Y, int W, int H) b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
