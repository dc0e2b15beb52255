using System.Drawing;
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;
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
    private static HeadlessGame Scene(string name, double seconds = 1)
    {
        var game = new HeadlessGame(SceneTable.Create(), name);
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.RunSeconds(seconds);
        return game;
    }

    private static readonly Dictionary<string, Func<HeadlessGame>> Moments = new()
    {
        ["the intro"] = () => Scene(SceneNames.Intro),
        ["the intro's hero card"] = () => Scene(SceneNames.Intro, 7),
        ["the menu"] = () => Scene(SceneNames.Menu),
        ["the menu's settings"] = () =>
        {
            var game = Scene(SceneNames.Menu);
            game.Click("Pengaturan");
            return game;
        },
        ["a transition's opening"] = () => Scene(SceneNames.RunnerTransition),
        ["a transition's tutorial"] = () => Scene(SceneNames.SortingTransition, 6),
        ["the runner running"] = () =>
        {
            var play = new RunnerPlay();
            play.Game.RunSeconds(6);
            return play.Game;
        },
        ["the runner caught"] = () =>
        {
            var play = new RunnerPlay();
            play.LoseToKunti();
            return play.Game;
        },
        ["the duel's countdown"] = () =>
        {
            var duel = new Duel();
            duel.Game.RunSeconds(1);
            return duel.Game;
        },
        ["the dancer's turn"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Game.HoldKey(Key.Space, 2);
            return duel.Game;
        },
        ["the feeding countdown"] = () =>
        {
            var play = new FeedingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the feeding game in play"] = () =>
        {
            var play = new FeedingPlay();
            play.SkipCountdown();
            play.Throw(FeedingPlay.Duck, FeedingPlay.Left);
            play.Game.RunSeconds(0.5);
            return play.Game;
        },
        ["the climb's first level"] = () =>
        {
            var race = new ClimbRace();
            race.WaitForStart();
            return race.Game;
        },
        ["the climb's third level"] = () =>
        {
            var race = new ClimbRace(SceneNames.ClimbThree);
            race.WaitForStart();
            race.Game.RunSeconds(3);
            return race.Game;
        },
        ["the sorting game's first level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.RunSeconds(1);
            return play.Game;
        },
        ["the sorting game's two hands"] = () =>
        {
            var play = new SortingPlay();
            play.BothHands(SortingPlay.KindOf(SampahTags.Anor), null);
            play.Game.Frame();
            return play.Game;
        },
    };

    public static TheoryData<string> Cases => new(Moments.Keys);

    [SkippableTheory]
    [MemberData(nameof(Cases))]
    public void The_sound_badge_and_its_caption_cover_nothing(string moment)
    {
        var font = SmallScreen.Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var game = Moments[moment]();
        var scene = game.Scene;
        var badge = scene.SoundBadgeAt;
        var widest = 0f;
        foreach (var language in new[] { null, "en" })
        {
            game.Settings.SessionLanguage = language;
            foreach (var words in new[] { HostOverlay.MutedCaption, HostOverlay.UnmutedCaption })
                widest = MathF.Max(widest, font!.Width(game.Services.Texts.Show(words), SoundBadge.CaptionTextSize));
        }
        game.Settings.SessionLanguage = null;
        var (centre, size) = SoundBadge.Caption(badge, widest);
        var caption = Box(centre, size);
        var icon = Box(badge, new Vector2(SoundBadge.Diameter));
        var canvas = new RectangleF(0, 0, Canvas.Width, Canvas.Height);
        Assert.True(canvas.Contains(caption) && canvas.Contains(icon), $"the badge at {badge} leaves the screen");

        var covered = new List<string>();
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
            var scale = Vector2.Abs(t.WorldScale);
            if (go.Get<UiPanel>() is { } panel && panel.Fill.A > 0.05f && !Veil(t.Size * scale)) yield return (go.Name, Box(t.Position, t.Size * scale));
            if (go.Get<Button>() is { Style: not ButtonStyle.Invisible }) yield return (go.Name, Box(t.Position, t.Size * scale));
            if (go.Get<TextLabel>() is { Color.A: > 0 } label && label.Text.Trim().Length > 0)
            {
                var size = label.Size * scale.Y;
                var width = font.Width(scene.Services.Texts.Show(label.Text), size);
                var lines = label.Text.Split('\n').Length;
                var dx = label.Align switch { TextAlign.Left => width / 2f, TextAlign.Right => -width / 2f, _ => 0f };
                yield return ($"\"{label.Text}\"", Box(t.Position + new Vector2(dx, 0), new Vector2(width, size * lines)));
            }
        }
    }

    /// <summary>A backdrop piece: a world picture with nothing to do (no body, no collider, no animation), or a picture as large as the screen.</summary>
    private static bool IsScenery(SeenObject seen)
    {
        var go = seen.Target;
        if (go.Get<Button>() == null && Veil(new Vector2(seen.Rect.Width, seen.Rect.Height))) return true;
        if (go.Layer == Layer.Interface) return false;
        foreach (var c in go.Components)
            if (c is not (SpriteRenderer or Parallax or ScrollingMaterial)) return false;
        return true;
    }

    private static bool Veil(Vector2 size) => size.X >= Canvas.Width * 0.9f && size.Y >= Canvas.Height * 0.5f;

    private static RectangleF Box(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
}
