/*
 * Covers the menu's buttons from press to outcome: starting a game for a life, refusing it without
 * one, the settings panel, sharing, the leaderboard and the exit question. Each test opens a fresh
 * menu through MenuFixture, presses a button by its visible text or its object name, and then
 * reads scene, stored lives, sounds or the fake platform's records. Klik's play count shows how
 * many presses were answered.
 */
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;

namespace Kelapuk.Tests.Shell;

public sealed class MenuTests
{
    private static AudioSource Sound(HeadlessGame game, string name) => game.Get<AudioSource>(name);

    /// <summary>
    /// Null leaves the lives key absent, which counts as 5 and so leaves 4. The row with 1 shows
    /// that the last life can still be spent.
    /// </summary>
    [Theory]
    [InlineData("Jimat Run", SceneNames.RunnerTransition, null, 4)]
    [InlineData("Gebyar Ambyar", SceneNames.DanceTransition, 1, 0)]
    [InlineData("Kemek Bebek", SceneNames.FeedingTransition, 12, 11)]
    [InlineData("Fast to Face", SceneNames.ClimbTransition, 2, 1)]
    [InlineData("Nyaah Tong Nyampah", SceneNames.SortingTransition, null, 4)]
    public void A_click_on_a_game_card_takes_one_life_and_loads_the_games_transition(string title, string transition, int? lives, int left)
    {
        var game = MenuFixture.Open(lives);
        // The sound is fetched before the click because the click replaces the menu scene it
        // belongs to.
        var klik = Sound(game, "Klik");

        game.Click(title);

        Assert.Equal(1, klik.PlayCount);
        Assert.Equal(transition, game.SceneName);
        // The fallback of -99 matches no expected count, so the check also fails if the new count
        // was never stored.
        Assert.Equal(left, game.Prefs.GetInt(PrefKeys.Lives, -99));
    }

    /// <summary>
    /// A count below zero must be refused like zero and stay as it is, not be raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void With_no_life_left_a_start_is_refused_with_the_notice_for_3_seconds(int lives)
    {
        var game = MenuFixture.Open(lives);
        var klik = Sound(game, "Klik");

        game.Click("Kemek Bebek");

        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(lives, game.Prefs.GetInt(PrefKeys.Lives, 99));
        Assert.Equal(1, klik.PlayCount);
        Assert.True(game.ShowsPanelWithText("Nyawamu habis!"));
        // The two waits bracket the 3 seconds: the notice is still there at 2.9 and gone at 3.1.
        game.RunSeconds(2.9);
        Assert.True(game.ShowsPanelWithText("Nyawamu habis!"));
        game.RunSeconds(0.2);
        Assert.False(game.ShowsPanelWithText("Nyawamu habis!"));
    }

    [Fact]
    public void A_second_refusal_does_not_extend_the_notice_of_the_first()
    {
        var game = MenuFixture.Open(0);
        game.Tap("JimatRunStarter");
        game.RunSeconds(2);
        // This refusal comes 2 s after the first, so its own sequence runs until about 5 s.
        game.Tap("JimatRunStarter");
        Assert.True(game.IsShown("InsufLiveText"));

        // The first sequence ends 3 s after the first refusal and hides the notice although the second still runs.
        game.RunSeconds(1.05);
        Assert.False(game.IsShown("InsufLiveText"));
        // Now about 5.05 s after the first refusal, the second sequence has ended as well and must
        // not have brought the notice back.
        game.RunSeconds(2);
        Assert.False(game.IsShown("InsufLiveText"));
    }

    [Fact]
    public void Settings_and_back_swap_the_panels_and_the_music()
    {
        var game = MenuFixture.Open();
        var utama = Sound(game, "MusikUtama");
        var sampingan = Sound(game, "MusikSampingan");
        Assert.True(utama.IsPlaying);
        Assert.False(sampingan.IsPlaying);
        Assert.False(game.IsShown("SettingsPanel"));

        game.Tap("KeSettings");
        Assert.True(game.IsShown("SettingsPanel") && game.IsShown("SettingsTole"));
        Assert.False(game.IsShown("GameCards") || game.IsShown("ActionBar") || game.IsShown("Counters"));
        Assert.True(sampingan.IsPlaying);
        Assert.False(utama.IsPlaying);

        game.Tap("Kembali");
        Assert.False(game.IsShown("SettingsPanel"));
        Assert.True(game.IsShown("GameCards") && game.IsShown("ActionBar") && game.IsShown("Counters"));
        Assert.True(utama.IsPlaying);
        Assert.False(sampingan.IsPlaying);
        // One click sound for opening the panel and one for going back.
        Assert.Equal(2, Sound(game, "Klik").PlayCount);
    }

    [Fact]
    public void The_settings_toggles_change_the_players_settings()
    {
        var game = MenuFixture.Open();
        game.Tap("KeSettings");

        game.Tap("MusikToggle");
        // A toggle's object name is its caption followed by Toggle, so the space in this one
        // belongs to the name.
        game.Tap("Layar penuhToggle");

        Assert.False(game.Settings.Music);
        // Effects was not tapped, so its value shows that a toggle changes only its own setting.
        Assert.True(game.Settings.Effects);
        Assert.True(game.Settings.Fullscreen);
        Assert.True(game.Settings.IsDirty);
        Assert.Equal(SettingsToggle.OffText, game.Get<Button>("MusikToggle").Label);
        Assert.Equal(SettingsToggle.OnText, game.Get<Button>("Layar penuhToggle").Label);
    }

    [Fact]
    public void Share_plays_the_click_and_hands_the_three_lines_and_the_title_to_the_share_sheet()
    {
        var game = MenuFixture.Open();
        game.Tap("KeShare");

        Assert.Equal(1, Sound(game, "Klik").PlayCount);
        // Single also fails if one tap shares twice.
        var (text, title) = Assert.Single(game.Platform.Shares);
        Assert.Equal("Kelapuk Social Sharing", title);
        Assert.Equal(new[]
        {
            "'Permainan kelapuk adalah sebagian daripada imun,' - Tole Wungkul",
            "Ayo download dan mainkan Kelapuk!",
            game.Settings.ShareAddress,
        }, text.Split('\n'));
    }

    [Fact]
    public void With_the_platforms_leaderboard_Peringkat_only_clicks_and_opens_it_and_exit_clicks_then_asks()
    {
        var game = MenuFixture.Open(3);
        // Set after the menu's first frame, so the button has to look at the platform when it is
        // pressed, not only when the menu starts.
        game.Platform.HasLeaderboard = true;
        game.Tap("Leaderboard");
        Assert.Equal(1, Sound(game, "Klik").PlayCount);
        Assert.Equal(1, game.Platform.LeaderboardAsks);
        Assert.False(game.IsShown("RecordsBoard"));
        Assert.Equal(SceneNames.Menu, game.SceneName);
        Assert.Equal(3, game.Prefs.GetInt(PrefKeys.Lives, 0));
        Assert.Empty(game.Platform.Shares);
        Assert.False(game.Services.Platform.QuitRequested);

        game.Tap("ExitGame");
        Assert.Equal(2, Sound(game, "Klik").PlayCount);
        Assert.True(game.IsShown("ExitConfirm"));
        // The tap on exit only brings up the question; no quit may be requested before it is
        // answered.
        Assert.False(game.Services.Platform.QuitRequested);
    }

    [Fact]
    public void The_games_service_is_activated_with_debug_logging_when_the_menu_starts()
    {
        var game = MenuFixture.Open();
        Assert.Equal(1, game.Platform.Activations);
        Assert.True(game.Platform.DebugLogging);
    }
}
