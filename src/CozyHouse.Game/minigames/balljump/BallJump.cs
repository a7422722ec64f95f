using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>
/// The ball-jump controller: draws the platform heights of the attempt, scrolls the camera a fixed
/// step per fixed step once the start popup is gone, gives the ball the jump velocities and loses
/// the attempt when the ball falls too low or the camera leaves it behind.
/// </summary>
public sealed class BallJump : Behaviour
{
    /// <summary>Heights the platforms are drawn at, both ends included.</summary>
    public const float LowestPlatform = -1.86f, HighestPlatform = -0.34f;
    /// <summary>How many heights are drawn; more platforms than this are not moved.</summary>
    public const int DrawnHeights = 18;
    /// <summary>The camera stops scrolling here.</summary>
    public const float CameraEnd = 72.69f;
    /// <summary>A ball this far left of the camera's position is left behind.</summary>
    public const float LeftBehind = 5.4f;
    /// <summary>A ball this low or lower has fallen.</summary>
    public const float FallenAt = -4f;
    /// <summary>In gentle mode the camera stops this far short of leaving the ball behind, and waits for it.</summary>
    public const float GentleEdgeMargin = 0.1f;

    public GameObject ball = null!;
    public float singleJumpX, singleJumpY;
    public float doubleJumpX, doubleJumpY;
    /// <summary>A jump is allowed now: at the start and after each first landing on a platform.</summary>
    public static bool check { get => jumpAllowed.Value; set => jumpAllowed.Value = value; }
    static readonly RunLocal<bool> jumpAllowed = new();
    public GameObject[] platforms = [];
    public GameObject camera = null!;
    /// <summary>Camera travel per fixed step (60 a second).</summary>
    public float difficultyIncrement;
    public bool check1 = true;
    public float f = 24.82f;
    public bool startthegame;
    public GameObject popUp = null!;

    /// <summary>The loss tests hold on every step while the ball stays lost; one restart is enough.</summary>
    bool restartAsked;

    /// <summary>Gentle mode, read once per attempt.</summary>
    bool gentle;

    // Awake, not Start: the fixed steps of the frame the scene arrives in run before any Start,
    // and the ball may already touch a platform in them.
    protected override void Awake()
    {
        popUp.SetActive(true);
        gentle = GameSettings.Gentle;
        Invoke(next123, 2f);
        check = true;
        check1 = true;
        var heights = new float[DrawnHeights];
        for (var n = 0; n < heights.Length; n++) heights[n] = Rng.Range(LowestPlatform, HighestPlatform);
        for (var n = 0; n < platforms.Length && n < heights.Length; n++)
        {
            var t = platforms[n].transform;
            t.position = new Vector2(t.position.X, heights[n]);
        }
    }

    /// <summary>The end of the start popup: play begins.</summary>
    public void next123()
    {
        popUp.SetActive(false);
        startthegame = true;
    }

    // Counted in steps, not frames, so a fast display scrolls no faster.
    protected override void FixedUpdate()
    {
        if (!startthegame) return;
        var cam = camera.transform;
        var found = GameObject.Find("ball");
        if (check1 && !WaitsForBall(found))
        {
            f += difficultyIncrement;
            cam.position = new Vector2(f, cam.position.Y);
        }
        // A won attempt is over: the ball may rest or drop where it likes, the win button stays.
        if (MiniGameVisit.IsWon(this)) return;
        if (found != null && found.transform.position.X < cam.position.X - LeftBehind)
        {
            HideJumpButtons();
            AskRestart();
        }
        if (found != null && found.transform.position.Y <= FallenAt) AskRestart();
        if (cam.position.X >= CameraEnd) check1 = false;
    }

    /// <summary>In gentle mode the camera holds still while one more step would leave the ball behind.</summary>
    bool WaitsForBall(GameObject? found) =>
        gentle && found != null && found.transform.position.X < f + difficultyIncrement - LeftBehind + GentleEdgeMargin;

    static void HideJumpButtons()
    {
        var canvas = GameObject.Find("Canvas")!.transform;
        canvas.GetChild(0).gameObject.SetActive(false);
        canvas.GetChild(1).gameObject.SetActive(false);
    }

    void AskRestart()
    {
        if (restartAsked) return;
        restartAsked = true;
        Invoke(next, 1f);
    }

    public void singleJump() => Jump(new Vector2(singleJumpX, singleJumpY));

    public void doubleJump() => Jump(new Vector2(doubleJumpX, doubleJumpY));

    void Jump(Vector2 velocity)
    {
        if (!check) return;
        SoundManager.instance?.PlayEffect(AudioSounds.instance?.jump);
        check = false;
        // A bomb may have taken the ball; its buttons are hidden then, but a press may be on its way.
        if (ball.GetComponent<Rigidbody2D>() is { } body) body.velocity = velocity;
    }

    /// <summary>The restart of a lost attempt.</summary>
    public void next() => MiniGameVisit.Restart(this);
}
