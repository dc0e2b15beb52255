using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>The levels that lead on: after a win the shown panel counts down and the next level loads.</summary>
public abstract class CountdownManjatHandler : ManjatHandlerBase
{
    public const string Countdown1 = "wincd1";
    public const string Countdown2 = "wincd2";

    public GameObject? wincdgo;

    protected override void OnWon(int roll)
    {
        wincdgo = Scene.Find(roll == 1 ? Countdown2 : Countdown1);
        StartSequence(nameof(lanjut), lanjut());
    }

    /// <summary>"Next Level in 5" one second after the win, one cue a second, the next level at six seconds.</summary>
    public IEnumerator<Wait> lanjut()
    {
        yield return Wait.ForSeconds(1);
        wincd = wincdgo?.Get<TextLabel>();
        for (var n = 5; n >= 1; n--)
        {
            if (wincd != null) wincd.Text = CountdownTexts[5 - n];
            klik.Play(SharedCues.Tick);
            yield return Wait.ForSeconds(1);
        }
        LoadScene(Level.NextScene!);
    }

    /// <summary>The win panel's "Lanjut": the next level at once, without waiting out the count.</summary>
    public void lanjutsekarang()
    {
        klik.Play();
        LoadScene(Level.NextScene!);
    }

    private static readonly string[] CountdownTexts =
        { "Next Level in 5", "Next Level in 4", "Next Level in 3", "Next Level in 2", "Next Level in 1" };
}
