namespace Kelapuk.Games.Feeding;

/// <summary>Why an attempt of the feeding game ended, as its game-over panel says it.</summary>
public static class FeedingStory
{
    public const string Plastic = "Plastik termakan. Buka mulut di sisi lain!";
    public const string DuckAway = "Bebek lolos ke atas. Buka mulut di sisinya!";
}
