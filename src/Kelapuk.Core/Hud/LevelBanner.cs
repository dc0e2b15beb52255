using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// "Level 2" across the stage with a whoosh when a level begins: it pops in, holds a moment and goes. Build
/// it after the game's interface and before its outcome panels, so it covers the stage but not a panel.
/// </summary>
public sealed class LevelBanner : Component
{
    public const float Seconds = 1.6f;
    private const float PopSeconds = 0.2f;
    private const float FadeSeconds = 0.3f;

    public TextLabel Text = null!;
    public AudioSource Cue = null!;
    private GameObject _pill = null!;
    private UiPanel _fill = null!;
    private double _since = double.NaN;

    public static LevelBanner Build(Scene scene, float y = 250f)
    {
        var holder = scene.CreateUi("LevelBanner", new Vector2(Canvas.Width / 2, y), Vector2.Zero);
        var banner = holder.Add<LevelBanner>();
        banner._pill = Ui.Panel(scene, "LevelBanner Pill", new Vector2(Canvas.Width / 2, y), new Vector2(380, 110), Palette.Sun, holder, 40, blocksPointer: false);
        banner._fill = banner._pill.GetRequired<UiPanel>();
        banner.Text = Ui.Label(scene, "LevelBanner Text", new Vector2(Canvas.Width / 2, y), "", 72, Palette.Ink, banner._pill);
        banner.Cue = Sounds.Effect(holder, SharedCues.LevelUp);
        banner._pill.SetActive(false);
        return banner;
    }

    /// <summary>Shows "Level N" now, with its cue.</summary>
    public void Show(int level)
    {
        Text.Text = "Level " + level;
        _since = Time.Now;
        _pill.SetActive(true);
        Cue.Play();
        Place(0f);
    }

    public bool IsShowing => _pill.ActiveSelf;

    /// <summary>Takes the banner away at once (an outcome panel comes up).</summary>
    public void Hide() => _pill.SetActive(false);

    public override void Update()
    {
        if (!_pill.ActiveSelf) return;
        var age = (float)(Time.Now - _since);
        if (age >= Seconds) _pill.SetActive(false);
        else Place(age);
    }

    private void Place(float age)
    {
        var k = age < PopSeconds ? 0.5f + 0.6f * MathF.Sin(age / PopSeconds * MathF.PI * 0.5f) - 0.1f * (age / PopSeconds) : 1f;
        _pill.Transform.LocalScale = new Vector2(k, k);
        var fade = age > Seconds - FadeSeconds ? (Seconds - age) / FadeSeconds : 1f;
        Text.Color = Palette.Ink.WithAlpha(Palette.Ink.A * fade);
        _fill.Fill = Palette.Sun.WithAlpha(Palette.Sun.A * fade);
    }
}
