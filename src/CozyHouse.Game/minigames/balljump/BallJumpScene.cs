using CozyHouse.Engine.Input;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Game.Art.MiniGames;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.MiniGames;
using CozyHouse.Game.MiniGames.BallJumps;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// "Mini Game 2", ball jump: a row of grassy islands over a lake under a sunny sky, a beach
/// ball, bombs on some islands, the progress bar riding at the top of the scrolling camera, the
/// two jump buttons (children 0 and 1 of "Canvas"), the start card, the win button and a close
/// control. The room's sound player plays the cues.
/// </summary>
public static class BallJumpScene
{
    public const string Name = "Mini Game 2";

    /// <summary>Where the camera starts: it then scrolls right to 72.69.</summary>
    public static readonly Vector2 CameraStart = new(24.82f, 1f);
    public const int PlatformCount = 18;
    public const float FirstPlatformX = 21.82f;
    public const float PlatformSpacing = 1.75f;
    public static readonly Vector2 PlatformSize = new(1.1f, 0.5f);
    /// <summary>Platforms (counted from 0) with a bomb on top: the double jump sails over them.</summary>
    public static readonly int[] BombPlatforms = [3, 7, 12, 15];
    public const float BallSize = 0.56f;
    public const float BombRadius = 0.32f;

    // A jump lands one island on (single) or two (double) from a level start; heights change
    // the landing by about a quarter unit, and a higher start lands a little long, so the
    // error does not pile up along the row. The scroll of 0.6 units a second (0.01 a fixed step)
    // leaves a slow child several seconds per jump and keeps a quick one on screen.
    public static readonly Vector2 SingleJump = new(0.97f, 8.85f);
    public static readonly Vector2 DoubleJump = new(1.79f, 9.6f);
    public const float ScrollPerStep = 0.01f;

    public static void Build(Scene scene)
    {
        var controller = new GameObject("BallJump").AddComponent<BallJump>();
        var camera = Camera(controller);
        var canvas = Controls(controller, out var winButton);
        World(controller, camera, canvas, winButton);
        controller.singleJumpX = SingleJump.X;
        controller.singleJumpY = SingleJump.Y;
        controller.doubleJumpX = DoubleJump.X;
        controller.doubleJumpY = DoubleJump.Y;
        controller.difficultyIncrement = ScrollPerStep;

        var platform0 = controller.platforms[0].GetComponent<Platforms>()!;
        canvas.transform.GetChild(2).gameObject.GetComponent<Engine.UI.Button>()!.onClick.AddListener(platform0.next12);
        winButton.GetComponent<Engine.UI.Button>()!.onClick.AddListener(platform0.next12);
        new GameObject("LeaveOnBack").AddComponent<LeaveOnBack>().onBack = platform0.next12;
    }

    /// <summary>The scrolling camera: the bar at child 0 (its fill at the bar's child 0), the sky behind everything.</summary>
    static GameObject Camera(BallJump controller)
    {
        var cam = SceneParts.MiniGameCamera("Main Camera", CameraStart, Color.FromHex(0xB8E4FF));
        var obj = cam.gameObject;

        const float grooveHeight = 0.44f;
        var bar = Sprite(new GameObject("bar", obj), BallJumpArt.BarFrame(7f, 0.74f, 5.39f, grooveHeight), 40);
        bar.transform.localPosition = new Vector2(0, 4.5f);
        var fill = Sprite(new GameObject("fill", bar.gameObject), BallJumpArt.BarFill(5.39f, 0.34f), 41);
        fill.transform.localPosition = new Vector2(-5.39f / 2, 0);
        fill.drawMode = SpriteDrawMode.Sliced;
        fill.size = new Vector2(0, 0.34f);

        Sprite(new GameObject("sky", obj), BallJumpArt.Sky(15f, 10f), -100).continuesIntoBands = true;
        controller.camera = obj;
        return obj;
    }

    /// <summary>The jump buttons' size: big for small hands, yet low in the corners under the islands' row.</summary>
    const float JumpButtonSize = 172f;

    /// <summary>"Canvas": the jump buttons (children 0 and 1), the close control, the start card and the win button.</summary>
    static GameObject Controls(BallJump controller, out GameObject winButton)
    {
        var canvas = SceneParts.Canvas();
        // The keyboard's Left and Right press the jump button on their side.
        SceneParts.Button(canvas, "singleJump", BallJumpArt.SingleJumpButton(JumpButtonSize), new Vector2(JumpButtonSize, JumpButtonSize),
            new Vector2(-470, -300), controller.singleJump)
            .gameObject.AddComponent<KeyBinding>().key = Key.Left;
        SceneParts.Button(canvas, "doubleJump", BallJumpArt.DoubleJumpButton(JumpButtonSize), new Vector2(JumpButtonSize, JumpButtonSize),
            new Vector2(470, -300), controller.doubleJump)
            .gameObject.AddComponent<KeyBinding>().key = Key.Right;
        SceneParts.IconButton(canvas, "close", Icon.Close, 92, new Vector2(528, 330), null);
        controller.popUp = SceneParts.Picture(canvas, "popUp", BallJumpArt.StartCard(700, 440), new Vector2(700, 440), new Vector2(0, 10)).gameObject;
        winButton = SceneParts.Button(canvas, "next12", BallJumpArt.WinButton(300), new Vector2(300, 300), new Vector2(0, 20), null).gameObject;
        winButton.AddComponent<WinCelebration>();
        winButton.SetActive(false);
        return canvas;
    }

    static void World(BallJump controller, GameObject camera, GameObject canvas, GameObject winButton)
    {
        var scenery = new GameObject("Scenery");
        var hills = BallJumpArt.Hills(16f, 4f);
        var water = BallJumpArt.Water(16f, 1.2f);
        for (var x = 8f; x <= 88f; x += 16f)
        {
            Sprite(new GameObject("hills", scenery), hills, -50).transform.localPosition = new Vector2(x, -2.2f);
            Sprite(new GameObject("water", scenery), water, 20).transform.localPosition = new Vector2(x, -3.45f);
        }
        var cloud = BallJumpArt.Cloud(2.4f, 1.55f);
        for (var n = 0; n < 10; n++)
            Sprite(new GameObject("cloud", scenery), cloud, -60).transform.localPosition = new Vector2(19f + n * 7.1f, 2.4f + (n % 3) * 0.7f);

        var row = new GameObject("Platforms");
        var platforms = new GameObject[PlatformCount];
        var bomb = BallJumpArt.Bomb(BombRadius);
        var blast = BallJumpArt.Explosion(2.6f);
        for (var k = 0; k < PlatformCount; k++)
        {
            var obj = new GameObject("platform" + (k + 1), row);
            obj.transform.localPosition = new Vector2(FirstPlatformX + k * PlatformSpacing, 0);
            obj.AddComponent<BoxCollider2D>().size = PlatformSize;
            Sprite(obj, BallJumpArt.Platform(1.3f, PlatformSize.Y / 2, k % 3), 0);
            var platform = obj.AddComponent<Platforms>();
            platform.camera = camera;
            platform.next = winButton;
            platform.canvas = canvas;
            platforms[k] = obj;
            if (!BombPlatforms.Contains(k)) continue;

            var b = new GameObject("bomb", obj);
            b.transform.localPosition = new Vector2(0, PlatformSize.Y / 2 + BombRadius);
            var trigger = b.AddComponent<BoxCollider2D>();
            trigger.size = new Vector2(BombRadius * 1.7f, BombRadius * 1.7f);
            trigger.isTrigger = true;
            Sprite(b, bomb, 5);
            b.AddComponent<BombTrigger>();
            var burst = new GameObject("explosion", b);
            Sprite(burst, blast, 50);
            burst.AddComponent<BlastPop>();
            burst.SetActive(false);
        }
        controller.platforms = platforms;

        var ball = new GameObject("ball");
        ball.transform.localPosition = new Vector2(FirstPlatformX, 0.8f);
        ball.AddComponent<Rigidbody2D>().freezeRotation = true;
        ball.AddComponent<BoxCollider2D>().size = new Vector2(BallSize, BallSize);
        ball.AddComponent<BallLook>().radius = 0.3f;
        Sprite(new GameObject("look", ball), BallJumpArt.Ball(0.62f), 10);
        controller.ball = ball;
    }

    static SpriteRenderer Sprite(GameObject obj, Engine.Graphics.Sprite sprite, int order)
    {
        var r = obj.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }
}
