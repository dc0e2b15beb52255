/*
 * Builds a headless game holding one life timer and one life button, so lives tests can run
 * without the full menu. Start passes the registry from Table to a new HeadlessGame along with the
 * given clock time and preference store, which lets a test choose both the moment and what was
 * saved earlier.
 */
using System.Numerics;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Lives;

namespace Kelapuk.Tests.Lives;

/// <summary>A scene with only the two lives objects, their labels and the button, as the menu wires them.</summary>
internal static class LivesFixture
{
    public const string Scene = "Lives";

    /// <summary>
    /// The builder captures msToWait and applies it whenever the scene is built, so a wait belongs
    /// to one registry.
    /// </summary>
    public static SceneRegistry Table(float msToWait = 5000f) => new SceneRegistry(Scene).Register(Scene, scene =>
    {
        var timer = scene.CreateUi("Timer", new Vector2(100, 100), new Vector2(100, 40));
        timer.Add<LifeTimer>().LifeTimerText = timer.Add<TextLabel>();

        var button = scene.CreateUi("LTButton", new Vector2(300, 300), new Vector2(150, 60)).Add<Button>();
        var label = scene.CreateUi("LTLabel", new Vector2(500, 300), new Vector2(200, 40)).Add<TextLabel>();
        label.Text = LifeTimerDummy.ReadyText;
        var dummy = scene.Create("Dummy").Add<LifeTimerDummy>();
        dummy.msToWait = msToWait;
        dummy.LTButton = button;
        dummy.LifeTimerText = label;
        button.Click += dummy.LTClick;
    }).Register("Elsewhere", _ => { });

    public static HeadlessGame Start(DateTime now, IPreferenceStore? prefs = null, float msToWait = 5000f) =>
        new(Table(msToWait), Scene, prefs, now);
}
