using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Lives;

/// <summary>
/// Refills 5 lives every 12 hours. The next refill moment lives in the six goal-time keys so the
/// countdown survives scene changes and restarts; a long absence yields one refill, never a backlog.
/// </summary>
public sealed class LifeTimer : Component
{
    public const int RefillLives = 5;

    public TextLabel LifeTimerText;
    public DateTime curtime;
    public DateTime goaltime;
    public TimeSpan interval = TimeSpan.FromHours(12);
    public TimeSpan TimeDifference = TimeSpan.Zero;

    public override void Start()
    {
        curtime = Clock.Now;
        if (StoredGoal() is { } stored)
        {
            goaltime = stored;
            // A moment more than one period ahead was made by a clock set back or an edited file; left
            // alone it would hold back the refill for as long as it says.
            if (goaltime > curtime + interval)
            {
                goaltime = curtime + interval;
                WriteGoal();
            }
        }
        else
        {
            goaltime = curtime + interval;
            WriteGoal();
        }
        Log.Write($"(Start)Curtime = {curtime:hh:mm:ss}");
        Log.Write($"(Start)Goaltime = {goaltime:hh:mm:ss}");
        if (curtime > goaltime)
        {
            Refill();
            Log.Write("(Start)curtime>goaltime");
        }
    }

    public override void Update()
    {
        Log.Write($"Curtime = {curtime:hh:mm:ss}");
        Log.Write($"Goaltime = {goaltime:hh:mm:ss}");
        curtime = Clock.Now;
        if (curtime < goaltime)
        {
            TimeDifference = goaltime - curtime;
            CountdownText.Clock(LifeTimerText, TimeDifference);
        }
        else
        {
            Refill();
            Log.Write("curtime>goaltime");
        }
    }

    private void Refill()
    {
        LifeCost.AddLives(Prefs, RefillLives);
        goaltime = curtime + interval;
        WriteGoal();
    }

    private void WriteGoal()
    {
        Prefs.SetInt(PrefKeys.GoalYear, goaltime.Year);
        Prefs.SetInt(PrefKeys.GoalMonth, goaltime.Month);
        Prefs.SetInt(PrefKeys.GoalDay, goaltime.Day);
        Prefs.SetInt(PrefKeys.GoalHour, goaltime.Hour);
        Prefs.SetInt(PrefKeys.GoalMinute, goaltime.Minute);
        Prefs.SetInt(PrefKeys.GoalSecond, goaltime.Second);
    }

    /// <summary>
    /// The stored refill moment, or null when none is stored. Six values that make no real date and
    /// time (only a damaged store holds them) count as none, so the timer starts a fresh period
    /// instead of failing on every menu visit.
    /// </summary>
    private DateTime? StoredGoal()
    {
        var y = Prefs.GetInt(PrefKeys.GoalYear, 0);
        var mo = Prefs.GetInt(PrefKeys.GoalMonth, 0);
        var d = Prefs.GetInt(PrefKeys.GoalDay, 0);
        var h = Prefs.GetInt(PrefKeys.GoalHour, 0);
        var mi = Prefs.GetInt(PrefKeys.GoalMinute, 0);
        var s = Prefs.GetInt(PrefKeys.GoalSecond, 0);
        if (y == 0 && mo == 0 && d == 0 && h == 0 && mi == 0 && s == 0) return null;
        var valid = y is >= 1 and <= 9999 && mo is >= 1 and <= 12 && d >= 1 && d <= DateTime.DaysInMonth(y, mo)
            && h is >= 0 and <= 23 && mi is >= 0 and <= 59 && s is >= 0 and <= 59;
        return valid ? new DateTime(y, mo, d, h, mi, s, DateTimeKind.Local) : null;
    }
}
