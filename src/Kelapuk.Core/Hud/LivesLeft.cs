using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The lives left, on a game-over panel beside the retry that costs one. It reads an absent key as 0, as
/// the retry does (the shell's labels read it as a fresh install's 5). With none left the retry looks
/// disabled and its price line says why. Refreshed when the panel is shown and every frame after, so the
/// panel is right from its first frame.
/// </summary>
public sealed class LivesLeft : Component
{
    public const string NoLivesText = "nyawa habis";

    public TextLabel Label = null!;
    public Button Retry = null!;
    public TextLabel Cost = null!;

    public void Refresh()
    {
        var lives = Prefs.GetInt(PrefKeys.Lives, 0);
        Label.SetNumber(lives);
        var can = LifeCost.CanRetry(Prefs);
        if (Retry.Enabled != can) Retry.Enabled = can;
        Cost.Text = can ? OutcomePanelSet.RetryCostText : NoLivesText;
        Cost.Color = can ? Palette.InkSoft : Palette.Bad;
    }

    public override void Update() => Refresh();
}
