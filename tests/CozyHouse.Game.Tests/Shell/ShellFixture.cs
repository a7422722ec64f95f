using CozyHouse.Game.Rooms;
using CozyHouse.Game.Settings;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Shell;

/// <summary>
/// A headless run of the game's own scenes (a fresh program: its own runtime) with the
/// developer log captured. Destinations of the catalogue that have no scene yet get a bare stub
/// (a camera and a back-to-menu), so the navigation can be followed all the way.
/// </summary>
public sealed class ShellRun : IDisposable
{
    /// <summary>The bar fills at 0.45 per second: a little over 2.2 s, plus a frame to start the change.</summary>
    public const float LoadingSeconds = 2.35f;

    readonly IDisposable logSink;
    readonly List<string> log = new();

    /// <summary>
    /// Offline unless asked: the simulated ads then stay away, and a full-screen ad cannot pause
    /// the game in the middle of a navigation under test.
    /// </summary>
    public ShellRun(string firstScene, IProgressStore? store = null, bool online = false)
    {
        logSink = Log.AddFlowSink(line => { lock (log) log.Add(line); });
        Host = new HeadlessHost(Catalog(), store ?? new MemoryProgressStore());
        if (!online) Host.Platform.InternetReachability = NetworkReachability.NotReachable;
        Host.Start(firstScene);
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<string> LogLines
    {
        get { lock (log) return log.ToArray(); }
    }

    public int LogCount(string line) => LogLines.Count(l => l == line);

    public string? Active => Host.ActiveSceneName;

    public Scene ActiveScene => Host.Runtime.ActiveScene!;

    /// <summary>The first component of that type in the active scene.</summary>
    public T Component<T>() where T : class =>
        ActiveScene.AllObjects().Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} in \"{Active}\".");

    public LoadingScene Loading => Component<LoadingScene>();

    /// <summary>Clicks a button the way a finger would; returns the frame the click happened in.</summary>
    public int Tap(string name)
    {
        Host.Tap(name);
        return Host.Runtime.FrameCount;
    }

    public int CountSounds(string clip, int sinceFrame = 0) => Host.Sounds.Count(s => s.Clip == clip && s.Frame >= sinceFrame);

    public void Dispose()
    {
        logSink.Dispose();
        Host.Dispose();
        // A test's machine configuration ends with its run.
        MachineSettings.Current = new();
    }

    /// <summary>The game's catalogue, with a stub for every numbered destination that has no scene yet.</summary>
    public static SceneRegistry Catalog()
    {
        var catalog = GameScenes.Registry();
        for (var n = 0; n < SceneCatalogue.Count; n++)
        {
            var name = SceneCatalogue.NameOf(n)!;
            if (!catalog.Contains(name)) catalog.Register(name, StubScene);
        }
        return catalog;
    }

    static void StubScene(Scene scene)
    {
        SceneParts.Camera(Color.white);
        SceneParts.SoundRig();
        new GameObject("GoBackToMain").AddComponent<GoBackToMain>();
    }

    public static bool Pressable(GameObject buttonObject) => buttonObject.GetComponent<Button>() is { IsPressable: true };
}
