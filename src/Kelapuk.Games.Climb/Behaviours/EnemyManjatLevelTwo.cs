namespace Kelapuk.Games.Climb;

/// <summary>The rival climber of level two.</summary>
public sealed class EnemyManjatLevelTwo : EnemyManjatBase<ManjatHandlerTwo>;
