namespace Kelapuk.Games.Climb;

/// <summary>The controller of level three.</summary>
public sealed class ManjatHandlerThree : ManjatHandlerBase
{
    /// <summary>The rival stops by itself on the flags; the controller only knows it for the scene's wiring.</summary>
    public EnemyManjatLevelThree EM3 = null!;

    public override ClimbLevel Level => ClimbLevel.Three;
}
