using CozyHouse.Game.Settings;
using System.Runtime.InteropServices;
using CozyHouse.Desktop.Pictures;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Profiles;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Desktop;

public static class Program
{
    public const string NoDisplayMessage = "CozyHouse needs a graphical display (DISPLAY or WAYLAND_DISPLAY is not set).";
    /// <summary>Started when the catalogue has no scene at all.</summary>
    public const string EmptySceneName = "Empty";

    public static int Main(string[] args)
    {
        StartTrace.Mark("main");
        MemoryTidy.Configure();
        NumberCulture.UseInvariantNumbers();
        var read = CommandLine.Read(args);
        if (read.Error != null)
        {
            Console.Error.WriteLine($"CozyHouse: {read.Error}");
            Console.Error.WriteLine(CommandLine.Usage);
            Console.Error.WriteLine("Try 'cozyhouse --help' for the options.");
            return 2;
        }
        if (read.Text != null)
        {
            Console.Write(read.Text);
            return 0;
        }
        if (read.Options!.PaintShippedPictures is { } shipTo) return ShippedPictures.Run(shipTo);
        var setup = ConfigFiles.Load(read.Options!.ConfigOverrides, kioskOption: read.Options.Kiosk);
        var options = read.Options with { Fullscreen = setup.Fullscreen, Kiosk = setup.Kiosk, Language = setup.Language };
        // InitWindow crashes the process without a display: stop before raylib is touched.
        if (!Window.HasDisplay())
        {
            Console.Error.WriteLine(NoDisplayMessage);
            return 1;
        }
        if (Window.DisplayProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }
        return Run(options, setup);
    }

    static int Run(CommandLine options, MachineSetup machine)
    {
        var dataFolder = DataFolder.Resolve(options.DataDir);
        try { Directory.CreateDirectory(dataFolder); }
        catch (Exception e) { Console.Error.WriteLine($"The data folder {dataFolder} cannot be created: {e.Message}"); }
        var logs = LogFile.Open(LogFile.DefaultFolder());
        try { return RunIn(dataFolder, options, machine); }
        finally
        {
            // Its last flush can meet a full disk; the run's result stands all the same.
            try { logs.Dispose(); }
            catch (IOException e) { Console.Error.WriteLine($"The log file could not be closed: {e.Message}"); }
        }
    }

    static int RunIn(string dataFolder, CommandLine options, MachineSetup machine)
    {
        foreach (var (level, line) in machine.Messages) Log.Write(level, line);
        MachineSettings.Current = machine.Settings;
        if (options.Kiosk) Log.Info("Kiosk mode: the window's close button is ignored; Ctrl+Shift+Escape quits.");
        LanguageChoice.Apply(machine.Language);
        // Every path is absolute from here on and the working directory stays as it was, so
        // relative paths given on the command line mean what the user meant.

        // The scene catalogue, the picture cache and the pictures the first frame drew last time
        // are made and read on a worker while the window opens.
        var setup = Task.Run(() =>
        {
            var scenes = GameScenes.Registry();
            var first = FirstScene(scenes, options.Scene);
            if (!scenes.Contains(Sandbox.SceneName)) Sandbox.Register(scenes);
            var pictures = DesktopHost.UserPictureCache();
            pictures.PrefetchFirstFrame(first);
            return (Scenes: scenes, First: first, Pictures: pictures);
        });

        try
        {
            if (options.AutomationFile != null) options = options with { AutomationFile = Path.GetFullPath(options.AutomationFile) };
            // Registered before anything that can block: until the host exists a signal ends the
            // process as it would without handlers (there is nothing to save yet).
            DesktopHost? running = null;
            using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, ctx => Stop(ctx, running));
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, ctx => Stop(ctx, running));
            using var host = new DesktopHost(options, setup.ContinueWith(t => t.Result.Scenes), dataFolder, openStore: () =>
                Household.Open(dataFolder, options.Profile),
                pictureCache: setup.ContinueWith(t => (PictureDiskCache?)t.Result.Pictures));
            running = host;
            host.Start(setup.Result.First);
            host.Run();
            return 0;
        }
        catch (WindowUnavailableException e)
        {
            Log.Error(e.Message);
            return 1;
        }
        catch (Exception e)
        {
            // Frames catch their own faults; this is a failure to start or to shut down.
            Log.Error($"CozyHouse stopped: {e}");
            return 1;
        }
    }

    /// <summary>A first signal ends the run after the frame, saving the store; a second one is left to kill.</summary>
    static void Stop(PosixSignalContext context, DesktopHost? host)
    {
        if (host is null || host.StopRequested) return;
        host.StopRequested = true;
        context.Cancel = true;
    }

    /// <summary>
    /// The scene to open: the one asked for, else "Main Menu", else the game's first scene;
    /// an empty scene when the game has none. The desktop-only sandbox is opened only by name.
    /// </summary>
    static string FirstScene(SceneRegistry scenes, string? requested)
    {
        if (requested != null && (scenes.Contains(requested) || requested == Sandbox.SceneName)) return requested;
        var fallback = scenes.Contains(GameScenes.FirstScene) ? GameScenes.FirstScene : scenes.Names.FirstOrDefault();
        if (fallback == null)
        {
            scenes.Register(EmptySceneName, _ => { });
            fallback = EmptySceneName;
        }
        if (requested != null) Log.Info($"Scene \"{requested}\" is not in the scene catalogue; starting at \"{fallback}\".");
        return fallback;
    }
}
