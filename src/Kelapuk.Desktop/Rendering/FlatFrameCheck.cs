using System.Globalization;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>
/// Reads back every finished frame and notes those that are one flat colour: a frame whose drawing
/// went astray shows only the clear colour. Made for the window tests, never for play (a read-back
/// stalls the renderer).
/// </summary>
internal sealed class FlatFrameCheck
{
    private readonly List<int> _flat = [];
    private int _frames;
    private int _crossfades;
    private int _straight;

    public void CrossfadeStarted() => _crossfades++;

    /// <summary>Looks at the picture in the texture, the frame's whole canvas.</summary>
    public void Check(Texture2D picture) => Look(Raylib.LoadImageFromTexture(picture));

    /// <summary>Looks at what was drawn straight to the window in this frame; call before EndDrawing.</summary>
    public void CheckWindow()
    {
        _straight++;
        Look(Raylib.LoadImageFromScreen());
    }

    private void Look(Image image)
    {
        _frames++;
        try
        {
            if (IsFlat(image)) _flat.Add(_frames);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public string Report() => string.Create(CultureInfo.InvariantCulture,
        $"Frames checked: {_frames} ({_straight} straight on the window); crossfades: {_crossfades}; flat frames: {(_flat.Count == 0 ? "none" : string.Join(",", _flat))}");

    private static unsafe bool IsFlat(Image image)
    {
        if (image.Format != PixelFormat.UncompressedR8G8B8A8) throw new InvalidOperationException($"unexpected read-back format {image.Format}");
        var pixels = new ReadOnlySpan<uint>(image.Data, image.Width * image.Height);
        // Colour only: the canvas's alpha is not final.
        var first = pixels[0] & 0x00ffffffu;
        foreach (var p in pixels)
            if ((p & 0x00ffffffu) != first) return false;
        return true;
    }
}
