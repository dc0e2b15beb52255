/*
 * Hands the activation of its menu item to startJimatRun on MPS.
 */
namespace Kelapuk.Shell;

public sealed class JimatRunStarter : MenuTapTarget
{
    public override void Activate() => MPS.startJimatRun();
}
