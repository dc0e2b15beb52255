namespace Kelapuk.Shell;

/// <summary>The share item: a click, then the share sheet.</summary>
public sealed class KeShare : MenuTapTarget
{
    public SocialSharing ss;

    public override void Activate()
    {
        MPS.klik.Play();
        ss.SS();
    }
}
