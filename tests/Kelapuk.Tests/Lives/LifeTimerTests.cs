/*
 * Checks the timer that gives five lives when a stored moment is reached and then sets the next
 * one twelve hours on. A test writes the moment as six integers with StoreGoal, or leaves it out,
 * starts the scene of LivesFixture and moves the clock by frames or by hand. It then reads the
 * moment back with Goal and compares it with the lives and the label, and in some tests with the
 * log or GoalHeld. The store must be filled before Start, because the timer judges the stored
 * moment as the scene begins. The last test formats a time span without any game.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Lives;

namespace Kelapuk.Tests.Lives;

public sealed class LifeTimerTests
{
    /// <summary>
    /// Two in the afternoon, so that twelve hours ahead falls on the next day and the stored date
    /// has to change with the hour.
    /// </summary>
    private static readonly DateTime Today = new(2026, 3, 14, 14, 0, 0, DateTimeKind.Local);

    private static void StoreGoal(MemoryPreferenceStore prefs, int y, int mo, int d, int h, int mi, int s)
    {
        prefs.SetInt(PrefKeys.GoalYear, y);
        prefs.SetInt(PrefKeys.GoalMonth, mo);
        prefs.SetInt(PrefKeys.GoalDay, d);
        prefs.SetInt(PrefKeys.GoalHour, h);
        prefs.SetInt(PrefKeys.GoalMinute, mi);
        prefs.SetInt(PrefKeys.GoalSecond, s);
    }

    /// <summary>
    /// A missing key reads as 0, and no DateTime has year 0, so a moment that was never stored
    /// cannot equal an expected one.
    /// </summary>
    private static StoredMoment Goal(IPreferenceStore p) => new(
        p.GetInt(PrefKeys.GoalYear, 0), p.GetInt(PrefKeys.GoalMonth, 0), p.GetInt(PrefKeys.GoalDay, 0),
        p.GetInt(PrefKeys.GoalHour, 0), p.GetInt(PrefKeys.GoalMinute, 0), p.GetInt(PrefKeys.GoalSecond, 0));

    /// <summary>
    /// Plain integers, compared by value, can also hold what DateTime refuses, such as month 13.
    /// </summary>
    private readonly record struct StoredMoment(int Y, int Mo, int D, int H, int Mi, int S)
    {
        /// <summary>
        /// Drops the fraction of a second, which the six stored values cannot hold: 14:00:00.017
        /// becomes 14, 0, 0.
        /// </summary>
        public static StoredMoment Of(DateTime t) => new(t.Year, t.Month, t.Day, t.Hour, t.Minute, t.Second);
    }

    private static string Label(HeadlessGame game) => game.Get<TextLabel>("Timer").Text;

    [Fact]
    public void A_fresh_install_stores_a_moment_12_hours_ahead_and_adds_no_lives()
    {
        var game = LivesFixture.Start(Today);
        game.Frames(2);

        Assert.Equal(StoredMoment.Of(Today.AddHours(12)), Goal(game.Prefs));
        Assert.False(game.Prefs.HasKey(PrefKeys.Lives));
        // Two frames have passed, about 0.03 s, and the countdown drops the fraction of what is
        // left.
        Assert.Equal("11:59:59", Label(game));
    }

    /// <summary>
    /// The stored moment is more than three days old, over six periods of twelve hours, yet only
    /// one refill is given: an absent count taken as 5, plus five, is 10. Two seconds of further
    /// frames must not add another.
    /// </summary>
    [Fact]
    public void A_start_long_after_the_moment_refills_once_and_sets_the_next_moment_from_now()
    {
        var prefs = new MemoryPreferenceStore();
        StoreGoal(prefs, 2026, 3, 11, 9, 15, 0);
        var game = LivesFixture.Start(Today, prefs);
        game.RunSeconds(2);

        Assert.Equal(10, prefs.GetInt(PrefKeys.Lives, 0));
        // The new moment counts from the scene's first frame, one step after Today, and not from
        // the old 09:15.
        var start = Today.AddSeconds(1.0 / 60);
        Assert.Equal(StoredMoment.Of(start.AddHours(12)), Goal(prefs));
        Assert.Contains("(Start)curtime>goaltime", game.Log.Lines());
    }

    [Fact]
    public void Before_the_moment_the_label_counts_down_and_the_refill_comes_once_when_it_is_reached()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.Lives, 2);
        StoreGoal(prefs, 2026, 3, 14, 14, 30, 0);
        var game = LivesFixture.Start(Today, prefs);
        game.Frame();
        Assert.Equal("00:29:59", Label(game));

        // At most a tenth of a second is left, so the label already reads zero while the lives and
        // the moment must stay unchanged. Zero on the label is not yet the refill.
        game.Clock.Now = new DateTime(2026, 3, 14, 14, 29, 59, 900, DateTimeKind.Local);
        game.Frame();
        Assert.Equal("00:00:00", Label(game));
        Assert.Equal(2, prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Equal(new StoredMoment(2026, 3, 14, 14, 30, 0), Goal(prefs));

        game.RunSeconds(1);
        Assert.Equal(7, prefs.GetInt(PrefKeys.Lives, 0));
        // Twelve hours after 14:30 is 02:30 on the next day.
        Assert.Equal(new StoredMoment(2026, 3, 15, 2, 30, 0), Goal(prefs));
        Assert.StartsWith("11:59:", Label(game));
        Assert.Contains("curtime>goaltime", game.Log.Lines());
    }

    [Fact]
    public void Leaving_and_coming_back_keeps_the_moment_and_adds_nothing()
    {
        var game = LivesFixture.Start(Today);
        game.Frame();
        var goal = Goal(game.Prefs);

        // A requested load is carried out by a frame, so one has to run before the clock moves on;
        // the three hours then pass with the timer's scene gone.
        game.Scene.RequestLoad("Elsewhere");
        game.Frame();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Scene.RequestLoad(LivesFixture.Scene);
        game.Frames(2);

        Assert.Equal(goal, Goal(game.Prefs));
        Assert.False(game.Prefs.HasKey(PrefKeys.Lives));
        // Twelve hours less the three spent elsewhere, less a few frames.
        Assert.Equal("08:59:59", Label(game));
    }

    /// <summary>
    /// Month 13, 30 February, year 0, hour 24 and minute -1 would each make the DateTime
    /// constructor throw. The timer must start over as on a fresh install, with no refill.
    /// </summary>
    [Theory]
    [InlineData(2026, 13, 1, 10, 0, 0)]
    [InlineData(2026, 2, 30, 10, 0, 0)]
    [InlineData(0, 3, 14, 10, 0, 0)]
    [InlineData(2026, 3, 14, 24, 0, 0)]
    [InlineData(2026, 3, 14, 10, -1, 0)]
    public void Six_values_that_make_no_date_count_as_no_stored_moment(int y, int mo, int d, int h, int mi, int s)
    {
        var prefs = new MemoryPreferenceStore();
        StoreGoal(prefs, y, mo, d, h, mi, s);
        var game = LivesFixture.Start(Today, prefs);
        game.Frames(2);

        Assert.Equal(StoredMoment.Of(Today.AddSeconds(1.0 / 60).AddHours(12)), Goal(prefs));
        Assert.False(prefs.HasKey(PrefKeys.Lives));
        Assert.Equal("11:59:59", Label(game));
    }

    /// <summary>
    /// At 12.5 hours the moment is moved to twelve hours from the first frame; at 3 hours it is
    /// kept as stored. Neither gives lives.
    /// </summary>
    [Theory]
    [InlineData(30 * 365 * 24.0, true, "11:59:59")]  // an edited file, or a clock that was far ahead when the moment was stored
    [InlineData(12.5, true, "11:59:59")]
    [InlineData(12.0, false, "11:59:59")]             // exactly one period ahead is a moment the timer itself writes
    [InlineData(3.0, false, "02:59:59")]
    public void A_stored_moment_more_than_one_period_ahead_is_brought_back_to_one_period(double hoursAhead, bool broughtBack, string label)
    {
        var prefs = new MemoryPreferenceStore();
        var stored = Today.AddHours(hoursAhead);
        StoreGoal(prefs, stored.Year, stored.Month, stored.Day, stored.Hour, stored.Minute, stored.Second);
        var game = LivesFixture.Start(Today, prefs);
        game.Frames(2);

        var start = Today.AddSeconds(1.0 / 60);
        Assert.Equal(StoredMoment.Of(broughtBack ? start.AddHours(12) : stored), Goal(prefs));
        Assert.False(prefs.HasKey(PrefKeys.Lives));
        Assert.Equal(label, Label(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]  // the menu is left and entered again while the clock is back
    public void A_clock_set_back_shows_at_most_one_period_and_put_right_again_gives_no_refill(bool reloadWhileBack)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.Lives, 2);
        var stored = Today.AddHours(6);
        StoreGoal(prefs, stored.Year, stored.Month, stored.Day, stored.Hour, stored.Minute, stored.Second);
        var game = LivesFixture.Start(Today, prefs);
        game.Frame();
        Assert.Equal("05:59:59", Label(game));

        // 25 hours back: without a bound the countdown would read 31 hours left as 07:00:00.
        game.Clock.Now = Today.AddHours(-25);
        game.Frames(2);
        Assert.Equal("11:59:59", Label(game));
        if (reloadWhileBack)
        {
            game.Scene.RequestLoad("Elsewhere");
            game.Frame();
            game.Scene.RequestLoad(LivesFixture.Scene);
            game.Frames(2);
        }
        // The bounded countdown still runs: half an hour on, it has gone from twelve hours to
        // eleven and a half.
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Frame();
        Assert.Equal("11:29:59", Label(game));

        // The bounded moment was about 01:00 today, twelve hours after 13:00 yesterday. At 14:01
        // it would count as passed and give a refill, so the moment stored at first, 20:00, has to
        // be back in force: 5 h 59 min less a few frames.
        game.Clock.Now = Today.AddMinutes(1);
        game.Frames(2);
        Assert.Equal(2, prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Equal(StoredMoment.Of(stored), Goal(prefs));
        Assert.Equal("05:58:59", Label(game));
    }

    [Fact]
    public void A_moment_brought_back_to_one_period_refills_when_that_period_ends_and_holds_nothing_after()
    {
        var prefs = new MemoryPreferenceStore();
        var stored = Today.AddYears(30);
        StoreGoal(prefs, stored.Year, stored.Month, stored.Day, stored.Hour, stored.Minute, stored.Second);
        var game = LivesFixture.Start(Today, prefs);
        // This frame brings the moment back to one period, so the twelve hours below are enough to
        // reach it.
        game.Frame();

        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Frames(2);
        Assert.Equal(10, prefs.GetInt(PrefKeys.Lives, 0));
        // Nothing may still be held after the refill, or the moment thirty years away could come
        // back.
        Assert.Equal("", prefs.GetString(PrefKeys.GoalHeld));
        Assert.StartsWith("11:59:", Label(game));
    }

    /// <summary>
    /// 15:04:05 must read 03:04:05. The moment twelve hours later reads the same on this clock,
    /// which is why both pairs of lines expect one time. Lines marked (Start) come from the scene's
    /// start, the others from its frames.
    /// </summary>
    [Fact]
    public void The_debug_lines_show_times_of_day_on_a_12_hour_clock()
    {
        var game = LivesFixture.Start(new DateTime(2026, 3, 14, 15, 4, 5, DateTimeKind.Local));
        game.Frames(2);
        var lines = game.Log.Lines();

        Assert.Contains("(Start)Curtime = 03:04:05", lines);
        Assert.Contains("(Start)Goaltime = 03:04:05", lines);
        Assert.Contains("Curtime = 03:04:05", lines);
        Assert.Contains("Goaltime = 03:04:05", lines);
    }

    /// <summary>
    /// Unlike the cooldown text, which rounds, this one cuts: 59.999 s stays 59. Hours run from 0
    /// to 23, so twelve stays 12, and 27 hours leave 27 - 24 = 3.
    /// </summary>
    [Theory]
    [InlineData(0, 59, 30.6, "00:59:30")]
    [InlineData(12, 0, 0, "12:00:00")]
    [InlineData(11, 59, 59.999, "11:59:59")]
    [InlineData(0, 0, 0.4, "00:00:00")]
    [InlineData(27, 5, 9, "03:05:09")]    // a day or more shows only the hours beyond whole days
    public void The_countdown_is_a_time_of_day_with_the_fraction_dropped(int hours, int minutes, double seconds, string expected)
    {
        var left = TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(seconds);
        var label = new TextLabel();
        CountdownText.Clock(label, left);
        Assert.Equal(expected, label.Text);
    }
}
