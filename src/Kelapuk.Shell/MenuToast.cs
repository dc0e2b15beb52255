using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>Shows a line on the menu for a few seconds; a new line replaces the one on show.</summary>
public sealed class MenuToast : Component
{
    public const float Seconds = 3f;

    public GameObject Pill = null!;
    public TextLabel Label = null!;

    public void Show(string text)
    {
        Label.Text = text;
        Pill.SetActive(true);
        StopSequence(nameof(HideLater));
        StartSequence(nameof(HideLater), HideLater());
    }

    public IEnumerator<Wait> HideLater()
    {
        yield return Wait.ForSeconds(Seconds);
        Pill.SetActive(false);
    }
}
