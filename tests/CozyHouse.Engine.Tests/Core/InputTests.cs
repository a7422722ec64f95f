using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

public class InputTests
{
    [Fact]
    public void A_press_on_one_collider_released_elsewhere_gives_that_collider_its_release_and_no_other_collider_anything()
    {
        var journal = new List<string>();
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ =>
        {
            foreach (var (name, x) in new[] { ("left", -3f), ("right", 3f) })
            {
                var p = Scenes.Box(name, new Vector2(x, 0), new Vector2(2, 2)).AddComponent<Probe>();
                p.Journal = journal; p.Tag = name;
            }
        })));
        host.Start("S");
        journal.Clear();
        var cam = Camera.main!;
        host.PointerDown(cam.WorldToScreenPoint(new Vector2(-3, 0)));
        host.Step();
        host.PointerMove(cam.WorldToScreenPoint(new Vector2(3, 0)));
        host.Step();
        host.PointerUp();
        host.Step();
        Assert.Equal(["left:Down", "left:Up"], journal.Where(j => !j.EndsWith("Update")));

        journal.Clear();
        host.TapWorld(new Vector2(0, 4));
        Assert.DoesNotContain(journal, j => j.EndsWith("Down") || j.EndsWith("Up"));
    }

    [Fact]
    public void A_pressed_button_is_clicked_and_stays_selected_until_a_press_elsewhere_or_code_clears_it()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var (canvas, button) = Scenes.CanvasWithButton("btn", new Vector2(0, 0));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.Step();

        host.Tap("btn");
        Assert.Equal(1, clicks);
        Assert.Same(button.gameObject, EventSystem.current.currentSelectedGameObject);

        host.PointerMove(canvas.CanvasToScreen(Vector2.Zero));
        host.Step();
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        host.PointerMove(canvas.CanvasToScreen(new Vector2(400, 300)));
        host.Step();
        Assert.False(EventSystem.current.IsPointerOverGameObject());

        host.TapAt(canvas.CanvasToScreen(new Vector2(400, 300)));
        Assert.Null(EventSystem.current.currentSelectedGameObject);

        button.interactable = false;
        host.Tap("btn");
        Assert.Equal(1, clicks);

        button.interactable = true;
        host.Tap("btn");
        EventSystem.current.SetSelectedGameObject(null);
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_button_is_not_clicked_when_the_release_is_off_it()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var (canvas, button) = Scenes.CanvasWithButton("btn", Vector2.Zero);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.PointerDown(canvas.CanvasToScreen(Vector2.Zero));
        host.Step();
        host.PointerMove(canvas.CanvasToScreen(new Vector2(300, 0)));
        host.PointerUp();
        host.Step();
        Assert.Equal(0, clicks);
    }

    /// <summary>Reads the back key and the pointer every frame, as the code of its scene sees them.</summary>
    sealed class BackReader : Behaviour
    {
        public List<string> Journal = new();
        public string Tag = "";

        protected override void Update()
        {
            if (Input.Input.backKeyUp) Journal.Add(Tag + ":back");
            if (Input.Input.GetMouseButtonDown) Journal.Add(Tag + ":press");
        }
    }

    [Theory]
    [InlineData(CameraClearFlags.SolidColor, new[] { "top:back", "top:press" })]
    [InlineData(CameraClearFlags.Nothing, new[] { "room:back", "room:press", "top:back", "top:press" })]
    public void Code_of_a_scene_hidden_under_a_clearing_camera_reads_no_back_key_and_no_pointer(CameraClearFlags topClear, string[] expected)
    {
        var journal = new List<string>();
        Action<Scene> Reader(string tag, CameraClearFlags clear) => _ =>
        {
            new GameObject(tag + " Camera").AddComponent<Camera>().clearFlags = clear;
            var r = new GameObject(tag + " reader").AddComponent<BackReader>();
            r.Journal = journal;
            r.Tag = tag;
        };
        using var host = Scenes.Host(("Room", Reader("room", CameraClearFlags.SolidColor)), ("Top", Reader("top", topClear)));
        host.Start("Room");
        host.Runtime.MakeCurrent();
        SceneManager.LoadScene("Top", LoadSceneMode.Additive);
        host.Step();

        host.PressBack();
        host.TapAt(new Vector2(600, 400));
        Assert.Equal(expected, journal.Order());

        // Once the scene on top is gone the room reads its input again.
        journal.Clear();
        SceneManager.UnloadSceneAsync("Top");
        host.Step();
        host.PressBack();
        Assert.Equal(["room:back"], journal);
    }

    sealed class BackListener : Behaviour
    {
        public List<string> Heard = new();
        protected override void Update()
        {
            if (Engine.Input.Input.backKeyHeld) Heard.Add(gameObject.scene!.name + ":held");
            if (Engine.Input.Input.backKeyUp) Heard.Add(gameObject.scene!.name + ":up");
        }
    }

    [Theory]
    [InlineData(CameraClearFlags.SolidColor, new[] { "Top:held", "Top:up" })]
    [InlineData(CameraClearFlags.Nothing, new[] { "Room:held", "Top:held", "Room:up", "Top:up" })]
    public void The_back_key_reaches_only_scenes_the_pointer_reaches(CameraClearFlags topClears, string[] expected)
    {
        var heard = new List<string>();
        void Reader(Scene _) => new GameObject("reader").AddComponent<BackListener>().Heard = heard;
        using var host = Scenes.Host(
            ("Room", Scenes.WithCamera(Reader)),
            ("Top", scene =>
            {
                var cam = new GameObject("Top Camera").AddComponent<Camera>();
                cam.clearFlags = topClears;
                Reader(scene);
            }
        ));
        host.Start("Room");
        Engine.Scenes.SceneManager.LoadScene("Top", LoadSceneMode.Additive);
        host.Step();

        host.PressBack();
        Assert.Equal(expected, heard);

        // Once the covering scene is gone the room hears the key again.
        Engine.Scenes.SceneManager.UnloadSceneAsync("Top");
        host.Step(2);
        heard.Clear();
        host.PressBack();
        Assert.Equal(["Room:held", "Room:up"], heard);
    }
}
