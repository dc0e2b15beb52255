using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>A menu item the player taps; it forwards the tap to one operation of the menu controller.</summary>
public abstract class MenuTapTarget : Component
{
    public MenuPermainanScript MPS;

    public override void OnTap() => Activate();

    /// <summary>What a tap does; the keyboard's Enter calls the same.</summary>
    public abstract void Activate();
}
