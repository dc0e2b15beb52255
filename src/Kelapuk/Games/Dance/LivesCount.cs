using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The lives left, on the game-over panels beside the retry that costs one. Not the shell's LifeText:
/// that shows a fresh install's 5 when the key is absent, while the retry reads absent as 0 and refuses.
/// </summary>
public sealed class LivesCount : Component
{
    public TextLabel Label = null!;

    public override void Update() => Label.SetNumber(Prefs.GetInt(PrefKeys.Lives, 0));
}
