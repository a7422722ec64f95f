using System.Diagnostics;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// The baseline of the startup benchmark (<c>bare-window</c> mode): a bare Raylib-cs window that
/// draws one texture, reporting its first drawn frame with the same line as the program.
/// </summary>
public static class BareWindow
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(1200, 800, "bare");
        Raylib.SetTargetFPS(60);
        var image = Raylib.GenImageColor(256, 256, Color.SkyBlue);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.DrawTexture(texture, 100, 100, Color.White);
        Raylib.EndDrawing();
        Console.Error.WriteLine($"First frame drawn after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms.");
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }
}
