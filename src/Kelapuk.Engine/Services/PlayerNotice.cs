namespace Kelapuk.Engine;

/// <summary>
/// Something the player must hear about (damaged progress, no sound, no saving): the terminal gets it
/// in English with the details; the window shows the player's line in Indonesian, or the English one
/// when the game is shown in English.
/// </summary>
public sealed record PlayerNotice(string Terminal, string Player);
