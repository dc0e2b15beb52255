using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Desktop;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Host;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Shell;

/// <summary>
/// On the smallest screen the game is made for, 800x450, the first window fills what it can and every text
/// of the shell must still be at least 14 pixels high there, to the nearest whole pixel. Each text is
/// measured as the host draws it: its size times its object's scale, and for a text fitted to its box (a
/// button's word, a label with a width limit) the size the real font shrinks it to.
/// </summary>
public sealed class ReadableTextTests(ITestOutputHelper output)
{
    public const float SmallestOnScreen = 14f;

    private static readonly Lazy<GameFont?> Font = new(GameFont.Load);

    /// <summary>The canvas scale of the first window on an 800x450 screen.</summary>
    private static float SmallScreenScale()
    {
        var w = WindowBounds.Fit(new WindowBounds(0, 0, 800, 450), null, (int)Canvas.Width, (int)Canvas.Height, WindowPlace.MinWidth, WindowPlace.MinHeight);
        return MathF.Min(w.Width / Canvas.Width, w.Height / Canvas.Height);
    }

    private static HeadlessGame Menu(int lives = 3)
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Prefs.SetInt(PrefKeys.Lives, lives);
        game.Frame();
        return game;
    }

    private static HeadlessGame Scene(string name)
    {
        var game = new HeadlessGame(SceneTable.Create(), name);
        game.Frame();
        return game;
    }

    /// <summary>Each shell screen a player meets, brought about by input; a tutorial is seen at each of its beats.</summary>
    public static TheoryData<string> Screens => new()
    {
        "intro logo", "intro disclaimer", "intro hero card",
        "menu", "menu out of lives", "menu free lives cooling", "settings", "exit question", "records",
        "runner opening", "runner tutorial", "dance opening", "dance tutorial", "feeding opening", "feeding tutorial",
        "climb opening", "climb tutorial", "sorting opening", "sorting tutorial",
    };

    private static readonly Dictionary<string, string> Transitions = new()
    {
        ["runner"] = SceneNames.RunnerTransition, ["dance"] = SceneNames.DanceTransition, ["feeding"] = SceneNames.FeedingTransition,
        ["climb"] = SceneNames.ClimbTransition, ["sorting"] = SceneNames.SortingTransition,
    };

    /// <summary>The screen's moments to look at: one, or one per tutorial beat.</summary>
    private static IEnumerable<HeadlessGame> Moments(string screen)
    {
        var tap = new Vector2(640, 360);
        switch (screen)
        {
            case "intro logo": yield return Scene(SceneNames.Intro); break;
            case "intro disclaimer": { var g = Scene(SceneNames.Intro); g.TapAt(tap); yield return g; break; }
            case "intro hero card": { var g = Scene(SceneNames.Intro); g.TapAt(tap); g.TapAt(tap); yield return g; break; }
            case "menu": yield return Menu(); break;
            case "menu out of lives": { var g = Menu(0); g.Click("Kemek Bebek"); yield return g; break; }
            case "menu free lives cooling": { var g = Menu(); g.Click("+5 ♥"); g.RunSeconds(2); yield return g; break; }
            case "settings": { var g = Menu(); g.Click("Pengaturan"); yield return g; break; }
            case "exit question": { var g = Menu(); g.Click("Keluar"); yield return g; break; }
            case "records": { var g = Menu(); g.Click("Peringkat"); yield return g; break; }
            default:
            {
                var parts = screen.Split(' ');
                var g = Scene(Transitions[parts[0]]);
                if (parts[1] == "opening")
                {
                    yield return g;
                    break;
                }
                g.TapAt(tap);
                for (var beat = 0; beat < 12 && g.SceneName == Transitions[parts[0]]; beat++)
                {
                    yield return g;
                    g.RunSeconds(0.4);
                }
                break;
            }
        }
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_reads_at_14_pixels_or_more_on_an_800x450_screen(string screen)
    {
        var font = Font.Value;
        Skip.If(font == null, "no font the game would use is installed");
        var scale = SmallScreenScale();
        var small = new List<string>();
        var smallest = float.MaxValue;
        foreach (var game in Moments(screen))
            foreach (var (text, size) in DrawnTexts(game.Scene, font!))
            {
                var onScreen = size * scale;
                smallest = MathF.Min(smallest, onScreen);
                if (MathF.Round(onScreen) < SmallestOnScreen) small.Add($"\"{text}\" {onScreen:0.0} px");
            }
        output.WriteLine($"{screen}: smallest text {smallest:0.00} px high on the {scale * Canvas.Width:0}x{scale * Canvas.Height:0} window");
        Assert.True(small.Count == 0, $"{screen}: texts under {SmallestOnScreen} px: {string.Join(", ", small.Distinct())}");
    }

    /// <summary>Every shown text in view with the height it is drawn at on the canvas.</summary>
    private static IEnumerable<(string Text, float Size)> DrawnTexts(Scene scene, GameFont font)
    {
        var canvas = new System.Drawing.RectangleF(0, 0, Canvas.Width, Canvas.Height);
        foreach (var go in PlayerView.InDrawingOrder(scene))
        {
            var t = go.Transform;
            var ppu = go.Layer == Layer.World ? scene.MainCamera.PixelsPerUnit : 1f;
            var s = Vector2.Abs(t.WorldScale * ppu);
            foreach (var c in go.Components)
                switch (c)
                {
                    case TextLabel { Color.A: > 0 } label when label.Text.Trim().Length > 0:
                        var size = label.Size * s.Y;
                        if (label.MaxWidth > 0) size = Fitted(font, label.Text, size, label.MaxWidth * s.X);
                        yield return (label.Text, size);
                        break;
                    case Button { Style: not ButtonStyle.Invisible } b when b.Label.Length > 0:
                        yield return (b.Label, Fitted(font, b.Label, b.FontSize, t.Size.X * s.X - 28));
                        break;
                    case SpriteRenderer { Sprite: { } sprite, Color.A: > 0 } r when SpriteBounds.OnCanvas(scene, go, sprite, r.FlipX).IntersectsWith(canvas):
                        foreach (var shape in sprite.Shapes)
                            if (shape is { Kind: ShapeKind.Text, Text: { Length: > 0 } text, Fill.A: > 0 } && !IsMark(text))
                                yield return (text, shape.Radius * (s.X + s.Y) / 2f);
                        break;
                }
        }
    }

    /// <summary>A lone letter or sign on a picture (the G on a gehu, the ! on a warning) is part of the drawing, not a text to read; a lone digit is a text.</summary>
    private static bool IsMark(string text) => text.Trim().Length == 1 && !char.IsDigit(text.Trim()[0]);

    private static float Fitted(GameFont font, string text, float size, float width)
    {
        var w = font.Width(text, size);
        return w > width ? size * width / w : size;
    }
}
