using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>Shows the stored lives every frame, with no caching, so it always shows the stored value.</summary>
public sealed class LifeText : Component
{
    public TextLabel LT = null!;

    public override void Update() => LT.SetNumber(Prefs.GetInt(PrefKeys.Lives, LifeCost.FreshInstallLives));
}
