/*
 * Leaves the start to MPS: activating the item calls startKemekBebek there.
 */
namespace Kelapuk.Shell;

public sealed class KemekBebekStarter : MenuTapTarget
{
    public override void Activate() => MPS.startKemekBebek();
}
