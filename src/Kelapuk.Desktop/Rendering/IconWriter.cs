using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Draws the program's icon off screen with the game's own shape drawer and writes it as PNG files in
/// the sizes desktops look for, laid out as an icon theme's folders (<c>16x16/apps/kelapuk.png</c>, ...),
/// so that installing them is one copy. It needs a window for the graphics context, a hidden one.
/// </summary>
internal static class IconWriter
{
    public const string Name = "kelapuk";
    public static readonly int[] Sizes = [16, 22, 24, 32, 48, 64, 128, 256];

    // Drawn once, large, and scaled down to each size, which keeps the edges smooth at every one.
    private const int Drawn = 1024;

    public static int Write(string folder, Sprite icon, float iconSize)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Kelapuk icon");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("kelapuk: the window could not be opened (is the display working?).");
            return 1;
        }
        try
        {
            var picture = Render(icon, iconSize);
            try
            {
                foreach (var size in Sizes)
                {
                    var path = Path.Combine(Path.GetFullPath(folder), $"{size}x{size}", "apps", Name + ".png");
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    var image = Raylib.ImageCopy(picture);
                    Raylib.ImageResize(ref image, size, size);
                    var ok = Raylib.ExportImage(image, path);
                    Raylib.UnloadImage(image);
                    if (!ok) throw new IOException($"the icon could not be written to {path}");
                    Console.WriteLine($"Icon saved to {path}");
                }
            }
            finally
            {
                Raylib.UnloadImage(picture);
            }
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"kelapuk: {e.Message}");
            return 1;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The icon on a clear background, right way up, with true coverage in its alpha.</summary>
    private static Image Render(Sprite icon, float iconSize)
    {
        using var text = new TextDrawer(Task.FromResult<(string, FontAtlas)?>(null));
        var shapes = new ShapeDrawer(text) { PixelScale = Drawn / iconSize };
        var target = CanvasTarget.ColourOnly(Drawn, Drawn);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Raylib.BeginMode2D(new Camera2D { Zoom = Drawn / iconSize });
        // Blended as premultiplied colour over a clear start, so coverage adds up in alpha: edges over
        // the background stay see-through instead of taking the square of their alpha.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        // Placed by its middle: shapes wholly off the canvas's top left are skipped by the drawer.
        shapes.DrawSprite(icon, new Xform(new Vector2(iconSize / 2, iconSize / 2), 1, 1, 0, false), Engine.Color.White);
        Raylib.EndBlendMode();
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        Raylib.ImageFlipVertical(ref image);
        Unpremultiply(image);
        return image;
    }

    /// <summary>PNG keeps colour apart from alpha; the drawing left it multiplied by alpha.</summary>
    private static unsafe void Unpremultiply(Image image)
    {
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 4);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var a = pixels[i + 3];
            if (a is 0 or 255) continue;
            for (var c = 0; c < 3; c++) pixels[i + c] = (byte)Math.Min(255, (pixels[i + c] * 255 + a / 2) / a);
        }
    }
}
