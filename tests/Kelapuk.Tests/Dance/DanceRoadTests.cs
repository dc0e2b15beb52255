/*
 * Walks the scenes from the menu through the transition into the duel and back, on a plain
 * headless game with no scripted rolls.
 */
using Kelapuk.Core;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Dance;

public class DanceRoadTests
{
    [Fact]
    public void From_the_menu_a_start_costs_a_life_the_transition_leads_into_the_duel_and_its_exit_leads_back()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Frame();
        game.Tap("GebyarAmbyarStarter");
        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Dance, 15));
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));

        // Lose at once with a wrong move, then leave through the panel.
        var duel = game.Component<Kelapuk.Games.Dance.EnemyBehaviour>();
        Assert.True(game.RunUntil(() => duel.hintstart, 10));
        var first = duel.enemymoves[0]!;
        // Any move other than the first one wanted loses at once, which is the quickest way to an
        // exit button.
        var (hold, arrow) = Duel.KeysOf(Duel.Other(first));
        Duel.Chord(game, hold, arrow);
        Duel.SitOutWrongMove(game);
        game.Tap(Duel.ShownPanel(game) + ".Exit");

        Assert.Equal(SceneNames.Menu, game.SceneName);
        // Still 4, as after the start: losing and leaving cost no further life.
        Assert.Equal(4, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
