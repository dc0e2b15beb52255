using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The lives left, on the game-over panels beside the retry that costs one. Read as the retry reads
/// them (absent is 0), so the figure tells whether the retry will work.
/// </summary>
public sealed class LivesCount : Component
{
    public TextLabel Label = null!;

    public override void Update() => Label.SetNumber(Prefs.GetInt(PrefKeys.Lives, 0));
}
