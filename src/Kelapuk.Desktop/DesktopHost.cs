using System.Numerics;
using Kelapuk.Desktop.Audio;
using Kelapuk.Desktop.Platform;
using Kelapuk.Desktop.Rendering;
using Kelapuk.Engine;
using Kelapuk.Engine.Storage;
using Raylib_cs;

namespace Kelapuk.Desktop;

/// <summary>The window, its loop, and the services the game gets on the desktop.</summary>
internal sealed class DesktopHost(CommandLine options, SceneRegistry scenes)
{
    // The canvas is drawn at twice its size and scaled down: smooth edges without multisampling.
    private const int Supersample = 2;
    private const double ToastSeconds = 4.0;

    private readonly Queue<string> _notices = new();
    private string? _toast;
    private double _toastUntil;

    public int Run()
    {
        Func<string, string?> env = Environment.GetEnvironmentVariable;
        var dataFolder = DataFolders.Data(options.DataDir, env);
        using var folderLock = DataFolderLock.Take(dataFolder);
        if (folderLock.HeldElsewhere)
        {
            // A second copy would overwrite the first one's progress, so it does not start at all.
            Console.Error.WriteLine($"kelapuk: Kelapuk is already running with the data folder {dataFolder}.");
            Console.Error.WriteLine("Close that copy first, or start this one with another --data-dir.");
            return 1;
        }
        var store = JsonFilePreferenceStore.Open(dataFolder, Notice);
        store.CheckWritable();
        var settingsFile = new SettingsFile(DataFolders.Config(env), Notice);
        var settings = settingsFile.Load();

        var log = new DebugLog();
        if (options.Verbose) log.Echo = Console.Error;
        store.Written = log.Write;
        var random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom();
        var screenshot = options.Screenshot != null;

        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Error);
        // Hidden until it has its size and place, so it never shows larger than its screen.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | (screenshot ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow((int)Canvas.Width, (int)Canvas.Height, "Kelapuk");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("kelapuk: the window could not be opened (is the display working?).");
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null); // Escape belongs to the game, not to closing the window
        var place = new WindowPlace();
        place.Open(settings.Window);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (!screenshot) Raylib.SetTargetFPS(60);
        Rlgl.DisableBackfaceCulling();

        var canvas = Raylib.LoadRenderTexture((int)Canvas.Width * Supersample, (int)Canvas.Height * Supersample);
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        var text = new TextDrawer();
        var shapes = new ShapeDrawer(text);
        var kit = new DrawKit(text, shapes);
        var renderer = new SceneRenderer(kit, shapes, Supersample);
        var audio = screenshot ? null : new AudioPlayer(Notice);
        var mute = new MuteSwitch(settings, options.Mute);
        var fade = new SceneFade();
        var overlay = new HostOverlay(kit);
        var focus = new FocusPause();
        log.Write($"Font: {text.FontName}; progress in {store.FilePath}; settings in {settingsFile.FilePath}.");

        var platform = new PlatformServices(new DesktopGamesService(log), new ClipboardShareSheet(_notices.Enqueue));
        var services = new GameServices(store, new SystemClock(), random, log, platform, settings);
        if (options.Fullscreen || settings.Fullscreen) Raylib.ToggleBorderlessWindowed();

        var exitCode = 0;
        try
        {
            var game = new Game(scenes, services, options.Scene);
            for (var frame = 1; !Raylib.WindowShouldClose() && !platform.QuitRequested; frame++)
            {
                var box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                var input = InputMapper.Read(box);
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) settings.Fullscreen = !Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
                if (Raylib.IsKeyPressed(KeyboardKey.M)) mute.Toggle();
                if (!screenshot)
                {
                    focus.Watch(game);
                    place.Track();
                }
                var delta = screenshot ? 1f / 60f : Raylib.GetFrameTime();
                game.RunFrame(delta, input);
                audio?.Sync(game.Scene, settings, mute.Muted, game.Paused);
                ApplySettings(settings, settingsFile);

                fade.Watch(game.Scene, canvas, delta);
                Raylib.BeginTextureMode(canvas);
                Raylib.BeginMode2D(new Camera2D { Zoom = Supersample });
                renderer.Draw(game.Scene);
                fade.Draw();
                if (game.Paused) overlay.Pause();
                DrawToast(kit);
                overlay.Mute(mute.Muted, delta);
                Raylib.EndMode2D();
                Raylib.EndTextureMode();

                if (screenshot && frame >= options.Frames)
                {
                    SaveScreenshot(canvas, options.Screenshot!);
                    break;
                }
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                var source = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
                var dest = new Rectangle(box.Offset.X, box.Offset.Y, Canvas.Width * box.Scale, Canvas.Height * box.Scale);
                BeginOpaque();
                Raylib.DrawTexturePro(canvas.Texture, source, dest, Vector2.Zero, 0, Raylib_cs.Color.White);
                EndOpaque();
                Raylib.EndDrawing();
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
            if (!screenshot) place.Remember(settings);
            if (settings.IsDirty || settingsFile.HasPending) settingsFile.Save(settings);
            // GPU and audio resources go before the window that owns their context.
            audio?.Dispose();
            fade.Dispose();
            text.Dispose();
            Raylib.UnloadRenderTexture(canvas);
            Raylib.CloseWindow();
        }
        return exitCode;
    }

    private void Notice(PlayerNotice notice)
    {
        Console.Error.WriteLine($"kelapuk: {notice.Terminal}");
        _notices.Enqueue(notice.Player);
    }

    private void ApplySettings(PlayerSettings settings, SettingsFile file)
    {
        if (!settings.IsDirty) return;
        if (settings.Fullscreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode)) Raylib.ToggleBorderlessWindowed();
        file.Save(settings);
    }

    private void DrawToast(DrawKit kit)
    {
        var now = Raylib.GetTime();
        if ((_toast == null || now > _toastUntil) && _notices.TryDequeue(out var next))
        {
            _toast = TextWrap.Wrap(next, line => kit.Text.Measure(line, DrawKit.ToastTextSize).X, DrawKit.ToastTextWidth);
            _toastUntil = now + ToastSeconds;
        }
        if (_toast == null || now > _toastUntil) return;
        var fade = (float)Math.Clamp((_toastUntil - now) / 0.4, 0, 1);
        kit.Toast(_toast, fade);
    }

    /// <summary>
    /// Blending leaves the canvas's alpha below 1 where translucent shapes were drawn; its colours are
    /// already final, so it is copied without blending, between this and <see cref="EndOpaque"/>.
    /// </summary>
    private static void BeginOpaque()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    private static void EndOpaque()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private static void SaveScreenshot(RenderTexture2D canvas, string path)
    {
        // Scale the supersampled canvas down to the real size, then save it right way up.
        var small = Raylib.LoadRenderTexture((int)Canvas.Width, (int)Canvas.Height);
        Raylib.BeginTextureMode(small);
        var source = new Rectangle(0, 0, canvas.Texture.Width, -canvas.Texture.Height);
        BeginOpaque();
        Raylib.DrawTexturePro(canvas.Texture, source, new Rectangle(0, 0, Canvas.Width, Canvas.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        EndOpaque();
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(small.Texture);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        var full = Path.GetFullPath(path); // its folder and name were checked with the other options
        var ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(small);
        if (!ok) throw new IOException($"the screenshot could not be written to {full}");
        Console.WriteLine($"Screenshot saved to {full}");
    }
}
