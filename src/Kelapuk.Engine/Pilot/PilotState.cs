namespace Kelapuk.Engine;

/// <summary>Where a pilot's play stands after a look at the scene.</summary>
public enum PilotState
{
    /// <summary>The scene is none the pilot plays (a menu, a transition): it leaves it to the player.</summary>
    Idle,
    Playing,
    Won,
    Lost,
}
