namespace Kelapuk.Games.Climb;

/// <summary>The controller of level one.</summary>
public sealed class ManjatHandler : CountdownManjatHandler
{
    /// <summary>The rival stops by itself on the flags; the controller only knows it for the scene's wiring.</summary>
    public EnemyManjatLevelOne EM1 = null!;

    public override ClimbLevel Level => ClimbLevel.One;
}
