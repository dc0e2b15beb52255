/*
 * Checks what retry, restart and exit on the game-over panel do to the scene and the stored lives,
 * with the same three theories run over five games. Lost plays a chosen game to its defeat with a
 * given number of lives, and GameOverPanel then tells which of the two panels came up. That name
 * is also the prefix of the panel's button names, so the tests build a button's name from it. A
 * press that leaves the panel ends that game's use, so a second button is tried on a newly lost
 * game.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Tests.Climb;
using Kelapuk.Tests.Dance;
using Kelapuk.Tests.Feeding;
using Kelapuk.Tests.Runner;
using Kelapuk.Tests.Sorting;

namespace Kelapuk.Tests.Outcomes;

/// <summary>
/// The game-over panel's buttons, the same in every game and played as a player does: each game is lost
/// its own way, then the panel's buttons are clicked or reached with the keys.
/// </summary>
public class OutcomeButtonsTests
{
    public static TheoryData<string> Games() => new(SceneNames.Runner, SceneNames.Dance, SceneNames.Feeding, SceneNames.ClimbOne, SceneNames.Sorting);

    /// <summary>Starts the game with the stored lives (null: none stored) and plays it to a game over.</summary>
    private static HeadlessGame Lost(string game, int? lives)
    {
        // Sorting is handled by the default branch, so a scene added to Games without a case here
        // would silently be tested as the sorting game.
        switch (game)
        {
            case SceneNames.Runner:
                var runner = new RunnerPlay(lives);
                runner.LoseToKunti();
                return runner.Game;
            case SceneNames.Dance:
                var duel = new Duel(lives);
                duel.RunToTurn();
                duel.Miss();
                return duel.Game;
            case SceneNames.Feeding:
                var feeding = new FeedingPlay(lives);
                feeding.SkipCountdown();
                feeding.LoseToPlastic();
                return feeding.Game;
            case SceneNames.ClimbOne:
                // Standing still: the rival climbs to the flag.
                var race = new ClimbRace(SceneNames.ClimbOne, lives);
                Assert.True(race.Game.RunUntil(() => GameOverPanel(race.Game) != null, 60), "the rival never won");
                return race.Game;
            default:
                var sorting = new SortingPlay(lives);
                sorting.LoseWithLeftPiece();
                return sorting.Game;
        }
    }

    private static List<AudioSource> Sources(HeadlessGame game) =>
        game.Scene.Objects.SelectMany(o => o.Components).OfType<AudioSource>().ToList();

    /// <summary>
    /// Null means that neither panel is shown, which serves both as the signal that a race is still
    /// going and as the proof that a retry has closed the panel.
    /// </summary>
    private static string? GameOverPanel(HeadlessGame game) =>
        game.IsShown(OutcomePanelSet.GameOver1Name) ? OutcomePanelSet.GameOver1Name
        : game.IsShown(OutcomePanelSet.GameOver2Name) ? OutcomePanelSet.GameOver2Name : null;

    [Theory]
    [MemberData(nameof(Games))]
    public void Without_a_stored_life_the_retry_does_nothing(string game)
    {
        // Zero, a negative count and no stored value must all refuse the retry. They must also
        // stay as they were: -2 is not raised to 0, and a missing key is not created.
        foreach (var lives in new int?[] { 0, -2, null })
        {
            var play = Lost(game, lives);
            var panel = GameOverPanel(play);
            var sounds = Sources(play);
            // Counts are matched to sources by position, so the same sounds list must be used
            // afterwards. If a source stood at 4 plays and now has 6, the check below looks up the
            // clips of plays 5 and 6 and leaves earlier clicks out.
            var before = sounds.Select(s => s.PlayCount).ToList();

            play.Tap(panel + OutcomePanelSet.Retry);
            play.RunSeconds(1);

            Assert.Equal(game, play.SceneName);
            Assert.Equal(panel, GameOverPanel(play));
            Assert.Equal(lives.HasValue, play.Prefs.HasKey(PrefKeys.Lives));
            Assert.Equal(lives ?? 0, play.Prefs.GetInt(PrefKeys.Lives, 0));
            // Not even a click, and the music stays off.
            Assert.DoesNotContain(sounds.Select((s, k) => Enumerable.Range(before[k] + 1, s.PlayCount - before[k]).Select(s.ClipOfPlay)).SelectMany(c => c), c => c == Sounds.Click);
            Assert.DoesNotContain(sounds, s => s.Kind == SoundKind.Music && s.IsPlaying);
        }
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void Restart_and_the_way_to_the_menu_cost_no_life(string game)
    {
        var restarted = Lost(game, lives: 2);
        restarted.Click(OutcomePanelSet.RestartText);
        // The climbing race starts again at its first level.
        Assert.Equal(game, restarted.SceneName);
        Assert.Equal(2, restarted.Prefs.GetInt(PrefKeys.Lives, 0));

        var left = Lost(game, lives: 2);
        left.Click(OutcomePanelSet.ExitText);
        Assert.Equal(SceneNames.Menu, left.SceneName);
        Assert.Equal(2, left.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void With_the_keys_alone_Enter_retries_for_a_life_and_Tab_reaches_the_way_to_the_menu(string game)
    {
        var retried = Lost(game, lives: 2);
        retried.PressKey(Key.Enter); // the retry has the focus first
        retried.Frame();
        Assert.Null(GameOverPanel(retried));
        // The retry takes one of the two lives, unlike restart and exit, which leave both.
        Assert.Equal(1, retried.Prefs.GetInt(PrefKeys.Lives, 0));

        var left = Lost(game, lives: 2);
        var panel = GameOverPanel(left);
        // Stops as soon as the exit button has the focus. The limit of three keeps a focus that
        // never arrives from looping for ever; Enter would then go to another control and the
        // scene check would tell.
        for (var k = 0; k < 3 && !left.Get<Button>(panel + OutcomePanelSet.Exit).Focused; k++) left.PressKey(Key.Tab);
        left.PressKey(Key.Enter);
        Assert.Equal(SceneNames.Menu, left.SceneName);
        Assert.Equal(2, left.Prefs.GetInt(PrefKeys.Lives, 0));
    }
}
