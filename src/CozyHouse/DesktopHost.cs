using System.Diagnostics;
using CozyHouse.Desktop.Pictures;
using CozyHouse.Engine;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using Raylib_cs;
using CozyHouse.Game.Texts;

namespace CozyHouse.Desktop;

/// <summary>
/// The game in a raylib window. Each frame: window keys and size → input → the runtime's frame
/// → painting ahead the scenes the game is about to load → drawing its list → the runtime's
/// end-of-frame waits (they may read the screen, so before the frame is presented) → present →
/// freeing the pictures of scenes that went → automation file.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    readonly Window window;
    readonly RaylibInput input = new();
    readonly TextureCache textures;
    readonly RaylibRenderer renderer;
    readonly RaylibAudio audio;
    readonly PictureDiskCache? pictureCache;
    string? firstScene;
    readonly AutomationWriter? automation;
    readonly int? frameLimit;
    readonly bool kiosk;
    readonly Stopwatch clock = new();
    readonly Stopwatch work = new();
    readonly Stopwatch game = new();
    readonly Stopwatch listingAhead = new();
    readonly Stopwatch presenting = new();
    readonly Stopwatch afterPresenting = new();
    readonly List<string> owners = new();
    /// <summary>Scenes the game asked to have painted ahead, not listed yet (one at a time).</summary>
    readonly List<string> toPrepare = new();
    /// <summary>The scene whose pictures a worker is listing, and its list to come.</summary>
    (string Scene, Task<IReadOnlyList<PicturePlan>> Plans)? listing;
    /// <summary>The scene being painted ahead and the scene that asked for it (its pictures are kept while either is loaded).</summary>
    (string Destination, string? Asker)? ahead;
    /// <summary>The active scene whose hidden pictures (panels, dialogs, variants) were handed to the painters.</summary>
    Scene? hiddenPaintedFor, hiddenWaitingFor;
    int hiddenWaitFrames;
    /// <summary>Half a second of a scene's frames before its hidden pictures are painted, so its first frames keep the painters.</summary>
    const int HiddenPaintDelayFrames = 30;
    readonly FrameClock frameClock;
    string? lastError;
    int repeats;
    bool disposed;
    readonly bool hideCursorAlways;
    bool cursorHidden;
    AppWindowIcon? icon;
    /// <summary>Pictures were freed or painted since the last tidy: their memory is garbage now.</summary>
    bool tidyWanted;

    /// <param name="openStore">Opens the progress store (default: progress.db in the data folder); runs
    /// on a worker thread while the window opens.</param>
    /// <param name="pictureCache">Painted pictures kept between runs; null paints everything anew.</param>
    public DesktopHost(CommandLine options, SceneRegistry scenes, string dataFolder, Func<IProgressStore>? openStore = null,
        PictureDiskCache? pictureCache = null)
        : this(options, Task.FromResult(scenes), dataFolder, openStore, Task.FromResult(pictureCache))
    {
    }

    /// <summary>As the other constructor, with the catalogue and the picture cache still being made: they are waited for once the window is open.</summary>
    public DesktopHost(CommandLine options,
        Task<SceneRegistry> scenes, string dataFolder, Func<IProgressStore>? openStore, Task<PictureDiskCache?> pictureCache)
    {
        // Program configures this first thing; a host made elsewhere (the benchmarks) does it here.
        MemoryTidy.Configure();
        frameClock = new FrameClock(() => clock.Elapsed.TotalSeconds, () => Raylib.GetFrameTime());
        // The store and the font lookup each take tens of milliseconds and need no window:
        // they overlap with opening it.
        var store = Task.Run(openStore ?? (() => SqliteProgressStore.Open(dataFolder)));
        var shaper = Task.Run(() => TextShaper.Shared);
        MouseButtonEvents.FindAhead();
        try { window = OpenWindowForF12In(dataFolder, options); }
        catch (WindowUnavailableException)
        {
            if (store.Wait(StoreWait)) store.Result.Dispose();
            throw;
        }
        MouseButtonEvents.Hook();
        hideCursorAlways = options.HideCursor;
        CaptureKeys.TurnOff();
        this.pictureCache = pictureCache.Result;
        textures = new TextureCache(this.pictureCache) { PixelScale = PixelScale() };
        // Text is shaped and painted like the rest of the art; raylib's built-in font stands in on a machine without fonts.
        renderer = new RaylibRenderer(textures, FontSet.BuiltIn, shaper.Result);
        audio = new RaylibAudio();
        frameLimit = options.Frames;
        kiosk = options.Kiosk;
        Runtime = new GameRuntime(new RuntimeOptions
        {
            Scenes = scenes.Result,
            Store = OpenedStore(store),
            Platform = new DesktopPlatform(dataFolder, options.Offline),
            Audio = audio,
            Seed = options.Seed ?? Environment.TickCount,
            ScreenWidth = window.Width,
            ScreenHeight = window.Height,
            TextMeasure = renderer,
        });
        StartTrace.Mark("host ready");
        if (options.AutomationFile != null) automation = new AutomationWriter(options.AutomationFile, Runtime);
        renderer.OwnerOf = scene => scene == Runtime.Overlay || scene == Runtime.PersistentScene ? TextureCache.Everywhere : scene.name;
    }

    /// <summary>How long the first frame waits for the progress store before playing on in memory.</summary>
    public static readonly TimeSpan StoreWait = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The store once open; one that does not open in <see cref="StoreWait"/> (a file system that
    /// hangs) is given up for this run, closed whenever it does open, and the game plays in memory.
    /// </summary>
    static IProgressStore OpenedStore(Task<IProgressStore> opening)
    {
        if (opening.Wait(StoreWait)) return opening.Result;
        Log.Error($"The progress store did not open within {StoreWait.TotalSeconds:0} s; progress cannot be saved, keeping it in memory only");
        _ = opening.ContinueWith(t => { if (t.IsCompletedSuccessfully) t.Result.Dispose(); }, TaskScheduler.Default);
        return new MemoryProgressStore { Health = StoreHealth.Unavailable };
    }

    /// <summary>The painter version of the disk cache: the game's build, where every painter lives.</summary>
    public static string PainterVersion => typeof(Game.Art.PaintedSprites).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    /// <summary>
    /// The picture cache in the user's cache folder, the pictures shipped beside the program
    /// behind it, tidied of older painters' pictures in the background.
    /// </summary>
    public static PictureDiskCache UserPictureCache()
    {
        var cache = new PictureDiskCache(PictureDiskCache.DefaultRoot(), PainterVersion, ShippedPictures.Beside());
        _ = Task.Run(cache.Tidy);
        return cache;
    }

    static float PixelScale()
    {
        var logical = Raylib.GetScreenWidth();
        return logical > 0 ? Math.Max(1f, Raylib.GetRenderWidth() / (float)logical) : 1f;
    }

    /// <summary>
    /// raylib's built-in F12 screenshot, where it cannot be turned off (<see cref="CaptureKeys"/>),
    /// goes into the working directory it saw when the window opened. The window is opened from the data folder, so the picture lands
    /// beside the game's other files; then the user's working directory is back at once.
    /// </summary>
    static Window OpenWindowForF12In(string dataFolder, CommandLine options)
    {
        var before = Directory.GetCurrentDirectory();
        var entered = false;
        try
        {
            Directory.SetCurrentDirectory(dataFolder);
            entered = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"F12 screenshots go into {before}: the data folder {dataFolder} cannot be entered ({e.Message})");
        }
        try { return Window.Open(options.WindowWidth, options.WindowHeight, options.Fullscreen); }
        finally
        {
            if (entered) Directory.SetCurrentDirectory(before);
        }
    }

    public GameRuntime Runtime { get; }
    public TextureCache Textures => textures;
    public RaylibRenderer Renderer => renderer;
    public int FramesDrawn { get; private set; }
    /// <summary>Seconds the last frame spent before presenting (input, game, drawing calls).</summary>
    public double LastFrameWork => work.Elapsed.TotalSeconds;
    /// <summary>Seconds the last frame spent in the game's own frame (no drawing, no painting).</summary>
    public double LastGameWork => game.Elapsed.TotalSeconds;
    /// <summary>Seconds the last frame spent on painting ahead: handing a listed scene's pictures to the painters, starting the next listing.</summary>
    public double LastListingAhead => listingAhead.Elapsed.TotalSeconds;
    /// <summary>Seconds the last frame spent presenting: flushing its drawing, swapping, waiting out the frame rate, reading the devices.</summary>
    public double LastPresenting => presenting.Elapsed.TotalSeconds;
    /// <summary>Seconds the last frame spent after presenting (freeing the pictures of scenes that went, tidying memory, the automation file).</summary>
    public double LastAfterPresenting => afterPresenting.Elapsed.TotalSeconds;
    /// <summary>Set from another thread (a signal) to end the run after the current frame.</summary>
    public volatile bool StopRequested;

    public void Start(string scene)
    {
        firstScene = scene;
        try { Runtime.Start(scene); }
        catch (Exception e) { Report("starting the first scene", e); }
        automation?.WriteNow();
        clock.Start();
    }

    /// <summary>Runs frames until the window closes, the game quits or the frame limit is reached.</summary>
    public void Run()
    {
        while (Frame()) { }
    }

    /// <summary>One frame; false when the run should end.</summary>
    public bool Frame()
    {
        var dt = frameClock.BeginFrame();

        work.Restart();
        window.HandleKeys();
        int w = window.Width, h = window.Height;
        Runtime.Resize(w, h);
        var snapshot = input.Read();

        Raylib.BeginDrawing();
        game.Restart();
        var sceneBefore = Runtime.ActiveScene;
        try { Runtime.Frame(dt, snapshot); }
        catch (Exception e) { Report("the frame", e); }
        game.Stop();
        ShowOrHideCursor();
        listingAhead.Restart();
        try { PaintAhead(sceneChanged: Runtime.ActiveScene != sceneBefore); }
        catch (Exception e) { Report("painting ahead", e); }
        listingAhead.Stop();
        if (FramesDrawn == 0) StartTrace.Mark("first frame: the game's part done");
        try { renderer.Draw(Runtime.LastDrawList, w, h); }
        catch (Exception e) { Report("drawing", e); }
        try { Runtime.EndFrame(); }
        catch (Exception e) { Report("the end of the frame", e); }
        work.Stop();
        if (FramesDrawn == 0) StartTrace.Mark("first frame: drawn");
        presenting.Restart();
        Raylib.EndDrawing();
        frameClock.Presented();
        presenting.Stop();
        if (FramesDrawn == 0) StartTrace.Mark("first frame: on screen");
        afterPresenting.Restart();
        textures.EndFrame();
        FreeLeftScenes();
        TidyWhenSettled();

        if (FramesDrawn++ == 0)
        {
            Log.Info($"First frame drawn after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms.");
            RememberFirstFrame();
            AfterFirstFrame();
        }
        icon?.SetWhenPainted();
        automation?.Tick();
        afterPresenting.Stop();

        return !(CloseAsked() || Runtime.QuitRequested || StopRequested || FramesDrawn >= frameLimit);
    }

    /// <summary>
    /// What can wait until the window shows its first frame, so none of it competes with opening
    /// the window: the icon, the sound device and the sounds (the first scene's music starts once
    /// they are made; a machine without a sound device never makes them) and compiling ahead the
    /// code of later scenes.
    /// </summary>
    void AfterFirstFrame()
    {
        icon = new AppWindowIcon();
        audio.OpenDevice(opened: () =>
        {
            try { Game.Sound.SoundBank.PrepareAll(); }
            catch (Exception e) { Log.Error($"Synthesising the sounds failed: {e.Message}"); }
        });
        CodeWarmUp.Start(typeof(Game.Art.PaintedSprites).Assembly, typeof(GameRuntime).Assembly);
    }

    /// <summary>Logged when the window's close button is pressed in kiosk mode.</summary>
    public const string CloseIgnoredLine = "Kiosk mode: the window's close button is ignored (Ctrl+Shift+Escape quits).";
    public const string KioskQuitLine = "Kiosk mode: Ctrl+Shift+Escape pressed; quitting.";

    /// <summary>Whether the window should close: in kiosk mode only by Ctrl+Shift+Escape, never by its close button.</summary>
    bool CloseAsked()
    {
        var closeButton = window.CloseRequested;
        if (!kiosk) return closeButton;
        if (closeButton) Log.Info(CloseIgnoredLine);
        if (window.QuitChordPressed)
        {
            Log.Info(KioskQuitLine);
            return true;
        }
        return false;
    }

    /// <summary>A touch-only machine needs no pointer: hidden by <c>--hide-cursor</c> or the grown-ups' setting.</summary>
    void ShowOrHideCursor()
    {
        var hide = hideCursorAlways || !Runtime.CursorVisible;
        if (hide == cursorHidden) return;
        cursorHidden = hide;
        if (hide) Raylib.HideCursor();
        else Raylib.ShowCursor();
    }

    /// <summary>Lists for the next start what the first frame drew (written in the background) and drops what was read ahead for nothing.</summary>
    void RememberFirstFrame()
    {
        if (pictureCache is not { } cache || firstScene is not { } scene) return;
        cache.EndPrefetch();
        var drawn = textures.Held().Select(t => (t.Key, t.Width, t.Height)).ToList();
        _ = Task.Run(() => cache.RememberFirstFrame(scene, drawn));
    }

    /// <summary>Starts painting the pictures of the scenes the game said it is about to load.</summary>
    /// <remarks>
    /// Listing a scene's pictures builds it aside in a scratch runtime of its own, up to ten
    /// milliseconds for a room: that is done on a worker, one scene at a time, and its list is
    /// handed to the painters on the first frame after it is ready, if the scene is still wanted.
    /// </remarks>
    void PaintAhead(bool sceneChanged)
    {
        foreach (var name in Runtime.TakeScenesToPrepare())
            if (!toPrepare.Contains(name)) toPrepare.Add(name);
        if (listing is { } pending)
        {
            if (!pending.Plans.IsCompleted) return;
            listing = null;
            if (pending.Plans.IsCompletedSuccessfully && ahead?.Destination == pending.Scene)
                textures.PaintAhead(pending.Plans.Result, pending.Scene);
            else if (pending.Plans.Exception is { } failed)
                Log.Warning($"The pictures of scene \"{pending.Scene}\" could not be listed ahead: {failed.GetBaseException().Message}");
        }
        if (sceneChanged) return;
        if (toPrepare.Count == 0)
        {
            PaintHiddenAhead();
            return;
        }
        var next = toPrepare[0];
        toPrepare.RemoveAt(0);
        ahead = (next, Runtime.ActiveScene?.name);
        var runtime = Runtime;
        listing = (next, Task.Run(() => ScenePictures.Of(runtime, next)));
    }

    /// <summary>
    /// Once a scene has drawn its first frame, its hidden objects' pictures (a gate, a dialog, a
    /// bar's styles) are painted off the frame, so showing them later uploads what is ready instead
    /// of painting on the frame that shows them.
    /// </summary>
    void PaintHiddenAhead()
    {
        if (Runtime.ActiveScene is not { } active || active == hiddenPaintedFor) return;
        // Not while the scene's own first pictures are still being painted or uploaded: they come first.
        if (active != hiddenWaitingFor) (hiddenWaitingFor, hiddenWaitFrames) = (active, 0);
        if (textures.Busy || ++hiddenWaitFrames < HiddenPaintDelayFrames) return;
        hiddenPaintedFor = active;
        textures.PaintAhead(ScenePictures.OfLoaded(active), active.name);
    }

    /// <summary>Frees the pictures that no loaded scene (nor the scene being painted ahead) owns.</summary>
    void FreeLeftScenes()
    {
        owners.Clear();
        foreach (var scene in Runtime.LoadedScenes) owners.Add(scene.name);
        if (ahead is var (destination, asker))
        {
            if (owners.Contains(destination)) ahead = null;
            else if (asker != null && owners.Contains(asker)) owners.Add(destination);
            else ahead = null;
        }
        var before = textures.TextureCount;
        textures.KeepOwners(owners);
        if (textures.TextureCount < before) tidyWanted = true;
    }

    /// <summary>
    /// After a scene's pictures went, once no picture is being painted: collect and hand memory
    /// back. It happens behind the loading screen or on a scene's first frames, never mid-play.
    /// </summary>
    void TidyWhenSettled()
    {
        if (textures.Busy) tidyWanted = true;
        else if (tidyWanted)
        {
            tidyWanted = false;
            MemoryTidy.Now();
        }
    }

    /// <summary>One faulty frame must not end the game: log it, and a fault that repeats only now and then.</summary>
    void Report(string phase, Exception e)
    {
        var key = $"{phase}|{e.GetType().FullName}|{e.Message}";
        if (key == lastError)
        {
            repeats++;
            if ((repeats & (repeats - 1)) == 0) Log.Error($"Failed in {phase} again ({repeats} times in a row): {e.Message}");
            return;
        }
        lastError = key;
        repeats = 0;
        Log.Error($"Failed in {phase}: {e}");
    }

    /// <summary>Writes the automation file a last time, saves and closes the store, then frees the devices.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try { automation?.WriteNow(); }
        catch (Exception e) { Log.Error($"Last automation write failed: {e.Message}"); }
        // A screenshot still being written in the background would otherwise be cut off.
        if (!Engine.Platform.ScreenCapture.WaitForPendingWrites(TimeSpan.FromSeconds(2)))
            Log.Warning("A screenshot was still being written at quit.");
        Runtime.Dispose();
        try
        {
            audio.Dispose();
            renderer.Dispose();
            textures.Dispose();
        }
        catch (Exception e) { Log.Error($"Freeing the devices failed: {e.Message}"); }
        window.Dispose();
    }
}
