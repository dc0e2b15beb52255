/*
 * Turns the program's arguments into one immutable record of options, or into a message for the
 * user. Parse walks the list once, replacing the record with a changed copy for each option, and
 * stops at the first mistake. Rules that tie two options together are tested after the walk, so
 * they hold in whatever order the options came. ScreenshotProblem runs last because it may create
 * a folder on disk. DesktopHost reads the finished record, where a null often means that the
 * player's settings or a default decide instead.
 */
using Kelapuk.Engine;

namespace Kelapuk.Desktop;

/// <summary>The options of the desktop program, parsed by hand: there are few and they are simple.</summary>
public sealed record CommandLine
{
    public bool Help { get; init; }
    public bool Version { get; init; }
    public string? DataDir { get; init; }
    /// <summary>
    /// Null makes the host build its random source without a seed. Zero and negative numbers are
    /// seeds like others, so null is the only sign of "not given".
    /// </summary>
    public int? Seed { get; init; }
    public bool Fullscreen { get; init; }
    public bool Mute { get; init; }
    public string? Scene { get; init; }
    public string? Screenshot { get; init; }
    /// <summary>
    /// Holds 60 even when the option was not given, so this value alone cannot tell whether the
    /// player asked for it; Parse keeps a separate flag for that.
    /// </summary>
    public int Frames { get; init; } = DefaultFrames;
    public const int DefaultFrames = 60;
    public bool Verbose { get; init; }
    public bool CheckFrames { get; init; }
    /// <summary>
    /// When set, it wins over the scale in the player's settings, and the glyphs are prepared for
    /// it before the window opens.
    /// </summary>
    public int? CanvasScale { get; init; }
    public int? BenchFrames { get; init; }
    /// <summary>
    /// The bound is inclusive: 100000 is accepted and 100001 refused. The range test and its error
    /// message both read it from here.
    /// </summary>
    public const int MaxBenchFrames = 100_000;
    /// <summary>
    /// Null means that this benchmark was not asked for; 0,0,0 is a valid request and differs from
    /// null.
    /// </summary>
    public (int Rects, int Circles, int Texts)? BenchPlain { get; init; }
    public double? BenchCores { get; init; }
    public bool BenchPlainTexture { get; init; }
    public bool BenchDrawAll { get; init; }
    public string? WriteIcon { get; init; }
    public string? BenchNative { get; init; }
    public bool BenchSound { get; init; }
    /// <summary>
    /// Null leaves the language of the settings alone; otherwise the host hands it to the settings
    /// as the language of this session.
    /// </summary>
    public string? Language { get; init; }
    public PilotGoal? Pilot { get; init; }

    /// <summary>
    /// A plain raw string, so $KELAPUK_DATA_DIR is printed literally. The default of 60 and the
    /// range 1 to 3 are typed out here, not taken from DefaultFrames and CanvasScaleChooser.Max, so
    /// a change there needs one here too.
    /// </summary>
    public const string Usage = """
        Usage: kelapuk [options]
           or, from a clone: dotnet run -c Release --project src/Kelapuk -- [options]

        Options:
          --help               show this help and exit
          --version            print the version and exit
          --data-dir DIR       keep progress in DIR (default: $KELAPUK_DATA_DIR,
                               else $XDG_DATA_HOME/kelapuk, else ~/.local/share/kelapuk)
          --seed N             seed the random rolls, for a repeatable game
          --fullscreen         start in fullscreen (F11 switches at any time)
          --mute               start with all sound off (M switches at any time)
          --lang id|en         show the game in Indonesian or English for this start
                               (the settings panel's choice is kept otherwise)
          --scene NAME         start in the named scene instead of the intro
          --pilot win|lose     for developers: an automatic player plays every game scene
                               through the same input as the mouse and keys, to the win or to
                               a game over (menus are left to you); prints "pilot: SCENE playing"
                               as it takes a game up, "pilot: SCENE won" or "... lost" at its panel
          --screenshot FILE    run --frames frames, save the last one as a PNG and exit
          --frames N           frames to run before the screenshot (default 60, at 60 per second);
                               only with --screenshot
          --verbose            copy the game's debug log to standard error
          --canvas-scale N     draw the picture at N (1 to 3) times its size whatever the
                               window and the machine (default: chosen by both)
          --write-icon DIR     draw the program's icon and write it as PNGs in the usual
                               sizes under DIR (16x16/apps/kelapuk.png, ...) and exit
          --check-frames       with --screenshot: read back every frame and report those
                               that are one flat colour (for the window tests)
          --bench-frames N     window benchmark: run every scene (or only --scene) N frames
                               uncapped, beside a plain Raylib loop, and print the figures
          --bench-plain R,C,T  benchmark only the plain loop drawing R rectangles, C circles
                               and T texts a frame
          --bench-cores S      window benchmark: the processor cores the menu and each game
                               take over S seconds at 60 frames a second (or only --scene),
                               beside a plain loop showing one full-screen picture
          --bench-plain-texture  with --bench-cores: measure only that plain loop
          --bench-draw-all     draw every object every frame on the canvas, as before still
                               pictures, to compare against
          --bench-native FILE  with --bench-frames: measure the game as the native program
                               FILE, against the plain loop run by this program
          --bench-sound        make every tune and cue, print the time each takes, its loudness
                               and its peak, and exit (needs no window)
        """;

    /// <summary>Parses the arguments; on a mistake returns null and a message for the user.</summary>
    public static (CommandLine? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var o = new CommandLine();
        // Needed because Frames has a default: "--frames 60" without a screenshot must be refused
        // although it leaves the record unchanged.
        var framesGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the argument after the current option and moves the loop's own index onto it,
            // so the loop does not read it again as an option. With "--seed 7 --mute", i goes from
            // 0 to 1 here and the loop then continues at 2. Call it once per value, since each
            // successful call consumes an argument.
            string? Value()
            {
                // Two dashes mark the next option, so "--data-dir --mute" counts as a missing
                // folder and i stays put. A single dash passes, which lets "--seed -5" work.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return null;
                return args[++i];
            }
            switch (arg)
            {
                // Only sets a flag and parsing goes on, so a mistake later in the list still
                // returns an error instead of the options.
                case "--help" or "-h": o = o with { Help = true }; break;
                case "--version": o = o with { Version = true }; break;
                case "--fullscreen": o = o with { Fullscreen = true }; break;
                case "--mute": o = o with { Mute = true }; break;
                case "--verbose": o = o with { Verbose = true }; break;
                case "--check-frames": o = o with { CheckFrames = true }; break;
                case "--lang":
                    var lang = Value();
                    // A null from Value fails this pattern as well, so a missing value and a wrong
                    // one get the same message. The match is case-sensitive: "EN" is refused.
                    if (lang is not ("id" or "en")) return (null, "--lang needs id (Indonesian) or en (English).");
                    o = o with { Language = lang };
                    break;
                case "--pilot":
                    var pilot = Value();
                    if (pilot is not ("win" or "lose")) return (null, "--pilot needs win or lose.");
                    o = o with { Pilot = pilot == "win" ? PilotGoal.Win : PilotGoal.Lose };
                    break;
                case "--canvas-scale":
                    // TryParse returns false for null, which covers a missing value, and the range
                    // is then tested only on a parsed number.
                    if (!int.TryParse(Value(), out var canvasScale) || canvasScale is < 1 or > Engine.CanvasScaleChooser.Max)
                        return (null, $"--canvas-scale needs a whole number from 1 to {Engine.CanvasScaleChooser.Max}.");
                    o = o with { CanvasScale = canvasScale };
                    break;
                case "--data-dir":
                    if (Value() is not { } dir) return (null, "--data-dir needs a folder.");
                    o = o with { DataDir = dir };
                    break;
                case "--scene":
                    // The name is not compared with the known scenes here; it is passed on as
                    // typed.
                    if (Value() is not { } scene) return (null, "--scene needs a scene name.");
                    o = o with { Scene = scene };
                    break;
                case "--screenshot":
                    // The path is checked after the loop, so if the option is repeated only the
                    // last path is tested and only its folder made.
                    if (Value() is not { } file) return (null, "--screenshot needs a file name.");
                    o = o with { Screenshot = file };
                    break;
                case "--seed":
                    if (!int.TryParse(Value(), out var seed)) return (null, "--seed needs a whole number.");
                    o = o with { Seed = seed };
                    break;
                case "--frames":
                    if (!int.TryParse(Value(), out var frames) || frames < 1) return (null, "--frames needs a number of at least 1.");
                    o = o with { Frames = frames };
                    framesGiven = true;
                    break;
                case "--write-icon":
                    if (Value() is not { } icons) return (null, "--write-icon needs a folder.");
                    o = o with { WriteIcon = icons };
                    break;
                case "--bench-frames":
                    // Every frame's time is kept for the figures, so the count is bounded.
                    if (!int.TryParse(Value(), out var benchFrames) || benchFrames is < 1 or > MaxBenchFrames)
                        return (null, $"--bench-frames needs a number from 1 to {MaxBenchFrames}.");
                    o = o with { BenchFrames = benchFrames };
                    break;
                case "--bench-cores":
                    // The invariant culture makes "2.5" mean two and a half under every locale;
                    // "2,5" is refused, even where the comma is the decimal sign.
                    if (!double.TryParse(Value(), System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var coreSeconds) || coreSeconds <= 0)
                        return (null, "--bench-cores needs a number of seconds.");
                    o = o with { BenchCores = coreSeconds };
                    break;
                case "--bench-plain-texture": o = o with { BenchPlainTexture = true }; break;
                case "--bench-draw-all": o = o with { BenchDrawAll = true }; break;
                case "--bench-native":
                    if (Value() is not { } native) return (null, "--bench-native needs the native program's path.");
                    o = o with { BenchNative = native };
                    break;
                case "--bench-plain":
                    var counts = Value()?.Split(',');
                    // The length is tested first, so the three indexes exist when they are read.
                    // "40,20" fails there, "40,,10" fails at its empty middle part, and "0,0,5"
                    // passes because only negative counts are refused.
                    if (counts is not { Length: 3 } || !int.TryParse(counts[0], out var r) || !int.TryParse(counts[1], out var c) || !int.TryParse(counts[2], out var t) || r < 0 || c < 0 || t < 0)
                        return (null, "--bench-plain needs three counts, like 40,20,10.");
                    o = o with { BenchPlain = (r, c, t) };
                    break;
                case "--bench-sound":
                    o = o with { BenchSound = true };
                    break;
                default:
                    // Stray values end here too: in "--mute yes" the flag takes no value, so "yes"
                    // is reported as an unknown option.
                    return (null, $"unknown option '{arg}'.");
            }
        }
        if (o.BenchNative != null && o.BenchFrames == null) return (null, "--bench-native only goes with --bench-frames N.");
        if (framesGiven && o.Screenshot == null) return (null, "--frames only counts the frames before a --screenshot; give --screenshot FILE too.");
        if (o.CheckFrames && o.Screenshot == null) return (null, "--check-frames looks at the frames before a --screenshot; give --screenshot FILE too.");
        // Kept after the other checks so that a command line refused for another reason leaves no
        // new folder behind.
        if (o.Screenshot != null && ScreenshotProblem(o.Screenshot) is { } problem) return (null, problem);
        // Exactly one half of the result is non-null on every return, so a caller can test either.
        return (o, null);
    }

    /// <summary>What is wrong with a screenshot path, checked before any window opens; null when it can be written there.</summary>
    private static string? ScreenshotProblem(string path)
    {
        // Case is ignored, so "shot.PNG" passes, while "shot" has an empty extension and is
        // refused.
        if (!string.Equals(Path.GetExtension(path), ".png", StringComparison.OrdinalIgnoreCase))
            return $"--screenshot saves a PNG; the file name '{path}' must end in .png.";
        // Resolved against the current directory, so a bare "shot.png" also yields a folder for
        // the steps below.
        var full = Path.GetFullPath(path);
        // A folder may itself be named "shots.png" and pass the extension test, so the disk is
        // asked.
        if (Directory.Exists(full)) return $"--screenshot needs a file name, but '{path}' is a folder.";
        // A missing folder is made now, so that one which cannot be made is told before any window opens.
        var folder = Path.GetDirectoryName(full)!;
        try
        {
            // Makes missing parents as well and does nothing when the folder exists, so no
            // separate test is needed.
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"--screenshot: the folder '{folder}' does not exist and cannot be made ({e.Message}).";
        }
        return null;
    }
}
