using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>A child presses every key: the window library's own capture keys write nothing, and the game's keys still work.</summary>
public sealed class CaptureKeyTests
{
    [DesktopFact]
    public void F12_and_ctrl_F12_write_no_screenshot_or_recording_and_escape_still_leaves_the_room()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen");
        run.Key("F12");
        run.Key("ctrl+F12");
        Thread.Sleep(1500);
        run.Key("ctrl+F12");
        run.Key("F12");
        Thread.Sleep(500);

        run.Key("Escape");
        run.WaitFor(s => s.ActiveScene != "Kitchen", "Escape to leave the Kitchen");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());

        var captures = new[] { run.DataDir, run.Root, Environment.CurrentDirectory }
            .SelectMany(d => Directory.GetFiles(d, "screen*", SearchOption.TopDirectoryOnly)).ToArray();
        Assert.Empty(captures);
        Assert.DoesNotContain("GIF RECORDING", run.Process.Stdout + run.Process.Stderr);
    }
}
