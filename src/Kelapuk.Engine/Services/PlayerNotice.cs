namespace Kelapuk.Engine;

/// <summary>
/// Something the player must hear about (damaged progress, no sound, no saving): the terminal gets it
/// in English with the system's details; the window shows the same news without them, in Indonesian
/// or in English as the game is shown.
/// </summary>
/// <param name="English">The window's English line; without one the terminal's line serves.</param>
public sealed record PlayerNotice(string Terminal, string Player, string? English = null)
{
    /// <summary>The line the window shows.</summary>
    public string Shown(bool english) => english ? English ?? Terminal : Player;
}
