using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>Records lifecycle and input calls into a shared journal.</summary>
public sealed class Probe : Behaviour
{
    public List<string> Journal = new();
    public string Tag = "";

    void Note(string what) => Journal.Add(Tag + ":" + what);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
    protected override void OnMouseDown() => Note("Down");
    protected override void OnMouseUp() => Note("Up");

    public void Ping() => Note("Ping");
}

public static class Scenes
{
    /// <summary>A scene with a camera and nothing else, plus whatever <paramref name="fill"/> adds.</summary>
    public static Action<Scene> WithCamera(Action<Scene>? fill = null) => scene =>
    {
        new GameObject("Main Camera").AddComponent<Camera>().aspect = 1.5f;
        fill?.Invoke(scene);
    };

    public static GameObject Box(string name, Vector2 position, Vector2 size, GameObject? parent = null)
    {
        var obj = new GameObject(name, parent);
        obj.transform.localPosition = position;
        obj.AddComponent<BoxCollider2D>().size = size;
        return obj;
    }

    public static Sprite Plain(string key) => new(key, 1, 1, (w, h) => new byte[w * h * 4]);

    public static (Canvas canvas, Button button) CanvasWithButton(string name, Vector2 position)
    {
        var canvasObj = new GameObject("Canvas");
        var canvas = canvasObj.AddComponent<Canvas>();
        var obj = new GameObject(name, canvasObj);
        obj.transform.localPosition = position;
        var image = obj.AddComponent<Image>();
        image.size = new Vector2(100, 100);
        return (canvas, obj.AddComponent<Button>());
    }

    public static HeadlessHost Host(params (string name, Action<Scene> build)[] scenes)
    {
        var catalog = new SceneRegistry();
        foreach (var (name, build) in scenes) catalog.Register(name, build);
        return new HeadlessHost(catalog);
    }
}
