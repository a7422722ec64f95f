using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Scenes;
using CozyHouse.Game.MiniGames.BallJumps;
using CozyHouse.Game.Tests.Rooms;

namespace CozyHouse.Game.Tests.MiniGames;

/// <summary>The game's rules as numbers, written down once.</summary>
public static class BallJumpRules
{
    public const string Scene = "Mini Game 2";
    public const float LowestHeight = -1.86f, HighestHeight = -0.34f;
    public const int DrawnHeights = 18;
    public const float CameraStartX = 24.82f, CameraStopX = 72.69f;
    public const float LeftBehind = 5.4f, FallenAt = -4f;
    public const float PerLanding = 0.539f, FullBar = 5.39f;
    public const int LandingsToWin = 10;
    public const float StartPopupSeconds = 2f, RestartSeconds = 1f;
    public const string KitchenKey = "Style2kitchen";

    /// <summary>The cues are the clip holder's <c>jump</c> and <c>blast</c>.</summary>
    public static string JumpCue => Game.Sound.AudioSounds.instance!.jump!.name;
    public static string BlastCue => Game.Sound.AudioSounds.instance!.blast!.name;
}

/// <summary>
/// One visit to the ball jump on the headless host, played through the pointer: the jump
/// buttons are pressed where a finger would press them. Watches the game's scene loads, so a
/// test can count restarts.
/// </summary>
public sealed class BallJumpRun : IDisposable
{
    readonly HashSet<int> attempts = new();
    int mostAtOnce;

    BallJumpRun(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    /// <summary>Opens the Kitchen and launches the game from its second popup, as a child would.</summary>
    public static BallJumpRun FromKitchen(MemoryProgressStore? store = null, float frameTime = 1f / 60f)
    {
        var host = RoomFixture.Open("Kitchen", store);
        host.FrameTime = frameTime;
        var run = new BallJumpRun(host);
        RoomFixture.Click(host, "button2");
        RoomFixture.Click(host, "play22");
        run.Watch();
        return run;
    }

    /// <summary>The game on its own (no room opened it), on a chosen seed and frame time.</summary>
    public static BallJumpRun Alone(int seed = 1, float frameTime = 1f / 60f, IProgressStore? store = null)
    {
        var host = new HeadlessHost(GameScenes.Registry(), store, seed, frameTime);
        host.Start(BallJumpRules.Scene);
        var run = new BallJumpRun(host);
        run.Watch();
        return run;
    }

    public Scene? GameScene => Host.Runtime.LoadedScenes.LastOrDefault(s => s.name == BallJumpRules.Scene);

    /// <summary>How many fresh attempts were loaded after the first.</summary>
    public int Restarts => attempts.Count - 1;
    /// <summary>The most game scenes ever loaded at once.</summary>
    public int MostAtOnce => mostAtOnce;

    void Watch()
    {
        var scenes = Host.Runtime.LoadedScenes.Where(s => s.name == BallJumpRules.Scene).ToList();
        foreach (var s in scenes) attempts.Add(s.handle);
        mostAtOnce = Math.Max(mostAtOnce, scenes.Count);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            Watch();
        }
    }

    public void StepSeconds(float seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds / Host.FrameTime - 1e-4)));

    public bool StepUntil(Func<bool> condition, float seconds)
    {
        var frames = (int)Math.Ceiling(seconds / Host.FrameTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    GameObject? InGame(string name) =>
        GameScene?.AllObjects().FirstOrDefault(o => o.name == name && !o.isDestroyed);

    public BallJump Controller => InGame("BallJump")!.GetComponent<BallJump>()!;
    public GameObject? Ball => InGame("ball") is { activeInHierarchy: true } b ? b : null;
    public Transform Camera => InGame("Main Camera")!.transform;
    public GameObject Canvas => InGame("Canvas")!;
    public GameObject WinButton => InGame("next12")!;
    public GameObject Popup => InGame("popUp")!;
    public IReadOnlyList<GameObject> Platforms => Controller.platforms;
    public GameObject JumpButton(int n) => Canvas.transform.GetChild(n).gameObject;
    public bool Won => WinButton.activeSelf;

    /// <summary>The bar's sprite: child 0 of the camera's child 0.</summary>
    public SpriteRenderer Bar => Camera.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;

    public static bool HasBomb(GameObject platform) =>
        platform.transform.Children.Any(c => c.gameObject.GetComponent<BombTrigger>() != null && !c.gameObject.isDestroyed);

    /// <summary>The platform the ball is over (nearest in x), or −1.</summary>
    public int PlatformUnderBall()
    {
        if (Ball is not { } ball) return -1;
        var x = ball.transform.position.X;
        var best = -1;
        for (var k = 0; k < Platforms.Count; k++)
            if (best < 0 || MathF.Abs(Platforms[k].transform.position.X - x) < MathF.Abs(Platforms[best].transform.position.X - x)) best = k;
        return best;
    }

    /// <summary>Resting: on a platform and still (a landing lets the ball settle a few frames).</summary>
    public bool Resting => Ball is { } b && b.GetComponent<Rigidbody2D>()!.velocity.Length() < 0.01f && b.transform.position.Y > BallJumpRules.LowestHeight;

    /// <summary>Presses a jump button where a finger would: 0 the single jump, 1 the double jump.</summary>
    public void Press(int button)
    {
        Host.TapAt(Host.TapPointOf(JumpButton(button)));
        Watch();
    }

    /// <summary>
    /// Plays as a child who has understood the game: once the ball rests and may jump, waits
    /// <paramref name="wait"/> seconds, then hops to the next island, or over it with the double
    /// jump when it carries a bomb. Returns the number of jumps made once the win button shows.
    /// </summary>
    public int PlayToWin(float wait = 0.3f, float patience = 120f)
    {
        var jumps = 0;
        var restartsBefore = Restarts;
        Assert.True(StepUntil(() =>
        {
            Assert.Equal(restartsBefore, Restarts);
            if (Won) return true;
            if (!BallJump.check || !Resting) return false;
            StepSeconds(wait);
            var next = PlatformUnderBall() + 1;
            Press(next < Platforms.Count && HasBomb(Platforms[next]) ? 1 : 0);
            jumps++;
            return false;
        }, patience), "the game was not won");
        return jumps;
    }

    public void Dispose() => Host.Dispose();
}
