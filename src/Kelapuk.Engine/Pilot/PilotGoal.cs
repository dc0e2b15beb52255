namespace Kelapuk.Engine;

/// <summary>What an automatic pilot plays for: the game's win, or a game over reached the way a player might.</summary>
public enum PilotGoal
{
    Win,
    Lose,
}
