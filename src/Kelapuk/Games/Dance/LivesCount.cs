using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>The lives left, on the game-over panels beside the retry that costs one.</summary>
public sealed class LivesCount : Component
{
    public TextLabel Label = null!;

    public override void Update() => Label.SetNumber(Prefs.GetInt(PrefKeys.Lives, LifeCost.FreshInstallLives));
}
