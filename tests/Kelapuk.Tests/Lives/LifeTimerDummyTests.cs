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
        var game = LivesFixture.Start(Noon);
        game.Frame();
        Assert.True(Button(game).Enabled);

        game.Tap("LTButton");

        Assert.Equal(10, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.False(Button(game).Enabled);
        var stored = game.Prefs.GetString(PrefKeys.LastClick);
        Assert.Matches("^[0-9]+$", stored);
        Assert.InRange(ulong.Parse(stored, CultureInfo.InvariantCulture), (ulong)Noon.Ticks, (ulong)Noon.AddSeconds(1).Ticks);
    }

    [Fact]
    public void After_a_claim_the_label_counts_the_cooldown_down_and_the_button_comes_back_on_time()
    {
        var game = LivesFixture.Start(Noon);
        game.Frame();
        game.Tap("LTButton");
        var claimedAt = game.Clock.Now.AddSeconds(-1.0 / 60);
        Assert.Equal("0h 00m 05s", Label(game));

        game.RunSeconds(1);
        Assert.Equal("0h 00m 04s", Label(game));
        Assert.False(Button(game).Enabled);

        game.RunUntil(() => Button(game).Enabled, 10);
        var back = game.Clock.Now - claimedAt;
        Assert.InRange(back.TotalSeconds, 4.98, 5.05);
        Assert.Equal(LifeTimerDummy.ReadyText, Label(game));

        game.Tap("LTButton");
        Assert.Equal(15, game.Prefs.GetInt(PrefKeys.Lives, 0));
    }

    [Theory]
    [InlineData(3725.4f, "1h 02m 05s")]
    [InlineData(59.6f, "0h 00m 60s")]
    [InlineData(36000f, "10h 00m 00s")]
    [InlineData(1799.5f, "0h 29m 60s")]
    [InlineData(0.3f, "0h 00m 00s")]
    public void The_cooldown_reads_hours_minutes_and_rounded_seconds(float secondsLeft, string expected)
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
        // 19 min 59.97 s left: the seconds round up, the minutes do not carry.
        Assert.Equal("0h 19m 60s", game.Get<TextLabel>("LifeTimerText").Text);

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
        var game = LivesFixture.Start(Noon.AddHours(-2), prefs, msToWait: 3_600_000f);
        game.Frame();

        Assert.True(Button(game).Enabled);
        Assert.Equal(LifeTimerDummy.ReadyText, Label(game));
    }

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
