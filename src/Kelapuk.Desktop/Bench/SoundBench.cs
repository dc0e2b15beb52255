using System.Diagnostics;
using Kelapuk.Desktop.Audio;
using Kelapuk.Engine;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// Makes every tune and cue and prints how long each takes, how long it lasts, how loud it is and its
/// peak; then, for each set of sounds, the time to make it as the game does when a scene wants it.
/// </summary>
internal static class SoundBench
{
    public static int Run(SoundCues cues)
    {
        var recipes = cues.Recipes;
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
        Console.WriteLine($"all {recipes.Count}: {serial.Elapsed.TotalMilliseconds:F0} ms on one thread");
        foreach (var set in cues.Sets)
        {
            var scene = set.HeldEverywhere ? "" : set.MadeAheadIn.Concat(set.PlayedIn).First();
            var clock = Stopwatch.StartNew();
            new ClipShelf(new SoundCues([set])).Enter(scene).GetAwaiter().GetResult();
            var seconds = set.Recipes.Sum(r => r.Seconds);
            Console.WriteLine($"made when {(set.HeldEverywhere ? "the game starts" : $"{scene} starts")}: {set.Recipes.Count} clips, {seconds:F0} s of sound, {seconds * ClipMaker.Rate * sizeof(short) / (1024 * 1024):F1} MiB, in {clock.Elapsed.TotalMilliseconds:F0} ms");
        }
        return 0;
    }
}
