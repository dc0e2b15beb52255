using System.Diagnostics;
using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Makes every tune and cue and prints how long each takes, how long it lasts, how loud it is and its
/// peak; then the time to make them all as the game does at start-up, on several threads.
/// </summary>
internal static class SoundBench
{
    public static int Run(IReadOnlyList<SoundRecipe> recipes)
    {
        var maker = new ClipMaker();
        maker.Make(recipes[0]); // the first make also builds the tables and the code
        Console.WriteLine($"{"sound",-18} {"seconds",8} {"make ms",8} {"LUFS",7} {"peak dBFS",10}");
        var serial = Stopwatch.StartNew();
        foreach (var recipe in recipes)
        {
            var clock = Stopwatch.StartNew();
            var (samples, _) = maker.Make(recipe);
            clock.Stop();
            var loudness = recipe.Loops ? Loudness.Integrated(samples, ClipMaker.Rate, loops: true) : Loudness.Loudest(samples, ClipMaker.Rate, 0.1);
            var peak = samples.Max(Math.Abs);
            Console.WriteLine($"{recipe.Name,-18} {samples.Length / (double)ClipMaker.Rate,8:F2} {clock.Elapsed.TotalMilliseconds,8:F1} {loudness,7:F1} {20 * Math.Log10(peak),10:F1}");
        }
        serial.Stop();
        var parallel = Stopwatch.StartNew();
        ClipShelf.Make(recipes).Done.GetAwaiter().GetResult();
        parallel.Stop();
        Console.WriteLine($"all {recipes.Count}: {serial.Elapsed.TotalMilliseconds:F0} ms on one thread, {parallel.Elapsed.TotalMilliseconds:F0} ms as the game makes them");
        return 0;
    }
}
