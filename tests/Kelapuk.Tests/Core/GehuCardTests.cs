/*
 * Sets the stored gehu count and reads the label in each game's scene, so the display is tested
 * whichever code writes it.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Core;

/// <summary>Whoever writes it (the card itself or the game's controller), every game's gehu card shows the stored count.</summary>
public class GehuCardTests
{
    /// <summary>
    /// The label's name has to match its scene exactly; the runner's is in lower case.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Runner, "gehutext")]
    [InlineData(SceneNames.Dance, "GehuText")]
    [InlineData(SceneNames.Feeding, "GehuText")]
    [InlineData(SceneNames.ClimbOne, "GehuText")]
    [InlineData(SceneNames.ClimbThree, "GehuText")]
    [InlineData(SceneNames.Sorting, "GehuText")]
    public void The_gehu_card_shows_the_stored_gehu_and_follows_it(string sceneName, string labelName)
    {
        var game = new HeadlessGame(SceneTable.Create(), sceneName);
        game.Prefs.SetInt(PrefKeys.Gehu, 37);
        game.Frames(2);
        var label = game.Get<TextLabel>(labelName);
        Assert.Equal("Gehu", label.GameObject.Parent?.Name);
        Assert.Equal("37", label.Text);

        // The second value shows that the label follows the store within one frame and is not
        // filled just once.
        game.Prefs.SetInt(PrefKeys.Gehu, 38);
        game.Frame();
        Assert.Equal("38", label.Text);
    }
}
