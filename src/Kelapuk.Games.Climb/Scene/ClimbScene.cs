/*
 * Assembles a level of the race, from the course to the outcome panels, and wires its parts
 * together. BuildOne, BuildTwo and BuildThree pick the handler, player and rival types; the shared
 * Build takes the numbers from the handler's ClimbLevel. The order matters: the controller comes
 * first because the climbers refer to it, then the climbers, whose transforms go back to the
 * controller, and last the gauge, start card and panels, which read the controller or fill its
 * fields.
 */
using System.Numerics;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// Builds the three levels of the race from one design: two ladders side by side up to the finish
/// banner, the two climbers, the controller, the pickups' template, a height gauge and the panels.
/// </summary>
public static class ClimbScene
{
    public const float LadderSegment = 10f;
    public const float LadderWidth = 1.3f;
    public const float ClimberHeight = 1.9f;

    public static void BuildOne(Scene scene, HudIcons icons) => Build<ManjatHandler, PlayerManjat, EnemyManjatLevelOne>(scene, icons,
        (h, e) => h.EM1 = e);

    public static void BuildTwo(Scene scene, HudIcons icons) => Build<ManjatHandlerTwo, PlayerManjatTwo, EnemyManjatLevelTwo>(scene, icons,
        (h, e) => h.EM2 = e);

    public static void BuildThree(Scene scene, HudIcons icons) => Build<ManjatHandlerThree, PlayerManjatThree, EnemyManjatLevelThree>(scene, icons,
        (h, e) => h.EM3 = e);

    /// <summary>
    /// The type constraints tie player and rival to the same concrete handler. The handlers keep
    /// their rival in differently named and typed fields (EM1, EM2, EM3), which the base class does
    /// not have, so wireRival sets the right one.
    /// </summary>
    private static void Build<THandler, TPlayer, TEnemy>(Scene scene, HudIcons icons, Action<THandler, TEnemy> wireRival)
        where THandler : ManjatHandlerBase, new()
        where TPlayer : PlayerManjatBase<THandler>, new()
        where TEnemy : EnemyManjatBase<THandler>, new()
    {
        scene.SoundBadgeAt = HudCard.SoundBadgeSpot;
        var camera = scene.MainCamera;
        camera.Background = Palette.Sky;

        var controllerGo = scene.Create(typeof(THandler).Name);
        var mh = controllerGo.Add<THandler>();
        // Level returns a fixed value for the handler's type, so it can be read before Start has
        // run.
        var level = mh.Level;
        Course(scene, level);

        mh.musik = Sounds.Loop(controllerGo, ClimbSounds.Music);
        mh.klik = Sounds.Effect(controllerGo, Sounds.Click);
        mh.kalah = Sounds.Effect(controllerGo, ClimbSounds.Lose);
        // The full win cue is kept for level three, the one without a next scene; levels one and
        // two get the level-up cue.
        mh.menang = Sounds.Effect(controllerGo, level.NextScene == null ? ClimbSounds.Win : SharedCues.LevelUp);
        mh.camTR = camera.Transform;
        // Must be set before the controller's Start, which places the pickups from this template.
        mh.gehu = GehuTemplate();

        // The rival climbs in its own sequence, the player in its frame step; the controller's frame
        // step comes first, so it judges the heights both reached by the end of the frame before.
        var rivalGo = Climber(scene, "enemy", level.RivalStart, ToleLook.Rival, level.RivalClimbLeft, level.RivalClimbRight);
        var rival = rivalGo.Add<TEnemy>();
        rival.enemyanimtr = rivalGo.GetRequired<Animator>();
        rival.enemyTR = rivalGo.Transform;
        rival.left = true;
        rival.MH = mh;

        // The name is a rule, not a label: GehuManjat ignores a climber called anything else.
        var playerGo = Climber(scene, GehuManjat.PlayerName, level.PlayerStart, ToleLook.Tole, PlayerManjat.ClimbLeft, PlayerManjat.ClimbRight);
        var body = playerGo.Add<RigidBody2D>();
        body.Kind = BodyKind.Kinematic;
        var box = playerGo.Add<BoxCollider2D>();
        box.Size = new Vector2(0.9f, 1.6f);
        box.IsTrigger = true;
        var player = playerGo.Add<TPlayer>();
        player.maincamera = camera;
        player.camTR = camera.Transform;
        player.playeranimtr = playerGo.GetRequired<Animator>();
        player.playerTR = playerGo.Transform;
        // Matches the first state, the left pose. PlayerManjatBase changes pose only when exactly
        // one of left and right is set, so with both false the climber would rise without ever
        // alternating.
        player.left = true;
        player.MH = mh;
        player.klik = mh.klik;
        player.offset = new Vector3(0, -PlayerManjat.FollowFrom, -10);

        // Needed before ClimbHud.Build below, which copies both transforms, and by the
        // controller's height test in each frame.
        mh.playerTR = playerGo.Transform;
        mh.enemyTR = rivalGo.Transform;
        wireRival(mh, rival);

        // Each plate sits on the outer side of its climber, where no pickup hangs.
        Nameplate(scene, playerGo, "KAMU", Palette.Coral, 1f);
        Nameplate(scene, rivalGo, "LAWAN", Palette.Violet, -1f);
        player.Dust = Dust(scene, playerGo);
        rival.Dust = Dust(scene, rivalGo);
        var hint = Ui.Panel(scene, "Climb Hint", new Vector2(640, 660), new Vector2(560, 62), Palette.Ink.WithAlpha(0.8f), blocksPointer: false, cornerRadius: 30);
        Ui.Label(scene, "Climb Hint Text", new Vector2(640, 660), "Tekan ↑ atau klik untuk naik!", 30, Palette.Paper, hint, shadow: false);
        hint.Add<ClimbHint>().playerTR = playerGo.Transform;

        ClimbHud.Build(scene, mh, icons);
        StartCard(scene, mh);
        ClimbPanels.Build(scene, mh, icons);
    }

    /// <summary>The level's number over the course, with "Siap..." and then "Mulai!", clear of both climbers.</summary>
    private static void StartCard(Scene scene, ManjatHandlerBase mh)
    {
        var card = Ui.Panel(scene, "Start Card", new Vector2(640, 215), new Vector2(420, 170), Palette.Paper, blocksPointer: false);
        Ui.Label(scene, "Start Level", new Vector2(640, 175), "Level " + mh.Level.Number, 56, Palette.Coral, card);
        // The controller's ReadyGo sequence changes this word to "Mulai!" and then hides the whole
        // card, so both are handed over here.
        mh.StartWord = Ui.Label(scene, "Start Word", new Vector2(640, 250), ManjatHandlerBase.ReadyText, 44, Palette.Ink, card, shadow: false);
        mh.StartCard = card;
    }

    private static void Course(Scene scene, ClimbLevel level)
    {
        ClimbBackdrop.Build(scene, level);
        var ladder = ClimbArt.Ladder(LadderSegment, LadderWidth);
        // Segments are stacked from just above the floor until one starts at or past 8 above the
        // finish. In level one that is from -3.7 towards 53.5: six segments starting at -3.7, 6.3
        // and so on to 46.3, the last ending at 56.3.
        var bottom = level.FloorY + 0.5f;
        var top = level.FinishHeight + 8f;
        foreach (var x in new[] { -ClimbLevel.PickupX, ClimbLevel.PickupX })
        {
            for (var y = bottom; y < top; y += LadderSegment)
                WorldPicture.Place(scene, "Ladder", new Vector2(x, y + LadderSegment / 2), -10, ladder);
        }

        // The finish line across both ladders, a flag at each end.
        var b = new SpriteBuilder("finish line");
        var p = Pen.World(b).Ink(0.04f);
        // Sixteen tiles of 0.45 make 7.2, from -3.6 to 3.6, in alternating ink and paper; the
        // first is centred half a tile in, at -3.375. The flags at 3.7 stand just outside.
        for (var i = 0; i < 16; i++)
            p.Rect(-3.6f + 0.225f + i * 0.45f, 0, 0.45f, 0.22f, i % 2 == 0 ? Palette.Ink : Palette.Paper);
        var line = WorldPicture.Place(scene, "Finish", new Vector2(0, level.FinishHeight), -5, b.Build());
        foreach (var x in new[] { -3.7f, 3.7f })
        {
            var flag = scene.Create("Finish Flag", line);
            flag.Transform.Position = new Vector2(x, level.FinishHeight);
            // The left flag is mirrored, so the two face opposite ways.
            flag.Transform.LocalScale = new Vector2(x < 0 ? -1 : 1, 1);
            flag.SortingOrder = -5;
            flag.Add<SpriteRenderer>().Sprite = ClimbArt.FinishFlag();
        }
    }

    /// <summary>A puff at the climber's feet at every step.</summary>
    private static ParticleEffect Dust(Scene scene, GameObject climber)
    {
        var go = scene.Create(climber.Name + " Dust", climber);
        go.Transform.LocalPosition = new Vector2(0, -ClimberHeight * 0.45f);
        // One below the climber's 10, so the puff is drawn behind the body.
        go.SortingOrder = 9;
        var fx = go.Add<ParticleEffect>();
        fx.Looping = false;
        fx.Color = Palette.Soil.WithAlpha(0.7f);
        fx.Count = 7;
        fx.Spread = 0.5f;
        fx.ParticleSize = 0.09f;
        fx.Lifetime = 0.3f;
        return fx;
    }

    private static void Nameplate(Scene scene, GameObject climber, string text, Color colour, float side)
    {
        var plate = scene.Create(climber.Name + " Name", climber);
        // The plate widens with its text, and its centre moves out by half that width, so the
        // inner edge stays 0.25 clear of the ladder. "KAMU" gives 1.74 and a centre at 1.77;
        // "LAWAN" gives 2.1 and 1.95. Both inner edges lie 0.9 from the ladder's middle.
        var width = 0.36f * text.Length + 0.3f;
        plate.Transform.LocalPosition = new Vector2(side * (LadderWidth / 2 + width / 2 + 0.25f), 0.7f);
        plate.SortingOrder = 12;
        plate.Add<SpriteRenderer>().Sprite = new SpriteBuilder(text + " plate").WithOutline(Palette.Ink, 0.04f)
            .Rect(0, 0, width, 0.56f, colour, 0.26f).Build();
        ClimbPieces.Words(scene, plate, text, 0.4f, Palette.Paper);
    }

    /// <summary>A climber on its ladder; its position is the middle of its body, its first state its start pose.</summary>
    private static GameObject Climber(Scene scene, string name, Vector2 at, ToleLook look, string climbLeft, string climbRight)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = 10;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        // The state names must be the ones the climber scripts play: the player's constants, or
        // the level's own pair for the rival. The left pose is added first because it is the start
        // pose.
        animator.AddState(AnimationClip.Still(climbLeft, Tole.Sprite(TolePoses.ClimbLeft, look, ClimberHeight, 0.5f, name + " " + climbLeft)));
        animator.AddState(AnimationClip.Still(climbRight, Tole.Sprite(TolePoses.ClimbRight, look, ClimberHeight, 0.5f, name + " " + climbRight)));
        animator.AddState(AnimationClip.Still(ClimbPoses.Cheer, Tole.Sprite(ClimbPoses.Cheering, look, ClimberHeight, 0.5f, name + " cheer")));
        animator.AddState(AnimationClip.Still(ClimbPoses.Sad, Tole.Sprite(ClimbPoses.Slumped, look, ClimberHeight, 0.5f, name + " sad")));
        return go;
    }

    /// <summary>
    /// The recipe for one pickup, run for each slot that wins its coin flip. It sets no position,
    /// as the controller gives that when it instantiates. The trigger box is what lets GehuManjat
    /// notice the player's own box passing through.
    /// </summary>
    private static GameObjectTemplate GehuTemplate() => new("Gehu", go =>
    {
        go.Tag = Tags.Gehu;
        go.SortingOrder = 5;
        go.Add<SpriteRenderer>();
        go.Add<Animator>().AddState(Gehu.Shine("gehushine", 0.34f));
        var box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(0.7f, 0.7f);
        box.IsTrigger = true;
        go.Add<GehuManjat>();
    });
}
