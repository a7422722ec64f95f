using System.Numerics;
using CozyHouse.Engine.Animation;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine;

/// <summary>What a host hands the runtime: the scenes, the devices and the store.</summary>
public sealed record RuntimeOptions
{
    public required SceneRegistry Scenes { get; init; }
    public required IProgressStore Store { get; init; }
    public required IPlatform Platform { get; init; }
    public required IAudioBackend Audio { get; init; }
    public int Seed { get; init; } = Environment.TickCount;
    public int ScreenWidth { get; init; } = 1200;
    public int ScreenHeight { get; init; } = 800;
    /// <summary>How the backend's font measures text, for fitting texts into their boxes.</summary>
    public ITextMeasure TextMeasure { get; init; } = ApproximateTextMeasure.Instance;
}

/// <summary>
/// One running game: scenes, objects, time, input, tweens, sound and the store. Static
/// facades (<see cref="Time"/>, <see cref="SceneManager"/>, <see cref="Prefs"/> …) reach the
/// runtime made current last in the calling flow of execution (see <see cref="Current"/>), so
/// several runtimes can run side by side on different threads, as tests do. What the game keeps
/// for a whole run lives on the runtime too (<see cref="RunLocal{T}"/>): a new runtime starts clean.
///
/// The frame, in this order and nowhere else:
/// <list type="number">
/// <item>time: frame time = real time clamped to 1/3 s, times the time scale;</item>
/// <item>scenes: asynchronous loads and unloads asked for before this frame complete;</item>
/// <item>input: keys (at most one transition per key), the focus ring's steps and presses,
/// then at most one press or release of the pointer from the queue of those that arrived (so
/// none is lost, however many came in one frame), and the back key; collider press, drag,
/// release; then UI press (select or clear the selection) and UI click;</item>
/// <item>fixed steps, 60 a game second whatever the display rate (at most 5 a frame, none while the
/// time scale is 0): each runs FixedUpdate of the started behaviours, then one physics step and its
/// contact callbacks;</item>
/// <item>updates: Start for behaviours not yet started, then Update, then animators (poses and
/// animation events);</item>
/// <item>delayed calls and coroutines that are due;</item>
/// <item>tweens and their completions;</item>
/// <item>destroys;</item>
/// <item>drawing: cameras and canvases scene by scene in load order, the GUI pass, the ads overlay;</item>
/// <item>end-of-frame waits, then screen captures, then the store saves what the frame wrote (<see cref="EndFrame"/>, called by the host after it
/// drew the list).</item>
/// </list>
/// While a full-screen ad shows (<see cref="GamePaused"/>) only the overlay runs and game time stands still.
///
/// Every piece of game code the frame runs runs in the context of its scene: a scene's builder,
/// and the lifecycle calls, input, click and contact callbacks, GUI passes, animation events,
/// delayed calls, coroutine steps and tween completions of its objects. In that context
/// <see cref="Camera.main"/> is the camera that shows the scene (its own, else the one of the
/// scene beneath that it is drawn with) and <see cref="GameObject.Find"/> looks in the scene
/// first, then in the others newest first; so a mini-game loaded over a room draws, takes taps
/// and finds its objects with its own camera and names. Outside any context (host code, posted
/// actions) <see cref="Camera.main"/> is the camera of the newest loaded scene that has one.
/// </summary>
public sealed class GameRuntime : IDisposable
{
    // Flows with the execution context: into tasks, timers and threads started from code that
    // runs for this runtime, but never into another flow's work.
    static readonly AsyncLocal<GameRuntime?> current = new();

    readonly FrameRenderer renderer;
    readonly DrawList drawList = new();
    readonly Queue<Action> mainThreadQueue = new();
    readonly object queueGate = new();
    /// <summary>Whether a behaviour's code may run this frame: while paused, only the overlay's. Made once, as phases run it every frame.</summary>
    readonly Func<Behaviour, bool> mayRun;

    public GameRuntime(RuntimeOptions options)
    {
        Options = options;
        Store = options.Store;
        Platform = options.Platform;
        Audio = options.Audio;
        Random = new System.Random(options.Seed);
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        TextMeasure = options.TextMeasure;
        Time = new TimeState();
        Scenes = new SceneRuntime(this, options.Scenes);
        Scheduler = new Scheduler(Time, Scenes);
        Lifecycle = new Lifecycle(this);
        Tweens = new TweenRunner(Scenes);
        Events = new EventSystem(this);
        Gui = new GuiState();
        Physics = new PhysicsWorld(this);
        Cameras = new Cameras(this);
        Pointer = new PointerRouter(this);
        Focus = new FocusRing(this);
        UiRaycaster = new UiRaycaster(this);
        renderer = new FrameRenderer(this);
        mayRun = b => !GamePaused || b.gameObject.scene == Overlay;
        MakeCurrent();
        Overlay = Scenes.CreateOverlay("Ads");
    }

    /// <summary>
    /// The runtime the static facades talk to: the one made current last in this flow of execution
    /// (by its creation, <see cref="MakeCurrent"/>, <see cref="Start"/> or a frame), which work started
    /// from that flow inherits.
    /// </summary>
    public static GameRuntime Current => current.Value ?? throw new InvalidOperationException("No game runtime is running.");
    public static GameRuntime? CurrentOrNull => current.Value;

    public void MakeCurrent() => current.Value = this;

    /// <summary>This run's values of every <see cref="RunLocal{T}"/>.</summary>
    internal RunSlots Locals { get; } = new();

    public RuntimeOptions Options { get; }
    public IProgressStore Store { get; }
    public IPlatform Platform { get; }
    public IAudioBackend Audio { get; }
    internal System.Random Random { get; }
    internal TimeState Time { get; }
    internal Scheduler Scheduler { get; }
    internal Lifecycle Lifecycle { get; }
    internal SceneRuntime Scenes { get; }
    internal TweenRunner Tweens { get; }
    internal GuiState Gui { get; }
    internal PhysicsWorld Physics { get; }
    internal Cameras Cameras { get; }
    internal PointerRouter Pointer { get; }
    internal FocusRing Focus { get; }
    internal KeyQueue Keys { get; } = new();
    /// <summary>Key presses the frames have taken since the start (the automation file's <c>keysTaken</c>).</summary>
    public long KeyPressesTaken => Keys.PressesTaken;
    internal PointerQueue PointerQueue { get; } = new();
    /// <summary>Pointer presses the frames have taken since the start (the automation file's <c>pressesTaken</c>).</summary>
    public long PointerPressesTaken => Pointer.PressesTaken;
    /// <summary>The last pointer press and what it reached (the automation file's <c>lastPress</c>).</summary>
    public PointerPress? LastPointerPress => Pointer.LastPress;
    /// <summary>Whether the host shows the mouse pointer over the window (a touch-only machine hides it).</summary>
    public bool CursorVisible { get; set; } = true;
    internal UiRaycaster UiRaycaster { get; }
    public EventSystem Events { get; }
    /// <summary>Every animator alive, in the order they were added.</summary>
    internal List<Animation.Animator> AnimatorList { get; } = new();

    /// <summary>The always-loaded scene the ads draw in, over everything.</summary>
    public Scene Overlay { get; }

    public int ScreenWidth { get; private set; }
    public int ScreenHeight { get; private set; }
    /// <summary>Measures text as the backend draws it; texts are fitted into their boxes with it.</summary>
    public ITextMeasure TextMeasure { get; }
    public InputSnapshot InputNow { get; private set; }

    /// <summary>The input the running scene code sees: none for a loaded scene the pointer does not reach (hidden beneath another).</summary>
    internal InputSnapshot InputForContext =>
        Scenes.Context is { } scene && Scenes.Loaded.Contains(scene) && !Pointer.ScenesTopFirst().Contains(scene) ? default : InputNow;
    public bool QuitRequested { get; internal set; }

    /// <summary>True while a full-screen ad takes the screen: the game is paused, as on a phone.</summary>
    public bool GamePaused { get; set; }

    /// <summary>Grows whenever the object tree or something drawn changed (for automation files).</summary>
    public long TreeVersion { get; private set; }
    internal void MarkTreeChanged() => TreeVersion++;

    public int FrameCount => Time.frameCount;
    public double RealTime => Time.realtime;
    public int TweenCount => Tweens.Count;
    public int BehaviourCount => Lifecycle.BehaviourCount;

    /// <summary>Loaded game scenes in load order (not the overlay, not the persistent scene).</summary>
    public IReadOnlyList<Scene> LoadedScenes => Scenes.Loaded;
    public Scene? PersistentScene => Scenes.Persistent;
    public Scene? ActiveScene => Scenes.Active;
    public DrawList LastDrawList => drawList;

    /// <summary>Scenes the game said it is about to load (<see cref="SceneManager.PrepareScene"/>) since the last call.</summary>
    public IReadOnlyList<string> TakeScenesToPrepare() => Scenes.TakeToPrepare();

    /// <summary>Every scene with objects: persistent, loaded in order, then the overlay.</summary>
    public IEnumerable<Scene> AllScenes => Scenes.AllInDrawOrder().Append(Overlay);

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == ScreenWidth && height == ScreenHeight)) return;
        ScreenWidth = width;
        ScreenHeight = height;
        MarkTreeChanged();
    }

    /// <summary>Hides this frame's back key from everything that reads it later in the frame (it closed an ad).</summary>
    internal void ConsumeBackKey() => InputNow = InputNow with { BackReleased = false, BackHeld = false };

    /// <summary>Runs an action on the main thread at the start of the next frame (for events of other threads).</summary>
    public void Post(Action action)
    {
        lock (queueGate) mainThreadQueue.Enqueue(action);
    }

    /// <summary>Loads the first scene at once.</summary>
    public void Start(string sceneName)
    {
        MakeCurrent();
        Scenes.LoadNow(sceneName, LoadSceneMode.Single);
    }

    /// <summary>Runs one frame up to and including drawing; see the class summary for the order.</summary>
    public DrawList Frame(double realSeconds, InputSnapshot input)
    {
        MakeCurrent();
        // 1. time
        var timeScale = Time.timeScale;
        if (GamePaused) Time.timeScale = 0;
        Time.Advance(realSeconds);
        Time.timeScale = timeScale;
        DrainPosted();

        // 2. scenes
        Scenes.ApplyPending();

        // 3. input: keys, the focus ring (which may press for them), then one pointer transition
        Keys.Take(input.KeyEvents);
        Focus.Handle(input, Keys, PointerQueue);
        Focus.Settle();
        InputNow = PointerQueue.Take(Focus.HeldAt is { } held ? input with { Pointer = held } : input);
        Pointer.Route(InputNow);

        // 4. fixed steps: FixedUpdate, then one physics step and its contact callbacks
        var steps = GamePaused ? 0 : Time.fixedSteps.Take(Time.deltaTime);
        for (var i = 0; i < steps; i++)
        {
            Time.inFixedStep = true;
            try
            {
                Lifecycle.RunFixedUpdates(mayRun);
                Physics.Step();
            }
            finally { Time.inFixedStep = false; }
        }

        // 5. updates, then animators
        Lifecycle.RunUpdates(mayRun);
        Animators.Advance(this, Time.deltaTime);

        // 6. delayed calls and coroutines
        Scheduler.RunDue(mayRun);

        // 7. tweens
        Tweens.Advance(Time.deltaTime);

        // 8. destroys
        Lifecycle.FlushDestroys();

        // 9. drawing
        RunGuiPasses(input.EventCount);
        renderer.Build(drawList, Gui.Drain());
        Audio.Update();
        return drawList;
    }

    /// <summary>10. End-of-frame waits and screen captures; the host calls this after it drew (and before it presents) the frame.</summary>
    public void EndFrame()
    {
        Scheduler.RunEndOfFrame();
        ScreenCapture.RunEndOfFrame(this);
        Lifecycle.FlushDestroys();
        // Whatever the frame wrote is on the disk before the next frame starts.
        Store.EndFrame();
    }

    readonly List<Behaviour> guiBehaviours = new();

    void RunGuiPasses(int events)
    {
        guiBehaviours.Clear();
        foreach (var b in Lifecycle.Running())
            if (b.started && (!GamePaused || b.gameObject.scene == Overlay)) guiBehaviours.Add(b);
        if (guiBehaviours.Count == 0) return;
        // One pass per input event, then the repaint pass that draws what they left.
        var passes = Math.Max(0, events) + 1;
        for (var pass = 0; pass < passes; pass++)
        {
            var repaint = pass == passes - 1;
            foreach (var b in guiBehaviours)
            {
                if (!b.isActiveAndEnabled) continue;
                Gui.BeginPass(repaint);
                Core.Lifecycle.Call(b, static x => x.RunOnGUI(), "OnGUI");
            }
        }
    }

    void DrainPosted()
    {
        while (true)
        {
            Action? next;
            lock (queueGate)
            {
                if (mainThreadQueue.Count == 0) return;
                next = mainThreadQueue.Dequeue();
            }
            try { next(); }
            catch (Exception e) { Log.Error($"Posted action failed: {e}"); }
        }
    }

    /// <summary>The collider a press at a window point would reach, or null.</summary>
    public Collider2D? ColliderAt(Vector2 screen) => Pointer.ColliderAt(screen);

    /// <summary>The topmost UI element under a window point, in the scenes that get input.</summary>
    public Graphic? UiRaycast(Vector2 screen) => UiRaycaster.Raycast(screen);

    public void Dispose()
    {
        try { Store.Dispose(); }
        catch (Exception e) { Log.Error($"Closing the store failed: {e.Message}"); }
        if (current.Value == this) current.Value = null;
    }
}
