using System.Diagnostics;
using System.Numerics;
using Kelapuk.Core;
using Kelapuk.Engine.Headless;

// Runs every scene headless for a minute of game time with a tap now and then, and prints how many
// frames per second the simulation reaches and how much it allocates per frame once warmed up
// (frames that load a scene are counted apart: building a scene allocates by nature).
const double SimulatedSeconds = 60;
const double WarmUpSeconds = 5;

var table = SceneTable.Create();
Console.WriteLine($"{"scene",-16} {"ended in",-16} {"loads",6} {"sim fps",10} {"bytes/frame",12}");
foreach (var name in SceneNames.All)
{
    var game = new HeadlessGame(table, name, seed: 7);
    var taps = new Random(11);
    var frames = (int)Math.Round(SimulatedSeconds * 60);
    var warmFrames = (int)Math.Round(WarmUpSeconds * 60);
    long steadyBytes = 0, steadyFrames = 0, loads = 0;
    var clock = Stopwatch.StartNew();
    for (var i = 0; i < frames; i++)
    {
        // A tap every 0.75 s on a random spot, released in the next frame, keeps the games moving.
        if (i % 45 == 0) game.PointerDown(new Vector2(taps.Next(1280), taps.Next(720)));
        else if (i % 45 == 1) game.PointerUp();
        var scene = game.Scene;
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frame();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        // A frame that loads a scene builds a new one; steady state is every other frame after warm-up.
        if (game.Scene != scene) loads++;
        else if (i >= warmFrames) { steadyBytes += spent; steadyFrames++; }
    }
    clock.Stop();
    var perFrame = steadyFrames > 0 ? steadyBytes / (double)steadyFrames : 0;
    Console.WriteLine($"{name,-16} {game.SceneName,-16} {loads,6} {frames / clock.Elapsed.TotalSeconds,10:N0} {perFrame,12:N1}");
}
