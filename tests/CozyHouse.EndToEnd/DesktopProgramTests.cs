using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;
using CozyHouse.Game.Scenes;
using SkiaSharp;
using Color = CozyHouse.Engine.Graphics.Color;

namespace CozyHouse.EndToEnd;

/// <summary>The real program in a real window under Xvfb, clicked with real OS input.</summary>
public sealed class DesktopProgramTests
{
    [DesktopFact]
    public void A_tap_is_drawn_and_saved_and_the_window_close_button_ends_the_run_cleanly()
    {
        using var run = DesktopRun.Start("--scene", Sandbox.SceneName, "--window", "1200x800", "--seed", "3");
        var start = run.WaitFor(s => s.ActiveScene == Sandbox.SceneName && s.Find("target")?.Rect != null, "the sandbox");
        Assert.Equal(["Sandbox"], start.Scenes);
        Assert.Equal([1200, 800], start.Window);
        var target = start.Get("target").Centre;
        var sky = (X: 1000, Y: 150);

        var before = run.Screenshot();
        AssertPixel(before, sky, Sandbox.Sky);
        AssertPixel(before, target, Sandbox.TargetColors[0]);

        run.Click("target");
        run.WaitFor(s => s.Get("Label").Text == "Taps: 1", "the tap to be counted");
        run.Click("spin");
        run.WaitFor(s => s.Get("Label").Text == "Spins: 1", "the button to be clicked");

        var after = run.Screenshot();
        Assert.True(DistinctColours(after) > 30, "the screenshot looks blank");
        AssertPixel(after, sky, Sandbox.Sky);
        AssertPixel(after, target, Sandbox.TargetColors[1]);

        // The game's own capture reads the screen at the end of the frame: the same picture, upright.
        run.Click("capture");
        using var photo = run.WaitForImage("screenshot.png");
        Assert.Equal((1200, 800), (photo.Width, photo.Height));
        foreach (var point in new[] { sky, target, start.Get("Ground").Centre, start.Get("Sun").Centre })
            AssertPixel(photo, point, after.GetPixel(point.X, point.Y));

        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        Assert.Equal(1, run.StoredValue(Sandbox.TapKey));
        // The null device counts as a device: the raylib backend played the tune and the clicks.
        Assert.DoesNotContain("No audio device", run.Process.Stderr);
        Assert.DoesNotContain("Failed in", run.LogFileText);
    }

    [DesktopFact]
    public void Resizing_the_window_keeps_the_view_undistorted_between_bands_and_taps_follow_the_new_rectangles()
    {
        using var run = DesktopRun.Start("--scene", Sandbox.SceneName, "--window", "1200x800");
        var start = run.WaitFor(s => s.Find("target")?.Rect != null, "the sandbox");
        AssertRect([760, 360, 160, 160], start.Get("target").Rect!);
        // World objects carry their sprite's name and world position; UI has no world position.
        Assert.Equal("sandbox/target", start.Get("target").Sprite);
        Assert.Equal([3f, -0.5f], start.Get("target").World!);
        Assert.Null(start.Get("Label").World);
        Assert.Null(start.Get("Label").Sprite);

        run.Resize(900, 500);
        var resized = run.WaitFor(s => s.Window is [900, 500], "the new window size");
        // The 15 x 10 view now fills a 750 x 500 rectangle centred between 75 px bands: 50 px a unit both ways.
        AssertRect([550, 225, 100, 100], resized.Get("target").Rect!);

        run.Click("target");
        run.WaitFor(s => s.Get("Label").Text == "Taps: 1", "the tap at the new place");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        Assert.Equal(1, run.StoredValue(Sandbox.TapKey));
    }

    [DesktopFact]
    public void An_unknown_scene_falls_back_with_a_log_line_and_the_frame_limit_quits_with_a_final_automation_write()
    {
        var catalog = GameScenes.Registry();
        var expected = catalog.Contains(GameScenes.FirstScene) ? GameScenes.FirstScene : catalog.Names.FirstOrDefault() ?? Desktop.Program.EmptySceneName;

        using var run = DesktopRun.Start("--scene", "No Such Room", "--frames", "30", "--offline", "--seed", "7");
        Assert.Equal(0, run.WaitForExit(TimeSpan.FromSeconds(40)));
        Assert.Contains($"Scene \"No Such Room\" is not in the scene catalogue; starting at \"{expected}\".", run.Process.Stderr);
        var final = AutomationState.TryRead(run.AutomationFile) ?? throw new Xunit.Sdk.XunitException("No automation file.");
        Assert.Equal(expected, final.ActiveScene);
        Assert.Equal(30, final.Frame);
    }

    static void AssertPixel(SKBitmap bitmap, (int X, int Y) at, Color expected) =>
        AssertPixel(bitmap, at, new SKColor((byte)(expected.r * 255), (byte)(expected.g * 255), (byte)(expected.b * 255)));

    static void AssertPixel(SKBitmap bitmap, (int X, int Y) at, SKColor want)
    {
        var actual = bitmap.GetPixel(at.X, at.Y);
        var close = Math.Abs(actual.Red - want.Red) <= 6 && Math.Abs(actual.Green - want.Green) <= 6 && Math.Abs(actual.Blue - want.Blue) <= 6;
        Assert.True(close, $"pixel at {at} is {actual}, expected about {want}");
    }

    static void AssertRect(float[] expected, float[] actual)
    {
        Assert.Equal(4, actual.Length);
        for (var i = 0; i < 4; i++)
            Assert.True(Math.Abs(expected[i] - actual[i]) <= 1, $"rect is [{string.Join(", ", actual)}], expected [{string.Join(", ", expected)}]");
    }

    static int DistinctColours(SKBitmap bitmap)
    {
        var colours = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += 4)
            for (var x = 0; x < bitmap.Width; x += 4)
                colours.Add((uint)bitmap.GetPixel(x, y));
        return colours.Count;
    }
}
