/*
 * Passes an activation of its menu item to startFasttoFace on the inherited MPS.
 */
namespace Kelapuk.Shell;

public sealed class FastToFaceStarter : MenuTapTarget
{
    public override void Activate() => MPS.startFasttoFace();
}
