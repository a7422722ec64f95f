using CozyHouse.Desktop.Pictures;
using CozyHouse.EndToEnd.Support;
using CozyHouse.Engine.Storage;

namespace CozyHouse.EndToEnd.Pictures;

/// <summary>The pictures the publish ships beside the program are the very ones its first frame draws.</summary>
public sealed class ShippedPicturesTests
{
    [DesktopFact]
    public void The_shipped_pictures_are_those_the_first_frame_draws_and_a_published_first_start_paints_none_of_them()
    {
        DesktopTools.Require();
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-shipped-").FullName;
        try
        {
            var data = Path.Combine(root, "data");
            Directory.CreateDirectory(data);
            // Every start after the first: the privacy prompt answered.
            using (var store = SqliteProgressStore.Open(data))
            {
                store.SetInt("PolicyOff", 100);
                store.SetInt("ConsentSet", 1);
                store.Save();
            }
            var home = Path.Combine(root, "home");
            Directory.CreateDirectory(home);
            var cache = Path.Combine(root, "cache");
            using var x = XvfbServer.Start();
            using var game = GameProcess.Start(["--scene", "Main Menu", "--frames", "5", "--offline", "--data-dir", data],
                new Dictionary<string, string?>
                {
                    ["DISPLAY"] = x.Display,
                    ["WAYLAND_DISPLAY"] = null,
                    ["HOME"] = home,
                    ["XDG_CACHE_HOME"] = cache,
                    ["XDG_STATE_HOME"] = Path.Combine(root, "state"),
                });
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the program hung");
            Assert.Equal(0, game.ExitCode);

            var shipped = Path.Combine(root, "shipped");
            Assert.True(ShippedPictures.PaintInto(shipped) > 0);
            Assert.Equal(FirstFrameList(Path.Combine(cache, "cozyhouse")), FirstFrameList(shipped));

            // The published program has them beside it: its very first start read them instead of painting.
            var beside = Path.Combine(Path.GetDirectoryName(GameProcess.ProgramPath)!, "pictures");
            if (!Directory.Exists(beside)) return;
            var painted = Pictures(Path.Combine(cache, "cozyhouse"));
            Assert.NotEmpty(Pictures(beside));
            Assert.Empty(painted.Intersect(Pictures(beside)));
        }
        finally { Directory.Delete(root, recursive: true); }
    }

    static string[] FirstFrameList(string cacheRoot) =>
        File.ReadAllLines(Directory.GetFiles(cacheRoot, "first-frame-*.txt", SearchOption.AllDirectories).Single()).Order().ToArray();

    static IEnumerable<string> Pictures(string cacheRoot) =>
        Directory.GetFiles(cacheRoot, "*.px", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(cacheRoot, f));
}
