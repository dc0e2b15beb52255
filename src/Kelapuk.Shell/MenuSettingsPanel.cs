/*
 * Builds the menu's settings view once, hidden, and hands it to the menu script. Build lays out
 * four rows, hangs a toggle component on each row's button, then adds two buttons that lead back
 * and a mascot. The panel and the mascot go into menu.SettingsItems, which kesettings and
 * kemenupermainan later switch against the main items. menu.klik must be set before Build runs,
 * because the toggles take it there.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>The settings panel of the menu: music, sound effects, fullscreen and language, and the ways back.</summary>
public static class MenuSettingsPanel
{
    public static void Build(Scene scene, MenuPermainanScript menu, MenuFocus focus, Button opener)
    {
        var panel = Ui.Panel(scene, "SettingsPanel", new Vector2(740, 372), new Vector2(600, 500), Palette.Paper);
        var ribbon = Ui.Panel(scene, "SettingsRibbon", new Vector2(740, 128), new Vector2(330, 70), Palette.Teal, panel, 22, blocksPointer: false);
        Ui.Label(scene, "SettingsTitle", new Vector2(740, 130), "Pengaturan", 38, Palette.Paper, ribbon);

        // One SettingsToggle type serves these three rows, since each passes its own read and
        // write of PlayerSettings. Rows are 80 apart and 72 high, which leaves 8 between them.
        ToggleRow(scene, panel, menu, focus, "Musik", MusicIcon, 216, s => s.Music, (s, v) => s.Music = v);
        ToggleRow(scene, panel, menu, focus, "Efek suara", SpeakerIcon, 296, s => s.Effects, (s, v) => s.Effects = v);
        ToggleRow(scene, panel, menu, focus, "Layar penuh", FullscreenIcon, 376, s => s.Fullscreen, (s, v) => s.Fullscreen = v);
        // Language is a choice of two, not an on/off value, so it uses Row directly and gets a
        // LanguageToggle.
        var language = Row(scene, panel, focus, "Bahasa", LanguageIcon, 456, LanguageToggle.NameOf(TextLanguage.First));
        var choice = language.GameObject.Add<LanguageToggle>();
        choice.Toggle = language;
        choice.klik = menu.klik;

        var back = Ui.Button(scene, "Kembali", new Vector2(740, 552), new Vector2(240, 64), "Kembali", null, ButtonStyle.Primary, panel, 28);
        var goExit = back.GameObject.Add<GoExit>();
        goExit.MPS = menu;
        focus.Add(back, goExit.Activate);

        var close = Ui.Button(scene, "Tutup", new Vector2(1008, 150), new Vector2(60, 60), "", menu.kemenupermainan, ButtonStyle.Round, panel);
        close.Icon = CloseIcon();
        focus.Add(close, close.PerformClick);

        // The mascot has no parent, so hiding the panel would leave him on screen; that is why he
        // takes a SettingsItems slot of his own.
        var mascot = Ui.Picture(scene, "SettingsTole", new Vector2(250, 610), Tole.Interface(TolePoses.Cheer, ToleLook.Tole, GameArt.ToleHeight * 1.6f, name: "settings.tole"), null);
        menu.SettingsItems[0] = panel;
        menu.SettingsItems[1] = mascot.GameObject;
        // The menu opens on its main items, so both stay hidden until kesettings shows them.
        panel.SetActive(false);
        mascot.GameObject.SetActive(false);
        // goexit ends in kemenupermainan, so going back this way swaps the panels and the music
        // just as the close button does.
        focus.Back = menu.goexit;
        focus.BackWhileShown = panel;
        focus.BackTo = opener;
    }

    private static void ToggleRow(Scene scene, GameObject panel, MenuPermainanScript menu, MenuFocus focus, string name, Action<Pen> glyph, float y,
        Func<PlayerSettings, bool> read, Action<PlayerSettings, bool> write)
    {
        var button = Row(scene, panel, focus, name, glyph, y, SettingsToggle.OnText);
        var toggle = button.GameObject.Add<SettingsToggle>();
        toggle.Toggle = button;
        toggle.klik = menu.klik;
        toggle.Read = read;
        toggle.Write = write;
    }

    /// <summary>A row of the panel: an icon, the setting's name and the button that changes it.</summary>
    private static Button Row(Scene scene, GameObject panel, MenuFocus focus, string name, Action<Pen> glyph, float y, string value)
    {
        var line = Ui.Panel(scene, name + "Row", new Vector2(740, y), new Vector2(520, 72), Palette.Sky.Shade(0.6f), panel, 20, blocksPointer: false);
        var icon = Ui.Panel(scene, name + "Icon", new Vector2(530, y), new Vector2(50, 50), Palette.Sun, line, 25, blocksPointer: false);
        var b = new SpriteBuilder(name + ".icon");
        glyph(Pen.Interface(b, default));
        Ui.Picture(scene, name + "Glyph", new Vector2(530, y), b.Build(), icon);
        Ui.Label(scene, name + "Label", new Vector2(572, y), name, 30, Palette.Ink, line, TextAlign.Left, shadow: false);

        // Made without a handler: the caller adds the component that acts on it, and focus gets
        // PerformClick because the action isn't known here.
        var button = Ui.Button(scene, name + "Toggle", new Vector2(910, y), new Vector2(160, 52), value, null, ButtonStyle.Primary, line, 26);
        focus.Add(button, button.PerformClick);
        return button;
    }

    /// <summary>Two speech bubbles, one for each language.</summary>
    private static void LanguageIcon(Pen p)
    {
        // The centres are about 15 apart and the radii add up to 19, so the mint bubble, drawn
        // second, overlaps the paper one.
        p.Ink(2.5f).Circle(-5, -4, 10, Palette.Paper).Circle(6, 6, 9, Palette.Mint);
    }

    private static void MusicIcon(Pen p) => PropArt.Note(p, -5, 9, 0.9f, Palette.Paper);

    private static void SpeakerIcon(Pen p)
    {
        p.Ink(2.5f).Rect(-9, 0, 10, 14, Palette.Paper, 2);
        p.Triangle(-8, 0, 4, -12, 4, 12, Palette.Paper);
        p.NoInk().Arc(4, 0, 10, 3, -50, 50, Palette.Ink).Arc(4, 0, 16, 3, -50, 50, Palette.Ink);
    }

    private static void FullscreenIcon(Pen p)
    {
        p.NoInk();
        // Each pair of signs picks a corner: (-1, -1) draws from (-13, -13) to (-13, -4) and to
        // (-4, -13), an L that opens towards the centre.
        foreach (var (x, y) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            p.Line(x * 13, y * 13, x * 13, y * 4, 4, Palette.Ink).Line(x * 13, y * 13, x * 4, y * 13, 4, Palette.Ink);
    }

    private static Sprite CloseIcon()
    {
        var b = new SpriteBuilder("icon.close");
        Pen.Interface(b, default).NoInk().Line(-18, -18, 18, 18, 10, Palette.Ink).Line(-18, 18, 18, -18, 10, Palette.Ink);
        return b.Build();
    }
}
