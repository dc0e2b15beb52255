using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Dance;

namespace Kelapuk.Tests.Dance;

/// <summary>
/// Rolls of the duel routed by their bounds: series lengths, move numbers, and the 0/1 rolls (gehu
/// placing and outcome panels, in the order they come). Lengths default to the shortest, 0/1 rolls to
/// <see cref="CoinDefault"/> (1: no gehu), moves to the seeded generator.
/// </summary>
internal sealed class DuelRolls
{
    public readonly RollQueue Lengths = new();
    public readonly Queue<int> Moves = new();
    public readonly RollQueue Coins = new();
    public readonly List<(int Min, int Max)> LengthBounds = new();
    public int CoinDefault = 1;

    public int? Answer(int min, int max)
    {
        switch (min, max)
        {
            case (1, 7): return Moves.TryDequeue(out var m) ? m : null;
            case (0, 2): return Coins.TryDequeue(out var c) ? c : CoinDefault;
            default:
                LengthBounds.Add((min, max));
                return Lengths.TryDequeue(out var l) ? l : min;
        }
    }
}

internal sealed class RollQueue : Queue<int>
{
    public void Enqueue(params int[] values)
    {
        foreach (var v in values) base.Enqueue(v);
    }
}

/// <summary>A dance duel in the headless harness, with its three actors at hand.</summary>
internal sealed class Duel
{
    public Duel(int? lives = 4)
    {
        Game = new HeadlessGame(SceneTable.Create(), SceneNames.Dance);
        if (lives is { } n) Game.Prefs.SetInt(PrefKeys.Lives, n);
        Game.Random.Rule = Rolls.Answer;
    }

    public HeadlessGame Game { get; }
    public DuelRolls Rolls { get; } = new();
    public EnemyBehaviour EB => Game.Component<EnemyBehaviour>();
    public PlayerBehaviour PB => Game.Component<PlayerBehaviour>();
    public DanceGameHandler GH => Game.Component<DanceGameHandler>();

    public bool Shown(string name) => Game.IsShown(name);

    public int ShownOf(params string[] names) => names.Count(Game.IsShown);

    public int GameOverPanels => ShownOf("GOPanel1", "GOPanel2");
    public int WinPanels => ShownOf("WINPanel1", "WINPanel2");

    /// <summary>Runs until the player's turn is on (the rival has performed its series).</summary>
    public void RunToTurn()
    {
        Assert.True(Game.RunUntil(() => EB.hintstart, 10), "the rival never handed over the turn");
    }

    /// <summary>The moves of the series being played, from the rival's list.</summary>
    public List<string> Series()
    {
        var list = new List<string>();
        foreach (var m in EB.enemymoves)
        {
            if (DanceMoves.IsEmpty(m)) break;
            list.Add(m!);
        }
        return list;
    }

    /// <summary>A tap on the spot where every gehu of a series lies; the topmost copy gets it.</summary>
    public void TapGehuSpot() => Game.TapWorld(EnemyBehaviour.GehuSpot);

    /// <summary>Makes the move named by a rival state through the player's operation, as a move button does.</summary>
    public void Make(string rivalState)
    {
        Press(rivalState);
        Game.Frame();
    }

    /// <summary>Calls the move's operation without running a frame.</summary>
    public void Press(string rivalState)
    {
        var pb = PB;
        Action move = rivalState switch
        {
            DanceMoves.EnemyKickRight => pb.kickright,
            DanceMoves.EnemyKickLeft => pb.kickleft,
            DanceMoves.EnemyKickUp => pb.kickup,
            DanceMoves.EnemyArmRight => pb.armright,
            DanceMoves.EnemyArmLeft => pb.armleft,
            DanceMoves.EnemyElbowDown => pb.elbowdown,
            _ => throw new ArgumentOutOfRangeException(nameof(rivalState)),
        };
        move();
    }

    /// <summary>Makes a wrong move and sits out the moment it is held, until the game-over panel is up.</summary>
    public void Miss()
    {
        Make(Other(EB.enemymoves[PB.count]!));
        SitOutWrongMove(Game);
    }

    public static void SitOutWrongMove(HeadlessGame game) =>
        Assert.True(game.RunUntil(() => game.IsShown("GOPanel1") || game.IsShown("GOPanel2"), 2 * PlayerBehaviour.WrongMoveHoldSeconds),
            "no game-over panel after a wrong move");

    public static string Other(string rivalState) => DancePilot.Other(rivalState);

    /// <summary>Makes the move that is due now.</summary>
    public void MakeDue() => Make(EB.enemymoves[PB.count]!);

    /// <summary>Copies the whole series; the controller completes it in the next frame, which starts the next one.</summary>
    public List<string> CopySeries()
    {
        RunToTurn();
        var series = Series();
        foreach (var m in series) Make(m);
        Game.Frame();
        return series;
    }

    /// <summary>Holds a key, presses a second one with it, then lets both go (two frames).</summary>
    public void Chord(Key hold, Key press) => Chord(Game, hold, press);

    public static void Chord(HeadlessGame game, Key hold, Key press)
    {
        game.KeyDown(hold);
        game.KeyDown(press);
        game.Frame();
        game.KeyUp(press);
        game.KeyUp(hold);
        game.Frame();
    }

    /// <summary>The name of the game-over panel on show (its buttons' names start with it), empty when none is.</summary>
    public static string ShownPanel(HeadlessGame game) =>
        game.IsShown("GOPanel1") ? "GOPanel1" : game.IsShown("GOPanel2") ? "GOPanel2" : "";

    public string ShownPanelName => ShownPanel(Game);

    public static (Key Hold, Key Arrow) KeysOf(string rivalState) => DancePilot.KeysOf(rivalState);
}
