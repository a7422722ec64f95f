using System.Runtime.CompilerServices;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Ads;

/// <summary>
/// The simulated network of one runtime: pending initialisations, loads in flight, the event
/// queue and the full-screen ad on show. It is driven by <see cref="AdsDriver"/>, a behaviour of
/// the overlay scene, so it runs every frame, also while the game is paused, and everything it
/// hands to the game runs on the main thread in the update phase.
/// </summary>
internal sealed class AdsService
{
    static readonly ConditionalWeakTable<GameRuntime, AdsService> services = new();

    sealed record Scheduled(int Frame, Action Action);
    sealed record PendingInit(int Frame, string ApplicationId, Action<InitializationStatus> Done);

    readonly GameRuntime runtime;
    readonly List<Scheduled> queue = new();
    readonly List<PendingInit> inits = new();
    readonly List<AdLoadRecord> loads = new();
    AdsOverlay? overlay;

    AdsService(GameRuntime runtime) => this.runtime = runtime;

    public static AdsService Current => For(GameRuntime.Current);

    public static AdsService For(GameRuntime runtime) => services.GetValue(runtime, static r => new AdsService(r));

    public GameRuntime Runtime => runtime;
    /// <summary>How this runtime's network behaves; tests change it, a new runtime has the defaults.</summary>
    public NetworkSettings Settings { get; } = new();
    public bool Initialized { get; private set; }
    public bool PauseOnBackground { get; set; }
    public int InitializeCalls { get; private set; }
    public IReadOnlyList<AdLoadRecord> Loads => loads;
    public AdScreen? Showing { get; private set; }

    public bool Online => runtime.Platform.InternetReachability != NetworkReachability.NotReachable;
    public int Frame => runtime.FrameCount;
    public double RealTime => runtime.RealTime;

    /// <summary>The overlay's objects, built on first use.</summary>
    public AdsOverlay Overlay => overlay ??= new AdsOverlay(runtime, this);

    public void Initialize(string applicationId, Action<InitializationStatus> done)
    {
        InitializeCalls++;
        _ = Overlay;
        inits.Add(new PendingInit(Frame + Math.Max(1, Settings.InitializationDelayFrames), applicationId, done));
    }

    /// <summary>
    /// Answers a load after the configured delay: <paramref name="finish"/> gets null when an
    /// ad was served, else the failure message. The network is asked when the answer is due.
    /// </summary>
    public void Load(AdFormat format, string adUnitId, AdRequest request, Action<string?> finish)
    {
        _ = Overlay;
        loads.Add(new AdLoadRecord(format, adUnitId, request, Frame));
        Schedule(Frame + Math.Max(1, Settings.LoadDelayFrames), () =>
        {
            if (Settings.ForceLoadFailures) finish("No fill: the simulated network is set to fail every load.");
            else if (!Online) finish("Network error: the internet is not reachable.");
            else finish(null);
        });
    }

    /// <summary>Queues an event for the overlay's next update (this frame's, if it has not run yet).</summary>
    public void Deliver(Action raise) => Schedule(Frame, raise);

    void Schedule(int frame, Action action)
    {
        _ = Overlay;
        queue.Add(new Scheduled(frame, action));
    }

    /// <summary>Opens a full-screen ad and pauses the game; null while another one is showing.</summary>
    public AdScreen? Open(AdScreenKind kind, string adUnitId, AdRequest? request)
    {
        if (Showing != null) return null;
        Showing = Overlay.CreateScreen(kind, adUnitId, request);
        Showing.CloseButton.onClick.AddListener(CloseShowing);
        runtime.GamePaused = true;
        return Showing;
    }

    void CloseShowing()
    {
        if (Showing != null) Close(Showing, notify: true);
    }

    /// <summary>Takes the ad off the screen and lets the game run again.</summary>
    public void Close(AdScreen screen, bool notify)
    {
        if (Showing != screen) return;
        Showing = null;
        Core.GameObject.Destroy(screen.Root);
        runtime.GamePaused = false;
        if (notify) screen.Closed?.Invoke();
    }

    /// <summary>One frame of the network, from the overlay's update.</summary>
    public void Tick()
    {
        if (inits.Count > 0 && Online)
        {
            var due = inits.Where(i => i.Frame <= Frame).ToList();
            inits.RemoveAll(due.Contains);
            foreach (var init in due)
            {
                Initialized = true;
                Deliver(() => init.Done(new InitializationStatus(init.ApplicationId)));
            }
        }

        Showing?.EachFrame?.Invoke();

        // The back key closes a full-screen ad as its X does (a video closed early pays nothing),
        // so a child who cannot find the X is never stuck; the game does not see that press.
        if (Showing != null && runtime.InputNow.BackReleased)
        {
            runtime.ConsumeBackKey();
            CloseShowing();
        }

        // Events raised by handlers of this frame go out this frame too, after the ones before them.
        for (var round = 0; round < 64; round++)
        {
            var due = queue.Where(s => s.Frame <= Frame).ToList();
            if (due.Count == 0) break;
            queue.RemoveAll(due.Contains);
            foreach (var item in due)
            {
                try { item.Action(); }
                catch (Exception e) { Log.Error($"An ads event handler failed: {e}"); }
            }
        }
    }
}

/// <summary>Drives the simulated network of its runtime; lives on the overlay's canvas.</summary>
internal sealed class AdsDriver : Core.Behaviour
{
    internal AdsService? service;

    protected override void Update() => service?.Tick();
}
