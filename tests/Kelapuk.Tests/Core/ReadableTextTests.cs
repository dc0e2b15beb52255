using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Sorting;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Sorting;
using Xunit.Abstractions;

namespace Kelapuk.Tests.Core;

/// <summary>
/// On the smallest screen the window fits (760x427, a 0.59 scale of the canvas) no text is under 14 pixels:
/// at least 24 on the canvas. Labels are measured at the size they are given (held to their width limit)
/// and the words inside pictures at theirs (a lone mark such as the coin's "G" is no word), in every moment of the
/// duel and the sorting game.
/// </summary>
public class ReadableTextTests(ITestOutputHelper output)
{
    public const float SmallestCanvasText = 24f;

    private static readonly Dictionary<string, Func<HeadlessGame>> Moments = new()
    {
        ["the dancer's turn"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Game.HoldKey(Key.Space, 2);
            return duel.Game;
        },
        ["the duel lost"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.Miss();
            return duel.Game;
        },
        ["the duel won"] = () =>
        {
            var duel = new Duel();
            duel.RunToTurn();
            duel.GH.seriesdone = DanceRules.SeriesToWin - 1;
            duel.CopySeries();
            return duel.Game;
        },
        ["the sorting game's second level"] = () =>
        {
            var play = new SortingPlay();
            play.Game.Frame();
            play.NH.cd = 0;
            play.Game.Frames(2);
            return play.Game;
        },
        ["the sorting game lost"] = () =>
        {
            var play = SortingRoutingTests.HoldIn(false, SortingPlay.KindOf(SampahTags.Organ));
            play.TapBin(SampahTags.Mas);
            Assert.True(play.Game.RunUntil(() => SortingPlay.ShownPanel(play.Game) != null, 3));
            return play.Game;
        },
    };

    public static TheoryData<string> Cases => new(Moments.Keys);

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_text_is_too_small_for_a_small_screen(string moment)
    {
        var game = Moments[moment]();
        var (size, what) = Smallest(game.Scene);
        output.WriteLine($"{moment}: smallest text {size:0.0} canvas px ({size * 760f / Canvas.Width:0.0} px at 760x427): {what}");
        Assert.True(size >= SmallestCanvasText - 0.01f, $"{what} is {size:0.0} canvas pixels high");
    }

    private static (float Size, string What) Smallest(Scene scene)
    {
        var ppu = scene.MainCamera.PixelsPerUnit;
        var best = (Size: float.MaxValue, What: "no text");
        foreach (var go in scene.Objects)
        {
            if (!go.IsShown) continue;
            var unit = MathF.Abs(go.Transform.WorldScale.Y) * (go.Layer == Layer.Interface ? 1f : ppu);
            if (go.Get<TextLabel>() is { } label && label.Text.Length > 0 && label.Color.A > 0)
                Keep(ref best, label.Size * unit, $"\"{label.Text}\" ({go.Name})");
            if (go.Get<SpriteRenderer>() is { Sprite: { } sprite } r && r.Color.A > 0)
                foreach (var shape in sprite.Shapes)
                    if (shape.Kind == ShapeKind.Text && !string.IsNullOrWhiteSpace(shape.Text) && shape.Text.Count(char.IsLetterOrDigit) >= 2)
                        Keep(ref best, shape.Radius * unit, $"\"{shape.Text}\" in {sprite.Name}");
            if (go.Get<Button>() is { } button && button.Label.Length > 0)
                Keep(ref best, button.FontSize * unit, $"button \"{button.Label}\"");
        }
        return best;
    }

    private static void Keep(ref (float Size, string What) best, float size, string what)
    {
        if (size < best.Size) best = (size, what);
    }
}
