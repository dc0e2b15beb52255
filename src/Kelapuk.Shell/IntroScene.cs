/*
 * Builds the start scene once, in code: a backdrop, three overlapping stages around the middle of
 * the canvas, a tap hint and two counters. Each stage comes from its own helper, which returns the
 * one parent object that shows or hides everything on it. Build leaves only the logo visible and
 * hands the stages and counter labels to a MenuTrans component. Children are placed in canvas
 * coordinates, not relative to their parent, so moving a stage means changing the positions of its
 * children too.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Shell.Art;

namespace Kelapuk.Shell;

/// <summary>The start scene: the logo, a short disclaimer and the card with Tole and a gehu.</summary>
public static class IntroScene
{
    /// <summary>
    /// Shared by both waving frames, so Tole keeps one size as they alternate.
    /// </summary>
    private const float HeroHeight = GameArt.ToleHeight * 1.45f;

    public static void Build(Scene scene)
    {
        scene.MainCamera.Background = Palette.Sky;
        Backdrops.Create(scene, "Backdrop", Backdrops.SunnyHills("intro.sky", Palette.Sky, Palette.Paper.WithAlpha(0.18f)));

        var logo = Logo(scene);
        var disclaimer = Disclaimer(scene);
        var card = HeroCard(scene);
        // The stages cover the same area, so only the logo may start visible.
        disclaimer.SetActive(false);
        card.SetActive(false);

        TapHint.Build(scene, new Vector2(640, 668));
        var lives = CounterBadge.Lives(scene, "LivesBadge", new Vector2(1020, 52));
        var gehu = CounterBadge.Gehu(scene, "GehuBadge", new Vector2(1190, 52));

        // These labels come from Lives and Gehu, not Stored, so no LifeText or GehuTextH is
        // attached here to fill in their numbers.
        var controller = scene.Create("MenuTrans").Add<MenuTrans>();
        controller.Logo = logo;
        controller.Disclaimer = disclaimer;
        controller.ToleGehu = card;
        controller.toletext = lives;
        controller.gehutext = gehu;
    }

    private static GameObject Logo(Scene scene)
    {
        // Has zero size and no picture: it exists only to switch the word mark and ribbon
        // together.
        var stage = scene.CreateUi("Logo", new Vector2(640, 360), Vector2.Zero);
        // One frame per letter, seven at 0.14 s, so the hop crosses the word in 0.98 s.
        var clip = LogoArt.Clip("logo", 170);
        var mark = Ui.Picture(scene, "WordMark", new Vector2(640, 300), clip.Frames[0], stage);
        mark.GameObject.Add<Animator>().AddState(clip);
        // On an ink ribbon: white letters alone are lost on the pale sky.
        var ribbon = Ui.Panel(scene, "TaglineRibbon", new Vector2(640, 432), new Vector2(740, 62), Palette.Ink.WithAlpha(0.78f), stage, 31, blocksPointer: false);
        // Without shadow and outline only the translucent ink fill remains behind the tagline.
        var look = ribbon.Get<UiPanel>()!;
        look.Shadow = false;
        look.OutlineWidth = 0;
        Ui.Label(scene, "Tagline", new Vector2(640, 432), "Lima permainan seru bersama Tole", 36, Palette.Paper, ribbon, shadow: false);
        return stage;
    }

    private static GameObject Disclaimer(Scene scene)
    {
        // Spans y 165 to 515, which leaves room for the icon at 255, the title at 323 and the
        // three-line text around 423.
        var stage = Ui.Panel(scene, "Disclaimer", new Vector2(640, 340), new Vector2(820, 350), Palette.Paper, blocksPointer: false);
        var b = new SpriteBuilder("disclaimer.icon");
        var p = Pen.Interface(b, default);
        p.Ink(4).Circle(0, 0, 34, Palette.Sun);
        p.Text(0, 2, "!", 48, Palette.Ink);
        Ui.Picture(scene, "DisclaimerIcon", new Vector2(640, 255), b.Build(), stage);
        Ui.Label(scene, "DisclaimerTitle", new Vector2(640, 323), "Sebelum bermain", 44, Palette.Ink, stage, shadow: false);
        Ui.Label(scene, "DisclaimerText", new Vector2(640, 423),
            "Kelapuk hanyalah permainan untuk bersenang-senang.\nSemua tokoh dan kejadian di dalamnya rekaan belaka.\nMainlah secukupnya dan jangan lupa istirahat!",
            27, Palette.InkSoft, stage, shadow: false);
        return stage;
    }

    private static GameObject HeroCard(Scene scene)
    {
        // Spans x 260 to 1020: the sky panel takes 320 to 620, and the coin and texts share a
        // column centred on 810.
        var stage = Ui.Panel(scene, "ToleGehu", new Vector2(640, 370), new Vector2(760, 440), Palette.Paper, blocksPointer: false);
        Ui.Panel(scene, "CardSky", new Vector2(470, 370), new Vector2(300, 360), Palette.Sky, stage, 22, blocksPointer: false);
        // Two poses at 0.3 s each, so one wave takes 0.6 s.
        var wave = new AnimationClip("wave", new[]
        {
            Tole.Interface(TolePoses.Waving[0], ToleLook.Tole, HeroHeight, name: "tole.wave.0"),
            Tole.Interface(TolePoses.Waving[1], ToleLook.Tole, HeroHeight, name: "tole.wave.1"),
        }, 0.3f);
        var tole = Ui.Picture(scene, "Tole", new Vector2(470, 500), wave.Frames[0], stage);
        tole.GameObject.Add<Animator>().AddState(wave);

        var spin = Gehu.Spin("spin", 62);
        var coin = Ui.Picture(scene, "Gehu", new Vector2(810, 290), spin.Frames[0], stage);
        coin.GameObject.Add<Animator>().AddState(spin);

        Ui.Label(scene, "Hello", new Vector2(810, 400), "Halo, aku Tole!", 40, Palette.Ink, stage, shadow: false);
        Ui.Label(scene, "Hint", new Vector2(810, 470), "Kumpulkan gehu di setiap\npermainan, ya!", 28, Palette.InkSoft, stage, shadow: false);
        return stage;
    }
}
