using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>
/// Presses and releases queued as a window system delivers them (a tap-to-click sends both at
/// once): every one reaches the game, one transition a frame, in order.
/// </summary>
public class PressQueueTests
{
    /// <summary>Two buttons side by side on one canvas, each writing its name into the journal when clicked.</summary>
    static (Engine.Hosting.HeadlessHost host, Canvas canvas, List<string> clicks) TwoButtons()
    {
        var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var clicks = new List<string>();
        var (canvas, left) = Scenes.CanvasWithButton("left", new Vector2(-200, 0));
        left.onClick.AddListener(() => clicks.Add("left"));
        var right = new GameObject("right", canvas.gameObject);
        right.transform.localPosition = new Vector2(200, 0);
        right.AddComponent<Image>().size = new Vector2(100, 100);
        right.AddComponent<Button>().onClick.AddListener(() => clicks.Add("right"));
        host.Step();
        return (host, canvas, clicks);
    }

    [Fact]
    public void A_press_and_release_queued_inside_one_frame_give_one_click_with_the_press_in_one_frame_and_the_release_in_the_next()
    {
        var (host, canvas, clicks) = TwoButtons();
        using var _ = host;
        host.QueueClick(canvas.CanvasToScreen(new Vector2(-200, 0)));

        host.Step();
        Assert.True(host.Runtime.InputNow.PointerPressed);
        Assert.False(host.Runtime.InputNow.PointerReleased);
        Assert.Empty(clicks);

        host.Step();
        Assert.True(host.Runtime.InputNow.PointerReleased);
        Assert.Equal(["left"], clicks);

        host.Step(3);
        Assert.Equal(["left"], clicks);
    }

    [Fact]
    public void Two_quick_taps_on_two_buttons_inside_one_frame_give_two_clicks_in_order()
    {
        var (host, canvas, clicks) = TwoButtons();
        using var _ = host;
        host.QueueClick(canvas.CanvasToScreen(new Vector2(200, 0)));
        host.QueueClick(canvas.CanvasToScreen(new Vector2(-200, 0)));
        host.Step(4);
        Assert.Equal(["right", "left"], clicks);
    }

    [Fact]
    public void A_press_begun_on_one_button_and_released_on_the_other_inside_one_frame_clicks_neither()
    {
        var (host, canvas, clicks) = TwoButtons();
        using var _ = host;
        host.PointerDown(canvas.CanvasToScreen(new Vector2(-200, 0)));
        host.PointerMove(canvas.CanvasToScreen(new Vector2(200, 0)));
        host.PointerUp();
        host.Step(3);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_collider_sees_both_halves_of_a_tap_that_arrived_in_one_frame_and_a_drag_in_between_when_held()
    {
        var journal = new List<string>();
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ =>
        {
            var probe = Scenes.Box("box", Vector2.Zero, new Vector2(2, 2)).AddComponent<Probe>();
            probe.Journal = journal;
            probe.Tag = "box";
        })));
        host.Start("S");
        var centre = Camera.main!.WorldToScreenPoint(Vector2.Zero);
        journal.Clear();
        host.QueueClick(centre);
        host.QueueClick(centre);
        host.Step(5);
        Assert.Equal(["box:Down", "box:Up", "box:Down", "box:Up"], journal.Where(j => !j.EndsWith("Update")));
    }

    [Fact]
    public void Keys_tapped_inside_one_frame_are_down_in_that_frame_and_up_in_the_next_each_key_on_its_own()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        host.KeyDown(Engine.Input.Key.Left);
        host.KeyUp(Engine.Input.Key.Left);
        host.KeyDown(Engine.Input.Key.Alpha2);
        host.Step();
        host.Runtime.MakeCurrent();
        Assert.True(Engine.Input.Input.GetKeyDown(Engine.Input.Key.Left));
        Assert.True(Engine.Input.Input.GetKey(Engine.Input.Key.Left));
        Assert.True(Engine.Input.Input.GetKeyDown(Engine.Input.Key.Alpha2));
        host.Step();
        Assert.True(Engine.Input.Input.GetKeyUp(Engine.Input.Key.Left));
        Assert.False(Engine.Input.Input.GetKey(Engine.Input.Key.Left));
        Assert.True(Engine.Input.Input.GetKey(Engine.Input.Key.Alpha2));
        Assert.False(Engine.Input.Input.GetKeyDown(Engine.Input.Key.Alpha2));
    }

    [Fact]
    public void Every_press_taken_is_counted_and_the_last_one_names_what_it_reached()
    {
        var (host, canvas, _) = TwoButtons();
        using var _ = host;
        Assert.Null(host.Runtime.LastPointerPress);
        var onRight = canvas.CanvasToScreen(new Vector2(200, 0));
        var onNothing = canvas.CanvasToScreen(new Vector2(0, 300));

        host.QueueClick(onRight);
        host.QueueClick(onNothing);
        host.Step();
        Assert.Equal((1L, "right"), (host.Runtime.PointerPressesTaken, host.Runtime.LastPointerPress?.Reached));
        Assert.Equal(onRight, host.Runtime.LastPointerPress?.At);

        host.Step(3);
        Assert.Equal((2L, null), (host.Runtime.PointerPressesTaken, host.Runtime.LastPointerPress?.Reached));
        Assert.Equal(onNothing, host.Runtime.LastPointerPress?.At);
    }
}
