using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.MiniGames.Burger;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>
/// Burger stacking as a child plays it: opened from a room's popup, the plate held with one
/// finger and slid under (or away from) what falls. The player looks only at what is on the
/// screen: where the falling ingredients are and where the top of the stack is.
/// </summary>
public sealed class BurgerPlay : IDisposable
{
    public const string Scene = "Mini Game 1";

    /// <summary>Numbers of the game, written down once.</summary>
    public const float CatchWindow = 0.18f, StackY = -2.69f, SpawnY = 4f, MinX = 22f, MaxX = 27.5f;
    public const float BarLength = 5.39f, BarWidth = 0.52f, GrowHeight = 0.2556088f, GrowOffset = 0.1278044f;

    /// <summary>Vertical scale of the stack once it has held exactly this many children.</summary>
    public static readonly (int Children, float Scale)[] Squeezes = [(9, 0.97f), (12, 0.95f), (14, 0.9f), (17, 0.85f)];

    public HeadlessHost Host { get; }
    public MemoryProgressStore Store { get; }
    bool holding;

    BurgerPlay(HeadlessHost host, MemoryProgressStore store)
    {
        Host = host;
        Store = store;
    }

    /// <summary>Opens the room and launches the game through style button 1 and its popup's play button.</summary>
    public static BurgerPlay FromRoom(string room = "Kitchen", MemoryProgressStore? store = null)
    {
        store ??= new MemoryProgressStore();
        var host = RoomFixture.Open(room, store);
        RoomFixture.Click(host, "button1");
        RoomFixture.Click(host, "play11");
        Assert.NotNull(host.Runtime.LoadedScenes.SingleOrDefault(s => s.name == Scene));
        return new BurgerPlay(host, store);
    }

    /// <summary>The game started on its own (no room beneath), on a chosen seed.</summary>
    public static BurgerPlay Alone(int seed, MemoryProgressStore? store = null)
    {
        store ??= new MemoryProgressStore();
        var host = new HeadlessHost(Scenes.GameScenes.Registry(), store, seed);
        host.Start(Scene);
        return new BurgerPlay(host, store);
    }

    public void Dispose()
    {
        Host.Dispose();
    }

    public Scene? GameScene => Host.Runtime.LoadedScenes.SingleOrDefault(s => s.name == Scene);
    public int GameSceneCount => Host.Runtime.LoadedScenes.Count(s => s.name == Scene);

    GameObject InGame(string name) =>
        GameScene!.AllObjects().FirstOrDefault(o => o.name == name && !o.isDestroyed) ?? throw new InvalidOperationException($"No \"{name}\" in the game.");

    public BurgerDrag Burger => GameScene!.AllObjects().Select(o => o.GetComponent<BurgerDrag>()).Single(b => b != null)!;
    public Transform Stack => Burger.transform;
    public Transform TopChild => Stack.GetChild(Stack.childCount - 1);
    public BoxCollider2D StackBox => Stack.gameObject.GetComponent<BoxCollider2D>()!;
    public SpriteRenderer BarFill => InGame("Bar").transform.GetChild(1).gameObject.GetComponent<SpriteRenderer>()!;
    public GameObject WinButton => InGame("nextButton");
    public GameObject PopUp => InGame("popUp");
    public string CounterText => Burger.counter.text;
    public int Owed => int.Parse(CounterText);
    public Camera Camera => GameScene!.AllObjects().Select(o => o.GetComponent<Camera>()).First(c => c != null)!;

    /// <summary>Ingredients still falling with their box above the stack's top piece: the ones that can still land.</summary>
    public List<GameObject> Falling() => InAir(TopChild.position.Y);

    /// <summary>Ingredients with their box and body whose centre is above <paramref name="y"/>, lowest first.</summary>
    public List<GameObject> InAir(float y) => GameScene!.AllObjects()
        .Where(o => o.name.EndsWith("(Clone)") && o.activeInHierarchy && !o.isDestroyed && o.transform.parent == null
                    && o.GetComponent<BoxCollider2D>() != null && o.GetComponent<Rigidbody2D>() != null && o.transform.position.Y > y)
        .OrderBy(o => o.transform.position.Y).ToList();

    public List<GameObject> Clones() => GameScene!.AllObjects().Where(o => o.name.EndsWith("(Clone)") && !o.isDestroyed).ToList();

    public static bool IsTop(GameObject o) => o.name == "top(Clone)";

    // ---- the finger ----

    /// <summary>Puts a finger down on the plate (pressing where the plate's box is, nothing else on top).</summary>
    public void Grab()
    {
        if (holding) return;
        var at = Host.TapPointOf(Stack.gameObject);
        Host.PointerDown(at);
        Host.Step();
        holding = true;
    }

    public void Release()
    {
        if (!holding) return;
        Host.PointerUp();
        Host.Step();
        holding = false;
    }

    /// <summary>Slides the held finger so the plate's top piece comes to world X <paramref name="topX"/>, then steps a frame.</summary>
    public void SlideTopTo(float topX)
    {
        Grab();
        // The finger keeps its grab offset: moving it by d moves the stack by d.
        var d = topX - TopChild.position.X;
        var cam = Camera;
        var finger = cam.ScreenToWorldPoint(Host.Runtime.InputNow.Pointer!.Value);
        Host.PointerMove(cam.WorldToScreenPoint(finger + new Vector2(d, 0)));
        Host.Step();
    }

    /// <summary>Where the top piece should be for <paramref name="item"/>: under it (plus <paramref name="offset"/>), or well away from it.</summary>
    public static float Aim(GameObject item, bool catchIt, float offset = 0)
    {
        var x = item.transform.position.X;
        if (catchIt) return x - offset;
        return x < (MinX + MaxX) / 2 ? x + 2.6f : x - 2.6f;
    }

    /// <summary>
    /// One frame of play: slides the top piece under the lowest falling ingredient that
    /// <paramref name="wants"/>, unless that would bring the stack near one it does not want
    /// (also one already sinking past the top, which a sideways jump could still catch); then it
    /// keeps well away from that one instead.
    /// </summary>
    public void Play(Func<GameObject, bool> wants)
    {
        var nearStack = InAir(Stack.position.Y - 1.5f);
        var unwanted = nearStack.Where(o => !wants(o)).ToList();
        var target = Falling().FirstOrDefault(wants);
        float? goal = target == null ? null : target.transform.position.X;
        var danger = unwanted.FirstOrDefault(d => goal == null || MathF.Abs(d.transform.position.X - goal.Value) < 2.2f);
        if (danger != null) goal = Aim(danger, false);
        if (goal == null)
        {
            Host.Step();
            return;
        }
        SlideTopTo(goal.Value);
    }

    /// <summary>Plays until <paramref name="until"/> holds; false if it did not within the time.</summary>
    public bool PlayUntil(Func<GameObject, bool> wants, Func<bool> until, float seconds = 90)
    {
        for (var frames = (int)(seconds * 60); frames > 0; frames--)
        {
            if (until()) return true;
            Play(wants);
        }
        return until();
    }

    /// <summary>Steps until the start popup's 2 s are over and the first ingredient is in the air.</summary>
    public void WaitForPlay() => Assert.True(Host.StepUntil(() => Falling().Count > 0, 200), "nothing fell after the start popup");

    /// <summary>Plays to a win catching everything but top buns.</summary>
    public void PlayToWin()
    {
        WaitForPlay();
        Assert.True(PlayUntil(o => !IsTop(o), () => WinButton.activeInHierarchy), $"not won: {CounterText} still owed");
    }
}
