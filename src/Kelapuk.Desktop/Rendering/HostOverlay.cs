/*
 * Draws the pause panel and the sound badge in canvas units, over whatever the frame already
 * holds. FrameComposer calls Pause only while paused, and Mute after it in every frame, so the
 * badge lies above the dimming. Pause keeps no state. Mute carries a caption countdown and the
 * last sound state from frame to frame, so it relies on being called once a frame with that
 * frame's elapsed seconds.
 */
using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>What the host lays over every scene: the pause screen and the sound-off badge.</summary>
internal sealed class HostOverlay(DrawKit kit)
{
    private const float MuteCaptionSeconds = 1.6f;
    public const string MutedCaption = "Suara mati (M)";
    public const string UnmutedCaption = "Suara nyala (M)";
    public const string PauseTitle = "Jeda";
    public const string PauseLine = "Klik atau tekan tombol untuk lanjut";
    public const float PauseTitleSize = 52f;
    public const float PauseLineSize = 26f;

    /// <summary>Every text the host draws over the scenes, at its size.</summary>
    public static readonly (string Text, float Size)[] Texts =
    {
        (PauseTitle, PauseTitleSize), (PauseLine, PauseLineSize),
        (MutedCaption, SoundBadge.CaptionTextSize), (UnmutedCaption, SoundBadge.CaptionTextSize),
    };

    /// <summary>
    /// Seconds the caption still has to show. It starts at zero with the sound taken as on, so a
    /// game that starts muted shows the caption on its first frame, and one that starts with sound
    /// shows nothing.
    /// </summary>
    private float _captionLeft;
    private bool _lastMuted;

    public void Pause()
    {
        Raylib.DrawRectangle(0, 0, (int)Canvas.Width, (int)Canvas.Height, Rl.C(Palette.Dim));
        var centre = new Vector2(Canvas.Width / 2f, Canvas.Height / 2f);
        DrawKit.RoundedBox(centre, new Vector2(620, 230), 30, Palette.Paper, Palette.Ink, 5, shadow: true);
        // Two bars: the pause sign every player knows.
        DrawKit.RoundedBox(centre + new Vector2(-22, -52), new Vector2(22, 62), 6, Palette.Coral, Palette.Ink, 3, shadow: false);
        // Each bar is 22 wide and set 22 off the middle, so they span 11 to 33 on either side and
        // leave a gap as wide as a bar.
        DrawKit.RoundedBox(centre + new Vector2(22, -52), new Vector2(22, 62), 6, Palette.Coral, Palette.Ink, 3, shadow: false);
        kit.Text.Draw(PauseTitle, centre + new Vector2(0, 18), PauseTitleSize, Palette.Ink, TextAlign.Center, shadow: false);
        kit.Text.Draw(PauseLine, centre + new Vector2(0, 76), PauseLineSize, Palette.InkSoft, TextAlign.Center, shadow: false);
    }

    /// <summary>A small crossed-out speaker while all sound is off, where the scene leaves room; a caption says so for a moment after each change.</summary>
    public void Mute(Vector2 badge, bool muted, float delta)
    {
        // Compared before the new state is stored, or no change would ever be seen. A second
        // change while a caption is up starts the full time again with the other text.
        if (muted != _lastMuted) _captionLeft = MuteCaptionSeconds;
        _lastMuted = muted;
        _captionLeft = MathF.Max(0, _captionLeft - delta);
        if (_captionLeft > 0)
        {
            var caption = muted ? MutedCaption : UnmutedCaption;
            var textWidth = kit.Text.Measure(caption, SoundBadge.CaptionTextSize).X;
            var (centre, size) = SoundBadge.Caption(badge, textWidth);
            // Opaque until 0.3 seconds remain, then fading evenly: 0.15 left gives 0.5.
            var alpha = MathF.Min(1, _captionLeft / 0.3f);
            DrawKit.RoundedBox(centre, size, size.Y / 2f, Palette.Ink.WithAlpha(0.9f), Palette.Paper, 3, shadow: false, alpha);
            kit.Text.Draw(caption, SoundBadge.CaptionText(badge, textWidth), SoundBadge.CaptionTextSize, Palette.Paper.WithAlpha(alpha), TextAlign.Center, shadow: false);
        }
        // With sound on, the badge stays just as long as the caption; while muted it stays after
        // the caption has gone.
        if (!muted && _captionLeft <= 0) return;
        DrawKit.RoundedBox(badge, new Vector2(SoundBadge.Diameter), SoundBadge.Diameter / 2f, Palette.Paper, Palette.Ink, 3, shadow: false);
        Speaker(badge, muted);
    }

    private static void Speaker(Vector2 c, bool crossed)
    {
        var ink = Rl.C(Palette.Ink);
        Raylib.DrawRectangleV(c + new Vector2(-12, -5), new Vector2(7, 10), ink);
        // Two triangles make the cone, widening from 10 high at the left to 24 at the right. Their
        // corners run counter-clockwise on screen, the order Raylib needs to draw them.
        Raylib.DrawTriangle(c + new Vector2(-6, -5), c + new Vector2(-6, 5), c + new Vector2(3, 12), ink);
        Raylib.DrawTriangle(c + new Vector2(-6, -5), c + new Vector2(3, 12), c + new Vector2(3, -12), ink);
        if (crossed)
        {
            Raylib.DrawLineEx(c + new Vector2(6, -6), c + new Vector2(14, 6), 3.5f, Rl.C(Palette.Coral));
            Raylib.DrawLineEx(c + new Vector2(6, 6), c + new Vector2(14, -6), 3.5f, Rl.C(Palette.Coral));
        }
        else
        {
            Raylib.DrawRing(c + new Vector2(3, 0), 6, 8.5f, -50, 50, 8, ink);
        }
    }
}
