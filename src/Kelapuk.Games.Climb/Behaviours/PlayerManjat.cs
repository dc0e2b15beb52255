namespace Kelapuk.Games.Climb;

/// <summary>The player's climber in level one.</summary>
public sealed class PlayerManjat : PlayerManjatBase<ManjatHandler>;
