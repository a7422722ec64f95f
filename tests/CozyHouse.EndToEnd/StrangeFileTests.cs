using System.Diagnostics;
using System.Globalization;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// A FIFO where the game expects one of its files (the store, a cached picture, the automation
/// file): the game starts without waiting on it, says what it skipped, and quits on SIGTERM and
/// on the window's close button.
/// </summary>
public sealed class StrangeFileTests
{
    public static TheoryData<string, string> Cases => new()
    {
        // where the FIFO is, how the game is asked to quit
        { "progress.db", "SIGTERM" },
        { "progress.db", "close" },
        { "picture cache", "SIGTERM" },
        { "picture cache", "close" },
        { "automation file", "SIGTERM" },
        { "automation file", "close" },
    };

    /// <summary>What the log says of each FIFO.</summary>
    static readonly Dictionary<string, string> Said = new()
    {
        ["progress.db"] = "progress.db is not a regular file (a FIFO, socket or device)",
        ["picture cache"] = "it is not a regular file; the picture is painted anew",
        ["automation file"] = "is a device, pipe or socket, not a regular file",
    };

    static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    [DesktopTheory]
    [MemberData(nameof(Cases))]
    public void A_fifo_in_place_of_a_game_file_is_skipped_and_the_game_still_starts_and_quits(string where, string quit)
    {
        DesktopTools.Require();
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-fifo-").FullName;
        try
        {
            var data = Path.Combine(root, "data");
            var home = Path.Combine(root, "home");
            Directory.CreateDirectory(data);
            Directory.CreateDirectory(home);
            File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
            var automation = Path.Combine(root, "automation.json");
            using var x = XvfbServer.Start();
            var environment = new Dictionary<string, string?>
            {
                ["DISPLAY"] = x.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["HOME"] = home,
                ["XDG_CACHE_HOME"] = null,
            };
            string[] args = ["--scene", "Kitchen", "--offline", "--data-dir", data, "--automation", automation];

            switch (where)
            {
                case "progress.db":
                    MakeFifo(Path.Combine(data, "progress.db"));
                    break;
                case "automation file":
                    MakeFifo(automation);
                    break;
                case "picture cache":
                    // A first run fills the cache; then every picture in it becomes a FIFO.
                    using (var first = GameProcess.Start([.. args, "--frames", "60"], environment))
                        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(60)) && first.ExitCode == 0, "the first run failed:\n" + first.Stderr);
                    var pictures = Directory.GetFiles(Path.Combine(home, ".cache", "cozyhouse"), "*", SearchOption.AllDirectories);
                    Assert.NotEmpty(pictures);
                    foreach (var file in pictures)
                    {
                        File.Delete(file);
                        MakeFifo(file);
                    }
                    break;
            }

            using var game = GameProcess.Start(args, environment);
            var window = WaitForWindow(x.Display, game);
            var clock = Stopwatch.StartNew();
            while (!game.Stderr.Contains("First frame drawn") && clock.Elapsed < TimeSpan.FromSeconds(20)) Thread.Sleep(50);
            Assert.Contains("First frame drawn", game.Stderr);
            Assert.Contains(Said[where], game.Stderr);

            if (quit == "SIGTERM") game.Terminate();
            else X11.RequestClose(x.Display, window);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(10)), $"the game did not quit on {quit}:\n{game.Stderr}");
            Assert.Equal(0, game.ExitCode);
            // Nothing is left beside a target that was refused.
            Assert.Empty(Directory.GetFiles(root, ".automation.json.*"));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    static long WaitForWindow(string display, GameProcess game)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && !game.HasExited)
        {
            var search = new ProcessStartInfo(DesktopTools.Find("xdotool") ?? "xdotool") { UseShellExecute = false, RedirectStandardOutput = true };
            search.Environment["DISPLAY"] = display;
            foreach (var a in new[] { "search", "--onlyvisible", "--name", "^CozyHouse$" }) search.ArgumentList.Add(a);
            using var xdotool = Process.Start(search)!;
            var output = xdotool.StandardOutput.ReadToEnd();
            xdotool.WaitForExit();
            if (long.TryParse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(), CultureInfo.InvariantCulture, out var id)) return id;
            Thread.Sleep(50);
        }
        throw new Xunit.Sdk.XunitException($"No window titled CozyHouse appeared.\nstderr:\n{game.Stderr}");
    }
}
