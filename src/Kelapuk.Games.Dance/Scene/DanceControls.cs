using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The leg and arm buttons with their move panels, and the one owner of what of them is on show.
/// Holding a button opens its panel; a move button is clicked, or, with one mouse, the pointer slides
/// onto it and lets go there, which makes that move before the panel closes. The hold buttons show only
/// in the player's turn; a panel still held when they hide comes back with them.
/// </summary>
public sealed class DanceControls
{
    public static readonly Vector2 LegsAt = new(470, 664);
    public static readonly Vector2 ArmsAt = new(810, 664);

    private GameObject _legs = null!;
    private GameObject _arms = null!;
    private GameObject _legsPanel = null!;
    private GameObject _armsPanel = null!;
    private HeldLight _legsLight = null!;
    private HeldLight _armsLight = null!;
    private bool _shown;
    private bool _legsHeld;
    private bool _armsHeld;

    /// <summary>The hold buttons are on show: it is the player's turn.</summary>
    public bool Shown => _legs.IsShown && _arms.IsShown;

    public bool LegsOpen => _legsPanel.IsShown;
    public bool ArmsOpen => _armsPanel.IsShown;

    /// <summary>The turn opens: the hold buttons show, with any panel still held.</summary>
    public void Show() => Set(true, _legsHeld, _armsHeld);

    /// <summary>The rival performs: the hold buttons and their panels go; a panel still held is kept for the turn.</summary>
    public void Hide() => Set(false, _legsHeld, _armsHeld);

    /// <summary>The leg button is held (Space or the pointer): its panel opens and the arm panel closes.</summary>
    public void HoldLegs() => Set(_shown, true, false);

    public void LetGoLegs() => Set(_shown, false, _armsHeld);

    /// <summary>The arm button is held (Left Control or the pointer): its panel opens and the leg panel closes.</summary>
    public void HoldArms() => Set(_shown, false, true);

    public void LetGoArms() => Set(_shown, _legsHeld, false);

    private void Set(bool shown, bool legsHeld, bool armsHeld)
    {
        (_shown, _legsHeld, _armsHeld) = (shown, legsHeld, armsHeld);
        _legs.SetActive(shown);
        _arms.SetActive(shown);
        _legsPanel.SetActive(shown && legsHeld);
        _armsPanel.SetActive(shown && armsHeld);
        _legsLight.Show(_legsPanel.IsShown);
        _armsLight.Show(_armsPanel.IsShown);
    }

    internal static DanceControls Build(Scene scene, PlayerBehaviour pb)
    {
        var c = new DanceControls();
        c._legsPanel = MovePanel(scene, "legsbuttons", LegsAt,
            ("KickLeft", ToleDance.KickLeft, new Vector2(-1, 0), pb.kickleft),
            ("KickUp", ToleDance.KickUp, new Vector2(0, -1), pb.kickup),
            ("KickRight", ToleDance.KickRight, new Vector2(1, 0), pb.kickright));
        c._armsPanel = MovePanel(scene, "armsbuttons", ArmsAt,
            ("ArmLeft", ToleDance.ArmLeft, new Vector2(-1, 0), pb.armleft),
            ("ElbowDown", ToleDance.ElbowDown, new Vector2(0, 1), pb.elbowdown),
            ("ArmRight", ToleDance.ArmRight, new Vector2(1, 0), pb.armright));

        (c._legs, c._legsLight) = HoldButton(scene, "legs", LegsAt, "KAKI", "Spasi", -1, c._legsPanel, c.HoldLegs, c.LetGoLegs);
        (c._arms, c._armsLight) = HoldButton(scene, "arms", ArmsAt, "TANGAN", "Ctrl", 1, c._armsPanel, c.HoldArms, c.LetGoArms);
        // Hidden until the first turn: nothing to copy before the rival has danced.
        c.Hide();
        return c;
    }

    private static (GameObject Button, HeldLight Light) HoldButton(Scene scene, string name, Vector2 at, string text, string key, int keySide,
        GameObject panel, Action down, Action up)
    {
        // Made before the button, so it is drawn behind it.
        var glow = Ui.Panel(scene, name + " Glow", at + new Vector2(0, 3), new(316, 120), Palette.Sun.WithAlpha(0.6f), cornerRadius: 40,
            blocksPointer: false);
        glow.Get<UiPanel>()!.Outline = Palette.Paper;
        glow.SetActive(false);
        var button = Ui.Button(scene, name, at, new(280, 84), "Tahan " + text, null, ButtonStyle.Primary, fontSize: 30);
        var keyAt = at + new Vector2(keySide * 216, 0);
        Ui.Picture(scene, name + " Key", keyAt, DanceIcons.Keycap(key, 52), button.GameObject);
        var litKey = Ui.Picture(scene, name + " Key Lit", keyAt + new Vector2(0, 3), DanceIcons.Keycap(key, 52, Palette.Sun), button.GameObject).GameObject;
        litKey.SetActive(false);
        button.Press += down;
        button.Release += () =>
        {
            SlideOntoMove(scene, panel);
            up();
        };
        return (button.GameObject, new HeldLight { Button = button.GameObject, Glow = glow, LitKey = litKey });
    }

    /// <summary>A release over a move button of the open panel is a click on it.</summary>
    private static void SlideOntoMove(Scene scene, GameObject panel)
    {
        if (!panel.IsShown) return;
        var hit = scene.HitTest(scene.Input.PointerPosition);
        if (hit != null && hit.Parent == panel && hit.Get<Button>() is { } move) move.PerformClick();
    }

    private static GameObject MovePanel(Scene scene, string name, Vector2 holdAt,
        params (string Name, TolePose Pose, Vector2 Key, Action Move)[] moves)
    {
        var centre = holdAt + new Vector2(0, -140);
        var panel = Ui.Panel(scene, name, centre, new(360, 150), Palette.Paper.WithAlpha(0.96f), cornerRadius: 26);
        for (var k = 0; k < moves.Length; k++)
        {
            var (moveName, pose, key, move) = moves[k];
            var at = centre + new Vector2((k - 1) * 112, -12);
            var button = Ui.Button(scene, moveName, at, new(100, 110), "", move, ButtonStyle.Secondary, panel);
            button.Icon = Tole.Interface(pose, ToleLook.Tole, 82f, 0.5f, "icon " + moveName);
            Ui.Picture(scene, moveName + " Key", at + new Vector2(0, 62), DanceIcons.ArrowKey(key, 26), panel);
        }
        return panel;
    }
}
