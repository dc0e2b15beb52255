using Kelapuk.Engine;

namespace Kelapuk.Desktop.Audio;

/// <summary>
/// All sound off or on. The saved setting is the player's; <c>--mute</c> mutes this run only, so a
/// muted start from the command line does not stay muted in later runs. M flips what is heard.
/// </summary>
internal sealed class MuteSwitch(PlayerSettings settings, bool mutedForThisRun)
{
    private bool _run = mutedForThisRun;

    public bool Muted => settings.Muted || _run;

    public void Toggle()
    {
        if (Muted)
        {
            settings.Muted = false;
            _run = false;
        }
        else
        {
            settings.Muted = true;
        }
    }
}
