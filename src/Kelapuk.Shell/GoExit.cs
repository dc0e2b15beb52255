/*
 * Calls MPS.goexit directly, without opening the ExitConfirm question that ExitGame uses.
 */
namespace Kelapuk.Shell;

public sealed class GoExit : MenuTapTarget
{
    public override void Activate() => MPS.goexit();
}
