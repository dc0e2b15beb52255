/*
 * Steps the headless game through the intro and through the transitions into the games with Enter
 * and Space, checking after a press which stage, animator state or scene is current. The
 * transition cases are built from TransitionTests.Scenes, crossed with the two keys, so a row
 * added there is tried here with both keys too.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

/// <summary>Enter and Space skip ahead in the intro and on the way into a game, as a tap does.</summary>
public sealed class KeySkipTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_steps_through_the_intros_stages_to_the_menu(Key key)
    {
        var game = new HeadlessGame(SceneTable.Create());
        game.RunSeconds(1);

        game.PressKey(key);
        Assert.True(game.IsShown("Disclaimer") && !game.IsShown("Logo"));
        game.PressKey(key);
        Assert.True(game.IsShown("ToleGehu") && !game.IsShown("Disclaimer"));
        game.PressKey(key);
        // As with a tap on the card, the menu loads one frame after the press, so this frame must
        // run before the scene is checked.
        game.Frame();
        Assert.Equal(SceneNames.Menu, game.SceneName);
    }

    public static TheoryData<string, string, string, Key> Transitions()
    {
        var data = new TheoryData<string, string, string, Key>();
        // The row's second column is not needed here: columns 0, 2 and 3 give the scene, the
        // tutorial state and the main scene.
        foreach (var row in TransitionTests.Scenes)
            foreach (var key in new[] { Key.Enter, Key.Space })
                data.Add((string)row[0], (string)row[2], (string)row[3], key);
        return data;
    }

    [Theory]
    [MemberData(nameof(Transitions))]
    public void A_key_after_the_first_moment_plays_the_tutorial_and_a_second_starts_the_game(string scene, string tutorial, string main, Key key)
    {
        // With the guard wait off, the first press below lands inside the guarded moment;
        // WaitForInput then lets that moment pass.
        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu) { WaitsOutInputGuard = false };
        game.Frame();
        game.Scene.RequestLoad(scene);
        game.Frame();
        var anim = game.Get<Animator>("TransAnim");

        game.PressKey(key); // within the first moment: a key meant for the menu
        Assert.NotEqual(tutorial, anim.CurrentStateName);

        game.WaitForInput();
        game.PressKey(key);
        Assert.Equal(tutorial, anim.CurrentStateName);
        game.PressKey(key);
        Assert.Equal(main, game.SceneName);
    }
}
