/*
 * Assembles a climbing level in one generic Build, which the three public methods call with their
 * own controller, player and rival types. The controller is created first because its Level
 * supplies the start points, clip names and finish height for everything else. Course then lays
 * out the scenery, and both climbers are made and linked to the controller and it to them. The HUD
 * and the panels come last, once the controller has its sounds and transforms.
 */
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;

namespace Kelapuk.Games.Climb;

/// <summary>
/// Builds the three levels of the race from one design: two ladders side by side up to the finish
/// banner, the two climbers, the controller, the pickups' template, a height gauge and the panels.
/// </summary>
public static class ClimbScene
{
    /// <summary>
    /// Serves both as the height of a ladder sprite and as the distance between stacked segments,
    /// so the pieces meet without gap or overlap.
    /// </summary>
    public const float LadderSegment = 10f;

    /// <summary>
    /// The callback fills the rival field, which has a different name in each controller type and
    /// so cannot be set from the shared Build.
    /// </summary>
    public static void BuildOne(Scene scene, HudIcons icons) => Build<ManjatHandler, PlayerManjat, EnemyManjatLevelOne>(scene, icons,
        (h, e) => h.EM1 = e);

    public static void BuildTwo(Scene scene, HudIcons icons) => Build<ManjatHandlerTwo, PlayerManjatTwo, EnemyManjatLevelTwo>(scene, icons,
        (h, e) => h.EM2 = e);

    public static void BuildThree(Scene scene, HudIcons icons) => Build<ManjatHandlerThree, PlayerManjatThree, EnemyManjatLevelThree>(scene, icons,
        (h, e) => h.EM3 = e);

    /// <summary>
    /// The constraints tie player and rival to the same controller type, so a mix of levels does
    /// not compile.
    /// </summary>
    private static void Build<THandler, TPlayer, TEnemy>(Scene scene, HudIcons icons, Action<THandler, TEnemy> wireRival)
        where THandler : ManjatHandlerBase, new()
        where TPlayer : PlayerManjatBase<THandler>, new()
        where TEnemy : EnemyManjatBase<THandler>, new()
    {
        var camera = scene.MainCamera;
        camera.Background = Palette.Sky;

        var controllerGo = scene.Create(typeof(THandler).Name);
        var mh = controllerGo.Add<THandler>();
        var level = mh.Level;
        Course(scene, level);

        mh.musik = Sounds.Loop(controllerGo, Sounds.GameMusic);
        mh.klik = Sounds.Effect(controllerGo, Sounds.Click);
        mh.kalah = Sounds.Effect(controllerGo, Sounds.Lose);
        mh.menang = Sounds.Effect(controllerGo, Sounds.Win);
        mh.camTR = camera.Transform;
        // Only a recipe for the pickup is handed over here; Build itself places none in the
        // course.
        mh.gehu = GehuTemplate();

        // The rival climbs in its own sequence, the player in its frame step; the controller's frame
        // step comes first, so it judges the heights both reached by the end of the frame before.
        var rivalGo = Climber(scene, "enemy", level.RivalStart, Palette.RivalShirt,
            (level.RivalClimbLeft, false), (level.RivalClimbRight, true));
        // The clip names given to Climber above come from the level, so the rival's animator holds
        // the states that this level names.
        var rival = rivalGo.Add<TEnemy>();
        rival.enemyanimtr = rivalGo.GetRequired<Animator>();
        rival.enemyTR = rivalGo.Transform;
        rival.left = true;
        rival.MH = mh;

        // The name is the constant GehuManjat declares for the player, so the pickup's code and
        // this object cannot drift apart.
        var playerGo = Climber(scene, GehuManjat.PlayerName, level.PlayerStart, Palette.Shirt,
            (PlayerManjat.ClimbLeft, false), (PlayerManjat.ClimbRight, true));
        var body = playerGo.Add<RigidBody2D>();
        // A kinematic body is moved by the climbing code, not by forces, and the trigger box
        // reports contact without pushing. Against a pickup's 0.7 square, the boxes overlap once
        // the centres are less than 0.8 apart sideways and 1.15 in height.
        body.Kind = BodyKind.Kinematic;
        var box = playerGo.Add<BoxCollider2D>();
        box.Size = new Vector2(0.9f, 1.6f);
        box.IsTrigger = true;
        var player = playerGo.Add<TPlayer>();
        player.maincamera = camera;
        player.camTR = camera.Transform;
        player.playeranimtr = playerGo.GetRequired<Animator>();
        player.playerTR = playerGo.Transform;
        player.left = true;
        player.MH = mh;
        player.klik = mh.klik;
        player.offset = new Vector3(0, -PlayerManjat.FollowFrom, -10);

        mh.playerTR = playerGo.Transform;
        mh.enemyTR = rivalGo.Transform;
        wireRival(mh, rival);

        Nameplate(scene, playerGo, "KAMU", Palette.Coral);
        Nameplate(scene, rivalGo, "LAWAN", Palette.Violet);
        // The hint lets the pointer through, since a click is one of the ways to climb and must
        // still count when it lands on these words.
        var hint = Ui.Panel(scene, "Climb Hint", new Vector2(640, 660), new Vector2(560, 62), Palette.Ink.WithAlpha(0.8f), blocksPointer: false, cornerRadius: 30);
        Ui.Label(scene, "Climb Hint Text", new Vector2(640, 660), "Tekan ↑ atau klik untuk naik!", 30, Palette.Paper, hint, shadow: false);
        hint.Add<ClimbHint>().playerTR = playerGo.Transform;

        ClimbHud.Build(scene, mh, icons);
        ClimbPanels.Build(scene, mh, icons);
    }

    /// <summary>
    /// Draws the course from back to front by sorting order: ground -20, height marks -15, ladders
    /// -10, banner -5. Pickups at 5, climbers at 10 and nameplates at 12 and 13 then stay in front
    /// of it.
    /// </summary>
    private static void Course(Scene scene, ClimbLevel level)
    {
        var bottom = level.FloorY;
        var top = level.FinishHeight + 8f;
        // Runs just twice, at -PickupX and +PickupX, which puts one ladder on each side of the
        // middle.
        for (var x = -ClimbLevel.PickupX; x <= ClimbLevel.PickupX; x += 2 * ClimbLevel.PickupX)
        {
            // A segment is added as long as its foot is below the top, so the ladder may
            // overshoot. With a floor at 0 and a finish at 50, the top is 58 and six segments
            // reach 60.
            for (var y = bottom; y < top; y += LadderSegment)
            {
                var seg = scene.Create("Ladder");
                seg.Transform.Position = new Vector2(x, y);
                seg.SortingOrder = -10;
                seg.Add<SpriteRenderer>().Sprite = ClimbProvisionalArt.Ladder("ladder", LadderSegment);
            }
        }
        var sky = scene.Create("Sky").Add<SkyByHeight>();
        sky.camera = scene.MainCamera;
        sky.low = Palette.Sky;
        sky.high = Palette.SkyDeep.Shade(-0.35f);
        // The sky's upper colour is tied to the finish height, so a longer level spreads the
        // change over a longer climb.
        sky.topY = level.FinishHeight;

        var ground = scene.Create("Ground");
        ground.Transform.Position = new Vector2(0, bottom);
        ground.SortingOrder = -20;
        ground.Add<SpriteRenderer>().Sprite = ClimbProvisionalArt.Ground("ground");

        // Marks stand at every tenth unit strictly below the finish: for a finish at 50 they read
        // 10 to 40, leaving the finish line to the banner.
        for (var h = 10; h < level.FinishHeight; h += 10)
        {
            var mark = scene.Create("Height " + h);
            mark.Transform.Position = new Vector2(0, h);
            mark.SortingOrder = -15;
            var label = mark.Add<TextLabel>();
            label.Text = h + " m";
            label.Size = 0.5f;
            label.Color = Palette.Paper;
        }

        var banner = scene.Create("Finish");
        banner.Transform.Position = new Vector2(0, level.FinishHeight);
        banner.SortingOrder = -5;
        banner.Add<SpriteRenderer>().Sprite = ClimbProvisionalArt.Banner("finish");
    }

    /// <summary>
    /// The plate is a child of the climber and so follows it up. Its width grows with the text:
    /// four letters give 0.36 * 4 + 0.3 = 1.74 units, five give 2.1.
    /// </summary>
    private static void Nameplate(Scene scene, GameObject climber, string text, Color colour)
    {
        var plate = scene.Create(climber.Name + " Name", climber);
        plate.Transform.LocalPosition = new Vector2(0, 1.55f);
        plate.SortingOrder = 12;
        plate.Add<SpriteRenderer>().Sprite = new SpriteBuilder(text + " plate").WithOutline(Palette.Ink, 0.04f)
            .Rect(0, 0, 0.36f * text.Length + 0.3f, 0.56f, colour, 0.26f).Build();
        var words = scene.Create(climber.Name + " Name Text", plate);
        words.Transform.LocalPosition = Vector2.Zero;
        words.SortingOrder = 13;
        var label = words.Add<TextLabel>();
        label.Text = text;
        label.Size = 0.4f;
        label.Color = Palette.Paper;
        label.Shadow = false;
    }

    /// <summary>
    /// Gives a climber two still poses as animator states, one for each raised hand. The climber's
    /// name is part of each sprite's name, which keeps the player's and the rival's drawings apart
    /// though they share this code.
    /// </summary>
    private static GameObject Climber(Scene scene, string name, Vector2 at, Color shirt,
        (string Name, bool RightUp) first, (string Name, bool RightUp) second)
    {
        var go = scene.Create(name);
        go.Transform.Position = at;
        go.SortingOrder = 10;
        go.Add<SpriteRenderer>();
        var animator = go.Add<Animator>();
        animator.AddState(AnimationClip.Still(first.Name, ClimbProvisionalArt.Climber(name + first.Name, shirt, first.RightUp)));
        animator.AddState(AnimationClip.Still(second.Name, ClimbProvisionalArt.Climber(name + second.Name, shirt, second.RightUp)));
        return go;
    }

    /// <summary>
    /// The callback dresses an empty object as a pickup: tag, coin, trigger box and GehuManjat. The
    /// 0.7 box is slightly larger than the coin, whose circle is 0.64 across.
    /// </summary>
    private static GameObjectTemplate GehuTemplate() => new("Gehu", go =>
    {
        go.Tag = Tags.Gehu;
        go.SortingOrder = 5;
        go.Add<SpriteRenderer>().Sprite = ClimbProvisionalArt.Coin("gehu");
        var box = go.Add<BoxCollider2D>();
        box.Size = new Vector2(0.7f, 0.7f);
        box.IsTrigger = true;
        go.Add<GehuManjat>();
    });
}
