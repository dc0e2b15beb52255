using System.Diagnostics;
using System.Numerics;
using Kelapuk;
using Kelapuk.Core;
using Kelapuk.Engine.Headless;

// Runs every scene headless for a minute of game time with a tap now and then, and prints how many
// frames per second the simulation reaches and how much it allocates per frame in steady state.
// When a tap leaves the scene (a start, an exit, the end of a transition), the scene is built anew, so
// the whole minute is spent in the scene named; frames that build a scene are not counted as steady.
// The last column tells how many steady frames allocated at all: placing a copy or starting a timed
// sequence allocates by nature, a frame in which nothing happens must not.
const int Frames = 60 * 60;
const int WarmUpFrames = 60;

var table = SceneTable.Create();
Console.WriteLine($"{"scene",-16} {"rebuilt",7} {"sim fps",10} {"bytes/frame",12} {"frames allocating",18}");
foreach (var name in SceneNames.All)
{
    var game = new HeadlessGame(table, name, seed: 7);
    var taps = new Random(11);
    long steadyBytes = 0, steadyFrames = 0, allocatingFrames = 0, rebuilt = 0, sinceBuild = 0;
    var clock = Stopwatch.StartNew();
    for (var i = 0; i < Frames; i++)
    {
        // A tap every 0.75 s on a random spot, released in the next frame, keeps the games moving.
        if (i % 45 == 0) game.PointerDown(new Vector2(taps.Next(1280), taps.Next(720)));
        else if (i % 45 == 1) game.PointerUp();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frame();
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        if (game.SceneName != name)
        {
            game = new HeadlessGame(table, name, seed: (int)rebuilt);
            rebuilt++;
            sinceBuild = 0;
            continue;
        }
        if (++sinceBuild <= WarmUpFrames) continue;
        steadyBytes += spent;
        steadyFrames++;
        if (spent > 0) allocatingFrames++;
    }
    clock.Stop();
    var perFrame = steadyFrames > 0 ? steadyBytes / (double)steadyFrames : double.NaN;
    var share = steadyFrames > 0 ? 100.0 * allocatingFrames / steadyFrames : double.NaN;
    Console.WriteLine($"{name,-16} {rebuilt,7} {Frames / clock.Elapsed.TotalSeconds,10:N0} {perFrame,12:N1} {share,17:N2}%");
}
