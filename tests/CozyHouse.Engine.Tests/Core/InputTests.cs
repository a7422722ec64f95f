using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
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

    /// <summary>Notes, in its scene's code, whether the back key went up this frame.</summary>
    sealed class BackListener : Behaviour
    {
        public int Heard;
        protected override void Update() { if (Input.Input.backKeyUp) Heard++; }
    }

    [Theory]
    [InlineData(CameraClearFlags.SolidColor, false)]
    [InlineData(CameraClearFlags.Nothing, true)]
    public void The_back_key_reaches_the_scene_beneath_only_while_no_clearing_camera_covers_it(CameraClearFlags topClear, bool beneathHears)
    {
        BackListener? room = null, game = null;
        using var host = Scenes.Host(
            ("Room", Scenes.WithCamera(_ => room = new GameObject("room").AddComponent<BackListener>())),
            ("Game", _ =>
            {
                new GameObject("game camera").AddComponent<Camera>().clearFlags = topClear;
                game = new GameObject("game").AddComponent<BackListener>();
            }));
        host.Start("Room");
        Engine.Scenes.SceneManager.LoadScene("Game", Engine.Scenes.LoadSceneMode.Additive);
        host.Step();

        host.PressBack();
        Assert.Equal(1, game!.Heard);
        Assert.Equal(beneathHears ? 1 : 0, room!.Heard);

        // Once the game is gone the room hears the key again.
        Engine.Scenes.SceneManager.UnloadSceneAsync("Game");
        host.Step(2);
        host.PressBack();
        Assert.Equal(beneathHears ? 2 : 1, room.Heard);
    }
}
