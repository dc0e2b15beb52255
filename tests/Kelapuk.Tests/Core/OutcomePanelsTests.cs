using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Core;

public class OutcomePanelsTests
{
    [Theory]
    [InlineData(0, "one")]
    [InlineData(1, "two")]
    public void One_roll_of_0_or_1_shows_exactly_the_panel_it_picks(int roll, string shown)
    {
        var table = new SceneRegistry("t").Register("t", s =>
        {
            s.Create("one").SetActive(false);
            s.Create("two").SetActive(false);
        });
        var game = new HeadlessGame(table);
        game.Random.Enqueue(roll);

        var picked = OutcomePanels.RollAndShow(game.Random, game.Require("one"), game.Require("two"));

        Assert.Equal(roll, picked);
        Assert.Equal(new[] { shown }, new[] { "one", "two" }.Where(game.IsShown));
    }
}
