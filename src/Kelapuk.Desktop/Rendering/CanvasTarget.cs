using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// The off-screen canvas the scene is drawn on, at <see cref="Scale"/> times its size (2 gives smooth
/// edges without multisampling) and then scaled into the window. Colour only: a 2D game has no use for
/// a depth buffer, which at twice the size would be another 14 MiB to clear and keep. Its texture is
/// made when it is first drawn on: frames drawn straight on a window of its size never need it.
/// </summary>
internal sealed class CanvasTarget(int scale) : IFrameTarget, IDisposable
{
    private RenderTexture2D _target;

    public int Scale { get; } = scale;

    /// <summary>Its size in pixels.</summary>
    public int Width => (int)Canvas.Width * Scale;
    public int Height => (int)Canvas.Height * Scale;

    /// <summary>Whether it has been drawn on, so that it holds a frame.</summary>
    public bool Made => _target.Id != 0;

    /// <summary>The texture drawn into, for effects that keep a copy of the last frame; made on first use, outside any render target.</summary>
    public RenderTexture2D Target
    {
        get
        {
            if (_target.Id == 0) _target = ColourOnly(Width, Height, TextureFilter.Bilinear);
            return _target;
        }
    }

    public void Begin()
    {
        Raylib.BeginTextureMode(Target);
        Raylib.BeginMode2D(new Camera2D { Zoom = Scale });
    }

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Ends what Begin on this canvas began.")]
    public void End()
    {
        Raylib.EndMode2D();
        Raylib.EndTextureMode();
    }

    /// <summary>Draws the canvas into the window's letterbox; call between BeginDrawing and EndDrawing.</summary>
    public void Present(Letterbox box)
    {
        var dest = new Rectangle(box.Offset.X, box.Offset.Y, Canvas.Width * box.Scale, Canvas.Height * box.Scale);
        CopyOpaque(Target.Texture, dest);
    }

    /// <summary>Saves the canvas right way up, at its own size or, when the window shows it larger, at that size.</summary>
    public void SaveScreenshot(string path, Letterbox box)
    {
        var scale = MathF.Max(1, box.Scale);
        var width = (int)MathF.Round(Canvas.Width * scale);
        var height = (int)MathF.Round(Canvas.Height * scale);
        var small = ColourOnly(width, height);
        Raylib.BeginTextureMode(small);
        CopyOpaque(Target.Texture, new Rectangle(0, 0, width, height));
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(small.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.UnloadRenderTexture(small);
        Export(image, path);
    }

    /// <summary>Saves what was drawn straight to the window in this frame; call before EndDrawing.</summary>
    public static void SaveWindowScreenshot(string path) => Export(Raylib.LoadImageFromScreen(), path);

    private static void Export(Image image, string path)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var full = Path.GetFullPath(path); // its folder and name were checked with the other options
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (!ok) throw new IOException($"the screenshot could not be written to {full}");
        Console.WriteLine($"Screenshot saved to {full}");
    }

    public void Dispose()
    {
        if (_target.Id != 0) Raylib.UnloadRenderTexture(_target);
        _target = default;
    }

    /// <summary>
    /// Blending leaves the canvas's alpha below 1 where translucent shapes were drawn; its colours are
    /// already final, so it is copied without blending.
    /// </summary>
    internal static void CopyOpaque(Texture2D texture, Rectangle dest) =>
        CopyOpaque(texture, new Rectangle(0, 0, texture.Width, texture.Height), dest);

    /// <summary>The rows of the texture in <paramref name="part"/> (its pixels, top first) copied over <paramref name="dest"/>.</summary>
    internal static void CopyOpaque(Texture2D texture, Rectangle part, Rectangle dest)
    {
        var source = new Rectangle(part.X, texture.Height - part.Y - part.Height, part.Width, -part.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>A colour-only render target sampled with <paramref name="filter"/>.</summary>
    internal static RenderTexture2D ColourOnly(int width, int height, TextureFilter filter)
    {
        var target = ColourOnly(width, height);
        Raylib.SetTextureFilter(target.Texture, filter);
        return target;
    }

    /// <summary>Keeps <paramref name="target"/> if it has this size, else makes it anew at it; outside any render target.</summary>
    internal static void Fit(ref RenderTexture2D target, int width, int height, TextureFilter filter)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height) return;
        if (target.Id != 0) Raylib.UnloadRenderTexture(target);
        target = ColourOnly(width, height, filter);
    }

    /// <summary>A render target with a colour texture and no depth buffer: a 2D picture needs none.</summary>
    internal static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        var fbo = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo)) throw new InvalidOperationException("the drawing canvas could not be made on this graphics driver");
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }
}
