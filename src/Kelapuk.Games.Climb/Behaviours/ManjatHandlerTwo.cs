namespace Kelapuk.Games.Climb;

/// <summary>The controller of level two.</summary>
public sealed class ManjatHandlerTwo : CountdownManjatHandler
{
    /// <summary>The rival stops by itself on the flags; the controller only knows it for the scene's wiring.</summary>
    public EnemyManjatLevelTwo EM2 = null!;

    public override ClimbLevel Level => ClimbLevel.Two;
}
