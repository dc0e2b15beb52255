namespace Kelapuk.Core;

/// <summary>The keys of the preference store; nothing else outlives a scene.</summary>
public static class PrefKeys
{
    public const string Lives = "lives";
    public const string Gehu = "gehu";
    public const string GehuManjat = "gehumanjat";
    public const string GoalYear = "goaltimey";
    public const string GoalMonth = "goaltimenth";
    public const string GoalDay = "goaltimed";
    public const string GoalHour = "goaltimeh";
    public const string GoalMinute = "goaltimem";
    public const string GoalSecond = "goaltimes";
    public const string LastClick = "LastClick";

    /// <summary>
    /// The refill moment that a clock set back made the timer bring nearer, as local ticks ("" when none):
    /// kept so that a clock put right again goes on waiting for it instead of refilling at once.
    /// </summary>
    public const string GoalHeld = "goaltimeheld";
}
