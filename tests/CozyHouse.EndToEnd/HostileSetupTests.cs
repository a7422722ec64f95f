using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>Setups a hostile user or machine gives the program: an absurd window, an automation path that is no file.</summary>
public sealed class HostileSetupTests
{
    [DesktopFact]
    public void A_window_larger_than_the_screen_is_cut_down_to_the_screen_keeping_its_shape()
    {
        using var run = DesktopRun.Start("--scene", Sandbox.SceneName, "--window", "16384x16384", "--offline");
        // Xvfb's screen is 1280 × 800: the square window may be at most 800 × 800.
        var state = run.WaitFor(s => s.Window is [> 0, > 0] && s.Frame > 5, "a few frames");
        Assert.True(state.Window[0] <= 1280 && state.Window[1] <= 800, $"window {state.Window[0]}x{state.Window[1]} is larger than the screen");
        Assert.InRange(state.Window[0] / (float)state.Window[1], 0.95f, 1.05f);
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
    }

    [DesktopFact]
    public void An_automation_path_that_is_a_folder_is_left_alone_and_said_so_while_the_game_runs()
    {
        DesktopTools.Require();
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-auto-").FullName;
        var folder = Path.Combine(root, "not-a-file");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "keep.txt"), "mine");
        try
        {
            using var x = XvfbServer.Start();
            using var process = GameProcess.Start(["--scene", Sandbox.SceneName, "--frames", "90", "--offline", "--data-dir",
                Path.Combine(root, "data"), "--automation", folder],
                new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null });
            Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the program hung");
            Assert.Equal(0, process.ExitCode);
            Assert.True(Directory.Exists(folder), "the folder was replaced");
            Assert.Equal("mine", File.ReadAllText(Path.Combine(folder, "keep.txt")));
            Assert.Contains("not a regular file", process.Stderr);
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
