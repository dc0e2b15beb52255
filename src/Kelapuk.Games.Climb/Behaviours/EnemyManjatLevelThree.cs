namespace Kelapuk.Games.Climb;

/// <summary>The rival climber of level three.</summary>
public sealed class EnemyManjatLevelThree : EnemyManjatBase<ManjatHandlerThree>;
