using System.Collections;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>
/// A room with its camera at the origin and a mini-game loaded over it with its own camera far
/// to the right, both holding an object named "Machine": whatever code of a scene runs sees its
/// own camera and finds its own objects.
/// </summary>
public class SceneContextTests
{
    /// <summary>What one callback saw: which scene's code it was, the main camera and the "Machine" it found.</summary>
    sealed record Seen(string Scene, string When, Camera? Camera, GameObject? Machine, GameObject? Other);

    /// <summary>Notes what it sees in every kind of callback the engine runs.</summary>
    sealed class Witness : Behaviour
    {
        public List<Seen> Journal = new();
        public string Scene = "";
        public string OtherName = "";

        public void Note(string when) =>
            Journal.Add(new Seen(Scene, when, Camera.main, GameObject.Find("Machine"), GameObject.Find(OtherName)));

        protected override void Awake() => Note("Awake");

        protected override void Start()
        {
            Note("Start");
            Invoke(Delayed, 0.1f);
            StartCoroutine(Routine());
            transform.TweenLocalX(transform.localPosition.X, 0.1f).OnComplete(() => Note("tween completion"));
        }

        protected override void Update() => Note("Update");
        protected override void OnMouseDown() => Note("OnMouseDown");
        protected override void OnCollisionEnter2D(Collision2D collision) => Note("OnCollisionEnter2D");
        protected override void OnTriggerEnter2D(Collider2D other) => Note("OnTriggerEnter2D");
        protected override void OnGUI() => Note("OnGUI");

        public void Delayed() => Note("delayed call");

        IEnumerator Routine()
        {
            yield return new WaitForSeconds(0.05f);
            Note("coroutine");
        }
    }

    static readonly Vector2 MiniCentre = new(96.45f, 1.55f);

    /// <summary>A scene: camera centred on <paramref name="centre"/>, a "Machine", a witness on a box, a falling body
    /// on a box, a falling body in a trigger, a button.</summary>
    static Action<Scene> Build(string label, Vector2 centre, string onlyHere, string other, List<Seen> journal) => _ =>
    {
        var cam = new GameObject(label + " Camera");
        cam.transform.localPosition = centre;
        cam.AddComponent<Camera>().aspect = 1.5f;
        new GameObject("Machine").transform.localPosition = centre;
        new GameObject(onlyHere);

        Witness Watch(GameObject obj)
        {
            var w = obj.AddComponent<Witness>();
            w.Journal = journal;
            w.Scene = label;
            w.OtherName = other;
            return w;
        }

        // Tapped at the centre of the view.
        Watch(Scenes.Box(label + " pad", centre, new Vector2(1, 1)));
        // Bodies that fall for about 0.3 s: into a static box, and into a trigger.
        Watch(Scenes.Box(label + " floor", centre + new Vector2(-4, -3), new Vector2(2, 0.5f)));
        Scenes.Box(label + " drop", centre + new Vector2(-4, -2f), new Vector2(0.5f, 0.5f)).AddComponent<Rigidbody2D>();
        var trigger = Scenes.Box(label + " bomb", centre + new Vector2(4, -3), new Vector2(1, 1));
        trigger.GetComponent<BoxCollider2D>()!.isTrigger = true;
        Watch(trigger);
        Scenes.Box(label + " ball", centre + new Vector2(4, -1.9f), new Vector2(0.3f, 0.3f)).AddComponent<Rigidbody2D>();

        var (_, button) = Scenes.CanvasWithButton(label + " button", new Vector2(400, 300));
        var clicker = Watch(button.gameObject);
        button.onClick.AddListener(() => clicker.Note("button click"));
    };

    static (HeadlessHost host, List<Seen> journal) RoomWithMiniGame()
    {
        var journal = new List<Seen>();
        var host = Scenes.Host(
            ("Room", Build("Room", Vector2.Zero, "RoomOnly", "MiniOnly", journal)),
            ("Mini Game 4", Build("Mini", MiniCentre, "MiniOnly", "RoomOnly", journal)));
        host.Start("Room");
        // The room's own start could not have seen the mini-game yet.
        journal.Clear();
        SceneManager.LoadScene("Mini Game 4", LoadSceneMode.Additive);
        host.Step();
        return (host, journal);
    }

    static Camera CameraOf(HeadlessHost host, string scene) =>
        host.Runtime.LoadedScenes.Single(s => s.name == scene).GetRootGameObjects()[0].GetComponent<Camera>()!;

    static GameObject MachineOf(HeadlessHost host, string scene) =>
        host.Runtime.LoadedScenes.Single(s => s.name == scene).GetRootGameObjects().Single(o => o.name == "Machine");

    [Fact]
    public void Every_kind_of_callback_of_a_scene_sees_its_own_camera_and_finds_its_own_machine_first()
    {
        var (host, journal) = RoomWithMiniGame();
        using var _ = host;
        host.Tap("Mini button");
        host.TapWorld(MiniCentre);
        host.StepSeconds(0.5f);

        string[] kinds =
        [
            "Awake", "Start", "Update", "OnGUI", "delayed call", "coroutine", "tween completion",
            "OnCollisionEnter2D", "OnTriggerEnter2D",
        ];
        foreach (var scene in new[] { "Room", "Mini" })
        {
            var sceneName = scene == "Room" ? "Room" : "Mini Game 4";
            var camera = CameraOf(host, sceneName);
            var machine = MachineOf(host, sceneName);
            var mine = journal.Where(s => s.Scene == scene).ToList();
            var expectedKinds = scene == "Mini" ? kinds.Append("button click").Append("OnMouseDown") : kinds.Except(["Awake", "Start"]);
            foreach (var kind in expectedKinds)
            {
                var seen = mine.Where(s => s.When == kind).ToList();
                Assert.True(seen.Count > 0, $"{scene}: no {kind} was seen");
                Assert.All(seen, s => Assert.Same(camera, s.Camera));
                Assert.All(seen, s => Assert.Same(machine, s.Machine));
                // A name only the other scene has is still found there.
                Assert.All(seen, s => Assert.Equal(scene == "Room" ? "MiniOnly" : "RoomOnly", s.Other?.name));
            }
        }
    }

    [Fact]
    public void Code_of_the_mini_game_turns_the_tapped_point_into_its_own_world_and_the_mini_game_draws_with_its_camera()
    {
        var (host, _) = RoomWithMiniGame();
        using var __ = host;
        Vector2? grabbed = null;
        var pad = host.FindAny("Mini pad")!;
        pad.AddComponent<Grab>().OnDown = () => grabbed = Camera.main!.ScreenToWorldPoint(Engine.Input.Input.mousePosition);
        var sprite = new GameObject("Mini sprite", pad);
        sprite.AddComponent<SpriteRenderer>().sprite = Scenes.Plain("dot");
        host.Step();

        var centreOfWindow = new Vector2(600, 400);
        host.TapAt(centreOfWindow);
        Assert.NotNull(grabbed);
        Assert.Equal(MiniCentre.X, grabbed!.Value.X, 3);
        Assert.Equal(MiniCentre.Y, grabbed.Value.Y, 3);

        var drawn = host.DrawnOf(sprite).Single();
        Assert.Equal(centreOfWindow.X, drawn.Center.X, 2);
        Assert.Equal(centreOfWindow.Y, drawn.Center.Y, 2);
    }

    sealed class Grab : Behaviour
    {
        public Action? OnDown;
        protected override void OnMouseDown() => OnDown?.Invoke();
    }

    [Fact]
    public void Outside_scene_code_the_main_camera_is_the_newest_scene_with_a_camera_and_a_scene_without_one_uses_the_camera_beneath()
    {
        var journal = new List<Seen>();
        using var host = Scenes.Host(
            ("Room", Build("Room", Vector2.Zero, "RoomOnly", "MiniOnly", journal)),
            ("Mini Game 4", Build("Mini", MiniCentre, "MiniOnly", "RoomOnly", journal)),
            ("Popup", _ =>
            {
                var w = new GameObject("popup witness").AddComponent<Witness>();
                w.Journal = journal;
                w.Scene = "Popup";
            }
        ));
        host.Start("Room");
        var room = CameraOf(host, "Room");
        Assert.Same(room, Camera.main);

        SceneManager.LoadScene("Mini Game 4", LoadSceneMode.Additive);
        Assert.Equal("Room", SceneManager.GetActiveScene().name);
        Assert.Same(CameraOf(host, "Mini Game 4"), Camera.main);

        SceneManager.UnloadSceneAsync("Mini Game 4");
        host.Step();
        Assert.Same(room, Camera.main);

        // A scene with no camera of its own is drawn, and sees the world, through the room's.
        SceneManager.LoadScene("Popup", LoadSceneMode.Additive);
        host.Step();
        Assert.All(journal.Where(s => s.Scene == "Popup"), s => Assert.Same(room, s.Camera));
        Assert.Contains(journal, s => s.Scene == "Popup" && s.When == "Update");
    }
}
