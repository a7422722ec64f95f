using CozyHouse.Desktop;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Scenes;

// Paints what the package ships beside the program with the game's own code:
//   icons DIR        DIR/hicolor/<n>x<n>/apps/<app id>.png for every size a desktop asks for
//   screenshots DIR  DIR/<name>.png, frames of the real window captured by the game (needs a display)
const string Usage = "usage: CozyHouse.PackageArt icons DIR | screenshots DIR";
if (args.Length != 2) { Console.Error.WriteLine(Usage); return 2; }
var target = Path.GetFullPath(args[1]);
switch (args[0])
{
    case "icons":
        foreach (var size in AppIdentity.IconSizes)
        {
            var folder = Path.Combine(target, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, AppIdentity.Id + ".png"), AppIcon.Png(size));
        }
        return 0;
    case "screenshots":
        return Screenshots.Capture(target);
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}

static class Screenshots
{
    /// <summary>The scenes the software centre shows, in its order, with the file each is kept in.</summary>
    static readonly (string Scene, string File)[] Shots =
    [
        (GameScenes.FirstScene, "main-menu.png"),
        ("Level Selection", "level-selection.png"),
        ("Kitchen", "kitchen.png"),
    ];

    const int SettleFrames = 150;

    public static int Capture(string target)
    {
        if (Window.DisplayProblem() is { } problem) { Console.Error.WriteLine(problem); return 1; }
        Directory.CreateDirectory(target);
        using var sink = Log.AddSink((level, line) => { if (level >= LogLevel.Warning) Console.Error.WriteLine(line); });
        foreach (var (scene, file) in Shots)
        {
            // A grown-up has answered the prompts before: the pictures show the game, not a question.
            var answered = new Dictionary<string, int> { ["PolicyOff"] = 100, ["ConsentSet"] = 0 };
            using var host = new DesktopHost(new CommandLine { WindowWidth = 1200, WindowHeight = 800, Offline = true, Seed = 1 },
                GameScenes.Registry(), target, () => new MemoryProgressStore(answered));
            host.Start(scene);
            for (var i = 0; i < SettleFrames && host.Frame(); i++) { }
            ScreenCapture.CaptureScreenshot(file);
            host.Frame();
            if (!ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(10)) || !File.Exists(Path.Combine(target, file)))
            {
                Console.Error.WriteLine($"{file} was not written.");
                return 1;
            }
        }
        return 0;
    }
}
