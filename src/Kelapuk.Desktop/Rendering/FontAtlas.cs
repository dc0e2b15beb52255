using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The game font's glyphs and atlas, made on the CPU off the main thread while the window opens: the
/// glyphs rasterised and packed, a white block put among them for shapes, and every mipmap level built.
/// Only the upload to the GPU waits for the window.
/// </summary>
/// <remarks>
/// The atlas keeps coverage alone, one byte a texel, and the texture reads it as white with that alpha:
/// half of what a grey-and-alpha atlas takes, in memory and in the software renderer's copy of it.
/// </remarks>
internal sealed unsafe class FontAtlas
{
    public const int Padding = 4;
    private const int WhiteBlock = 3;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, int size, AtlasLayout layout, byte* pixels, int levels)
    {
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Size = size;
        Width = layout.Width;
        Height = layout.Height;
        WhiteTexel = (layout.White.X + WhiteBlock / 2, layout.White.Y + WhiteBlock / 2);
        _pixels = pixels;
        _levels = levels;
    }

    private byte* _pixels;
    private readonly int _levels;

    public GlyphInfo* Glyphs { get; }
    public Rectangle* Recs { get; }
    public int Count { get; }
    public int Size { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The centre of the white block.</summary>
    public (int X, int Y) WhiteTexel { get; }

    /// <summary>Builds the atlas for the font file, or null when the file cannot be read as a font.</summary>
    public static FontAtlas? Build(string path, int size, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codepoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) return null;

        var count = codepoints.Length;
        var sizes = new (int W, int H)[count];
        for (var i = 0; i < count; i++)
        {
            if (glyphs[i].Image.Format != PixelFormat.UncompressedGrayscale && glyphs[i].Image.Data != null)
                Raylib.ImageFormat(ref glyphs[i].Image, PixelFormat.UncompressedGrayscale);
            sizes[i] = (glyphs[i].Image.Width, glyphs[i].Image.Height);
        }
        var layout = AtlasLayout.Pack(sizes, (WhiteBlock, WhiteBlock), Padding);

        var levels = MipLevels(layout.Width, layout.Height, out var total);
        var pixels = (byte*)Raylib.MemAlloc((uint)total); // zeroed: the space between glyphs is clear
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle))); // the font frees it
        for (var i = 0; i < count; i++)
        {
            var (x, y) = layout.Places[i];
            var image = glyphs[i].Image;
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            var source = (byte*)image.Data;
            if (source != null)
                for (var row = 0; row < image.Height; row++)
                    Buffer.MemoryCopy(source + row * image.Width, pixels + (y + row) * layout.Width + x, image.Width, image.Width);
            // Text is drawn from the atlas alone; the glyph's own bitmap is not needed again.
            Raylib.UnloadImage(image);
            glyphs[i].Image = default;
        }
        for (var y = 0; y < WhiteBlock; y++)
            for (var x = 0; x < WhiteBlock; x++)
                pixels[(layout.White.Y + y) * layout.Width + layout.White.X + x] = 255;
        BuildMipmaps(pixels, layout.Width, layout.Height);
        return new FontAtlas(glyphs, recs, count, size, layout, pixels, levels);
    }

    /// <summary>
    /// Uploads the atlas and hands the font to Raylib, which owns it from then on; null (and the glyphs
    /// let go) when the driver cannot read the atlas as alpha.
    /// </summary>
    public Font? Upload()
    {
        var id = Rlgl.LoadTexture(_pixels, Width, Height, PixelFormat.UncompressedGrayscale, _levels);
        Raylib.MemFree(_pixels);
        _pixels = null;
        if (id == 0 || !GlExports.SwizzleWhiteWithAlpha(id))
        {
            if (id != 0) Rlgl.UnloadTexture(id);
            Raylib.UnloadFontData(Glyphs, Count);
            Raylib.MemFree(Recs);
            return null;
        }
        var texture = new Texture2D { Id = id, Width = Width, Height = Height, Mipmaps = _levels, Format = PixelFormat.UncompressedGrayscale };
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = Size, GlyphCount = Count, GlyphPadding = Padding, Texture = texture, Recs = Recs, Glyphs = Glyphs };
    }

    /// <summary>Lets go of an atlas that is not to be uploaded.</summary>
    public void Discard()
    {
        if (_pixels == null) return;
        Raylib.MemFree(_pixels);
        _pixels = null;
        Raylib.UnloadFontData(Glyphs, Count);
        Raylib.MemFree(Recs);
    }

    /// <summary>The count of mipmap levels down to 1×1, as the GPU sizes them, and the bytes of all of them.</summary>
    private static int MipLevels(int width, int height, out int total)
    {
        var levels = 1;
        total = width * height;
        for (int w = width, h = height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h;
        }
        return levels;
    }

    /// <summary>Fills every level after the first, each texel the rounded mean of the four below it, as the GPU would.</summary>
    private static void BuildMipmaps(byte* data, int width, int height)
    {
        var src = data;
        var dst = data + width * height;
        for (int w = width, h = height; w > 1 || h > 1;)
        {
            var nw = Math.Max(1, w / 2);
            var nh = Math.Max(1, h / 2);
            for (var y = 0; y < nh; y++)
            {
                var y0 = Math.Min(2 * y, h - 1) * w;
                var y1 = Math.Min(2 * y + 1, h - 1) * w;
                for (var x = 0; x < nw; x++)
                {
                    var x0 = Math.Min(2 * x, w - 1);
                    var x1 = Math.Min(2 * x + 1, w - 1);
                    var sum = src[y0 + x0] + src[y0 + x1] + src[y1 + x0] + src[y1 + x1];
                    dst[y * nw + x] = (byte)((sum + 2) / 4);
                }
            }
            src = dst;
            dst += nw * nh;
            w = nw;
            h = nh;
        }
    }
}
