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
        Raylib.InitWindow((int)Engine.Canvas.Width, (int)Engine.Canvas.Height, "Kelapuk plain loop");
        if (!Raylib.IsWindowReady()) return 1;
        DrawCallCounter.Install();
        var recorder = new FrameRecorder(frames);
        var font = Raylib.GetFontDefault();
        while (!recorder.Done && !Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.SkyBlue);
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
}
