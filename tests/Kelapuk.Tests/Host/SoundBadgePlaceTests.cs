/*
 * Plays the game to each named moment and checks that the sound badge's icon and caption stay on
 * the canvas and overlap nothing that matters there. The test builds one caption box wide enough
 * for both captions under both language settings, then holds it and the icon's box against the
 * rectangles from Things. Things joins two sources: the objects PlayerView finds in view, less
 * those IsScenery lets pass, and the panels, buttons and labels of the interface layer, whose
 * boxes it works out itself.
 */
using System.Drawing;
using System.Numerics;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Moments;
using Kelapuk.Tests.Texts;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Host;

/// <summary>
/// The sound-off badge and its caption sit where the scene leaves room: they cover none of its texts,
/// buttons, panels, characters, pickups or props, in either language, at any moment a player meets. The
/// scenery behind (sky, hills, lawn, stage) may show under them.
/// </summary>
public sealed class SoundBadgePlaceTests(ITestOutputHelper output)
{
    public static TheoryData<string> Cases => PlayerMoments.Cases(
        "the intro", "the intro's hero card", "the menu", "the menu's settings", "a transition's opening",
        "a transition's tutorial", "the runner far along", "the runner just caught", "the duel's countdown",
        "the dancer's turn", "the feeding countdown", "the feeding game in play", "the climb's first level",
        "the climb's third level", "the sorting game's first level", "the sorting game's two hands");

    /// <summary>
    /// Skip.If needs SkippableTheory: under a plain Theory its exception would count as a failure
    /// on a machine without the font.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void The_sound_badge_and_its_caption_cover_nothing(string moment)
    {
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = PlayerMoments.Reach(moment);
        var scene = game.Scene;
        var badge = scene.SoundBadgeAt;
        // The widest of four widths, two captions under two language settings, so that one box
        // stands for every caption.
        var widest = 0f;
        foreach (var language in new[] { null, "en" })
        {
            game.Settings.SessionLanguage = language;
            foreach (var words in new[] { HostOverlay.MutedCaption, HostOverlay.UnmutedCaption })
                widest = MathF.Max(widest, font!.Width(game.Services.Texts.Show(words), SoundBadge.CaptionTextSize));
        }
        // Set back before Things runs, since that measures label texts through the same Texts.
        game.Settings.SessionLanguage = null;
        var (centre, size) = SoundBadge.Caption(badge, widest);
        var caption = Box(centre, size);
        var icon = Box(badge, new Vector2(SoundBadge.Diameter));
        var canvas = new RectangleF(0, 0, Canvas.Width, Canvas.Height);
        Assert.True(canvas.Contains(caption) && canvas.Contains(icon), $"the badge at {badge} leaves the screen");

        var covered = new List<string>();
        // IntersectsWith is strict, so a rectangle that only touches the badge's edge does not
        // count. Hits are gathered so that one failure names them all.
        foreach (var (name, rect) in Things(scene, font!))
            if (rect.IntersectsWith(caption) || rect.IntersectsWith(icon)) covered.Add($"{name} at {rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}");
        output.WriteLine($"{moment}: badge at {badge}, caption {caption}");
        Assert.True(covered.Count == 0, $"{moment}: the sound badge at {badge} covers {string.Join("; ", covered)}");
    }

    /// <summary>What a player looks at or acts on, shown and in view, with the canvas rectangle it takes.</summary>
    private static IEnumerable<(string Name, RectangleF Rect)> Things(Scene scene, GameFont font)
    {
        foreach (var seen in PlayerView.ObjectsInView(scene))
            if (!IsScenery(seen)) yield return (seen.Name, seen.Rect);
        foreach (var go in PlayerView.InDrawingOrder(scene))
        {
            if (go.Layer != Layer.Interface) continue;
            var t = go.Transform;
            // A mirrored object has a negative scale, which would give its box a negative size.
            var scale = Vector2.Abs(t.WorldScale);
            if (go.Get<UiPanel>() is { } panel && panel.Fill.A > 0.05f && !Veil(t.Size * scale)) yield return (go.Name, Box(t.Position, t.Size * scale));
            if (go.Get<Button>() is { Style: not ButtonStyle.Invisible }) yield return (go.Name, Box(t.Position, t.Size * scale));
            if (go.Get<TextLabel>() is { Color.A: > 0 } label && label.Text.Trim().Length > 0)
            {
                var size = label.Size * scale.Y;
                var width = font.Width(scene.Services.Texts.Show(label.Text), size);
                var lines = label.Text.Split('\n').Length;
                // Box wants a centre, but aligned text starts or ends at its position:
                // left-aligned text 200 wide at x = 100 has its centre at 200 and spans 100 to
                // 300.
                var dx = label.Align switch { TextAlign.Left => width / 2f, TextAlign.Right => -width / 2f, _ => 0f };
                yield return ($"\"{label.Text}\"", Box(t.Position + new Vector2(dx, 0), new Vector2(width, size * lines)));
            }
        }
    }

    /// <summary>A backdrop piece: a world picture with nothing to do (no body, no collider, no animation), or a picture as large as the screen.</summary>
    private static bool IsScenery(SeenObject seen)
    {
        var go = seen.Target;
        // A button counts however large it is; without this check a screen-wide one would pass as
        // backdrop.
        if (go.Get<Button>() == null && Veil(new Vector2(seen.Rect.Width, seen.Rect.Height))) return true;
        if (go.Layer == Layer.Interface) return false;
        // One component of another kind is enough to make a world object something the badge must
        // not cover.
        foreach (var c in go.Components)
            if (c is not (SpriteRenderer or Parallax or ScrollingMaterial)) return false;
        return true;
    }

    /// <summary>
    /// Both limits must be met: a full-width strip only 40% of the canvas high is still a thing to
    /// keep clear.
    /// </summary>
    private static bool Veil(Vector2 size) => size.X >= Canvas.Width * 0.9f && size.Y >= Canvas.Height * 0.5f;

    private static RectangleF Box(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
}
