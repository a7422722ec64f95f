using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Scenes;

namespace CozyHouse.Game.Tests.Ads;

/// <summary>A game behaviour that counts its updates, to see the game stand still under a full-screen ad.</summary>
public sealed class Ticker : Behaviour
{
    public int Updates;
    protected override void Update() => Updates++;
}

/// <summary>
/// One run of the program over test scenes: a headless host and the log of this test.
/// <see cref="Restart"/> is the next launch on what the store saved.
/// </summary>
public sealed class AdsRun : IDisposable
{
    readonly SceneRegistry catalog = new();
    readonly List<string> log = new();
    readonly IDisposable sink;
    MemoryProgressStore store;

    public AdsRun(IEnumerable<KeyValuePair<string, int>>? saved = null)
    {
        sink = Log.AddFlowSink(line => { lock (log) log.Add(line); });
        store = new MemoryProgressStore(saved ?? []);
        catalog.Register(AdsTestScene.Name, AdsTestScene.Build);
        catalog.Register("LoadingScene", _ => new GameObject("Main Camera").AddComponent<Camera>());
        Host = new HeadlessHost(catalog, store);
    }

    public HeadlessHost Host { get; private set; }
    public MemoryProgressStore Store => store;

    /// <summary>A scene of a camera, a ticker and whatever <paramref name="fill"/> adds to a canvas "Canvas".</summary>
    public AdsRun Scene(string name, Action<GameObject> fill)
    {
        catalog.Register(name, _ =>
        {
            new GameObject("Main Camera").AddComponent<Camera>().aspect = 1.5f;
            new GameObject("ticker").AddComponent<Ticker>();
            var canvas = new GameObject("Canvas");
            canvas.AddComponent<Engine.UI.Canvas>();
            fill(canvas);
        });
        return this;
    }

    /// <summary>A scene with just a manager over these interstitial units.</summary>
    public AdsRun ManagerScene(string name, params string[] interstitialIds) =>
        Scene(name, _ => AdsParts.Manager(interstitialIds));

    public bool Online
    {
        set => Host.Platform.InternetReachability = value ? NetworkReachability.ReachableViaCarrierDataNetwork : NetworkReachability.NotReachable;
    }

    public AdsRun Start(string scene)
    {
        Host.Start(scene);
        return this;
    }

    /// <summary>Loads a scene at once, as a scene change does, and runs its first frame.</summary>
    public void Load(string scene)
    {
        Host.Runtime.MakeCurrent();
        SceneManager.LoadScene(scene);
        Host.Step();
    }

    /// <summary>Quits (the store saves what is pending) and launches again on what was saved.</summary>
    public void Restart()
    {
        Host.Dispose();
        store = new MemoryProgressStore(store.SavedValues);
        Host = new HeadlessHost(catalog, store);
    }

    public MobAdsNetwork Manager => MobAdsNetwork.instance ?? throw new InvalidOperationException("No ad manager.");

    /// <summary>Steps until the manager is initialised and its first ads answered.</summary>
    public void UntilAdsReady()
    {
        Assert.True(Host.StepUntil(() => MobAdsNetwork.instance is { initialized: true } && MobAdsNetwork.rewardedAd?.IsLoaded() == true, 30));
    }

    public IReadOnlyList<string> LogLines
    {
        get { lock (log) return log.ToArray(); }
    }

    public int LogCount(string line) => LogLines.Count(l => l == line);

    public GameObject Find(string name) => Host.Find(name);

    public float GameTime
    {
        get { Host.Runtime.MakeCurrent(); return Time.time; }
    }

    public void Dispose()
    {
        Host.Dispose();
        sink.Dispose();
    }
}
