using System.Diagnostics;
using CozyHouse.Desktop;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// The reference of the start and memory benchmarks (<c>bare-window</c> mode): a bare Raylib-cs
/// window that loads the same font as the program, draws one frame and reports it with the same
/// line as the program, then its peak memory. <see cref="Idle"/> (<c>bare-idle</c> mode) is the
/// reference of the idle rooms: the same window drawing its frame at 60 fps, and what a frame costs.
/// </summary>
public static class BareWindow
{
    /// <summary>The line <see cref="Idle"/> prints on stderr: whole-process CPU per frame.</summary>
    public const string IdleLine = "Idle CPU per frame: ";

    public static int Idle()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1200, 800, "bare");
        Raylib.SetTargetFPS(60);
        var fonts = FontLoader.Load(FontLoader.FindFontBytes());
        var image = Raylib.GenImageColor(256, 256, Color.SkyBlue);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        void Frame()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(texture, 100, 100, Color.White);
            Raylib.DrawTextEx(fonts.For(36), "CozyHouse", new System.Numerics.Vector2(400, 400), 36, 0, Color.White);
            Raylib.EndDrawing();
        }
        for (var i = 0; i < 60; i++) Frame();
        const int frames = 180;
        var self = Process.GetCurrentProcess();
        self.Refresh();
        var before = self.TotalProcessorTime;
        for (var i = 0; i < frames; i++) Frame();
        self.Refresh();
        Console.Error.WriteLine($"{IdleLine}{(self.TotalProcessorTime - before).TotalMilliseconds / frames:F2} ms");
        Raylib.UnloadTexture(texture);
        // Fonts are textures of the window: freed while it is open.
        fonts.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    public static int Run()
    {
        var fontBytes = Task.Run(FontLoader.FindFontBytes);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1200, 800, "bare");
        Raylib.SetTargetFPS(60);
        var fonts = FontLoader.Load(fontBytes.Result);
        var image = Raylib.GenImageColor(256, 256, Color.SkyBlue);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexture(texture, 100, 100, Color.White);
        Raylib.DrawTextEx(fonts.For(36), "CozyHouse", new System.Numerics.Vector2(400, 400), 36, 0, Color.White);
        Raylib.EndDrawing();
        Console.Error.WriteLine($"First frame drawn after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms.");
        // A few frames more, so the memory figure includes a running window, as the program's does.
        for (var i = 0; i < 30; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexture(texture, 100, 100, Color.White);
            Raylib.EndDrawing();
        }
        Measure.PrintPeak();
        Raylib.UnloadTexture(texture);
        // Fonts are textures of the window: freed while it is open.
        fonts.Dispose();
        Raylib.CloseWindow();
        return 0;
    }
}
