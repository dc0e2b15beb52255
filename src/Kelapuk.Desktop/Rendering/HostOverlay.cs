using System.Numerics;
using Kelapuk.Engine;
using Raylib_cs;

namespace Kelapuk.Desktop.Rendering;

/// <summary>What the host lays over every scene: the pause screen and the sound-off badge.</summary>
internal sealed class HostOverlay(DrawKit kit)
{
    private const float MuteCaptionSeconds = 1.6f;
    // Tucked into the bottom-left corner, which every scene keeps free (the menu's free lives sit above it).
    private static readonly Vector2 BadgeCentre = new(26, Canvas.Height - 26);

    private float _captionLeft;
    private bool _lastMuted;

    public void Pause()
    {
        Raylib.DrawRectangle(0, 0, (int)Canvas.Width, (int)Canvas.Height, Rl.C(Palette.Dim));
        var centre = new Vector2(Canvas.Width / 2f, Canvas.Height / 2f);
        DrawKit.RoundedBox(centre, new Vector2(620, 230), 30, Palette.Paper, Palette.Ink, 5, shadow: true);
        // Two bars: the pause sign every player knows.
        DrawKit.RoundedBox(centre + new Vector2(-22, -52), new Vector2(22, 62), 6, Palette.Coral, Palette.Ink, 3, shadow: false);
        DrawKit.RoundedBox(centre + new Vector2(22, -52), new Vector2(22, 62), 6, Palette.Coral, Palette.Ink, 3, shadow: false);
        kit.Text.Draw("Jeda", centre + new Vector2(0, 18), 52, Palette.Ink, TextAlign.Center, shadow: false);
        kit.Text.Draw("Klik atau tekan tombol untuk lanjut", centre + new Vector2(0, 76), 24, Palette.InkSoft, TextAlign.Center, shadow: false);
    }

    /// <summary>A small crossed-out speaker while all sound is off; a caption says so for a moment after each change.</summary>
    public void Mute(bool muted, float delta)
    {
        if (muted != _lastMuted) _captionLeft = MuteCaptionSeconds;
        _lastMuted = muted;
        _captionLeft = MathF.Max(0, _captionLeft - delta);
        if (_captionLeft > 0)
        {
            var caption = muted ? "Suara mati (M)" : "Suara nyala (M)";
            var width = kit.Text.Measure(caption, 24).X + 90;
            var alpha = MathF.Min(1, _captionLeft / 0.3f);
            DrawKit.RoundedBox(BadgeCentre + new Vector2(width / 2 - 22, 0), new Vector2(width, 44), 22, Palette.Ink.WithAlpha(0.9f), Palette.Paper, 3, shadow: false, alpha);
            kit.Text.Draw(caption, BadgeCentre + new Vector2(width / 2 - 2, 0), 24, Palette.Paper.WithAlpha(alpha), TextAlign.Center, shadow: false);
        }
        if (!muted && _captionLeft <= 0) return;
        DrawKit.RoundedBox(BadgeCentre, new Vector2(42, 42), 21, Palette.Paper, Palette.Ink, 3, shadow: false);
        Speaker(BadgeCentre, muted);
    }

    private static void Speaker(Vector2 c, bool crossed)
    {
        var ink = Rl.C(Palette.Ink);
        Raylib.DrawRectangleV(c + new Vector2(-12, -5), new Vector2(7, 10), ink);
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
