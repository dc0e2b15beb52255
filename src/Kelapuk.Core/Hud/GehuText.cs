using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>Shows the stored gehu every frame.</summary>
public sealed class GehuText : Component
{
    public TextLabel GT = null!;

    public override void Update() => GT.SetNumber(Prefs.GetInt(PrefKeys.Gehu, 0));
}
