/*
 * Runs the claim button and its cooldown label in a headless game whose clock starts at a fixed
 * moment and moves with the frames. Most tests start the small scene of LivesFixture, some with a
 * preference store filled beforehand, run a frame so that the timer sets its button, then tap and
 * read back the lives, the stored tick count and the label. One runs the game's own menu scene
 * instead, and one calls CountdownText alone.
 */
using System.Globalization;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Lives;

namespace Kelapuk.Tests.Lives;

public sealed class LifeTimerDummyTests
{
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0, DateTimeKind.Local);

    private static Button Button(HeadlessGame game) => game.Get<Button>("LTButton");
    private static string Label(HeadlessGame game) => game.Get<TextLabel>("LTLabel").Text;

    [Fact]
    public void The_first_claim_gives_5_lives_stores_the_moment_and_disables_the_button()
    {
        // No lives are stored, and one claim of five leaves 10, so an absent count is taken as 5.
        var game = LivesFixture.Start(Noon);
        game.Frame();
        Assert.True(Button(game).Enabled);

        game.Tap("LTButton");

        Assert.Equal(10, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.False(Button(game).Enabled);
        var stored = game.Prefs.GetString(PrefKeys.LastClick);
        Assert.Matches("^[0-9]+$", stored);
        // The frames before the tap have already moved the clock past noon, hence a range and not
        // an exact tick count.
        Assert.InRange(ulong.Parse(stored, CultureInfo.InvariantCulture), (ulong)Noon.Ticks, (ulong)Noon.AddSeconds(1).Ticks);
    }

    [Fact]
    public void After_a_claim_the_label_counts_the_cooldown_down_and_the_button_comes_back_on_time()
    {
        var game = LivesFixture.Start(Noon);
        game.Frame();
        game.Tap("LTButton");
        // The clock already stands one frame, 1/60 s, past the claim when Tap returns.
        var claimedAt = game.Clock.Now.AddSeconds(-1.0 / 60);
        Assert.Equal("0h 00m 05s", Label(game));

        game.RunSeconds(1);
        Assert.Equal("0h 00m 04s", Label(game));
        Assert.False(Button(game).Enabled);

        game.RunUntil(() => Button(game).Enabled, 10);
        var back = game.Clock.Now - claimedAt;
        // The button can only come back on a frame, so five seconds may end up to a few frames of
        // about 0.017 s late.
        Assert.InRange(back.TotalSeconds, 4.98, 5.05);
        Assert.Equal(LifeTimerDummy.ReadyText, Label(game));

        game.Tap("LTButton");
        Assert.Equal(15, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    /// <summary>
    /// 9997 + 5 = 10002 is cut to 9999, while a count already above the ceiling stays as it is. A
    /// negative count is not lifted to zero: -7 becomes -2, and a start is still refused.
    /// </summary>
    [Theory]
    [InlineData(9990, 9995)]
    [InlineData(9997, 9999)]
    [InlineData(9999, 9999)]
    [InlineData(int.MaxValue - 2, int.MaxValue - 2)] // above the ceiling only by an edited file: left alone, never wrapped
    [InlineData(-7, -2)]
    public void A_claim_adds_five_lives_up_to_the_ceiling_and_never_wraps(int stored, int after)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt(PrefKeys.Lives, stored);
        var game = LivesFixture.Start(Noon, prefs);
        game.Frame();
        game.Tap("LTButton");

        Assert.Equal(after, prefs.GetInt(PrefKeys.Lives, 0));
        // The comparison with zero binds first: the result of TryPayStart must equal (after > 0).
        Assert.True(LifeCost.TryPayStart(prefs) == after > 0, "a start is allowed exactly while lives are left");
    }

    /// <summary>
    /// Rounding comes before the split, so 59.6 becomes 60 and carries into the minute; split
    /// first, it could read "0h 00m 60s".
    /// </summary>
    [Theory]
    [InlineData(3725.4f, "1h 02m 05s")]
    [InlineData(59.6f, "0h 01m 00s")]
    [InlineData(3599.5f, "1h 00m 00s")]
    [InlineData(36000f, "10h 00m 00s")]
    [InlineData(1799.5f, "0h 30m 00s")]
    [InlineData(1799.4f, "0h 29m 59s")]
    [InlineData(0.3f, "0h 00m 00s")]
    public void The_cooldown_is_rounded_to_whole_seconds_once_and_then_split(float secondsLeft, string expected)
    {
        var label = new TextLabel();
        CountdownText.Cooldown(label, secondsLeft);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void A_restart_during_the_cooldown_starts_with_the_button_disabled_and_the_time_left_shown()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(PrefKeys.LastClick, ((ulong)Noon.Ticks).ToString(CultureInfo.InvariantCulture));

        var game = new HeadlessGame(SceneTable.Create(), SceneNames.Menu, prefs, Noon.AddMinutes(10));
        game.Frames(2);

        Assert.False(game.Get<Button>("LTButton").Enabled);
        // 19 min 59.97 s left: rounded once to 20 minutes, never shown as "19m 60s".
        Assert.Equal("0h 20m 00s", game.Get<TextLabel>("LifeTimerText").Text);

        // Thirty minutes after the claim the menu's cooldown is over, and the next frame must show
        // it.
        game.Clock.Now = Noon.AddMinutes(30);
        game.Frame();
        Assert.True(game.Get<Button>("LTButton").Enabled);
        Assert.Equal(LifeTimerDummy.ReadyText, game.Get<TextLabel>("LifeTimerText").Text);
    }

    [Fact]
    public void A_clock_set_back_before_the_claim_makes_the_button_ready_at_once()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(PrefKeys.LastClick, ((ulong)Noon.Ticks).ToString(CultureInfo.InvariantCulture));
        // The claim lies two hours ahead. Taken as a plain difference, the time since it would be
        // -2 hours, leaving three hours of a one-hour cooldown to wait.
        var game = LivesFixture.Start(Noon.AddHours(-2), prefs, msToWait: 3_600_000f);
        game.Frame();

        Assert.True(Button(game).Enabled);
        Assert.Equal(LifeTimerDummy.ReadyText, Label(game));
    }

    /// <summary>
    /// The empty case stores no key at all. The last number is beyond the largest ulong, about 1.8
    /// × 10^19, and a minus sign does not fit one either, so LastClick stays 0 in each case.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("-5")]
    [InlineData("99999999999999999999999")]
    public void An_absent_or_unreadable_claim_leaves_the_button_as_the_scene_made_it(string stored)
    {
        var prefs = new MemoryPreferenceStore();
        if (stored.Length > 0) prefs.SetString(PrefKeys.LastClick, stored);
        var game = LivesFixture.Start(Noon, prefs);
        game.Frame();

        Assert.True(Button(game).Enabled);
        Assert.Equal(0UL, game.Component<LifeTimerDummy>().LastClick);
        Assert.Equal(LifeTimerDummy.ReadyText, Label(game));
    }
}
