/*
 * Parses the command line and runs one job: help, version, an icon, a bench or the game itself.
 * Each check returns at once, so their order sets which option wins when several are given. The
 * exit codes set here are 0 for help and version, 1 when no window can open or the data folder is
 * in use, and 2 for bad options or an unknown scene.
 */
using System.Reflection;
using Kelapuk;
using Kelapuk.Art;
using Kelapuk.Core;
using Kelapuk.Desktop;
using Kelapuk.Desktop.Bench;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine.Storage;

StartupMarks.Mark(StartupMarks.Main);
var (options, error) = CommandLine.Parse(args);
if (options == null)
{
    Console.Error.WriteLine($"kelapuk: {error}");
    Console.Error.WriteLine("Run with --help to see the options.");
    return 2;
}
if (options.Help)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
}
if (options.Version)
{
    var version = Assembly.GetExecutingAssembly().GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
    // Drops everything from the first plus sign on, where build metadata starts.
    Console.WriteLine($"Kelapuk {version.Split('+')[0]}");
    return 0;
}

// NoWindow returns null when nothing prevents a window, and only then does ?? run its right-hand
// side.
if (options.WriteIcon is { } iconFolder) return NoWindow() ?? IconWriter.Write(iconFolder, AppIcon.Sprite(), AppIcon.Size);

var hosted = HostHandOff.Create();
var table = hosted.Scenes;
if (options.Scene != null && !table.Contains(options.Scene))
{
    Console.Error.WriteLine($"kelapuk: there is no scene named \"{options.Scene}\". The scenes are:");
    foreach (var name in table.Names) Console.Error.WriteLine($"  {name}");
    return 2;
}

// Runs without the NoWindow check that the other benches make first.
if (options.BenchSound) return SoundBench.Run(hosted.Cues);
if (options.BenchPlain is { } plain)
    return NoWindow() ?? PlainLoop.Run(options.BenchFrames ?? 600, plain.Rects, plain.Circles, plain.Texts);
if (options.BenchCores is { } coreSeconds && (options.BenchPlainTexture || options.Scene == null))
{
    string[] scenes = [SceneNames.Menu, SceneNames.Runner, SceneNames.Dance, SceneNames.Feeding, SceneNames.ClimbOne, SceneNames.Sorting];
    // Level two's race lasts past a 20 s measure, so the played row is all climbing, the camera rising throughout.
    return NoWindow() ?? (options.BenchPlainTexture ? PlainLoop.ShowTexture(coreSeconds) : WindowBench.RunCores(coreSeconds, scenes, [SceneNames.Runner, SceneNames.ClimbTwo]));
}
// With a scene named this is passed over, and the options go on to DesktopHost below.
if (options.BenchFrames is { } benchFrames && options.Scene == null) return NoWindow() ?? WindowBench.Run(benchFrames, hosted.BenchScenes, table.StartScene, options.BenchNative);

// A second copy on the same folder would overwrite the first one's progress, so it is turned away first,
// display or not, before any file is touched.
var dataFolder = DataFolders.Data(options.DataDir, Environment.GetEnvironmentVariable);
// Disposed only when the program returns, so the lock is held for as long as Run lasts.
using var folderLock = DataFolderLock.Take(dataFolder);
if (folderLock.HeldElsewhere)
{
    Console.Error.WriteLine($"kelapuk: Kelapuk is already running with the data folder {dataFolder}.");
    Console.Error.WriteLine("Close that copy first, or start this one with another --data-dir.");
    return 1;
}
// A problem with the lock itself is reported but does not stop the game.
if (folderLock.Problem is { } unlocked) Console.Error.WriteLine($"kelapuk: {unlocked}");
return NoWindow() ?? new DesktopHost(options, hosted, dataFolder).Run();

static int? NoWindow()
{
    if (DisplayProbe.WhyNoWindow() is not { } noWindow) return null;
    Console.Error.WriteLine($"kelapuk: {noWindow}");
    Console.Error.WriteLine(DisplayProbe.Hint);
    return 1;
}
