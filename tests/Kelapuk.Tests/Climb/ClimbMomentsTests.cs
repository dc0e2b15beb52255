/*
 * Checks how a climbing level opens and ends on screen, by driving a headless race through
 * ClimbRace and reading its clock, shown texts and scene name. The start test presses from the
 * first frame and measures both climbers' first steps against ClimbLevel's times. The outcome
 * tests do not climb: they wait for the race to open, write a climber's height directly, then run
 * two frames before looking for the panel.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;

namespace Kelapuk.Tests.Climb;

/// <summary>How a level of the race opens and closes: the start both climbers share, the way on after a level win, and the record.</summary>
public class ClimbMomentsTests
{
    [Theory]
    [MemberData(nameof(ClimbRaceTests.Levels), MemberType = typeof(ClimbRaceTests))]
    public void Both_climbers_start_together_when_the_player_can_first_step_after_the_level_and_Siap_Mulai(string scene)
    {
        var race = new ClimbRace(scene);
        var rivalStart = race.Rival.Position.Y;
        var playerStart = race.Player.Position.Y;
        race.Game.Frame();
        Assert.True(race.Game.ShowsText("Level " + race.MH.Level.Number));
        Assert.True(race.Game.ShowsText(ManjatHandlerBase.ReadyText));

        // A player pressing from the very first moment the scene takes input.
        Assert.True(race.ClimbAt(10, () => race.Player.Position.Y > playerStart, 5));
        // ClimbAt returns before running another frame once its condition holds, so this is the
        // time of the frame that made the first step.
        var firstStep = race.Game.Now;
        // Neither climbs before "Mulai!", which comes after the scene takes input (its guard, past the fade).
        Assert.True(ClimbLevel.ReadySeconds > Kelapuk.Engine.Game.InputGuardSeconds);
        // At 10 presses a second a new press comes every 6 frames, or 0.1 s, so the first press
        // after the start may be that late; 0.12 adds about one frame.
        Assert.InRange(firstStep, ClimbLevel.ReadySeconds, ClimbLevel.ReadySeconds + 0.12);
        Assert.Equal(rivalStart, race.Rival.Position.Y);
        Assert.True(race.Game.ShowsText(ManjatHandlerBase.GoText));

        Assert.True(race.Game.RunUntil(() => race.Rival.Position.Y > rivalStart, 1));
        // The rival's first step comes one interval after the player's; the 0.02 below it is
        // little more than one frame of 1/60 s.
        Assert.InRange(race.Game.Now - firstStep, race.MH.Level.RivalInterval - 0.02, race.MH.Level.RivalInterval + 0.12);
        race.Game.RunSeconds(ClimbLevel.GoSeconds);
        Assert.False(race.Game.ShowsText(ManjatHandlerBase.GoText));
    }

    [Theory]
    [InlineData(SceneNames.ClimbOne, SceneNames.ClimbTwo)]
    [InlineData(SceneNames.ClimbTwo, SceneNames.ClimbThree)]
    public void A_level_win_goes_on_at_once_from_its_focused_first_button_and_the_other_goes_to_the_menu(string scene, string next)
    {
        // Enter is sent without pointing at anything, so it reaches the next level only if the
        // first button already has the focus.
        var presses = new (Action<HeadlessGame> Press, string Loads)[] { (g => g.PressKey(Key.Enter), next), (g => g.Click(OutcomePanelSet.ExitText), SceneNames.Menu) };
        foreach (var (press, loads) in presses)
        {
            // Each press needs its own race, because the press before it has left the scene.
            var race = new ClimbRace(scene);
            race.WaitForStart();
            race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
            race.Game.Frames(2);
            Assert.True(race.Game.ShowsText(OutcomePanelSet.NextText));
            Assert.False(race.Game.ShowsText(OutcomePanelSet.PlayAgainText));

            press(race.Game);
            // One frame must be enough: the level also moves on by itself after a countdown, which
            // a longer wait could mistake for the press.
            race.Game.Frame();
            Assert.Equal(loads, race.Game.SceneName);
        }
    }

    [Fact]
    public void The_final_win_keeps_Main_lagi()
    {
        var race = new ClimbRace(SceneNames.ClimbThree);
        race.WaitForStart();
        race.Player.Position = race.Player.Position with { Y = race.MH.Level.FinishHeight };
        race.Game.Frames(2);
        Assert.True(race.Game.ShowsText(OutcomePanelSet.PlayAgainText));
        Assert.False(race.Game.ShowsText(OutcomePanelSet.NextText));
    }

    [Fact]
    public void A_loss_names_the_rival_and_shows_the_level_and_height_reached_beside_the_best()
    {
        var race = new ClimbRace(SceneNames.ClimbTwo);
        // An earlier play at level 1 and 45 m is stored first, so the loss below has a best to
        // beat and a play count to raise.
        Records.Submit(race.Game.Prefs, new DateTime(2026, 1, 1), ClimbRecord.Game, ClimbRecord.Result(1, 45));
        race.WaitForStart();
        // The fraction shows that the height is told in whole metres: 30.2 is shown as "30 m".
        race.Player.Position = race.Player.Position with { Y = 30.2f };
        race.Rival.Position = race.Rival.Position with { Y = race.MH.Level.FinishHeight };
        race.Game.Frames(2);

        Assert.True(race.Lost);
        Assert.True(race.Game.ShowsText(ManjatHandlerBase.LostCause));
        Assert.True(race.Game.ShowsText("Level 2 · 30 m"));
        race.Game.RunSeconds(0.7);
        Assert.True(race.Game.ShowsText(OutcomeReport.NewRecordText)); // level two beats any height of level one
        // One play was submitted above and one is the loss just played.
        Assert.Equal(1 + 1, Records.Read(race.Game.Prefs, ClimbRecord.Game).Plays);
    }
}
