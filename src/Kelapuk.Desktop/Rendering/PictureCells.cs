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
    /// (canvas units); inside the frame's 2D mode.
    /// </summary>
    public void Show(Texture2D texture, Vector2 origin, int scale, int from = 0, int to = int.MaxValue)
    {
        var x0 = Math.Max(_left, from);
        var x1 = Math.Min(_right, to);
        if (x1 <= x0) return;
        if (_opaqueRows.Count > 0 || _opaqueRuns)
        {
            // What is opaque hides what is below and needs no blending, which a software renderer pays for per pixel.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            for (var i = 0; i < _opaqueRows.Count; i++) Quad(texture, origin, scale, from, x0, x1, _opaqueRows[i].Top, _opaqueRows[i].Bottom);
            ShowRuns(texture, origin, scale, from, to, opaque: true);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        ShowRuns(texture, origin, scale, from, to, opaque: false);
        Raylib.EndBlendMode();
    }

    /// <summary>The runs of opaque cells, or of the others, in the rows outside the opaque ones.</summary>
    private void ShowRuns(Texture2D texture, Vector2 origin, int scale, int from, int to, bool opaque)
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
                Quad(texture, origin, scale, from, r0, r1, row, end);
                row = end;
            }
        }
    }

    private static void Quad(Texture2D texture, Vector2 origin, int scale, int from, int x0, int x1, int y0, int y1)
    {
        var source = new Rectangle(x0, texture.Height - y1, x1 - x0, -(y1 - y0));
        var dest = new Rectangle(origin.X + (x0 - from) / (float)scale, origin.Y + y0 / (float)scale, (x1 - x0) / (float)scale, (y1 - y0) / (float)scale);
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
    }
}
