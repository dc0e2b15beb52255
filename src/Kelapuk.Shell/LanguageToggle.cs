using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// The settings panel's language button: each press moves to the next language the game has, and the
/// whole game is shown in it at once. Each language is named in itself, as players look for it.
/// </summary>
public sealed class LanguageToggle : Component
{
    public Button Toggle = null!;
    public AudioSource klik = null!;

    public override void OnCreate() => Toggle.Click += Next;

    public override void Update() => Show();

    public static string NameOf(string language) => language switch
    {
        "en" => "English",
        _ => "Indonesia",
    };

    public void Next()
    {
        var texts = Scene.Services.Texts;
        var languages = texts.Languages.ToList();
        var at = languages.IndexOf(texts.Current);
        Scene.Services.Settings.Language = languages[(at + 1) % languages.Count];
        klik.Play(SharedCues.Toggle);
        Show();
    }

    private void Show() => Toggle.Label = NameOf(Scene.Services.Texts.Current);
}
