using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>What the program finds and leaves on the disk: paths given relative to the folder it was started in, the picture cache.</summary>
public sealed class PackagingTests
{
    [DesktopFact]
    public void A_relative_automation_path_is_written_in_the_folder_the_program_was_started_in_and_pictures_are_cached_for_the_next_start()
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-relative-").FullName;
        try
        {
            var started = Path.Combine(root, "started-here");
            Directory.CreateDirectory(Path.Combine(started, "out"));
            var data = Path.Combine(root, "data");
            var cache = Path.Combine(root, "cache");
            using var x = XvfbServer.Start();
            int Run()
            {
                using var process = GameProcess.Start(
                    ["--scene", Sandbox.SceneName, "--frames", "20", "--data-dir", data, "--automation", Path.Combine("out", "state.json")],
                    new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null, ["XDG_CACHE_HOME"] = cache },
                    workingDirectory: started);
                Assert.True(process.WaitForExit(TimeSpan.FromSeconds(60)), "the program did not stop after its frames");
                Assert.Equal(0, process.ExitCode);
                return Directory.GetFiles(cache, "*.px", SearchOption.AllDirectories).Length;
            }

            var cachedFirst = Run();
            Assert.True(File.Exists(Path.Combine(started, "out", "state.json")), "the automation file is not where the path leads from the starting folder");
            Assert.Contains("\"activeScene\": \"Sandbox\"", File.ReadAllText(Path.Combine(started, "out", "state.json")).Replace("\":\"", "\": \""));
            Assert.False(Directory.Exists(Path.Combine(data, "out")), "the automation path was taken inside the data folder");
            Assert.True(cachedFirst > 0, "no picture was kept in $XDG_CACHE_HOME/cozyhouse");

            // A second start reads them back instead of adding more; a deleted cache is simply painted again.
            Assert.Equal(cachedFirst, Run());
            Directory.Delete(cache, recursive: true);
            Assert.Equal(cachedFirst, Run());
        }
        finally { Directory.Delete(root, recursive: true); }
    }
}
