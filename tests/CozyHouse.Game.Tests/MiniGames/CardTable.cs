using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.Sound;
using CozyHouse.Game.MiniGames.Cards;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>
/// The card game as a child meets it: opened from a room's third popup (or on its own), played
/// only through the pointer. Cards are told apart by what a child sees: their pictures.
/// </summary>
public sealed class CardTable : IDisposable
{
    // The game's rules, transcribed once.
    public const string Scene = "Mini Game 3";
    public const int Cards = 14;
    public const int Pairs = 7;
    public const float FullBar = 5.39f;
    public const float PerCardPerStep = 0.00009f;
    public const int StepsPerSecond = 60;
    public const float PopupSeconds = 2f;
    public const float TurnSeconds = 0.3f;
    public const float MismatchWait = 0.4f;
    public const float RestartDelay = 0.5f;
    public const int BackOpenOrder = -1, BackShutOrder = 2;

    /// <summary>What the whole bar takes off at one fixed step: every card lowers it once.</summary>
    public const float PerStep = PerCardPerStep * Cards;

    public HeadlessHost Host { get; }
    public MemoryProgressStore Store { get; }
    readonly IDisposable logSink;
    public List<string> Log { get; } = [];

    CardTable(HeadlessHost host, MemoryProgressStore store)
    {
        Host = host;
        Store = store;
        logSink = Engine.Platform.Log.AddFlowSink(Log.Add);
    }

    /// <summary>Opens <paramref name="room"/> and launches the card game through its third popup, as a child would.</summary>
    public static CardTable FromRoom(string room = "Kitchen", MemoryProgressStore? store = null, float frameTime = 1f / 60f, int seed = 1)
    {
        store ??= new MemoryProgressStore();
        var host = new HeadlessHost(GameScenes.Registry(), store, seed: seed, frameTime: frameTime).Start(room);
        var table = new CardTable(host, store);
        host.Tap("button3");
        host.Tap("play33");
        Assert.NotNull(table.GameScene);
        return table;
    }

    /// <summary>Starts the card game as the only scene (no room, so no launch flag is up).</summary>
    public static CardTable Alone(int seed = 1)
    {
        var store = new MemoryProgressStore();
        return new CardTable(new HeadlessHost(GameScenes.Registry(), store, seed: seed).Start(Scene), store);
    }

    public Scene? GameScene => Host.Runtime.LoadedScenes.SingleOrDefault(s => s.name == Scene);

    IEnumerable<GameObject> GameObjects => GameScene?.AllObjects() ?? [];

    public IReadOnlyList<GameObject> AllCards => GameObjects.Where(o => o.GetComponent<Check>() != null).ToList();

    public GameObject Object(string name) => GameObjects.Single(o => o.name == name);

    /// <summary>The sprite name of the picture a card shows when open (child 0 of its child 0).</summary>
    public static string Picture(GameObject card) => card.transform.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.sprite!.name;

    /// <summary>The cards grouped by the picture they show.</summary>
    public List<(GameObject A, GameObject B)> PairsOnTable() =>
        AllCards.GroupBy(Picture).Select(g => (g.First(), g.Last())).ToList();

    public static int BackOrder(GameObject card) => card.GetComponent<SpriteRenderer>()!.sortingOrder;

    /// <summary>Open as a child sees it: the back drawn under the face, the card at full width.</summary>
    public static bool IsOpen(GameObject card) => BackOrder(card) == BackOpenOrder && MathF.Abs(card.transform.localScale.X - 1) < 1e-4f;

    public static bool IsShut(GameObject card) => BackOrder(card) == BackShutOrder && MathF.Abs(card.transform.localScale.X - 1) < 1e-4f;

    public static BoxCollider2D? Collider(GameObject card) => card.GetComponent<BoxCollider2D>();

    /// <summary>The time bar's drawn width.</summary>
    public float BarWidth => Object("empty").transform.GetChild(0).gameObject.GetComponent<SpriteRenderer>()!.size.X;

    public bool WinShown => GameObjects.Any(o => o.name == "nextButton" && o.activeInHierarchy);

    public bool PopupShown => GameObjects.Any(o => o.name == "popUp" && o.activeInHierarchy);

    public static string FlipClip => SoundBank.CardFlip.name;
    public static string MatchClip => SoundBank.MatchCard.name;

    public int Played(string clip, int sinceFrame = 0) => Host.SoundsSince(sinceFrame).Count(c => c == clip);

    /// <summary>Waits out the start popup.</summary>
    public void WaitForPlay() => Host.StepSeconds(PopupSeconds + 0.05f);

    /// <summary>Taps the card where a finger would and lets the turn finish (and the pair be judged).</summary>
    public void Open(GameObject card)
    {
        Host.Tap(card);
        Host.StepSeconds(TurnSeconds + 0.05f);
    }

    /// <summary>Finds every pair with the pointer, one after another.</summary>
    public void MatchPairs(int count)
    {
        foreach (var (a, b) in PairsOnTable().Where(p => Collider(p.A) != null).Take(count))
        {
            Open(a);
            Open(b);
        }
    }

    public void Dispose()
    {
        logSink.Dispose();
        Host.Dispose();
    }
}
