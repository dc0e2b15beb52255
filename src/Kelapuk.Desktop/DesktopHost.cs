using System.Numerics;
using Kelapuk.Desktop.Audio;
using Kelapuk.Desktop.Bench;
using Kelapuk.Desktop.Input;
using Kelapuk.Desktop.Modes;
using Kelapuk.Desktop.Platform;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Storage;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>The window, its loop, and the services the game gets on the desktop.</summary>
internal sealed class DesktopHost(CommandLine options, HostedGame hosted, string dataFolder)
{
    private const double ToastSeconds = 4.0;

    private readonly Queue<PlayerNotice> _notices = new();
    private string? _toast;
    private double _toastUntil;

    public int Run()
    {
        FreedMemory.KeepLargeBlocksApart(); // first, so that even the driver's set-up keeps large blocks apart
        WindowEnvironment.Settle();
        DriverPreload.Start(); // after the environment is settled, before the set-up below
        using var signals = new QuitSignals(); // from the start, so a signal while it loads also ends through the exit
        Palette.Use(hosted.Colours);
        var check = options.CheckFrames ? new FlatFrameCheck() : null;
        var modes = IHostMode.From(options, check);
        var realTime = modes.All(m => m.RealTime);
        var capped = modes.All(m => m.Capped);
        var log = new DebugLog();
        if (options.Verbose) log.Echo = Console.Error;
        var random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom();
        var platform = new PlatformServices(new DesktopGamesService(log), new ClipboardShareSheet(toast => _notices.Enqueue(new PlayerNotice(toast, toast))));
        // Work that needs no window runs while the window opens: reading the progress and the settings
        // (their notices wait in the queue until the first frame) and then building the first scene,
        // the font's atlas, the sounds. The log is the worker's until the first scene is joined.
        var files = Task.Run(() => OpenFiles(log, random, platform));
        var firstGame = files.ContinueWith(opened => new Game(hosted.Scenes, opened.Result.Services, options.Scene),
            CancellationToken.None, TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
        // The glyphs are made for the canvas scale the player forced, if any; one chosen by the window's size comes later.
        var font = files.ContinueWith(opened => TextDrawer.Prepare(TextDrawer.GlyphSizeFor(
            options.CanvasScale ?? (opened.IsCompletedSuccessfully ? opened.Result.Settings.CanvasScale : 1))), TaskScheduler.Default).Unwrap();
        var setters = capped ? Task.Run(() => (Found: WindowEvents.FindSetters(), DoneAt: Environment.TickCount64)) : null;
        var lookupFrom = Environment.TickCount64;
        var sounds = !realTime ? null : AudioPlayer.SurelyWithoutSound() ? ClipShelf.None : new ClipShelf(hosted.Cues);
        sounds?.Enter(options.Scene ?? hosted.Scenes.StartScene);

        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        // Hidden until it has its size and place, so it never shows larger than its screen.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (capped ? ConfigFlags.VSyncHint : 0));
        StartupMarks.Mark(StartupMarks.WindowAsked);
        Raylib.InitWindow((int)Canvas.Width, (int)Canvas.Height, "Kelapuk");
        StartupMarks.Mark(StartupMarks.WindowOpen);
        var (store, settingsFile, settings, services) = files.GetAwaiter().GetResult();
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("kelapuk: the window could not be opened (is the display working?).");
            ((IAsyncResult)firstGame).AsyncWaitHandle.WaitOne(); // the scene may be writing progress
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to closing the window
        var place = new WindowPlace();
        var (opened, screenSize) = WindowPlace.Open(settings.Window);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (capped) Raylib.SetTargetFPS(60);
        if (modes.Any(m => m.CountsDrawCalls)) DrawCallCounter.Install();
        Rlgl.DisableBackfaceCulling();

        // Screenshots are made once, not against the clock: they get the smooth canvas unless a scale is forced.
        var renderer = GlExports.RendererName();
        var chooser = new CanvasScaleChooser(options.CanvasScale ?? settings.CanvasScale, renderer, againstTheClock: realTime);
        chooser.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var text = new TextDrawer(font) { Shown = services.Texts.Show, WaitsForGlyphs = !realTime };
        text.Fit(chooser.Scale);
        var frames = new FrameComposer(text, chooser.Scale, kit => DrawToast(kit, services.Texts)) { Check = check, DrawAll = options.BenchDrawAll };
        AudioPlayer? audio = null;
        var mute = new MuteSwitch(settings, options.Mute);
        if (options.Language != null) settings.SessionLanguage = options.Language;
        var lookup = setters?.GetAwaiter().GetResult();
        var events = WindowEvents.Install(lookup?.Found);
        var pilot = options.Pilot is { } goal && hosted.Pilots is { } pilots ? new PilotRun(pilots(goal)) : null;
        var mapper = new InputMapper(events, pilot);
        var focus = new FocusPause(events);
        if (options.Fullscreen || settings.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var exitCode = 0;
        try
        {
            var game = firstGame.GetAwaiter().GetResult();
            game.CrossfadeComing += frames.KeepForFade;
            log.Write($"Font: {text.FontName}; renderer {renderer}, canvas at {frames.Scale}x; progress in {store.FilePath}; settings in {settingsFile.FilePath}.");
            if (capped && events == null) log.Write("The window's own input events could not be hooked; presses shorter than a frame may be missed.");
            if (events != null) log.Write($"The window's own input events are read (found in {lookup!.Value.DoneAt - lookupFrom} ms, beside the window opening).");
            log.Write($"Window {opened.Width}x{opened.Height} at {opened.X},{opened.Y} on a screen of {screenSize.Width}x{screenSize.Height}.");
            var pausesAfterLongFrames = modes.All(m => m.PausesAfterLongFrames);
            var keepsScene = modes.Any(m => m.KeepsScene);
            game.PausesAfterLongFrames = pausesAfterLongFrames;
            // Real time between frames, the waits while the window was away included (Raylib's frame time leaves them out).
            var frameClock = System.Diagnostics.Stopwatch.StartNew();
            var judged = false;
            for (var frame = 1; !Raylib.WindowShouldClose() && !platform.QuitRequested && !signals.Requested; frame++)
            {
                if (keepsScene && game.Scene.Name != options.Scene)
                {
                    game = new Game(hosted.Scenes, services, options.Scene) { PausesAfterLongFrames = pausesAfterLongFrames };
                    game.CrossfadeComing += frames.KeepForFade;
                }
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                var input = mapper.Read(box, game.Scene);
                if (mapper.FullscreenPressed) settings.Fullscreen = !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
                if (mapper.MutePressed) mute.Toggle();
                if (realTime) WatchWindow(game, focus, place, log);
                var delta = realTime ? (float)frameClock.Elapsed.TotalSeconds : 1f / 60f;
                frameClock.Restart();
                var wasPaused = game.Paused;
                game.RunFrame(delta, input);
                if (game.Paused && !wasPaused) log.Write($"Paused after a frame of {delta:0.000} s.");
                else if (wasPaused && !game.Paused) log.Write("Resumed by a press.");
                if (game.JudgesLongFrames != judged)
                {
                    judged = !judged;
                    if (judged) log.Write($"Long frames pause from frame {frame + 1} on, past the first moment of \"{game.Scene.Name}\".");
                }
                // Sound starts once the first frame is up; the music the scene asked for plays as soon
                // as it is made.
                if (audio == null && sounds != null && frame >= 2) audio = new AudioPlayer(Notice, sounds);
                audio?.Sync(game.Scene, settings, mute.Muted, game.Paused);
                ApplySettings(settings, settingsFile);

                frames.Frame(game.Scene, delta, box, game.Paused, mute.Muted, SaveFile(modes, frame));
                if (EndsWhenDrawn(modes, frame)) break;
                if (frame == 1) FreedMemory.GiveBack();
                Refit(chooser, frames, log);
                if (EndsWhenShown(modes, frames)) break;
            }
        }
        catch (Exception e) when (!System.Diagnostics.Debugger.IsAttached)
        {
            Console.Error.WriteLine($"kelapuk: the game stopped because of an internal error: {e.Message}");
            Console.Error.WriteLine($"Your progress up to the last change is kept in {store.FilePath}.");
            if (options.Verbose) Console.Error.WriteLine(e);
            exitCode = 3;
        }
        finally
        {
            store.Flush(); // also tries again a write that failed earlier
            if (realTime) place.Remember(settings);
            if (settings.IsDirty || settingsFile.HasPending) settingsFile.Save(settings);
            // GPU and audio resources go before the window that owns their context.
            audio?.Dispose();
            frames.Dispose();
            text.Dispose();
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    private (JsonFilePreferenceStore Store, SettingsFile SettingsFile, PlayerSettings Settings, GameServices Services) OpenFiles(
        DebugLog log, SeededRandom random, PlatformServices platform)
    {
        var store = JsonFilePreferenceStore.Open(dataFolder, Notice, hosted.StoreRule);
        store.CheckWritable();
        store.WriteLog = log.Write;
        var settingsFile = new SettingsFile(DataFolders.Config(Environment.GetEnvironmentVariable), Notice);
        var settings = settingsFile.Load();
        return (store, settingsFile, settings, new GameServices(store, new SystemClock(), random, log, platform, settings, hosted.Scenes.Catalogs));
    }

    private void Notice(PlayerNotice notice)
    {
        Console.Error.WriteLine($"kelapuk: {notice.Terminal}");
        _notices.Enqueue(notice);
    }

    // Asked every frame: plain loops, so the frame loop makes no closures or iterators.
    private static string? SaveFile(IHostMode[] modes, int frame)
    {
        for (var i = 0; i < modes.Length; i++)
            if (modes[i].SaveFile(frame) is { } file) return file;
        return null;
    }

    private static bool EndsWhenDrawn(IHostMode[] modes, int frame)
    {
        for (var i = 0; i < modes.Length; i++)
            if (modes[i].EndsWhenDrawn(frame)) return true;
        return false;
    }

    private static bool EndsWhenShown(IHostMode[] modes, FrameComposer frames)
    {
        for (var i = 0; i < modes.Length; i++)
            if (modes[i].EndsWhenShown(frames)) return true;
        return false;
    }

    private static void WatchWindow(Game game, FocusPause focus, WindowPlace place, DebugLog log)
    {
        var pausedBefore = game.Paused;
        focus.Watch(game);
        if (game.Paused && !pausedBefore) log.Write("Paused: the window was minimised, hidden or out of focus.");
        place.Track();
    }

    /// <summary>Draws the canvas at a smaller scale when frames are slow, or at the one the window's size now calls for.</summary>
    private static void Refit(CanvasScaleChooser chooser, FrameComposer frames, DebugLog log)
    {
        if (chooser.FrameShown(Raylib.GetFrameTime()))
        {
            log.Write($"Frames are slow at {frames.Scale}x; the canvas drops to {chooser.Scale}x.");
            frames.Rescale(chooser.Scale);
        }
        else if (chooser.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()))
        {
            log.Write($"The window is {Raylib.GetRenderWidth()}x{Raylib.GetRenderHeight()}; the canvas is drawn at {chooser.Scale}x.");
            frames.Rescale(chooser.Scale);
        }
    }

    private static void ApplySettings(PlayerSettings settings, SettingsFile file)
    {
        if (!settings.IsDirty) return;
        if (settings.Fullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        file.Save(settings);
    }

    private void DrawToast(DrawKit kit, TextLanguage texts)
    {
        var now = Raylib.GetTime();
        if ((_toast == null || now > _toastUntil) && _notices.TryDequeue(out var next))
        {
            var shown = texts.Show(next.Shown(texts.Current != TextLanguage.First));
            _toast = TextWrap.Wrap(shown, line => kit.Text.Measure(line, DrawKit.ToastTextSize).X, DrawKit.ToastTextWidth);
            _toastUntil = now + ToastSeconds;
        }
        if (_toast == null || now > _toastUntil) return;
        var fade = (float)Math.Clamp((_toastUntil - now) / 0.4, 0, 1);
        kit.Toast(_toast, fade);
    }
}
