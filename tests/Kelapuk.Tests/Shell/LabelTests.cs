/*
 * Checks that the numbers and rectangles the shell shows match the stored counts and the camera's
 * view. The counter tests use the menu from MenuFixture, which has already run one frame; the
 * component tests register a small scene of their own and find its objects by name. A value
 * written to Prefs reaches a label only when a frame runs, so a Frame call stands between each
 * later write and its check.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Shell;
using Kelapuk.Shell.Art;

namespace Kelapuk.Tests.Shell;

public sealed class LabelTests
{
    [Fact]
    public void Counter_labels_show_the_defaults_then_every_stored_change_in_the_next_frame()
    {
        var game = MenuFixture.Open();
        var lives = game.Get<TextLabel>("LivesBadgeText");
        var gehu = game.Get<TextLabel>("GehuBadgeText");
        Assert.Equal(("5", "0"), (lives.Text, gehu.Text));

        game.Prefs.SetInt(PrefKeys.Lives, -2);
        // Both calls start from an absent key, which counts as 0, so two of them must give 2.
        LifeCost.AddGehu(game.Prefs);
        LifeCost.AddGehu(game.Prefs);
        game.Frame();
        Assert.Equal(("-2", "2"), (lives.Text, gehu.Text));

        game.Prefs.SetInt(PrefKeys.Gehu, 123456);
        game.Frame();
        Assert.Equal("123456", gehu.Text);
    }

    /// <summary>
    /// A fullSize of 0 means that only the width is checked. Up to three characters are pinned to
    /// the full 33.6; longer numbers may be drawn smaller.
    /// </summary>
    [Theory]
    [InlineData(5, 33.6f)]
    [InlineData(999, 33.6f)]
    [InlineData(9999, 0f)]
    [InlineData(-7, 33.6f)]
    [InlineData(int.MaxValue, 0f)]
    [InlineData(int.MinValue, 0f)]
    public void A_badge_number_is_never_wider_than_its_place_in_the_pill(int lives, float fullSize)
    {
        var game = MenuFixture.Open(lives);
        var label = game.Get<TextLabel>("LivesBadgeText");

        Assert.Equal(lives.ToString(System.Globalization.CultureInfo.InvariantCulture), label.Text);
        // Each character is counted as one full digit, the minus sign included, so int.MinValue is
        // taken as 11 digits wide.
        var widest = label.Size * label.Text.Length * HudCard.DigitWidth;
        Assert.True(widest <= HudCard.CounterNumberWidth + 0.01f, $"{label.Text} at {label.Size} may be {widest} wide");
        if (fullSize > 0) Assert.Equal(fullSize, label.Size, 3);
    }

    [Fact]
    public void GehuText_and_GehuTextH_show_the_same_stored_gehu()
    {
        var table = new SceneRegistry("Labels").Register("Labels", scene =>
        {
            var a = scene.CreateUi("A", Vector2.Zero, Vector2.One);
            // A is handed its label through GT, while B gets none assigned: its label is added
            // first and GehuTextH must find it, which the Same check on curtext confirms.
            a.Add<GehuText>().GT = a.Add<TextLabel>();
            var b = scene.CreateUi("B", Vector2.Zero, Vector2.One);
            b.Add<TextLabel>();
            b.Add<GehuTextH>();
        });
        var game = new HeadlessGame(table);
        game.Prefs.SetInt(PrefKeys.Gehu, 7);
        game.Frame();
        Assert.Equal("7", game.Get<TextLabel>("A").Text);
        Assert.Equal("7", game.Get<TextLabel>("B").Text);
        Assert.Same(game.Get<TextLabel>("B"), game.Get<GehuTextH>("B").curtext);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(3f, 12.5f)] // a camera that has followed a climber up
    public void ScaleCanvas_stretches_its_rectangle_over_the_cameras_view_once(float cameraX, float cameraY)
    {
        var table = new SceneRegistry("Canvas").Register("Canvas", scene =>
        {
            // A view of 20 by 10 world units.
            scene.MainCamera.Transform.Position = new Vector2(cameraX, cameraY);
            // The orthographic size is half the view's height: 2 x 5 = 10 high and, at aspect 2,
            // 20 wide. The 200 by 50 rectangle therefore needs scales of 20 / 200 = 0.1 and 10 /
            // 50 = 0.2.
            scene.MainCamera.OrthographicSize = 5f;
            scene.MainCamera.Aspect = 2f;
            var rect = scene.Create("Rect");
            rect.Transform.Size = new Vector2(200, 50);
            rect.Add<ScaleCanvas>();
        });
        var game = new HeadlessGame(table);
        game.Frame();
        var rect = game.Require("Rect").Transform;
        Assert.Equal(0.1f, rect.LocalScale.X, 5);
        Assert.Equal(0.2f, rect.LocalScale.Y, 5);

        // Fitting the doubled rectangle again would give 0.05 and 0.1, so the unchanged scales
        // prove that the stretch happens once.
        rect.Size = new Vector2(400, 100);
        game.Frame();
        Assert.Equal(0.1f, rect.LocalScale.X, 5);
        Assert.Equal(0.2f, rect.LocalScale.Y, 5);
    }

    [Theory]
    [InlineData(SceneNames.Intro)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.DanceTransition)]
    public void Every_backdrop_covers_the_whole_view(string scene)
    {
        var game = new HeadlessGame(SceneTable.Create(), scene);
        game.Frame();
        var backdrop = game.Require("Backdrop").Transform;
        var covered = backdrop.Size * backdrop.LocalScale;
        Assert.Equal(10f, covered.Y, 3);
        Assert.Equal(10f * Canvas.Aspect, covered.X, 3);
    }
}
