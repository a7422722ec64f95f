using System.Numerics;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Capture;
using CozyHouse.Game.Art;
using CozyHouse.Game.Sound;
using SkiaSharp;
using Color = CozyHouse.Engine.Graphics.Color;

namespace CozyHouse.Desktop;

/// <summary>
/// A small scene of the desktop program only, for trying the backend by hand and for the
/// end-to-end tests (<c>--scene Sandbox</c>): sky, ground, a house, a spinning sun, a tappable
/// square named "target" that changes colour and counts taps in the store ("sandboxTaps"),
/// and a canvas with a label, a button and a photo button (the game's screenshot component).
/// </summary>
public static class Sandbox
{
    public const string SceneName = "Sandbox";
    public const string TapKey = "sandboxTaps";

    public static readonly Color Sky = Color.FromHex(0x87CEEB);

    /// <summary>The target's tints: the first before any tap, then one per tap, round and round.</summary>
    public static readonly Color[] TargetColors =
    [
        Color.FromHex(0xFF8A3D), Color.FromHex(0x7A4FD8), Color.FromHex(0x2FB36B), Color.FromHex(0xE0407A),
    ];

    public static void Register(SceneRegistry catalog) => catalog.Register(SceneName, Build);

    static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = 5;
        camera.aspect = 1.5f;
        camera.backgroundColor = Sky;

        AddSprite("Ground", Rounded("sandbox/ground", 15, 3, new SKColor(0x6B, 0xC0, 0x5A), 0.1f), new Vector2(0, -3.8f), Color.white, 0);
        AddSprite("House", Rounded("sandbox/house", 4, 3, new SKColor(0xFF, 0xF4, 0xE0), 0.12f), new Vector2(-3.5f, -1.2f), Color.white, 1);
        AddSprite("Roof", Roof("sandbox/roof", 4.8f, 1.8f), new Vector2(-3.5f, 1.2f), Color.white, 2);
        AddSprite("Door", Rounded("sandbox/door", 1, 1.8f, new SKColor(0xC8, 0x8A, 0x5A), 0.3f), new Vector2(-3.5f, -1.8f), Color.white, 3);
        var sun = AddSprite("Sun", Disc("sandbox/sun", 2, new SKColor(0xFF, 0xD5, 0x5E)), new Vector2(-5.8f, 3.6f), Color.white, 0);
        sun.AddComponent<SandboxSpinner>();

        var target = AddSprite("target", Rounded("sandbox/target", 2, 2, SKColors.White, 0.2f), new Vector2(3, -0.5f), TargetColors[0], 5);
        target.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        target.AddComponent<AudioSource>();
        var tapper = target.AddComponent<SandboxTarget>();

        var music = new GameObject("Music").AddComponent<AudioSource>();
        music.clip = SoundBank.BackgroundTune;
        music.loop = true;
        music.volume = 0.4f;
        music.playOnAwake = true;

        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var label = new GameObject("Label", canvas.gameObject).AddComponent<Text>();
        label.transform.localPosition = new Vector2(0, 330);
        label.size = new Vector2(900, 80);
        label.fontSize = 44;
        label.color = Color.FromHex(0x2A3550);
        label.text = "Tap the square";
        tapper.label = label;

        var buttonObj = new GameObject("spin", canvas.gameObject);
        buttonObj.transform.localPosition = new Vector2(0, -300);
        var buttonImage = buttonObj.AddComponent<Image>();
        buttonImage.size = new Vector2(260, 90);
        buttonImage.sprite = Rounded("sandbox/button", 260, 90, new SKColor(0x5F, 0xC9, 0xB8), 0.45f);
        var button = buttonObj.AddComponent<Button>();
        var caption = new GameObject("Caption", buttonObj).AddComponent<Text>();
        caption.size = new Vector2(260, 90);
        caption.fontSize = 40;
        caption.color = Color.white;
        caption.text = "Spin";
        button.onClick.AddListener(tapper.spin);

        // The game's screenshot component: a photo of the frame through the platform's screen read.
        var photographer = new GameObject("Photographer").AddComponent<Test>();
        var photo = new GameObject("capture", canvas.gameObject);
        photo.transform.localPosition = new Vector2(400, -300);
        var photoImage = photo.AddComponent<Image>();
        photoImage.size = new Vector2(200, 90);
        photoImage.sprite = Rounded("sandbox/photo", 200, 90, new SKColor(0xF7, 0x9C, 0xC4), 0.45f);
        photo.AddComponent<Button>().onClick.AddListener(() => photographer.ShareScreenshotWithText("CozyHouse"));
        var photoCaption = new GameObject("Caption", photo).AddComponent<Text>();
        photoCaption.size = new Vector2(200, 90);
        photoCaption.fontSize = 40;
        photoCaption.color = Color.white;
        photoCaption.text = "Photo";
    }

    static GameObject AddSprite(string name, Sprite sprite, Vector2 position, Color tint, int order)
    {
        var obj = new GameObject(name);
        obj.transform.localPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.color = tint;
        renderer.sortingOrder = order;
        return obj;
    }

    static readonly SKColor Outline = new(0x4A, 0x3B, 0x52);

    static Sprite Rounded(string key, float w, float h, SKColor fill, float corner) =>
        PaintedSprites.Sprite(key, w, h, (canvas, box) =>
        {
            var stroke = MathF.Max(2, MathF.Min(box.Width, box.Height) * 0.04f);
            var inner = SKRect.Inflate(box, -stroke, -stroke);
            var radius = MathF.Min(inner.Width, inner.Height) * corner;
            using var paint = new SKPaint { IsAntialias = true, Color = fill };
            canvas.DrawRoundRect(inner, radius, radius, paint);
            using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = stroke, Color = Outline };
            canvas.DrawRoundRect(inner, radius, radius, line);
        });

    static Sprite Disc(string key, float size, SKColor fill) =>
        PaintedSprites.Sprite(key, size, size, (canvas, box) =>
        {
            var r = MathF.Min(box.Width, box.Height) / 2;
            using var rays = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = r * 0.12f,
                StrokeCap = SKStrokeCap.Round,
                Color = fill
            };
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4;
                canvas.DrawLine(box.MidX + MathF.Cos(a) * r * 0.7f, box.MidY + MathF.Sin(a) * r * 0.7f, box.MidX + MathF.Cos(a) * r * 0.92f,
                    box.MidY + MathF.Sin(a) * r * 0.92f, rays);
            }
            using var paint = new SKPaint { IsAntialias = true, Color = fill };
            canvas.DrawCircle(box.MidX, box.MidY, r * 0.55f, paint);
        });

    static Sprite Roof(string key, float w, float h) =>
        PaintedSprites.Sprite(key, w, h, (canvas, box) =>
        {
            var stroke = MathF.Max(2, box.Height * 0.05f);
            using var path = new SKPath();
            path.MoveTo(box.MidX, box.Top + stroke);
            path.LineTo(box.Right - stroke, box.Bottom - stroke);
            path.LineTo(box.Left + stroke, box.Bottom - stroke);
            path.Close();
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF, 0x8A, 0x80) };
            canvas.DrawPath(path, paint);
            using var line = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = stroke,
                StrokeJoin = SKStrokeJoin.Round,
                Color = Outline
            };
            canvas.DrawPath(path, line);
        });
}

/// <summary>The sandbox's tappable square: each tap tints it the next colour and counts the tap in the store.</summary>
public sealed class SandboxTarget : Behaviour
{
    int colorIndex;
    int spins;

    public Text? label { get; set; }

    protected override void OnMouseUp()
    {
        colorIndex = (colorIndex + 1) % Sandbox.TargetColors.Length;
        GetComponent<SpriteRenderer>()!.color = Sandbox.TargetColors[colorIndex];
        var taps = Prefs.GetInt(Sandbox.TapKey) + 1;
        Prefs.SetInt(Sandbox.TapKey, taps);
        Prefs.Save();
        GetComponent<AudioSource>()?.PlayOneShot(SoundBank.Click);
        if (label != null) label.text = $"Taps: {taps}";
    }

    /// <summary>The button's handler: a quarter turn, with a sound.</summary>
    public void spin()
    {
        spins++;
        transform.TweenRotation(transform.localRotation - 90, 0.4f);
        GetComponent<AudioSource>()?.PlayOneShot(SoundBank.ButtonClick);
        if (label != null) label.text = $"Spins: {spins}";
    }
}

/// <summary>Turns its object slowly for ever, one tween per turn.</summary>
public sealed class SandboxSpinner : Behaviour
{
    protected override void Start() => Turn();

    void Turn()
    {
        transform.localRotation = 0;
        transform.TweenRotation(-360, 8f).OnComplete(Turn);
    }
}
