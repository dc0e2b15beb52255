using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// An on/off button bound to one player setting. It shows the setting every frame, so a change made
/// elsewhere (the host's fullscreen key) shows too; the host saves and applies what it changes.
/// </summary>
public sealed class SettingsToggle : Component
{
    public const string OnText = "NYALA";
    public const string OffText = "MATI";

    public Button Toggle = null!;
    public AudioSource klik = null!;
    public Func<PlayerSettings, bool> Read = _ => false;
    public Action<PlayerSettings, bool> Write = (_, _) => { };

    public override void OnCreate() => Toggle.Click += Flip;

    public override void Update() => Show();

    public void Flip()
    {
        var settings = Scene.Services.Settings;
        Write(settings, !Read(settings));
        klik.Play(SharedCues.Toggle);
        Show();
    }

    private void Show()
    {
        var on = Read(Scene.Services.Settings);
        Toggle.Label = on ? OnText : OffText;
        Toggle.Style = on ? ButtonStyle.Primary : ButtonStyle.Secondary;
    }
}
