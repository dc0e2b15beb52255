using Kelapuk.Engine;

namespace Kelapuk.Art;

/// <summary>
/// What the menu card, the transition and its pages show of one game, so a title or a
/// colour is changed in one place. Each game gives its own; the scene table hands them to the menu and
/// the transitions. A line break in the title is for the narrow menu card only.
/// </summary>
public sealed record GameInfo(
    string TransitionScene, string Title, string Blurb, Color Accent,
    bool OnStage, Action<Pen, int> Picture, Tutorial Tutorial)
{
    /// <summary>The title on one line, for the wide transition pages.</summary>
    public string WideTitle => Title.Replace('\n', ' ');
}
