using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The four outcome panels of a game, for the scene builder to hand to the controller's own fields
/// (`GOPanel1`, `GOpanel1`, `WINpanel2`, ...). Every game names the objects and buttons alike.
/// </summary>
public sealed record OutcomePanelSet(GameObject GameOver1, GameObject GameOver2, GameObject Win1, GameObject Win2)
{
    public const string GameOver1Name = "GOPanel1";
    public const string GameOver2Name = "GOPanel2";
    public const string Win1Name = "WINPanel1";
    public const string Win2Name = "WINPanel2";

    /// <summary>Button objects are named after their panel: "GOPanel1.Retry", "WINPanel2.Exit".</summary>
    public const string Retry = ".Retry";
    public const string Restart = ".Restart";
    public const string Exit = ".Exit";
    public const string Next = ".Next";

    public const string RetryText = "Coba lagi";
    public const string RestartText = "Dari awal";
    public const string PlayAgainText = "Main lagi";
    public const string NextText = "Lanjut";
    public const string ExitText = "Menu";
    public const string RetryCostText = "bayar 1 nyawa";
    public const string LivesLeftText = "sisa:";
}
