using System.Globalization;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Lives;

/// <summary>
/// The free-lives button: a press gives 5 lives and disables it for <see cref="msToWait"/>
/// milliseconds of the local clock. The claim moment is kept under "LastClick", so the cooldown goes
/// on across scenes and restarts.
/// </summary>
public sealed class LifeTimerDummy : Component
{
    public const string ReadyText = "CLICK 4 LYFE";
    public const int ClaimLives = 5;

    public float msToWait = 5000f;
    public TextLabel LifeTimerText = null!;
    public Button LTButton = null!;
    public ulong LastClick;

    public override void Start()
    {
        // Absent or unreadable: no claim yet, and the button keeps the state the scene gave it.
        if (!ulong.TryParse(Prefs.GetString(PrefKeys.LastClick), NumberStyles.None, CultureInfo.InvariantCulture, out var stored))
            return;
        LastClick = stored;
        if (!IsLTReady()) LTButton.Enabled = false;
    }

    public override void Update()
    {
        if (LTButton.Enabled) return;
        if (IsLTReady())
        {
            LTButton.Enabled = true;
            return;
        }
        CountdownText.Cooldown(LifeTimerText, SecondsLeft());
    }

    /// <summary>True once the cooldown has passed; then the label also reads "CLICK 4 LYFE".</summary>
    public bool IsLTReady()
    {
        if (SecondsLeft() > 0) return false;
        LifeTimerText.Text = ReadyText;
        return true;
    }

    public void LTClick()
    {
        LastClick = NowTicks();
        Prefs.SetString(PrefKeys.LastClick, LastClick.ToString(CultureInfo.InvariantCulture));
        LTButton.Enabled = false;
        LifeCost.AddLives(Prefs, ClaimLives);
    }

    /// <summary>
    /// Seconds of cooldown left. The difference is unsigned, so a clock set back before the claim wraps
    /// to a huge number and the button is ready at once.
    /// </summary>
    private float SecondsLeft()
    {
        var ms = unchecked(NowTicks() - LastClick) / (ulong)TimeSpan.TicksPerMillisecond;
        return (msToWait - ms) / 1000f;
    }

    private ulong NowTicks() => (ulong)Clock.Now.Ticks;
}
