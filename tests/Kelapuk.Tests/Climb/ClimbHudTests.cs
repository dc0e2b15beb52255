using Kelapuk.Engine;
using Kelapuk.Games.Climb;

namespace Kelapuk.Tests.Climb;

/// <summary>What the race shows around the ladders: the rival's tag, the height gauge and the first-step hint.</summary>
public class ClimbHudTests
{
    [Theory]
    [InlineData(-2.5f, -2.5f, false, false, "")]   // side by side at the start: no tag
    [InlineData(-2.5f, 17.5f, true, true, "20")]   // far above the view: the tag at the top edge, pointing up
    [InlineData(40f, 9.6f, true, false, "30")]     // far below the view: at the bottom edge, pointing down, rounded
    [InlineData(40f, 40.2f, false, false, "")]     // in view next to the player: no tag
    public void The_rival_tag_shows_only_while_the_rival_is_out_of_view_with_its_direction_and_distance(
        float player, float rival, bool shown, bool above, string metres)
    {
        var race = new ClimbRace();
        race.Game.Frame();
        race.Player.Position = race.Player.Position with { Y = player };
        race.Rival.Position = race.Rival.Position with { Y = rival };
        race.Game.Frames(2);

        Assert.Equal(shown, race.Game.IsShown("Rival Tag"));
        if (!shown) return;
        Assert.Equal(above, race.Game.IsShown("Rival Tag Up"));
        Assert.Equal(!above, race.Game.IsShown("Rival Tag Down"));
        Assert.Equal(above ? RivalPointer.TopY : RivalPointer.BottomY, race.Game.Require("Rival Tag").Transform.Position.Y);
        Assert.Equal(metres, race.Game.Get<TextLabel>("Rival Tag Metres").Text);
    }

    [Fact]
    public void The_gauge_puts_each_climber_between_the_foot_of_the_course_and_the_finish()
    {
        var race = new ClimbRace();
        race.Game.Frame();
        var gauge = race.Game.Component<ClimbGauge>();
        var level = race.MH.Level;

        // In level one both climbers start level, so their markers stand level.
        Assert.Equal(race.Game.Require("Gauge Player").Transform.Position.Y, race.Game.Require("Gauge Rival").Transform.Position.Y);

        race.Player.Position = race.Player.Position with { Y = level.FloorY - 3f }; // below the foot: held at the bottom
        race.Rival.Position = race.Rival.Position with { Y = (level.FloorY + level.FinishHeight) / 2 };
        race.Game.Frame();
        Assert.Equal(gauge.trackBottom, race.Game.Require("Gauge Player").Transform.Position.Y, 3);
        Assert.Equal((gauge.trackTop + gauge.trackBottom) / 2, race.Game.Require("Gauge Rival").Transform.Position.Y, 3);

        race.Player.Position = race.Player.Position with { Y = level.FinishHeight + 5f }; // past the finish: held at the top
        race.Game.Frame();
        Assert.Equal(gauge.trackTop, race.Game.Require("Gauge Player").Transform.Position.Y, 3);
    }

    [Fact]
    public void The_hint_stays_until_the_first_step_and_then_goes()
    {
        var race = new ClimbRace();
        race.WaitForStart();
        race.Game.Frames(30);
        Assert.True(race.Game.IsShown("Climb Hint"));

        race.PressUp();
        Assert.False(race.Game.IsShown("Climb Hint"));
    }
}
