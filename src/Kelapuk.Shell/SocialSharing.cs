using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>Hands the invitation text to the platform's share sheet; its answer is not looked at.</summary>
public sealed class SocialSharing : Component
{
    public const string Title = "Kelapuk Social Sharing";
    public const string Quote = "'Permainan kelapuk adalah sebagian daripada imun,' - Tole Wungkul";
    public const string Invitation = "Ayo download dan mainkan Kelapuk!";

    /// <summary>The three lines: the quote, the invitation and the address of the game's page.</summary>
    public string ShareText => Quote + "\n" + Invitation + "\n" + Scene.Services.Settings.ShareAddress;

    public void SS() => Platform.Share.Share(ShareText, Title);
}
