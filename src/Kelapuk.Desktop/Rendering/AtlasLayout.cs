namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Places glyph bitmaps on shelves, tallest first, each with clear padding all round (text is drawn
/// with its padding, and smaller mipmap levels blur into it), and a small white block after them. Of
/// a few widths the one with the smallest area wins; the height is what the shelves take.
/// </summary>
internal sealed class AtlasLayout
{
    private static readonly int[] Widths = { 512, 1024, 2048 };

    private AtlasLayout(int width, int height, (int X, int Y)[] places, (int X, int Y) white)
    {
        Width = width;
        Height = height;
        Places = places;
        White = white;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Where each bitmap's top left corner goes, in the order given.</summary>
    public (int X, int Y)[] Places { get; }

    /// <summary>The white block's top left corner.</summary>
    public (int X, int Y) White { get; }

    public static AtlasLayout Pack((int W, int H)[] sizes, (int W, int H) white, int padding)
    {
        var all = sizes.Append(white).ToArray();
        var order = Enumerable.Range(0, all.Length).OrderByDescending(i => all[i].H).ThenByDescending(i => all[i].W).ToArray();
        var widest = all.Max(s => s.W) + 2 * padding;
        AtlasLayout? best = null;
        foreach (var width in Widths.Where(w => w >= widest).DefaultIfEmpty(widest))
        {
            var layout = OnShelves(all, order, width, padding);
            if (best == null || (long)layout.Width * layout.Height < (long)best.Width * best.Height) best = layout;
        }
        return best!;
    }

    private static AtlasLayout OnShelves((int W, int H)[] all, int[] order, int width, int padding)
    {
        var places = new (int X, int Y)[all.Length];
        int x = 0, shelfTop = 0, shelfHeight = 0;
        foreach (var i in order)
        {
            var (w, h) = (all[i].W + 2 * padding, all[i].H + 2 * padding);
            if (x + w > width)
            {
                shelfTop += shelfHeight;
                x = 0;
                shelfHeight = 0;
            }
            places[i] = (x + padding, shelfTop + padding);
            x += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        return new AtlasLayout(width, shelfTop + shelfHeight, places[..^1], places[^1]);
    }
}
