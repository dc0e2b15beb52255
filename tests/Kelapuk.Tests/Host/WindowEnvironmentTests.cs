using Kelapuk.Desktop;

namespace Kelapuk.Tests.Host;

/// <summary>What the program sets in its own environment before the window opens, from what is already set and what the screen offers.</summary>
public class WindowEnvironmentTests
{
    [Theory]
    // already set (NAME=value, comma-separated), whether the screen has a 24-bit visual, and what is set
    [InlineData("", true, "XCOMPOSEFILE=/dev/null allow_rgb10_configs=false MESA_DEBUG=silent")]
    [InlineData("XCOMPOSEFILE=/home/u/.XCompose", true, "XCOMPOSEFILE=/dev/null allow_rgb10_configs=false MESA_DEBUG=silent")]
    // a deep-colour screen may have only 10-bit formats for its windows
    [InlineData("", false, "XCOMPOSEFILE=/dev/null")]
    // the player's own driver option and their own Mesa messages stay as they are
    [InlineData("allow_rgb10_configs=true", true, "XCOMPOSEFILE=/dev/null")]
    [InlineData("MESA_DEBUG=flush", true, "XCOMPOSEFILE=/dev/null allow_rgb10_configs=false")]
    public void Only_what_the_game_has_no_use_for_is_turned_off(string alreadySet, bool trueColour24, string expected)
    {
        var current = alreadySet.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(kv => kv.Split('=')).ToDictionary(kv => kv[0], kv => kv[1]);

        var chosen = WindowEnvironment.Chosen(name => current.GetValueOrDefault(name), trueColour24);

        Assert.Equal(expected, string.Join(' ', chosen.Select(c => $"{c.Name}={c.Value}")));
    }
}
