using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The lit look of a hold button while its move panel is open, whether Space, Left Control or the
/// pointer holds it: a glow behind the button and its key cap lit. Not a component: the controls switch
/// it whenever a panel opens or closes.
/// </summary>
public sealed class HeldLight
{
    public GameObject Button = null!;
    public GameObject Glow = null!;
    public GameObject LitKey = null!;

    public void Show(bool held)
    {
        var lit = held && Button.IsShown;
        Glow.SetActive(lit);
        LitKey.SetActive(lit);
    }
}
