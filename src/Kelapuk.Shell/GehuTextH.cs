using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>Shows the stored gehu on the label of its own object, found when the scene starts.</summary>
public sealed class GehuTextH : Component
{
    public TextLabel curtext = null!;

    public override void Start() => curtext = GameObject.GetRequired<TextLabel>();

    public override void Update() => curtext.SetNumber(Prefs.GetInt(PrefKeys.Gehu, 0));
}
