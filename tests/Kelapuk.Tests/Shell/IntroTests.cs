using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine.Headless;

namespace Kelapuk.Tests.Shell;

public sealed class IntroTests
{
    private const double Frame = 1.0 / 60.0;
    private const double Slack = 2.5 * Frame;

    /// <summary>
    /// What the intro did: when the disclaimer and the hero card first showed and when the menu loaded,
    /// and how many frames after the last tap the menu was loaded (0: in the frame of the tap).
    /// </summary>
    private sealed record Run(double Disclaimer, double Card, double Menu, bool DisclaimerBroken, bool CardBroken, int MenuFramesAfterTap);

    private static Run Play(params double[] taps)
    {
        var game = new HeadlessGame(SceneTable.Create());
        var pending = new Queue<double>(taps);
        double disclaimer = -1, card = -1, t = 0;
        int frame = 0, tapFrame = -1;
        bool disclaimerBroken = false, cardBroken = false;
        while (game.SceneName == SceneNames.Intro && t < 20)
        {
            var tapping = pending.Count > 0 && t + Frame >= pending.Peek() - 1e-9;
            if (tapping)
            {
                pending.Dequeue();
                game.PointerDown(new Vector2(640, 360));
                tapFrame = frame;
            }
            game.Frame();
            frame++;
            if (tapping) game.PointerUp();
            t += Frame;
            if (game.SceneName != SceneNames.Intro) break;

            var d = game.IsShown("Disclaimer");
            var c = game.IsShown("ToleGehu");
            if (d && disclaimer < 0) disclaimer = t;
            if (c && card < 0) card = t;
            // Once shown, a stage stays until the next one replaces it.
            if (disclaimer >= 0 && card < 0 && !d) disclaimerBroken = true;
            if (card >= 0 && !c) cardBroken = true;
        }
        return new Run(disclaimer, card, t, disclaimerBroken, cardBroken, frame - 1 - tapFrame);
    }

    [Theory]
    [InlineData(new double[0], 3, 8, 10)]                // no taps: 3 s logo, 5 s disclaimer, 2 s card
    [InlineData(new[] { 1.0 }, 1, 6, 8)]                 // a tap during the logo shows the disclaimer at once
    [InlineData(new[] { 4.0 }, 3, 4, 6)]                 // a tap 1 s into the disclaimer shows the card at once
    [InlineData(new[] { 1.0, 1.2 }, 1, 1.2, 3.2)]        // two quick taps during the logo go straight to the card
    [InlineData(new[] { 9.0 }, 3, 8, 9.0 + 1.0 / 60)]    // a tap on the card loads the menu in the next frame
    public void The_stages_follow_each_other_on_the_timer_and_on_taps(double[] taps, double disclaimer, double card, double menu)
    {
        var run = Play(taps);

        Assert.InRange(run.Disclaimer, disclaimer - Slack, disclaimer + Slack);
        Assert.InRange(run.Card, card - Slack, card + Slack);
        Assert.InRange(run.Menu, menu - Slack, menu + Slack);
        Assert.False(run.DisclaimerBroken, "the disclaimer stays shown until the card replaces it");
        Assert.False(run.CardBroken, "the card stays shown until the menu loads");
        // The card cut short by a tap: the menu loads in the next frame, never in the frame of the tap.
        if (menu < card + 2) Assert.Equal(1, run.MenuFramesAfterTap);
    }

    [Fact]
    public void The_labels_show_the_stored_counts_every_frame_and_never_write_them()
    {
        var game = new HeadlessGame(SceneTable.Create());
        game.Frame();
        Assert.Equal("5", game.Get<Kelapuk.Engine.TextLabel>("LivesBadgeText").Text);
        Assert.Equal("0", game.Get<Kelapuk.Engine.TextLabel>("GehuBadgeText").Text);

        game.Prefs.SetInt(PrefKeys.Lives, 2);
        game.Prefs.SetInt(PrefKeys.Gehu, 31);
        game.Frame();
        Assert.Equal("2", game.Get<Kelapuk.Engine.TextLabel>("LivesBadgeText").Text);
        Assert.Equal("31", game.Get<Kelapuk.Engine.TextLabel>("GehuBadgeText").Text);

        var fresh = new HeadlessGame(SceneTable.Create());
        fresh.RunUntil(() => fresh.SceneName == SceneNames.Menu, 12);
        Assert.False(fresh.Prefs.HasKey(PrefKeys.Lives));
        Assert.False(fresh.Prefs.HasKey(PrefKeys.Gehu));
    }
}
