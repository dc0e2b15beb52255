namespace Kelapuk.Games.Climb;

/// <summary>The rival climber of level one.</summary>
public sealed class EnemyManjatLevelOne : EnemyManjatBase<ManjatHandler>;
