using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>Tells the player whose turn it is: watch while the rival dances, copy once the turn is on.</summary>
public sealed class DuelCaption : Component
{
    public const string Watch = "Perhatikan lawanmu!";
    public const string Copy = "Giliranmu: tiru gerakannya!";

    public EnemyBehaviour EB = null!;
    public GameObject cdpanel = null!;
    public TextLabel Label = null!;

    /// <summary>The dark pill behind the caption, shown while it says something.</summary>
    public GameObject Pill = null!;

    public override void Update()
    {
        Label.Text = EB.hintstart ? Copy : cdpanel.IsShown ? "" : Watch;
        Pill.SetActive(Label.Text.Length > 0);
    }
}
