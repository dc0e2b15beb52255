using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>A picture in the <see cref="PictureCache"/>: its texture, where it holds anything, and its owner's way to forget it.</summary>
internal sealed class KeptPicture(RenderTexture2D texture, Action forget)
{
    public RenderTexture2D Texture { get; } = texture;

    public PictureCells Cells { get; set; } = null!;

    /// <summary>Where the picture's first pixel lies from the pixel it is placed by, for its owner.</summary>
    public int Left { get; set; }

    public int Top { get; set; }

    /// <summary>The frame it was last shown or held in.</summary>
    public int LastShown { get; set; }

    public Action Forget { get; } = forget;
}
