using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using static CozyHouse.Engine.Tests.Core.Scenes;

namespace CozyHouse.Engine.Tests.Capture;

public sealed class ScreenCaptureTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "cozyhouse-capture-" + Guid.NewGuid().ToString("N"));
    readonly List<string> log = new();
    readonly IDisposable sink;

    public ScreenCaptureTests()
    {
        Directory.CreateDirectory(folder);
        sink = Log.AddFlowSink(line => { lock (log) log.Add(line); });
    }

    public void Dispose()
    {
        sink.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A platform whose screen shows the number of the frame the host drew last, in the first pixel.</summary>
    sealed class FrameScreen(string dataFolder) : IPlatform
    {
        public int DrawnFrame;
        public readonly List<int> ReadAfterFrame = new();
        public NetworkReachability InternetReachability => NetworkReachability.NotReachable;
        public void OpenAddress(Uri address) { }
        public DateTime Now => DateTime.Now;
        public string DataFolder { get; } = dataFolder;
        public string PicturesFolder => DataFolder;
        public void SetClipboardText(string text) { }

        public byte[]? ReadScreenPixels(out int width, out int height)
        {
            ReadAfterFrame.Add(DrawnFrame);
            (width, height) = (2, 1);
            return [(byte)DrawnFrame, 0, 0, 255, 0, 0, 0, 255];
        }
    }

    sealed class CaptureAtFrame : Behaviour
    {
        public int Frame;
        protected override void Update()
        {
            if (Time.frameCount == Frame) ScreenCapture.CaptureScreenshot("shot.png");
        }
    }

    [Fact]
    public void A_capture_reads_the_screen_after_its_frame_was_drawn_and_the_file_appears_later()
    {
        var screen = new FrameScreen(folder);
        var scenes = new SceneRegistry().Register("S", WithCamera(_ => new GameObject("camera man").AddComponent<CaptureAtFrame>().Frame = 3));
        using var runtime = new GameRuntime(new RuntimeOptions
        {
            Scenes = scenes,
            Store = new MemoryProgressStore(),
            Platform = screen,
            Audio = new RecordingAudio(() => 0, () => 0),
        });
        runtime.Start("S");
        var path = Path.Combine(folder, "shot.png");
        for (var frame = 1; frame <= 3; frame++)
        {
            runtime.Frame(1 / 60.0, new InputSnapshot());
            screen.DrawnFrame = runtime.FrameCount;   // what a host does between Frame and EndFrame
            Assert.Empty(screen.ReadAfterFrame);
            runtime.EndFrame();
        }
        Assert.Equal([3], screen.ReadAfterFrame);

        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        var png = PngReader.Read(File.ReadAllBytes(path));
        Assert.Equal(3, png.Rgba[0]);
        Assert.Equal(["shot.png"], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void Captures_to_one_name_land_in_the_order_asked_so_the_latest_wins()
    {
        using var host = new HeadlessHost(new SceneRegistry().Register("S", WithCamera()), dataFolder: folder);
        host.Start("S");
        foreach (var (w, h) in new[] { (640, 480), (320, 200), (48, 32) })
        {
            host.Platform.ScreenWidth = w;
            host.Platform.ScreenHeight = h;
            ScreenCapture.CaptureScreenshot("screenshot.png");
            host.Step();
        }
        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));

        var png = PngReader.Read(File.ReadAllBytes(Path.Combine(folder, "screenshot.png")));
        Assert.Equal((48, 32), (png.Width, png.Height));
        Assert.Equal(["screenshot.png"], Directory.GetFiles(folder).Select(Path.GetFileName)); // no temporary file left behind
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("sub/shot.png")]
    [InlineData("/tmp/shot.png")]
    [InlineData("..")]
    [InlineData("")]
    public void A_name_with_a_folder_in_it_is_refused_and_logged(string name)
    {
        var inner = Directory.CreateDirectory(Path.Combine(folder, "data")).FullName;
        Directory.CreateDirectory(Path.Combine(inner, "sub"));
        using var host = new HeadlessHost(new SceneRegistry().Register("S", WithCamera()), dataFolder: inner);
        host.Start("S");

        ScreenCapture.CaptureScreenshot(name);
        host.Step(2);
        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));

        Assert.Contains(log, l => l.Contains("refused"));
        Assert.Empty(Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_game_goes_on()
    {
        var missing = Path.Combine(folder, "not-there");
        using var host = new HeadlessHost(new SceneRegistry().Register("S", WithCamera()), dataFolder: missing);
        host.Start("S");

        ScreenCapture.CaptureScreenshot("screenshot.png");
        host.Step();
        Assert.True(ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)));
        host.Step();   // failures are logged on the main thread, at the start of a frame

        Assert.Contains(log, l => l.Contains("Screen capture to") && l.Contains("failed"));
        Assert.False(Directory.Exists(missing));
        host.Step(10);
    }
}
