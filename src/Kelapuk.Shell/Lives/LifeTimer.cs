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

    public TextLabel LifeTimerText = null!;
    public DateTime curtime;
    public DateTime goaltime;
    public TimeSpan interval = TimeSpan.FromHours(12);
    public TimeSpan TimeDifference = TimeSpan.Zero;

    // The moment before a clock set back brought it nearer; null while the clock has not been set back.
    private DateTime? _held;

    public override void Start()
    {
        curtime = Clock.Now;
        if (RefillMoment.Read(Prefs) is { } stored)
        {
            goaltime = stored;
            _held = long.TryParse(Prefs.GetString(PrefKeys.GoalHeld), out var ticks) && ticks is > 0 and <= 3155378975999999999
                ? new DateTime(ticks, DateTimeKind.Local) : null;
            KeepWithinOnePeriod();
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
        KeepWithinOnePeriod();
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

    /// <summary>
    /// A moment more than one period ahead was made by a clock set back or an edited file; left alone it
    /// would hold back the refill, and the countdown, for as long as it says. It is brought back to one
    /// period, whenever the clock is read, and the moment it had is held: once the clock is put right
    /// again (the held moment is within one period) the wait goes on to it, so setting the clock back and
    /// forth gives no refill, and brings none nearer.
    /// </summary>
    private void KeepWithinOnePeriod()
    {
        if (_held is { } held && held <= curtime + interval)
        {
            goaltime = held;
            Hold(null);
            WriteGoal();
        }
        if (goaltime <= curtime + interval) return;
        Hold(_held ?? goaltime);
        goaltime = curtime + interval;
        WriteGoal();
    }

    private void Hold(DateTime? moment)
    {
        _held = moment;
        Prefs.SetString(PrefKeys.GoalHeld, moment is { } m ? m.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture) : "");
    }

    private void Refill()
    {
        LifeCost.AddLives(Prefs, RefillLives);
        goaltime = curtime + interval;
        WriteGoal();
        if (_held != null) Hold(null);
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
}
