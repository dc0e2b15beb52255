/*
 * Works out how large each shown counter card gets at the top of its bump and checks that box
 * against the screen and the other panels. The peak is computed from PeakScale, not sampled over
 * frames, so no moment of the swell can be missed.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Core;

/// <summary>A counter's swell stays on the screen and off its neighbours, in every scene that has counters.</summary>
public class CounterBumpTests
{
    /// <summary>
    /// Position is taken as the centre, so scaling grows the box evenly on all sides: a 100 by 40
    /// card at 1.1 reaches 55 and 22 from its centre.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(GameObject go, float scale = 1f)
    {
        var half = go.Transform.Size / 2f * scale;
        return (go.Transform.Position - half, go.Transform.Position + half);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch at an edge do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Runner)]
    [InlineData(SceneNames.Dance)]
    [InlineData(SceneNames.Feeding)]
    [InlineData(SceneNames.ClimbOne)]
    [InlineData(SceneNames.Sorting)]
    public void At_the_top_of_its_bump_a_card_is_inside_the_screen_and_clear_of_its_neighbours(string sceneName)
    {
        var game = new HeadlessGame(SceneTable.Create(), sceneName);
        game.Frames(2);
        var bumps = game.Scene.Objects.Select(o => o.Get<CounterBump>()).OfType<CounterBump>().Where(b => b.GameObject.IsShown).ToList();
        Assert.NotEmpty(bumps);
        // Only panels without a parent count as neighbours, which leaves out a card's own
        // contents.
        var panels = game.Scene.Objects
            .Where(o => o.Parent == null && o.Layer == Layer.Interface && o.IsShown && o.Get<UiPanel>() != null).ToList();

        foreach (var bump in bumps)
        {
            bump.Bump();
            var peak = Box(bump.GameObject, bump.PeakScale);
            Assert.True(bump.PeakScale > 1.05f, $"{bump.GameObject.Name} hardly bumps");
            Assert.True(peak.Min.X >= 0 && peak.Min.Y >= 0 && peak.Max.X <= Canvas.Width && peak.Max.Y <= Canvas.Height,
                $"{bump.GameObject.Name} swells past the screen's edge: {peak}");
            foreach (var other in panels)
            {
                // Panels that already overlap the card at rest are skipped, since the swell did
                // not cause that.
                if (other == bump.GameObject || Overlap(Box(bump.GameObject), Box(other))) continue;
                Assert.False(Overlap(peak, Box(other)), $"{bump.GameObject.Name} swells onto {other.Name}");
            }
        }
    }
}
