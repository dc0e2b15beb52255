using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The game font's glyphs and atlas, made on the CPU off the main thread while the window opens: the
/// glyphs rasterised, packed, a white block put in a corner for shapes, and every mipmap level built.
/// Only the upload to the GPU waits for the window.
/// </summary>
internal sealed unsafe class FontAtlas
{
    public const int Padding = 4;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, int count, int size, Image image)
    {
        Glyphs = glyphs;
        Recs = recs;
        Count = count;
        Size = size;
        Image = image;
    }

    public GlyphInfo* Glyphs { get; }
    public Rectangle* Recs { get; }
    public int Count { get; }
    public int Size { get; }
    public Image Image { get; }

    /// <summary>The centre of the 3×3 white block in the atlas's bottom right corner.</summary>
    public (int X, int Y) WhiteTexel => (Image.Width - 2, Image.Height - 2);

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
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        if (image.Data == null || image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            Raylib.UnloadImage(image);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return null;
        }
        PaintWhiteCorner(image);
        return new FontAtlas(glyphs, recs, codepoints.Length, size, WithMipmaps(image));
    }

    /// <summary>Uploads the atlas and hands the font to Raylib, which owns it from then on.</summary>
    public Font Upload()
    {
        var texture = Raylib.LoadTextureFromImage(Image);
        Raylib.UnloadImage(Image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return new Font { BaseSize = Size, GlyphCount = Count, GlyphPadding = Padding, Texture = texture, Recs = Recs, Glyphs = Glyphs };
    }

    private static void PaintWhiteCorner(Image image)
    {
        var pixels = (byte*)image.Data;
        for (var y = image.Height - 3; y < image.Height; y++)
            for (var x = image.Width - 3; x < image.Width; x++)
            {
                pixels[(y * image.Width + x) * 2] = 255;
                pixels[(y * image.Width + x) * 2 + 1] = 255;
            }
    }

    /// <summary>Appends every smaller level, each pixel the rounded mean of the four below it, as the GPU would.</summary>
    private static Image WithMipmaps(Image image)
    {
        const int bytes = 2;
        int levels = 1, total = image.Width * image.Height * bytes;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1; levels++)
        {
            w = Math.Max(1, w / 2);
            h = Math.Max(1, h / 2);
            total += w * h * bytes;
        }
        var data = (byte*)Raylib.MemAlloc((uint)total); // Raylib frees it with the image
        var level0 = image.Width * image.Height * bytes;
        Buffer.MemoryCopy(image.Data, data, total, level0);
        var src = data;
        var dst = data + level0;
        for (int w = image.Width, h = image.Height; w > 1 || h > 1;)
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
                    for (var c = 0; c < bytes; c++)
                    {
                        var sum = src[(y0 + x0) * bytes + c] + src[(y0 + x1) * bytes + c] + src[(y1 + x0) * bytes + c] + src[(y1 + x1) * bytes + c];
                        dst[(y * nw + x) * bytes + c] = (byte)((sum + 2) / 4);
                    }
                }
            }
            src = dst;
            dst += nw * nh * bytes;
            w = nw;
            h = nh;
        }
        Raylib.UnloadImage(image);
        return new Image { Data = data, Width = image.Width, Height = image.Height, Mipmaps = levels, Format = image.Format };
    }
}
