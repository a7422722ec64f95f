using System.Numerics;
using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Art.Ui;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Scenes;

/// <summary>
/// Pieces every scene builder uses: the camera, the sound player and its clips, the music, the
/// canvas and its widgets. Each creates its objects in the scene being built and returns the main
/// component so the builder can wire it. Canvas positions are canvas units (1176 × 784, origin at
/// the centre, Y up).
/// </summary>
public static class SceneParts
{
    public static readonly Vector2 CanvasSize = Engine.UI.Canvas.DefaultReferenceSize;

    /// <summary>Dark ink for labels on the light, friendly backgrounds.</summary>
    public static readonly Color Ink = Color.FromHex(0x4A3B52);

    /// <summary>"Main Camera": orthographic size 5 at a fixed 3:2 aspect (15 × 10 world units), clearing to <paramref name="background"/>.</summary>
    public static Camera Camera(Color background, float orthographicSize = 5f)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = orthographicSize;
        camera.aspect = 1.5f;
        camera.backgroundColor = background;
        camera.clearFlags = CameraClearFlags.SolidColor;
        // Holds the 3:2 view whatever the window's shape.
        camera.gameObject.AddComponent<AspectRatio>();
        return camera;
    }

    /// <summary>
    /// A mini-game's own camera: orthographic size 5 at 3:2, centred on <paramref name="centre"/>,
    /// held at 3:2 by an <see cref="AspectRatioMiniGame"/>. It clears the screen, which hides the
    /// room beneath and keeps the room's colliders, UI and back key from the player while the game is on top.
    /// </summary>
    public static Camera MiniGameCamera(string name, Vector2 centre, Color background)
    {
        var camera = new GameObject(name).AddComponent<Camera>();
        camera.transform.localPosition = centre;
        camera.orthographicSize = 5f;
        camera.aspect = 1.5f;
        camera.backgroundColor = background;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.gameObject.AddComponent<AspectRatioMiniGame>().cam = camera;
        return camera;
    }

    /// <summary>A picture in the world: an object at <paramref name="position"/> (under <paramref name="parent"/>, if
    /// any) drawing <paramref name="sprite"/> at <paramref name="order"/>.</summary>
    public static SpriteRenderer WorldPicture(string name, Sprite sprite, Vector2 position, int order, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingOrder = order;
        return renderer;
    }

    /// <summary>Opened over a room, a game uses the room's sound player; opened on its own, it brings one.</summary>
    public static void SoundRigIfNone()
    {
        if (SoundManager.instance is not { isDestroyed: false }) SoundRig();
    }

    /// <summary>
    /// "SoundManager" (the effects player with an effects and a loop source, the scene-change click
    /// and the cheers) and "AudioSounds" (every clip the game picks by name). Returns the player.
    /// </summary>
    public static SoundManager SoundRig()
    {
        var playerObject = new GameObject("SoundManager");
        var player = playerObject.AddComponent<SoundManager>();
        player.effectSource = playerObject.AddComponent<AudioSource>();
        player.loopSource = playerObject.AddComponent<AudioSource>();
        player.loopSource.loop = true;
        player.buttonClick = SoundBank.ButtonClick;
        player.hitPSEffect = SoundBank.HitEffect;
        player.arrayOfCheerUps = SoundBank.Cheers.ToList();
        player.LetsPlay = SoundBank.LetsPlay;
        player.LetsGetCreative = SoundBank.LetsGetCreative;

        var clips = new GameObject("AudioSounds").AddComponent<AudioSounds>();
        clips.button1 = SoundBank.Click;
        clips.matchcard = SoundBank.MatchCard;
        clips.fountain = SoundBank.Fountain;
        clips.itemdrop = SoundBank.ItemDrop;
        clips.itemdrop1 = SoundBank.ItemDrop1;
        clips.cardflip = SoundBank.CardFlip;
        clips.jump = SoundBank.Jump;
        clips.blast = SoundBank.Blast;
        clips.objectchange1 = SoundBank.ChangeCue;
        clips.objectchange2 = SoundBank.ObjectChange2;
        clips.objectchange3 = SoundBank.ObjectChange3;
        return player;
    }

    /// <summary>"BGMusic": the background tune on a looping source, started by the music as the settings allow; it outlives the scene.</summary>
    public static BGMusic Music(float volume = 0.45f)
    {
        var obj = new GameObject("BGMusic");
        var source = obj.AddComponent<AudioSource>();
        source.clip = SoundBank.BackgroundTune;
        source.loop = true;
        source.volume = volume;
        var music = obj.AddComponent<BGMusic>();
        music.source = source;
        music.volume = volume;
        return music;
    }

    /// <summary>
    /// A screen-space canvas root. Name it "Canvas" only where code looks the canvas up by that
    /// name; scenes that don't should pass their own name.
    /// </summary>
    public static GameObject Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var obj = new GameObject(name);
        obj.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>A button named <paramref name="name"/> with its picture; <paramref name="onClick"/> (if any) is its first listener.</summary>
    public static Button Button(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position, Action? onClick)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var image = obj.AddComponent<Image>();
        image.sprite = sprite;
        image.size = size;
        var button = obj.AddComponent<Button>();
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A picture that lets touches through to what lies beneath.</summary>
    public static Image Picture(GameObject parent, string name, Sprite? sprite, Vector2 size, Vector2 position)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var image = obj.AddComponent<Image>();
        image.sprite = sprite;
        image.size = size;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// A full-canvas picture behind everything else of the canvas (add it first). Its sky and
    /// ground (<paramref name="bands"/>, or else the picture itself) go on into the bands of a window of another shape, so those are never flat colour.
    /// </summary>
    public static Image Background(GameObject canvas, string name, Sprite? sprite, Sprite? bands = null)
    {
        var image = Picture(canvas, name, sprite, CanvasSize, Vector2.Zero);
        image.continuesIntoBands = true;
        image.bandSprite = bands;
        return image;
    }

    /// <summary>A line of text centred on <paramref name="position"/>, in ink unless a colour is given.</summary>
    public static Text Label(GameObject parent, string name, string text, float fontSize, Vector2 position, Vector2? size = null, Color? color = null)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var label = obj.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.size = size ?? new Vector2(Math.Max(200, text.Length * fontSize * 0.62f), fontSize * 1.4f);
        label.color = color ?? Ink;
        label.alignment = TextAlign.Center;
        return label;
    }

    /// <summary>
    /// Lays <paramref name="panel"/>'s contents out mirrored when the language reads right to
    /// left, as such readers expect: what stands on the left goes to the right (the tick after
    /// the cross, labels on the right of their switches) and texts set to one side keep to the
    /// other. Call it once the panel is built; it does nothing for left-to-right languages.
    /// </summary>
    public static void MirrorForReading(GameObject panel)
    {
        if (!Catalogue.IsRightToLeft) return;
        var transform = panel.transform;
        for (var i = 0; i < transform.childCount; i++) Mirror(transform.GetChild(i));
    }

    static void Mirror(Transform t)
    {
        var p = t.localPosition;
        t.localPosition = p with { X = -p.X };
        if (t.gameObject.GetComponent<Text>() is { } text)
            text.alignment = text.alignment switch
            {
                TextAlign.Left => TextAlign.Right,
                TextAlign.Right => TextAlign.Left,
                _ => TextAlign.Center,
            };
        for (var i = 0; i < t.childCount; i++) Mirror(t.GetChild(i));
    }

    /// <summary>
    /// A full-canvas dimming layer that catches touches, so nothing behind a popup can be pressed.
    /// </summary>
    public static Image Dimmer(GameObject parent, string name, float alpha = 0.55f)
    {
        var obj = new GameObject(name, parent);
        var image = obj.AddComponent<Image>();
        image.sprite = UiArt.Solid("dim", UiPalette.Fader);
        image.color = new Color(1, 1, 1, alpha);
        image.size = CanvasSize;
        image.raycastTarget = true;
        // The bands beside the view dim with it, so the whole window reads as one layer.
        image.coversBands = true;
        return image;
    }

    /// <summary>A rounded popup panel with a candy rim (it catches touches, so presses on its face don't fall through).</summary>
    public static Image Panel(GameObject parent, string name, Vector2 size, Vector2 position, SkiaSharp.SKColor? rim = null)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        var image = obj.AddComponent<Image>();
        image.sprite = UiArt.PanelBox(name, size.X, size.Y, rim ?? UiPalette.Blue);
        image.size = size;
        return image;
    }

    /// <summary>A round icon button, <paramref name="diameter"/> canvas units across.</summary>
    public static Button IconButton(GameObject parent, string name, Icon icon, float diameter, Vector2 position, Action? onClick) =>
        Button(parent, name, UiArt.IconButton(icon, diameter), new Vector2(diameter, diameter), position, onClick);

    /// <summary>"home": a round home button that goes to the main menu through the loading screen (a <see cref="GoToNextSceneDirect"/> to scene 0).</summary>
    public static GoToNextSceneDirect HomeButton(GameObject canvas, Vector2 position, float diameter = 96f)
    {
        var button = IconButton(canvas, "home", Icon.Home, diameter, position, null);
        var go = button.gameObject.AddComponent<GoToNextSceneDirect>();
        go.nextSceneName = 0;
        return go;
    }
}
