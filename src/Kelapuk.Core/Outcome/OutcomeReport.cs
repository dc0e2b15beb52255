using System.Numerics;
using Kelapuk.Engine;

namespace Kelapuk.Core;

/// <summary>
/// The lines of an outcome panel that tell the play: the cause, the result and the best, and when the best
/// was beaten a "Rekor baru!" tag that pops onto the card with a chime a moment after the card lands.
/// </summary>
public sealed class OutcomeReport : Component
{
    public const string CauseSuffix = ".Cause";
    public const string ResultSuffix = ".Result";
    public const string BestSuffix = ".Best";
    public const string NewRecordSuffix = ".NewRecord";
    public const string ResultCaption = "Hasilmu";
    public const string BestCaption = "Rekor";
    public const string NewRecordText = "Rekor baru!";

    /// <summary>The tag comes once the card has landed, and pops over this long.</summary>
    public const float BadgeDelay = 0.3f;
    public const float BadgeSeconds = 0.35f;

    public TextLabel Cause = null!;
    public GameObject Figures = null!;
    public TextLabel Result = null!;
    public TextLabel Best = null!;
    public GameObject Badge = null!;
    public AudioSource Cue = null!;

    private double _told = double.NaN;
    private bool _cued;

    public bool IsNewRecord { get; private set; }

    /// <summary>Writes the story on the panel; the shown panel is told as it comes up.</summary>
    public void Tell(in OutcomeStory story)
    {
        Cause.Text = story.Cause;
        Result.Text = story.Game.Describe(story.Record.Result);
        Best.Text = story.Game.Describe(story.Record.Best);
        Figures.SetActive(true);
        IsNewRecord = story.Record.IsNew;
        Best.Color = IsNewRecord ? Palette.Gold : Palette.Ink;
        Badge.SetActive(false);
        _told = Time.Now;
        _cued = false;
    }

    public override void Update()
    {
        if (!IsNewRecord || double.IsNaN(_told)) return;
        var age = (float)(Time.Now - _told) - BadgeDelay;
        if (age < 0f) return;
        if (!_cued)
        {
            _cued = true;
            Badge.SetActive(true);
            Cue.Play();
        }
        // Swells past its size and settles, then breathes while the panel stays.
        var p = age / BadgeSeconds;
        var k = p < 1f ? 1.3f * MathF.Sin(p * MathF.PI * 0.5f) - 0.3f * p * p : 1f + 0.04f * MathF.Sin((age - BadgeSeconds) * 5f);
        Badge.Transform.LocalScale = new Vector2(k, k);
    }
}
