using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;

namespace CozyHouse.Game.MiniGames.BallJumps;

/// <summary>
/// One platform: the ball's first touch counts it once per attempt, lets the ball jump again and
/// grows the progress bar by a tenth; every platform tests the win each frame.
/// </summary>
public sealed class Platforms : Behaviour
{
    /// <summary>The progress bar's full width: ten first landings.</summary>
    public const float FullBar = 5.39f;
    public const float PerPlatform = 0.539f;

    public GameObject camera = null!;
    public GameObject next = null!;
    public GameObject canvas = null!;
    /// <summary>Progress of the attempt, shared by every platform.</summary>
    public static float barFloat { get => progress.Value; set => progress.Value = value; }
    static readonly RunLocal<float> progress = new();
    public float f;
    public int i;

    /// <summary>Whether this attempt has given its reward: the win holds on every later frame, and saving the store each time would only wear it.</summary>
    static bool rewarded { get => rewardGiven.Value; set => rewardGiven.Value = value; }
    static readonly RunLocal<bool> rewardGiven = new();

    // Awake, not Start: a landing can come in the fixed steps before the first Start.
    protected override void Awake()
    {
        barFloat = 0;
        f = PerPlatform;
        rewarded = false;
    }

    /// <summary>The bar's sprite: child 0 of the camera's child 0.</summary>
    SpriteRenderer Bar => camera.transform.GetChild(0).GetChild(0).gameObject.GetComponent<SpriteRenderer>()!;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (i != 0) return;
        BallJump.check = true;
        barFloat += f;
        var bar = Bar;
        bar.size = new Vector2(barFloat, bar.size.Y);
        i++;
    }

    protected override void Update()
    {
        if (Bar.size.X < FullBar) return;
        canvas.transform.GetChild(0).gameObject.SetActive(false);
        canvas.transform.GetChild(1).gameObject.SetActive(false);
        next.SetActive(true);
        MiniGameVisit.Win(this);
        if (rewarded) return;
        rewarded = true;
        MiniGameReward.Give(2);
    }

    /// <summary>The end of the visit: bound to the win button and the close control.</summary>
    public void next12() => MiniGameVisit.End(this);
}
