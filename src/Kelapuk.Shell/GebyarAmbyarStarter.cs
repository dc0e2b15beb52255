/*
 * Activating this menu item does nothing but call startGebyarAmbyar on MPS.
 */
namespace Kelapuk.Shell;

public sealed class GebyarAmbyarStarter : MenuTapTarget
{
    public override void Activate() => MPS.startGebyarAmbyar();
}
