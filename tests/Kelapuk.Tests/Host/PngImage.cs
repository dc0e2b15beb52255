/*
 * Decodes a PNG into one flat array of channel bytes that the pixel readers index directly. Load
 * walks the file's chunks, takes the size and channel count from the header, joins the compressed
 * data and inflates it. Unfilter then turns the rows back into plain values before the constructor
 * stores them.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Kelapuk.Tests.Host;

/// <summary>Reads the 8-bit RGB or RGBA PNG files the program writes, enough to look at their pixels.</summary>
internal sealed class PngImage
{
    /// <summary>
    /// Rows run from the top with no filter bytes between them. At width 10 with 3 channels, pixel
    /// (2, 1) starts at byte 36.
    /// </summary>
    private readonly byte[] _pixels;
    private readonly int _channels;

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        _channels = channels;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var i = (y * Width + x) * _channels;
        return (_pixels[i], _pixels[i + 1], _pixels[i + 2]);
    }

    /// <summary>The pixel's alpha; 255 in a file without one.</summary>
    public byte Alpha(int x, int y) => _channels == 4 ? _pixels[(y * Width + x) * 4 + 3] : (byte)255;

    /// <summary>
    /// Samples every second pixel of every second row and ignores alpha, so a colour found only on
    /// odd rows or columns is not counted.
    /// </summary>
    public int DistinctColours()
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < Height; y += 2)
            for (var x = 0; x < Width; x += 2)
            {
                var (r, g, b) = Pixel(x, y);
                seen.Add(r << 16 | g << 8 | b);
            }
        return seen.Count;
    }

    public static PngImage Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // 33 bytes hold the 8-byte signature and a whole 25-byte header chunk.
        if (bytes.Length < 33 || !bytes.AsSpan(1, 3).SequenceEqual("PNG"u8)) throw new InvalidDataException("not a PNG");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        for (var at = 8; at + 8 <= bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                if (data[8] != 8) throw new InvalidDataException("only 8-bit images are read");
                channels = data[9] switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException("only RGB and RGBA are read") };
            }
            else if (type == "IDAT") idat.Write(data);
            // Besides its data, a chunk has 4 bytes each of length, type and checksum; the
            // checksum is stepped over.
            at += 12 + length;
        }
        // One compressed stream may be split over several IDAT chunks, so it is inflated only once
        // they are joined. Writing left the position at the end, hence the rewind.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    /// <summary>
    /// Each raw row is a filter byte followed by stride data bytes.
    /// </summary>
    private static byte[] Unfilter(byte[] raw, int width, int height, int bpp)
    {
        var stride = width * bpp;
        var output = new byte[stride * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var cur = raw[y * (stride + 1) + 1 + x];
                // The neighbours to the left, above and above left come from bytes already
                // decoded, so rows must go downwards and bytes rightwards. Outside the image they
                // count as 0.
                var a = x >= bpp ? (int)output[y * stride + x - bpp] : 0;
                var b = y > 0 ? (int)output[(y - 1) * stride + x] : 0;
                var c = x >= bpp && y > 0 ? (int)output[(y - 1) * stride + x - bpp] : 0;
                // The sum wraps at 256: 250 + 10 gives 4.
                output[y * stride + x] = (byte)(cur + filter switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    4 => Paeth(a, b, c),
                    _ => 0,
                });
            }
        }
        return output;
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. For 10, 20 and 12 the
    /// estimate is 18, so 20 is returned.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
