namespace Kelapuk.Games.Climb;

/// <summary>The player's climber in level two.</summary>
public sealed class PlayerManjatTwo : PlayerManjatBase<ManjatHandlerTwo>;
