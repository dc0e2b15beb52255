/*
 * Passes a tap to MPS.exit(), so MPS must be set first.
 */
namespace Kelapuk.Shell;

public sealed class ExitGame : MenuTapTarget
{
    public override void Activate() => MPS.exit();
}
