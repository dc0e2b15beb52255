using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

/// <summary>
/// A picture laid before a panel is cut around what the panel covers opaquely. A pixel left out that
/// the panel does not cover is a hole; a pixel laid twice is blended twice; a cover that comes earlier
/// in the frame hides nothing drawn after it.
/// </summary>
public class LaterCoversTests
{
    private const int Size = 40;

    public static TheoryData<string, (int, int, int, int, int)[]> Covers => new()
    {
        { "none", [] },
        { "one inside", [(5, 10, 10, 20, 25)] },
        { "one over an edge", [(5, -5, 30, 15, 50)] },
        { "one over everything", [(5, -1, -1, 50, 50)] },
        { "two overlapping", [(5, 5, 5, 25, 25), (6, 15, 15, 35, 35)] },
        { "one earlier, which hides nothing", [(1, 0, 0, 30, 30), (5, 30, 0, 40, 10)] },
        { "one at the order drawn, which hides nothing", [(3, 0, 0, 20, 20)] },
        { "empty", [(5, 10, 10, 10, 30)] },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void The_pieces_laid_are_exactly_the_pixels_no_later_cover_hides(string name, (int, int, int, int, int)[] covers)
    {
        const int drawing = 3;
        var later = new LaterCovers();
        foreach (var (order, x0, y0, x1, y1) in covers) later.Add(order, x0, y0, x1, y1);
        later.Drawing(drawing);

        var laid = new int[Size, Size];
        foreach (var (x0, y0, x1, y1) in later.Uncovered(0, 0, Size, Size))
            for (var y = y0; y < y1; y++)
                for (var x = x0; x < x1; x++) laid[x, y]++;

        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var hidden = covers.Any(c => c.Item1 > drawing && c.Item2 <= x && x < c.Item4 && c.Item3 <= y && y < c.Item5);
                Assert.True(laid[x, y] == (hidden ? 0 : 1), $"{name}: ({x}, {y}) laid {laid[x, y]} times");
            }
    }
}
