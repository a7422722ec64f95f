using System.Globalization;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Capture;
using SkiaSharp;

namespace CozyHouse.Game.Tests.Capture;

public sealed class ScreenshotTests : IDisposable
{
    static readonly DateTime SeventhOfMarch = new(2024, 3, 7, 18, 5, 9);

    readonly string root = Path.Combine(Path.GetTempPath(), "cozyhouse-shots-" + Guid.NewGuid().ToString("N"));
    readonly List<string> log = new();
    readonly IDisposable sink;
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public ScreenshotTests()
    {
        Directory.CreateDirectory(root);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        sink = Log.AddFlowSink(line => { lock (log) log.Add(line); });
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        sink.Dispose();
        Directory.Delete(root, recursive: true);
    }

    string Folder => Path.Combine(root, "data");

    (HeadlessHost host, Test test) Start(string? dataFolder = null)
    {
        if (dataFolder == null) Directory.CreateDirectory(Folder);
        Test? test = null;
        var catalog = new SceneRegistry().Register("S", _ =>
        {
            new GameObject("Main Camera").AddComponent<Engine.Graphics.Camera>();
            test = new GameObject("Screenshot").AddComponent<Test>();
        });
        var host = new HeadlessHost(catalog, dataFolder: dataFolder ?? Folder);
        host.Platform.FixedNow = SeventhOfMarch;
        host.Start("S");
        return (host, test!);
    }

    IEnumerable<string> FilesInFolder() => Directory.GetFiles(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)!;

    static SKBitmap Decode(string path) => SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a PNG.");

    /// <summary>Steps frames until the file exists, giving the background writer real time.</summary>
    static void StepUntilExists(HeadlessHost host, string path)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(path))
        {
            Assert.True(DateTime.UtcNow < deadline, $"{path} never appeared.");
            host.Step();
            ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(1));
        }
    }

    public static TheoryData<string, string> TimeSeparators => new()
    {
        { ":", "07-03-2024_18:05:09_screenshot.png" },
        { ".", "07-03-2024_18.05.09_screenshot.png" },
    };

    [Theory]
    [MemberData(nameof(TimeSeparators))]
    public void Screenshot_saves_the_drawn_frame_under_the_local_date_and_time(string separator, string expectedName)
    {
        var local = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        local.DateTimeFormat.TimeSeparator = separator;
        CultureInfo.CurrentCulture = local;
        var (host, test) = Start();
        using var _ = host;

        test.Screenshot();
        Assert.Empty(FilesInFolder());   // it waits for the end of the frame
        host.Step();

        Assert.Equal([expectedName], FilesInFolder());
        using var image = Decode(Path.Combine(Folder, expectedName));
        Assert.Equal((1200, 800), (image.Width, image.Height));
        Assert.Equal(new SKColor(0, 0, 0, 255), image.GetPixel(600, 400));
    }

    [Fact]
    public void Two_screenshots_within_one_second_are_both_kept_under_distinct_names()
    {
        var (host, test) = Start();
        using var _ = host;

        test.Screenshot();
        host.Step();
        host.Platform.FixedNow = SeventhOfMarch.AddMilliseconds(900);
        host.Platform.ScreenWidth = 300;
        host.Platform.ScreenHeight = 200;
        test.Screenshot();
        host.Step();

        Assert.Equal(["07-03-2024_18:05:09_screenshot.png", "07-03-2024_18:05:09_screenshot_2.png"], FilesInFolder());
        using (var first = Decode(Path.Combine(Folder, "07-03-2024_18:05:09_screenshot.png"))) Assert.Equal(1200, first.Width);
        using (var second = Decode(Path.Combine(Folder, "07-03-2024_18:05:09_screenshot_2.png"))) Assert.Equal(300, second.Width);
    }

    [Fact]
    public void Sharing_twice_a_second_apart_leaves_one_screenshot_png_from_the_later_capture()
    {
        var (host, test) = Start();
        using var _ = host;
        var path = Path.Combine(Folder, "screenshot.png");

        test.ShareScreenshotWithText("look at my room");
        StepUntilExists(host, path);
        host.StepSeconds(1);

        host.Platform.ScreenWidth = 300;
        host.Platform.ScreenHeight = 200;
        test.ShareScreenshotWithText("and again");
        Assert.False(File.Exists(path));   // the old one goes first
        StepUntilExists(host, path);

        Assert.Equal(["screenshot.png"], FilesInFolder());
        using var image = Decode(path);
        Assert.Equal((300, 200), (image.Width, image.Height));
    }

    public static TheoryData<string[], string[]> FoldersToClear => new()
    {
        // files in the data folder (a "/" puts one in a subfolder); what Clear_SavedScreenShots leaves
        { [], [] },
        { ["notes.txt", "progress.db", "sub/inner.txt"], ["notes.txt", "progress.db", "sub/inner.txt"] },
        {
            ["screenshot.png", "07-03-2024_18:05:09_screenshot.png", "a.png", "keep.png.txt", "keep.pngx", "progress.db", "sub/inner.png"],
            ["keep.png.txt", "keep.pngx", "progress.db", "sub/inner.png"]
        },
    };

    [Theory]
    [MemberData(nameof(FoldersToClear))]
    public void Clearing_deletes_exactly_the_png_files_directly_in_the_data_folder(string[] files, string[] left)
    {
        var (host, test) = Start();
        using var _ = host;
        foreach (var file in files)
        {
            var path = Path.Combine(Folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "x");
        }

        test.Clear_SavedScreenShots();

        var remaining = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(Folder, p)).Order();
        Assert.Equal(left.Order(), remaining);
        Assert.DoesNotContain(log, l => l.StartsWith("Screenshot"));
    }

    [Theory]
    [InlineData("../screenshot.png")]
    [InlineData("shots/screenshot.png")]
    public void A_screenshot_name_with_a_folder_touches_nothing_outside_the_data_folder(string name)
    {
        var (host, test) = Start();
        using var _ = host;
        var outside = Path.Combine(root, "screenshot.png");
        File.WriteAllText(outside, "not ours");
        Directory.CreateDirectory(Path.Combine(Folder, "shots"));
        Directory.CreateDirectory(Path.Combine(Folder, "07-03-2024_18:05:09_shots"));
        test.ScreenshotName = name;

        test.ShareScreenshotWithText("");
        test.Screenshot();
        host.Step(3);
        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));

        Assert.Equal("not ours", File.ReadAllText(outside));
        Assert.Equal([outside], Directory.GetFiles(root, "*", SearchOption.AllDirectories));
        Assert.Equal(2, log.Count(l => l.StartsWith("Screenshot: refused the file name")));
    }

    [Theory]
    // a name given to the component, the files both captures write beside the game's own
    [InlineData("progress.db", "progress.db.png")]
    [InlineData("cozyhouse.log", "cozyhouse.log.png")]
    [InlineData("progress.db-wal", "progress.db-wal.png")]
    [InlineData("shot.PNG", "shot.PNG.png")]
    public void A_capture_is_always_a_png_and_never_replaces_a_file_of_the_game(string name, string written)
    {
        var (host, test) = Start();
        using var _ = host;
        string[] own = ["progress.db", "progress.db-wal", "cozyhouse.log"];
        foreach (var file in own) File.WriteAllText(Path.Combine(Folder, file), "the game's own");
        test.ScreenshotName = name;

        test.ShareScreenshotWithText("");
        test.Screenshot();
        StepUntilExists(host, Path.Combine(Folder, written));
        StepUntilExists(host, Path.Combine(Folder, "07-03-2024_18:05:09_" + written));

        Assert.All(own, file => Assert.Equal("the game's own", File.ReadAllText(Path.Combine(Folder, file))));
        Assert.Equal(own.Append(written).Append("07-03-2024_18:05:09_" + written).Order(), FilesInFolder());
        using var image = Decode(Path.Combine(Folder, written));
    }

    [Fact]
    public void A_missing_data_folder_is_logged_and_the_game_goes_on()
    {
        var missing = Path.Combine(root, "gone");
        var (host, test) = Start(missing);
        using var _ = host;

        test.Screenshot();
        test.ShareScreenshotWithText("");
        test.Clear_SavedScreenShots();
        host.Step();
        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        host.Step(5);

        Assert.Contains(log, l => l.StartsWith("Screenshot: could not write"));
        Assert.Contains(log, l => l.StartsWith("Screenshot: could not list"));
        Assert.Contains(log, l => l.StartsWith("Screen capture to") && l.Contains("failed"));
        Assert.DoesNotContain(log, l => l.Contains("Coroutine") || l.Contains("failed: System."));
        Assert.False(Directory.Exists(missing));
    }
}
