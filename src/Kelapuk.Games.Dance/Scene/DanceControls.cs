using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Dance;

/// <summary>
/// The leg and arm buttons with their move panels. Holding a button opens its panel (its press and
/// release call the controller); a move button is clicked, or, with one mouse, the pointer slides onto
/// it and lets go there, which makes that move before the panel closes.
/// </summary>
internal sealed class DanceControls
{
    public static readonly Vector2 LegsAt = new(470, 664);
    public static readonly Vector2 ArmsAt = new(810, 664);

    public GameObject Legs = null!;
    public GameObject Arms = null!;
    public GameObject LegsButtons = null!;
    public GameObject ArmsButtons = null!;
    public HeldLight LegsLight = null!;
    public HeldLight ArmsLight = null!;

    public static DanceControls Build(Scene scene, DanceGameHandler gh, PlayerBehaviour pb)
    {
        var c = new DanceControls();
        c.LegsButtons = MovePanel(scene, "legsbuttons", LegsAt,
            ("KickLeft", ToleDance.KickLeft, new Vector2(-1, 0), pb.kickleft),
            ("KickUp", ToleDance.KickUp, new Vector2(0, -1), pb.kickup),
            ("KickRight", ToleDance.KickRight, new Vector2(1, 0), pb.kickright));
        c.ArmsButtons = MovePanel(scene, "armsbuttons", ArmsAt,
            ("ArmLeft", ToleDance.ArmLeft, new Vector2(-1, 0), pb.armleft),
            ("ElbowDown", ToleDance.ElbowDown, new Vector2(0, 1), pb.elbowdown),
            ("ArmRight", ToleDance.ArmRight, new Vector2(1, 0), pb.armright));

        (c.Legs, c.LegsLight) = HoldButton(scene, "legs", LegsAt, "KAKI", "Spasi", -1, c.LegsButtons, gh.legspointerdown, gh.legspointerup);
        (c.Arms, c.ArmsLight) = HoldButton(scene, "arms", ArmsAt, "TANGAN", "Ctrl", 1, c.ArmsButtons, gh.armspointerdown, gh.armspointerup);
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
        // Hidden until the first turn: nothing to copy before the rival has danced.
        button.GameObject.SetActive(false);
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
        panel.SetActive(false);
        return panel;
    }
}
