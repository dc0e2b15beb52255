using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;

namespace Kelapuk.Tests.Host;

/// <summary>M flips what is heard; only the player's own choice is saved, never the command line's --mute.</summary>
public class MuteSwitchTests
{
    [Theory]
    // saved muted, --mute: heard at start, then after one M and after a second M (heard / saved each time)
    [InlineData(false, false, false, true, true, false, false)]
    [InlineData(false, true, true, false, false, true, true)]
    [InlineData(true, false, true, false, false, true, true)]
    [InlineData(true, true, true, false, false, true, true)]
    public void Each_M_flips_what_is_heard_and_a_muted_run_alone_saves_nothing(
        bool saved, bool muteFlag, bool mutedAtStart, bool mutedAfterOne, bool savedAfterOne, bool mutedAfterTwo, bool savedAfterTwo)
    {
        var settings = new PlayerSettings { Muted = saved };
        var mute = new MuteSwitch(settings, muteFlag);

        Assert.Equal(mutedAtStart, mute.Muted);
        Assert.Equal(saved, settings.Muted); // --mute leaves the saved choice as it was

        mute.Toggle();
        Assert.Equal((mutedAfterOne, savedAfterOne), (mute.Muted, settings.Muted));

        mute.Toggle();
        Assert.Equal((mutedAfterTwo, savedAfterTwo), (mute.Muted, settings.Muted));
    }
}
