using Kelapuk.Desktop.Rendering;

namespace Kelapuk.Tests.Host;

/// <summary>
/// What lies under opaque rows is drawn only between them. A row drawn under a band costs pixels; a
/// row left out that no band covers is a hole in the picture. Walked from the top, the runs between
/// the bands must be exactly the rows in no band, and the last run must end where the bottom's bands start.
/// </summary>
public class RowBandsTests
{
    private const int Height = 40;

    public static TheoryData<string, (int, int)[]> Bands => new()
    {
        { "none", [] },
        { "one in the middle", [(10, 20)] },
        { "from the top and to the bottom", [(0, 5), (30, Height)] },
        { "touching", [(5, 10), (10, 15)] },
        { "overlapping, given out of order", [(12, 25), (5, 15)] },
        { "one inside another", [(5, 30), (10, 12)] },
        { "a chain reaching the bottom from below its top", [(36, Height), (20, 37), (25, 30)] },
        { "everything", [(0, 25), (20, Height)] },
        { "past the rows walked", [(-5, 3), (38, 60)] },
        { "empty bands, which hide nothing", [(10, 10), (20, 15)] },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_runs_between_the_bands_are_exactly_the_rows_no_band_hides(string name, (int, int)[] given)
    {
        var bands = new RowBands();
        foreach (var (top, bottom) in given) bands.Add(top, bottom);
        var hidden = Enumerable.Range(0, Height).Select(row => given.Any(b => b.Item1 <= row && row < b.Item2)).ToArray();

        var drawn = new bool[Height];
        for (var row = bands.ShownFrom(0, Height); row < Height; row = bands.ShownFrom(row, Height))
        {
            var end = bands.ShownUntil(row, Height);
            Assert.True(end > row, $"{name}: an empty run at row {row}");
            for (var r = row; r < end; r++) drawn[r] = true;
            row = end;
        }
        Assert.Equal(hidden.Select(h => !h), drawn);

        var lastShown = Array.FindLastIndex(hidden, h => !h);
        Assert.Equal(lastShown + 1, bands.ShownBefore(Height));
    }

    [Fact]
    public void Bands_added_from_a_picture_move_with_where_it_is_drawn()
    {
        var picture = new RowBands();
        picture.Add(0, 8);
        picture.Add(20, 30);
        var frame = new RowBands();
        frame.AddShifted(picture, 100);
        Assert.Equal([(100, 108), (120, 130)], Enumerable.Range(0, frame.Count).Select(i => frame[i]));
    }
}
