namespace Kelapuk.Shell;

/// <summary>The share item: a click, then the share sheet.</summary>
public sealed class KeShare : MenuTapTarget
{
    public SocialSharing ss = null!;

    public override void Activate()
    {
        MPS.klik.Play();
        ss.SS();
    }
}
