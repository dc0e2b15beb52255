/*
 * Assembles the whole sorting scene around one NyampahHandler, which is made first because nearly
 * everything after it needs it. Each helper creates one kind of object; those for catch areas,
 * bins and ground return the new component so that Build can set its NH at once. The handler in
 * turn receives the sounds, templates, effects and buttons it works with. The labels and outcome
 * panels come last.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Sorting;

/// <summary>Builds "SampahMain": the hero between four bins, the hand buttons, labels and panels.</summary>
public static class SortingScene
{
    public static void Build(Scene scene, HudIcons icons)
    {
        scene.SoundBadgeAt = HudCard.SoundBadgeSpot;
        SortingBackdrop.Build(scene);

        var controller = scene.Create(GehuNTN.ControllerName);
        var nh = controller.Add<NyampahHandler>();
        nh.klik = Sounds.Effect(controller, SortingSounds.Throw);
        Sounds.Cues(controller);
        nh.musik = Sounds.Loop(controller, SortingSounds.Music);
        nh.kalah = Sounds.Effect(controller, SortingSounds.Lose);
        nh.menang = Sounds.Effect(controller, SortingSounds.Win);
        nh.tangankiriisselected = true; // level 1 serves only the left hand and shows no hand buttons
        nh.Sampah = SampahTemplates.Waste();
        nh.gehu = SampahTemplates.Gehu();

        Hero(scene, nh);
        // These names are also how gameoverH finds the areas: on a retry, an inactive one means
        // that a gehu lies in that hand.
        CatchArea<TanganKanan>(scene, GehuNTN.RightAreaName, NyampahHandler.RightPoint).NH = nh;
        CatchArea<TanganKiri>(scene, GehuNTN.LeftAreaName, NyampahHandler.LeftPoint).NH = nh;

        // Left to right the bins stand at x = -5.75, -2.23, 1.29 and 4.81, each within 0.1 of a
        // landing point given in SortingLayout. Moving one means checking the throws as well.
        Bin<TSampahOrgan>(scene, "TSampahOrgan", SortingLayout.OrganX, BinArt.Organ).NH = nh;
        Bin<TSampahAnor>(scene, "TSampahAnor", SortingLayout.AnorX, BinArt.Anor).NH = nh;
        Bin<TSampahB3>(scene, "TSampahB3", SortingLayout.B3X, BinArt.B3).NH = nh;
        Bin<TSampahMas>(scene, "TSampahMas", SortingLayout.MasX, BinArt.Mas).NH = nh;
        Ground(scene).NH = nh;

        nh.cringkanan = Effect(scene, "cringkanan", NyampahHandler.RightPoint, looping: true);
        nh.cringkiri = Effect(scene, "cringkiri", NyampahHandler.LeftPoint, looping: true);
        nh.jrengkanan = Effect(scene, "jrengkanan", NyampahHandler.RightPoint, looping: false);
        nh.jrengkiri = Effect(scene, "jrengkiri", NyampahHandler.LeftPoint, looping: false);

        nh.tknB = HandButtonObject<TKN_B>(scene, "TKN_B", SortingLayout.RightButton, "KANAN", nh);
        nh.tkrB = HandButtonObject<TKR_B>(scene, "TKR_B", SortingLayout.LeftButton, "KIRI", nh);

        // The order matters: the reward flyer built with the labels must come before the panels
        // that are to cover it.
        SortingHud.Build(scene, nh, icons);
        SortingPanels.Build(scene, nh, icons);
    }

    /// <summary>
    /// The renderer gets no sprite here, since the pictures come from the animator's clips. The
    /// object stands at y = -2.1 with the feet 2.5 below, so they reach -4.6, just over the ground
    /// top at -4.7.
    /// </summary>
    private static void Hero(Scene scene, NyampahHandler nh)
    {
        var go = scene.Create("NyampahPlayer");
        go.Transform.Position = SortingLayout.HeroPosition;
        go.SortingOrder = SortingLayout.HeroOrder;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        foreach (var clip in SortingHero.States()) animator.AddState(clip);
        var player = go.Add<NyampahPlayer>();
        player.NH = nh;
        player.playeranimtr = animator;
    }

    /// <summary>
    /// An invisible trigger at a hand's rest point: it notices pieces without pushing them. At 0.8
    /// a side it is slightly larger than a piece's 0.7 box.
    /// </summary>
    private static T CatchArea<T>(Scene scene, string name, Vector2 at) where T : Component, new()
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        var box = go.Add<BoxCollider2D>();
        box.Size = SortingLayout.CatchAreaSize;
        box.IsTrigger = true;
        return go.Add<T>();
    }

    /// <summary>
    /// A bin is drawn in two layers, the back at order 10 and the front at 40, so anything at
    /// PieceOrder (30) shows between them and seems to drop inside. Only the front object carries
    /// the solid box and the bin component.
    /// </summary>
    private static T Bin<T>(Scene scene, string name, float x, BinArt.Kind kind) where T : SampahBin, new()
    {
        var at = new Vector2(x, SortingLayout.BinCentreY);
        var back = scene.Create(name + ".Lubang");
        back.Transform.Position = at;
        back.SortingOrder = SortingLayout.BinBackOrder;
        back.Add<SpriteRenderer>().Sprite = BinArt.Back(kind);

        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = SortingLayout.BinFrontOrder;
        go.Add<SpriteRenderer>().Sprite = BinArt.Front(kind);
        go.Add<BoxCollider2D>().Size = SortingLayout.BinSize;
        var bin = go.Add<T>();

        // The picture reaches above the solid box; a tap there still means this bin.
        var rim = scene.Create(name + ".Tap", go);
        rim.Transform.Position = at;
        rim.SortingOrder = SortingLayout.BinFrontOrder - 1; // the solid box keeps its own taps
        var tapBox = rim.Add<BoxCollider2D>();
        tapBox.Size = BinArt.DrawnSize;
        tapBox.Offset = BinArt.DrawnOffset;
        tapBox.IsTrigger = true;
        // Pieces' boxes carry the same group, so a piece passing through this taller box is
        // ignored by it and meets only the solid one.
        tapBox.IgnoreGroup = SortingLayout.PieceGroup;
        rim.Add<BinTapBox>().Bin = bin;
        return bin;
    }

    private static LostPieceCatcher Ground(Scene scene)
    {
        var go = scene.Create("Tanah");
        // The box is 2 high and centred 1 below GroundTop, so its upper edge lies exactly at -4.7,
        // level with the bins' undersides. Its width of 60 reaches far past the outer bins, for
        // pieces that miss them.
        go.Transform.Position = new Vector2(0, SortingLayout.GroundTop - 1f);
        var box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(60f, 2f);
        box.IsTrigger = true;
        return go.Add<LostPieceCatcher>();
    }

    /// <summary>
    /// The looping flag also picks the look: a steady, small yellow sparkle, or a single wider
    /// white burst.
    /// </summary>
    private static ParticleEffect Effect(Scene scene, string name, Vector2 at, bool looping)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = SortingLayout.EffectOrder;
        var fx = go.Add<ParticleEffect>();
        fx.Looping = looping;
        if (looping)
        {
            fx.Color = Palette.Sun;
            fx.Count = 16;
            fx.Spread = 0.6f;
            fx.ParticleSize = 0.07f;
            fx.Lifetime = 0.5f;
        }
        else
        {
            fx.Color = Color.White;
            fx.Count = 22;
            fx.Spread = 1.0f;
            fx.ParticleSize = 0.09f;
            fx.Lifetime = 0.45f;
        }
        return fx;
    }

    private static GameObject HandButtonObject<T>(Scene scene, string name, Vector2 at, string label, NyampahHandler nh)
        where T : HandButton, new()
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = SortingLayout.ButtonOrder;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        var box = go.Add<BoxCollider2D>();
        box.Size = SortingLayout.ButtonSize;
        box.IsTrigger = true; // tapped, never in a throw's way
        var klik = Sounds.Effect(go, SharedCues.Toggle);
        var button = go.Add<T>();
        // The button must already be added here, because it supplies the state names under which
        // its two pictures are stored.
        foreach (var clip in HandButtonArt.States(button.SelectedState, button.IdleState, label)) animator.AddState(clip);
        button.NH = nh;
        button.selfanimtr = animator;
        button.klik = klik;
        go.SetActive(false); // shown when level 2 begins
        return go;
    }
}
