/*
 * Gives the game's benchmark runs something bare to be set beside: Run draws loose shapes and
 * texts and reports to a FrameRecorder, ShowTexture draws one ready-made picture and reports to a
 * CoreMeter. Both open their own window, loop until the meter is done or the window is closed,
 * then print one row. The meter is told of a frame right after EndDrawing, which shows it, so the
 * time covers the whole frame.
 */
using System.Numerics;
using Raylib_cs;

namespace Kelapuk.Desktop.Bench;

/// <summary>
/// The yardstick: a bare Raylib window of the game's size drawing a given count of rectangles, circles
/// and texts straight to the screen each frame, measured like a scene.
/// </summary>
internal static class PlainLoop
{
    public static int Run(int frames, int rects, int circles, int texts)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        StartupMarks.Mark(StartupMarks.WindowAsked);
        Raylib.InitWindow((int)Engine.Canvas.Width, (int)Engine.Canvas.Height, "Kelapuk plain loop");
        StartupMarks.Mark(StartupMarks.WindowOpen);
        if (!Raylib.IsWindowReady()) return 1;
        // Has to follow InitWindow, which loads the GL functions whose slots it replaces. If it
        // returns false the loop still runs, with draws reported as 0.
        DrawCallCounter.Install();
        var recorder = new FrameRecorder(frames);
        var font = Raylib.GetFontDefault();
        // The recorder wants more than the asked frames: 600 means one start-up frame, 600
        // uncapped and 120 capped, 721 in all.
        while (!recorder.Done && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
            // Positions depend only on i, so each frame draws the same picture and carries the
            // same load.
            for (var i = 0; i < rects; i++)
                Raylib.DrawRectangle(37 * i % 1220, 23 * i % 680, 60, 40, Color.Orange);
            for (var i = 0; i < circles; i++)
                Raylib.DrawCircleV(new Vector2(20 + 41 * i % 1240, 20 + 29 * i % 680), 20, Color.Green);
            for (var i = 0; i < texts; i++)
                Raylib.DrawTextEx(font, "Kelapuk", new Vector2(53 * i % 1180, 31 * i % 690), 20, 2, Color.DarkBlue);
            Raylib.EndDrawing();
            recorder.FrameShown();
        }
        recorder.Print(1);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>
    /// The yardstick for a still picture: one full-screen texture drawn straight to the window each
    /// frame at 60 frames a second, for <paramref name="seconds"/>.
    /// </summary>
    public static int ShowTexture(double seconds)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        // InitWindow reads the flags, so they must be set before it.
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow((int)Engine.Canvas.Width, (int)Engine.Canvas.Height, "Kelapuk plain loop");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(60);
        var picture = Raylib.LoadRenderTexture((int)Engine.Canvas.Width, (int)Engine.Canvas.Height);
        // The circles are drawn once, here, so that the measured loop pays for a single texture.
        Raylib.BeginTextureMode(picture);
        Raylib.ClearBackground(Color.SkyBlue);
        for (var i = 0; i < 200; i++)
            Raylib.DrawCircleV(new Vector2(20 + 41 * i % 1240, 20 + 29 * i % 680), 20, Color.Green);
        Raylib.EndTextureMode();
        var meter = new CoreMeter(seconds);
        // A render texture is stored bottom row first; the negative height turns it upright.
        var source = new Rectangle(0, 0, picture.Texture.Width, -picture.Texture.Height);
        var dest = new Rectangle(0, 0, Engine.Canvas.Width, Engine.Canvas.Height);
        while (!meter.Done && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexturePro(picture.Texture, source, dest, Vector2.Zero, 0, Color.White);
            Raylib.EndDrawing();
            meter.FrameShown();
        }
        meter.Print(1, straightToWindow: true);
        Raylib.UnloadRenderTexture(picture);
        Raylib.CloseWindow();
        return 0;
    }
}
