using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// A menu item the player taps; it forwards the tap to one operation of the menu controller. It acts
/// when the press is let go over the item, as desktop buttons do, so a press slid away does nothing.
/// </summary>
public abstract class MenuTapTarget : Component
{
    public MenuPermainanScript MPS = null!;

    public override void OnCreate() => GameObject.GetRequired<Button>().Click += Activate;

    /// <summary>What a tap does; the keyboard's Enter calls the same.</summary>
    public abstract void Activate();
}
