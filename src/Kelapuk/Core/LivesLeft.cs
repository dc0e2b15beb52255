using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The lives left, on a game-over panel beside the retry that costs one. It reads an absent key as 0, as
/// the retry does (the shell's labels read it as a fresh install's 5). Refreshed when the panel is shown
/// and every frame after, so the figure is right from the panel's first frame.
/// </summary>
public sealed class LivesLeft : Component
{
    public TextLabel Label;

    public void Refresh() => Label.SetNumber(Prefs.GetInt(PrefKeys.Lives, 0));

    public override void Update() => Refresh();
}
