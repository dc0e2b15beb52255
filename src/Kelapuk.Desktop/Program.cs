/*
 * Turns the command line into one run and its exit code. Help, version and a wrong scene name are
 * answered before the display is probed, so they work without one. Bad arguments return 2, no
 * window returns 1.
 */
using System.Reflection;
using Kelapuk;
using Kelapuk.Core;
using Kelapuk.Desktop;
using Kelapuk.Desktop.Bench;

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
    // Cuts build metadata after a plus: 1.2.0+abc prints as 1.2.0.
    Console.WriteLine($"Kelapuk {version.Split('+')[0]}");
    return 0;
}

var table = SceneTable.Create();
if (options.Scene != null && !table.Contains(options.Scene))
{
    Console.Error.WriteLine($"kelapuk: there is no scene named \"{options.Scene}\". The scenes are:");
    foreach (var name in SceneNames.All) Console.Error.WriteLine($"  {name}");
    return 2;
}

if (DisplayProbe.WhyNoWindow() is { } noWindow)
{
    Console.Error.WriteLine($"kelapuk: {noWindow}");
    Console.Error.WriteLine(DisplayProbe.Hint);
    return 1;
}

if (options.BenchPlain is { } plain) return PlainLoop.Run(options.BenchFrames ?? 600, plain.Rects, plain.Circles, plain.Texts);
// Given a scene as well, the frame count does not start this benchmark and the host runs instead.
if (options.BenchFrames is { } benchFrames && options.Scene == null) return WindowBench.Run(benchFrames);
return new DesktopHost(options, table).Run();
