using Kelapuk.Art;
using Kelapuk.Engine;
using Kelapuk.Games.Climb;
using Kelapuk.Games.Dance;
using Kelapuk.Games.Feeding;
using Kelapuk.Games.Runner;
using Kelapuk.Games.Sorting;

namespace Kelapuk.Tests.Art;

/// <summary>
/// Each tutorial's mouse and keyboard pictures keep to the light panel under its title in every beat,
/// so no button, key or pointer runs over the panel's edge or hides under the title.
/// </summary>
public class TutorialWaysTests
{
    private const float HalfWidth = 86f, Top = -66f, Bottom = 74f;

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var game in Tutorials.Keys)
        foreach (var mouse in new[] { true, false })
            cases.Add(game, mouse);
        return cases;
    }

    private static readonly Dictionary<string, Tutorial> Tutorials = new()
    {
        ["runner"] = RunnerCard.Info.Tutorial, ["dance"] = DanceCard.Info.Tutorial, ["feeding"] = FeedingCard.Info.Tutorial,
        ["climb"] = ClimbCard.Info.Tutorial, ["sorting"] = SortingCard.Info.Tutorial,
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_way_to_play_is_drawn_within_its_box_in_every_beat(string game, bool mouse)
    {
        var tutorial = Tutorials[game];
        for (var beat = 0; beat < tutorial.Beats; beat++)
        {
            var b = new SpriteBuilder($"{game}.way.{beat}");
            var p = Pen.Interface(b, default);
            if (mouse) tutorial.Mouse(p, beat);
            else tutorial.Keys(p, beat);
            var (min, max) = SpriteExtent.Of(b.Build());
            Assert.True(min.X >= -HalfWidth && max.X <= HalfWidth && min.Y >= Top && max.Y <= Bottom,
                $"{game} {(mouse ? "mouse" : "keys")}, beat {beat}: drawn from {min} to {max}");
        }
    }
}
