using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Shell;

/// <summary>
/// "Keluar dari Kelapuk?" before the game closes: yes quits, no or Escape keeps playing. It dims and
/// blocks the menu behind it; with the keyboard the focus starts on no, so a second Enter never quits.
/// </summary>
public sealed class ExitConfirm : Component
{
    public const string Question = "Keluar dari Kelapuk?";

    public MenuPermainanScript MPS = null!;
    public MenuFocus Focus = null!;
    public Button Yes = null!;
    public Button No = null!;
    /// <summary>The menu's exit button, which gets the focus back when the question closes.</summary>
    public Button Opener = null!;

    public bool IsOpen => GameObject.IsShown;

    public override void OnCreate()
    {
        Yes.Click += MPS.exit;
        No.Click += Close;
    }

    public void Open()
    {
        MPS.klik.Play();
        var byKeyboard = Focus.Current != null;
        GameObject.SetActive(true);
        if (byKeyboard) Focus.FocusOn(No);
    }

    public void Close()
    {
        MPS.klik.Play();
        GameObject.SetActive(false);
        if (Focus.Current != null) Focus.FocusOn(Opener);
    }

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Escape)) Close();
    }

    public static ExitConfirm Build(Scene scene, MenuPermainanScript menu, MenuFocus focus, Button opener)
    {
        var veil = Ui.Veil(scene, "ExitConfirm");
        var panel = Ui.Panel(scene, "ExitPanel", new Vector2(640, 360), new Vector2(560, 260), Palette.Paper, veil);
        Ui.Label(scene, "ExitQuestion", new Vector2(640, 300), Question, 38, Palette.Ink, panel, shadow: false);
        var yes = Ui.Button(scene, "ExitYes", new Vector2(530, 410), new Vector2(190, 64), "Ya, keluar", null, ButtonStyle.Danger, panel, 28);
        var no = Ui.Button(scene, "ExitNo", new Vector2(750, 410), new Vector2(190, 64), "Tidak", null, ButtonStyle.Primary, panel, 28);
        var confirm = veil.Add<ExitConfirm>();
        confirm.MPS = menu;
        confirm.Focus = focus;
        confirm.Yes = yes;
        confirm.No = no;
        confirm.Opener = opener;
        focus.Add(yes, yes.PerformClick);
        focus.Add(no, no.PerformClick);
        focus.Modals.Add(veil);
        veil.SetActive(false);
        return confirm;
    }
}
