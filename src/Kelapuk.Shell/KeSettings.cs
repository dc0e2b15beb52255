/*
 * Its menu item, once activated, calls kesettings on the inherited MPS.
 */
namespace Kelapuk.Shell;

public sealed class KeSettings : MenuTapTarget
{
    public override void Activate() => MPS.kesettings();
}
