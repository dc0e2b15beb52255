using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Every game has two game-over and two win panels; at an outcome one roll of 0 or 1 picks which one
/// shows (0: the first, 1: the second), the music stops and the lose or win sound plays. A game's
/// <see cref="OutcomeLatch"/> makes this happen once per outcome.
/// </summary>
public static class OutcomePanels
{
    /// <summary>The name of the roll that picks the panel.</summary>
    public const string PanelRoll = "outcome panel";

    /// <summary>The game is lost: shows the panel a roll picks, stops the music, plays the lose sound; returns the roll.</summary>
    public static int ShowLose(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource kalah) =>
        Conclude(random, panel1, panel2, musik, kalah);

    /// <summary>As <see cref="ShowLose(IRandomSource, GameObject, GameObject, AudioSource, AudioSource)"/>, the panel telling why the play ended and its result against the best.</summary>
    public static int ShowLose(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource kalah, in OutcomeStory story) =>
        Conclude(random, panel1, panel2, musik, kalah, story);

    /// <summary>As <see cref="ShowWin(IRandomSource, GameObject, GameObject, AudioSource, AudioSource)"/>, the panel telling the result against the best.</summary>
    public static int ShowWin(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource menang, in OutcomeStory story) =>
        Conclude(random, panel1, panel2, musik, menang, story);

    /// <summary>The game is won: shows the panel a roll picks, stops the music, plays the win sound; returns the roll.</summary>
    public static int ShowWin(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource menang) =>
        Conclude(random, panel1, panel2, musik, menang);

    /// <summary>Hides the four panels; some controllers do this every frame while the game is not over.</summary>
    public static void HideAll(GameObject go1, GameObject go2, GameObject win1, GameObject win2)
    {
        go1.SetActive(false);
        go2.SetActive(false);
        win1.SetActive(false);
        win2.SetActive(false);
    }

    /// <summary>
    /// The panel's figures are read as it comes up: its own frame step may already have passed in this
    /// frame. The panel may sit inside a holder of the game's (the climbing race keeps one at the camera).
    /// </summary>
    private static void RefreshFigures(GameObject panel)
    {
        panel.Get<LivesLeft>()?.Refresh();
        var children = panel.Children;
        for (var k = 0; k < children.Count; k++) RefreshFigures(children[k]);
    }

    /// <summary>A part of the panel's, on the panel or inside the game's holder of it.</summary>
    private static T? PartOf<T>(GameObject panel) where T : class
    {
        if (panel.Get<T>() is { } part) return part;
        var children = panel.Children;
        for (var k = 0; k < children.Count; k++)
            if (PartOf<T>(children[k]) is { } inner) return inner;
        return null;
    }

    private static int Conclude(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource cue, in OutcomeStory? story = null)
    {
        var roll = random.Range(0, 2, PanelRoll);
        var shown = roll == 1 ? panel2 : panel1;
        RefreshFigures(shown);
        if (story is { } told) PartOf<OutcomeReport>(shown)?.Tell(told);
        PartOf<OutcomeCardLayout>(shown)?.Arrange();
        PartOf<PanelEntrance>(shown)?.Begin();
        shown.SetActive(true);
        musik.Stop();
        cue.Play();
        return roll;
    }
}
