namespace Kelapuk.Games.Climb;

/// <summary>The player's climber in level three.</summary>
public sealed class PlayerManjatThree : PlayerManjatBase<ManjatHandlerThree>;
