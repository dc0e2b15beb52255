using System.Numerics;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The parts of a kept picture that hold anything, as runs of square cells along each row of cells.
/// A software renderer pays for every pixel of a quad, clear or not: a picture shown only where it has
/// something (two clouds in a band of sky, a name plate at each end of a row) costs what it shows,
/// and where it is opaque it is laid without blending, which costs less again. Found once, when the
/// picture is made, by reading it back.
/// </summary>
internal sealed class PictureCells
{
    private const int Cell = 32;

    // In the picture's pixels, top row first as the canvas is: x, y, width, height, and whether every pixel is opaque.
    private readonly List<(int X, int Y, int W, int H, bool Opaque)> _runs = [];
    private readonly RowBands _opaqueRows = new();
    // The columns the opaque rows were found over.
    private int _left;
    private int _right;
    private bool _opaqueRuns;

    /// <summary>The largest rectangle of wholly opaque cells (picture pixels, top first; empty when there is none): what shows there hides all below it.</summary>
    public (int X0, int Y0, int X1, int Y1) OpaqueArea { get; private set; }

    /// <summary>Runs of whole rows (picture pixels, top first, bottom exclusive) every pixel of which is fully opaque: what shows there hides all below it.</summary>
    public RowBands OpaqueRows => _opaqueRows;

    /// <summary>The cells of the region (picture pixels, top row first) with any coverage.</summary>
    public static unsafe PictureCells Of(Texture2D texture, int left, int top, int width, int height)
    {
        var cells = new PictureCells();
        left = Math.Max(0, left);
        top = Math.Max(0, top);
        width = Math.Min(width, texture.Width - left);
        height = Math.Min(height, texture.Height - top);
        cells._left = left;
        cells._right = left + width;
        if (width <= 0 || height <= 0) return cells;
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            // Read back bottom row first, as the texture is kept.
            var pixels = (byte*)image.Data;
            for (var cy = top; cy < top + height; cy += Cell)
            {
                var ch = Math.Min(Cell, top + height - cy);
                var runStart = -1;
                var runKind = Coverage.None;
                // One step past the last cell, which ends the last run.
                for (var cx = left; cx < left + width + Cell; cx += Cell)
                {
                    var kind = cx < left + width ? Covered(pixels, texture.Width, texture.Height, cx, cy, Math.Min(Cell, left + width - cx), ch) : Coverage.None;
                    if (kind == runKind) continue;
                    if (runKind != Coverage.None) cells._runs.Add((runStart, cy, Math.Min(cx, left + width) - runStart, ch, runKind == Coverage.Opaque));
                    runStart = cx;
                    runKind = kind;
                }
            }
            cells._opaqueRuns = cells._runs.Exists(r => r.Opaque);
            cells.OpaqueArea = LargestOpaque(cells._runs, left, top, width, height);
            var opaqueFrom = -1;
            for (var row = top; row <= top + height; row++)
            {
                var opaque = row < top + height && Opaque(pixels, texture.Width, texture.Height, left, row, width);
                if (opaque && opaqueFrom < 0) opaqueFrom = row;
                if (!opaque && opaqueFrom >= 0)
                {
                    cells._opaqueRows.Add(opaqueFrom, row);
                    opaqueFrom = -1;
                }
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        return cells;
    }

    private enum Coverage { None, Some, Opaque }

    /// <summary>The largest rectangle the opaque runs make up together: for each run, how far its columns reach up through opaque runs above it.</summary>
    private static (int, int, int, int) LargestOpaque(List<(int X, int Y, int W, int H, bool Opaque)> runs, int left, int top, int width, int height)
    {
        var columns = (width + Cell - 1) / Cell;
        var rows = (height + Cell - 1) / Cell;
        var opaque = new bool[rows, columns];
        foreach (var (x, y, w, _, isOpaque) in runs)
            if (isOpaque)
                for (var c = (x - left) / Cell; c < (x - left + w + Cell - 1) / Cell; c++) opaque[(y - top) / Cell, c] = true;
        var best = (0, 0, 0, 0);
        var bestArea = 0L;
        var reach = new int[columns];
        for (var r = 0; r < rows; r++)
        {
            for (var c = 0; c < columns; c++) reach[c] = opaque[r, c] ? reach[c] + 1 : 0;
            var y1 = Math.Min(top + (r + 1) * Cell, top + height);
            for (var c0 = 0; c0 < columns; c0++)
            {
                var up = int.MaxValue;
                for (var c1 = c0; c1 < columns && reach[c1] > 0; c1++)
                {
                    up = Math.Min(up, reach[c1]);
                    var x0 = left + c0 * Cell;
                    var x1 = Math.Min(left + (c1 + 1) * Cell, left + width);
                    var y0 = top + (r + 1 - up) * Cell;
                    var area = (long)(x1 - x0) * (y1 - y0);
                    if (area <= bestArea) continue;
                    bestArea = area;
                    best = (x0, y0, x1, y1);
                }
            }
        }
        return best;
    }

    private static unsafe Coverage Covered(byte* pixels, int textureWidth, int textureHeight, int x, int y, int w, int h)
    {
        var any = false;
        var all = true;
        for (var row = y; row < y + h; row++)
        {
            var line = pixels + ((long)(textureHeight - 1 - row) * textureWidth + x) * 4 + 3;
            for (var i = 0; i < w; i++)
            {
                any |= line[i * 4] != 0;
                all &= line[i * 4] == 255;
            }
        }
        return all ? Coverage.Opaque : any ? Coverage.Some : Coverage.None;
    }

    private static unsafe bool Opaque(byte* pixels, int textureWidth, int textureHeight, int x, int row, int w)
    {
        var line = pixels + ((long)(textureHeight - 1 - row) * textureWidth + x) * 4 + 3;
        for (var i = 0; i < w; i++)
            if (line[i * 4] != 255) return false;
        return true;
    }

    /// <summary>
    /// Lays the picture's covered cells within columns [<paramref name="from"/>, <paramref name="to"/>)
    /// over the frame, premultiplied, with the picture's top left pixel at <paramref name="origin"/>
    /// (canvas units); inside the frame's 2D mode. Nothing is laid under the <paramref name="covers"/> that come later.
    /// </summary>
    public void Show(Texture2D texture, Vector2 origin, int scale, int from = 0, int to = int.MaxValue, LaterCovers? covers = null)
    {
        var x0 = Math.Max(_left, from);
        var x1 = Math.Min(_right, to);
        if (x1 <= x0) return;
        if (_opaqueRows.Count > 0 || _opaqueRuns)
        {
            // What is opaque hides what is below and needs no blending, which a software renderer pays for per pixel.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            for (var i = 0; i < _opaqueRows.Count; i++) Quad(texture, origin, scale, from, x0, x1, _opaqueRows[i].Top, _opaqueRows[i].Bottom, covers);
            ShowRuns(texture, origin, scale, from, to, true, covers);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        ShowRuns(texture, origin, scale, from, to, false, covers);
        Raylib.EndBlendMode();
    }

    /// <summary>The runs of opaque cells, or of the others, in the rows outside the opaque ones.</summary>
    private void ShowRuns(Texture2D texture, Vector2 origin, int scale, int from, int to, bool opaque, LaterCovers? covers)
    {
        for (var i = 0; i < _runs.Count; i++)
        {
            var (x, y, w, h, isOpaque) = _runs[i];
            var r0 = Math.Max(x, from);
            var r1 = Math.Min(x + w, to);
            if (isOpaque != opaque || r1 <= r0) continue;
            for (var row = _opaqueRows.ShownFrom(y, y + h); row < y + h; row = _opaqueRows.ShownFrom(row, y + h))
            {
                var end = _opaqueRows.ShownUntil(row, y + h);
                Quad(texture, origin, scale, from, r0, r1, row, end, covers);
                row = end;
            }
        }
    }

    /// <summary>The picture's pixels [x0, x1) by [y0, y1) where no later cover hides them.</summary>
    private static void Quad(Texture2D texture, Vector2 origin, int scale, int from, int x0, int x1, int y0, int y1, LaterCovers? covers)
    {
        if (covers is not { Any: true })
        {
            Quad(texture, origin, scale, from, x0, x1, y0, y1);
            return;
        }
        // The frame's pixel that the picture's column `from` and top row fall on.
        var dx = (int)MathF.Round(origin.X * scale) - from;
        var dy = (int)MathF.Round(origin.Y * scale);
        foreach (var (px0, py0, px1, py1) in covers.Uncovered(x0 + dx, y0 + dy, x1 + dx, y1 + dy))
            Quad(texture, origin, scale, from, px0 - dx, px1 - dx, py0 - dy, py1 - dy);
    }

    private static void Quad(Texture2D texture, Vector2 origin, int scale, int from, int x0, int x1, int y0, int y1)
    {
        var source = new Rectangle(x0, texture.Height - y1, x1 - x0, -(y1 - y0));
        var dest = new Rectangle(origin.X + (x0 - from) / (float)scale, origin.Y + y0 / (float)scale, (x1 - x0) / (float)scale, (y1 - y0) / (float)scale);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
    }
}
