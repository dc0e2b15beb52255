using System.Numerics;

namespace Kelapuk.Engine;

/// <summary>
/// Where the host shows that sound is off: a round badge, and for a moment after each change a caption
/// that runs from it toward the middle of the screen. Each scene says where its badge goes
/// (<see cref="Scene.SoundBadgeAt"/>), at a spot its own pictures leave free.
/// </summary>
public static class SoundBadge
{
    public const float Diameter = 42f;
    public const float CaptionHeight = 44f;
    public const float CaptionTextSize = 26f;

    /// <summary>The caption is as wide as its words and this much more: the badge at one end, a margin at the other.</summary>
    public const float CaptionPadding = 70f;

    private const float TextMargin = 14f;

    /// <summary>The bottom-left corner, which most scenes keep free.</summary>
    public static readonly Vector2 Corner = new(26, Canvas.Height - 26);

    /// <summary>The caption's pill, centre and size, for words <paramref name="textWidth"/> wide beside a badge at <paramref name="badge"/>.</summary>
    public static (Vector2 Centre, Vector2 Size) Caption(Vector2 badge, float textWidth)
    {
        var width = textWidth + CaptionPadding;
        var inward = badge.X <= Canvas.Width / 2f ? 1f : -1f;
        return (badge + new Vector2(inward * (width / 2f - Diameter / 2f - 1f), 0), new Vector2(width, CaptionHeight));
    }

    /// <summary>Where the caption's words are centred: off the badge, in the rest of the pill.</summary>
    public static Vector2 CaptionText(Vector2 badge, float textWidth)
    {
        var (centre, _) = Caption(badge, textWidth);
        var inward = badge.X <= Canvas.Width / 2f ? 1f : -1f;
        return centre + new Vector2(inward * (CaptionPadding / 2f - TextMargin), 0);
    }
}
