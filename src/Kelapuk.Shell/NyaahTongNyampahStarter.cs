/*
 * Passes a tap on this card to the menu's life-costing start.
 */
namespace Kelapuk.Shell;

public sealed class NyaahTongNyampahStarter : MenuTapTarget
{
    public override void Activate() => MPS.startNyaahTongNyampah();
}
