namespace Kelapuk.Engine;

/// <summary>
/// Something the player must hear about (damaged progress, no sound, no saving): the terminal gets it
/// in English with the details, the window gets it in Indonesian, the language of the game.
/// </summary>
public sealed record PlayerNotice(string Terminal, string Player);
