using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine;
using Kelapuk.Engine.Headless;
using Kelapuk.Games.Climb;

namespace Kelapuk.Tests.Climb;

/// <summary>A headless race level with a climber that presses like a player.</summary>
internal sealed class ClimbRace
{
    public ClimbRace(string scene = SceneNames.ClimbOne, int? lives = 5, int? budget = null)
    {
        Game = new HeadlessGame(SceneTable.Create(), scene);
        if (lives is { } n) Game.Prefs.SetInt(PrefKeys.Lives, n);
        if (budget is { } b) Game.Prefs.SetInt(PrefKeys.GehuManjat, b);
    }

    public HeadlessGame Game { get; }
    public ManjatHandlerBase MH => Game.Component<ManjatHandlerBase>();
    public Transform Player => Game.Require(GehuManjat.PlayerName).Transform;
    public Transform Rival => Game.Require("enemy").Transform;

    /// <summary>Runs past "Siap..." to the moment both climbers may go.</summary>
    public void WaitForStart() => Assert.True(Game.RunUntil(() => MH.RaceOpen, 3), "the race never opened");

    /// <summary>A quiet spot of the screen: between the ladders, away from every button.</summary>
    public static readonly Vector2 Sky = new(640, 120);

    /// <summary>One press of the Up arrow held for three frames, then released.</summary>
    public void PressUp()
    {
        Game.KeyDown(Key.Up);
        Game.Frames(3);
        Game.KeyUp(Key.Up);
        Game.Frame();
    }

    /// <summary>Presses at a steady rate (60 frames a second) until the condition holds or time runs out.</summary>
    public bool ClimbAt(double pressesPerSecond, Func<bool> until, double maxSeconds = 120)
    {
        var framesPerPress = (int)Math.Round(60 / pressesPerSecond);
        for (var frame = 0; frame < maxSeconds * 60; frame++)
        {
            if (until()) return true;
            var phase = frame % framesPerPress;
            if (phase == 0) Game.KeyDown(Key.Up);
            else if (phase == 2) Game.KeyUp(Key.Up);
            Game.Frame();
        }
        return until();
    }

    public bool Won => Game.IsShown("WINPanel1") || Game.IsShown("WINPanel2");
    public bool Lost => Game.IsShown("GOPanel1") || Game.IsShown("GOPanel2");
}
