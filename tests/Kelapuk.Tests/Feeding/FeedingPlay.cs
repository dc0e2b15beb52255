using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Feeding;

namespace Kelapuk.Tests.Feeding;

/// <summary>A headless "BebekMain" with helpers to script throws and follow the foods.</summary>
internal sealed class FeedingPlay
{
    public const int Duck = 0, Plastic = 1, Gehu = 2;
    public const int Left = 1, Right = 0;

    /// <summary>A fresh scene; <paramref name="lives"/> null leaves the key absent, as on a fresh install.</summary>
    public FeedingPlay(int? lives = 5, int seed = 1)
    {
        Game = new HeadlessGame(SceneTable.Create(), SceneNames.Feeding, seed: seed);
        if (lives is { } n) Game.Prefs.SetInt(PrefKeys.Lives, n);
    }

    /// <summary>A "BebekMain" the game has already reached, from the menu say.</summary>
    public FeedingPlay(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }
    public BebekGameHandler BGH => Game.Component<BebekGameHandler>();
    public BebekPlayer BP => Game.Component<BebekPlayer>();

    public static string TagOf(int food) => food switch
    {
        Duck => FeedingTags.Bebek,
        Plastic => FeedingTags.Plastik,
        _ => FeedingTags.Gehu,
    };

    /// <summary>Every food in flight, in throwing order.</summary>
    public List<GameObject> Foods()
    {
        var list = new List<GameObject>();
        foreach (var go in Game.Scene.Objects)
            if (!go.IsDestroyed && go.Get<FoodHandler>() != null) list.Add(go);
        return list;
    }

    public string LevelLabel => Game.Get<TextLabel>("leveltext").Text;
    public string PortionsLabel => Game.Get<TextLabel>("porsileft").Text;

    /// <summary>Runs past the countdown; the throw timer's first interval has begun.</summary>
    public void SkipCountdown() => Assert.True(Game.RunUntil(() => !Game.IsShown("cdpanel"), 4));

    /// <summary>Scripts the next throw and runs until it is in the air; returns it.</summary>
    public GameObject Throw(int food, int arah)
    {
        Game.Random.Enqueue(BebekGameHandler.FoodRoll, food);
        Game.Random.Enqueue(FoodHandler.SideRoll, arah);
        var before = Foods();
        GameObject? thrown = null;
        Assert.True(Game.RunUntil(() => (thrown = Foods().Find(f => !before.Contains(f))) != null, 3), "nothing was thrown");
        return thrown!;
    }

    /// <summary>Opens a mouth with its arrow key, as a player would.</summary>
    public void Open(int side) => Game.PressKey(side == Left ? Key.Left : Key.Right);

    /// <summary>The game-over panel on show, if any.</summary>
    public string? ShownGameOver =>
        Game.IsShown(OutcomePanelSet.GameOver1Name) ? OutcomePanelSet.GameOver1Name
        : Game.IsShown(OutcomePanelSet.GameOver2Name) ? OutcomePanelSet.GameOver2Name : null;

    public string? ShownWin =>
        Game.IsShown(OutcomePanelSet.Win1Name) ? OutcomePanelSet.Win1Name
        : Game.IsShown(OutcomePanelSet.Win2Name) ? OutcomePanelSet.Win2Name : null;

    /// <summary>Plays to a game over: plastic thrown into the mouth open on <paramref name="side"/> (the right one at the start).</summary>
    public void LoseToPlastic(int side = Right)
    {
        Throw(Plastic, side);
        Assert.True(Game.RunUntil(() => ShownGameOver != null, 3), "no game-over panel came up");
    }

    /// <summary>Plays to a game over as a mouse player: plastic flies left, and a tap on the left half opens that mouth.</summary>
    public void LoseToPlasticByTap()
    {
        Game.Random.Enqueue(BebekGameHandler.FoodRoll, Plastic);
        Game.Random.Enqueue(FoodHandler.SideRoll, Left);
        Assert.True(Game.RunUntil(() => Game.Scene.FindWithTag(FeedingTags.Plastik) != null, 6), "nothing was thrown");
        Game.Tap(FeedingControls.LeftName);
        Assert.True(Game.RunUntil(() => ShownGameOver != null, 3), "no game-over panel came up");
    }

    /// <summary>Runs until a food is gone, eaten or out at the top.</summary>
    public void RunUntilGone(GameObject food) => Assert.True(Game.RunUntil(() => food.IsDestroyed, 4), "the food is still flying");

    /// <summary>Whether the boxes of two objects overlap where they stand now.</summary>
    public static bool Overlap(GameObject a, GameObject b)
    {
        var (ca, ha) = Box(a);
        var (cb, hb) = Box(b);
        return MathF.Abs(ca.X - cb.X) < ha.X + hb.X && MathF.Abs(ca.Y - cb.Y) < ha.Y + hb.Y;
    }

    private static (Vector2 Centre, Vector2 Half) Box(GameObject go)
    {
        var box = go.GetRequired<BoxCollider2D>();
        return (go.Transform.Position + box.Offset, box.Size / 2f);
    }
}
