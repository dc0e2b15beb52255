namespace Kelapuk.Shell;

/// <summary>The exit item: it asks first, and only the answer yes quits.</summary>
public sealed class ExitGame : MenuTapTarget
{
    public ExitConfirm Confirm = null!;

    public override void Activate() => Confirm.Open();
}
