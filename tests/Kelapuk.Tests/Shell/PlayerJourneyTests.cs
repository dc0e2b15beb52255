using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Shell;

/// <summary>Whole paths through the game as a player takes them: reading texts, clicking what they say, pressing keys.</summary>
public sealed class PlayerJourneyTests
{
    [Fact]
    public void A_player_clicks_the_dance_card_reads_its_tutorial_and_copies_the_rivals_first_move_with_the_keys()
    {
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu);
        game.Prefs.SetInt(PrefKeys.Lives, 3);
        game.Random.Always(EnemyBehaviour.LengthRoll, 3);
        game.Random.Always(EnemyBehaviour.GehuRoll, 1); // no gehu in the way
        game.Random.Enqueue(EnemyBehaviour.MoveRoll, 6, 4, 5); // kick up, kick right, kick left
        game.Frame();

        game.Click("Gebyar Ambyar");
        Assert.Equal(SceneNames.DanceTransition, game.SceneName);
        Assert.Equal(2, game.Prefs.GetInt(PrefKeys.Lives, 0));
        game.TapAt(new(640, 360)); // anywhere: on to the tutorial
        Assert.True(game.ShowsText("Tahan Spasi untuk kaki"), string.Join(" | ", game.TextsOnScreen()));

        Assert.True(game.RunUntil(() => game.SceneName == SceneNames.Dance, 11));
        Assert.True(game.RunUntil(() => game.ShowsText("Tahan KAKI"), 10), string.Join(" | ", game.TextsOnScreen()));
        Assert.Equal(3, game.Random.RollsOf(EnemyBehaviour.MoveRoll));

        game.KeyDown(Key.Space);
        game.PressKey(Key.Up);
        game.KeyUp(Key.Space);
        game.Frame();

        Assert.Equal(1, game.Component<PlayerBehaviour>().count);
        Assert.False(game.ShowsPanelWithText("Coba lagi"));
    }
}
