using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// Shows each outcome of a play once: the first lose and the first win show their panel (see
/// <see cref="OutcomePanels"/>), later ones do nothing until the latch is cleared for a retry. Every game's
/// controller holds one; its own done-flags are this latch under the names the controller gives them.
/// </summary>
public sealed class OutcomeLatch
{
    public bool LoseShown { get; private set; }
    public bool WinShown { get; private set; }

    /// <summary>The roll that picked the panel last shown.</summary>
    public int Roll { get; private set; }

    /// <summary>
    /// Shows a lose panel, telling the story, unless this play's lose has shown already; true when it shows
    /// now. Tell the story only when <see cref="LoseShown"/> is false, as it counts the play.
    /// </summary>
    public bool ShowLose(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource kalah, in OutcomeStory story)
    {
        if (LoseShown) return false;
        LoseShown = true;
        Roll = OutcomePanels.ShowLose(random, panel1, panel2, musik, kalah, story);
        return true;
    }

    /// <summary>Shows a win panel, telling the story, unless this play's win has shown already; true when it shows now.</summary>
    public bool ShowWin(IRandomSource random, GameObject panel1, GameObject panel2, AudioSource musik, AudioSource menang, in OutcomeStory story)
    {
        if (WinShown) return false;
        WinShown = true;
        Roll = OutcomePanels.ShowWin(random, panel1, panel2, musik, menang, story);
        return true;
    }

    /// <summary>A retry in place: the play may end again, and show its panel again.</summary>
    public void Clear()
    {
        LoseShown = false;
        WinShown = false;
    }
}
