using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>What the focus ring lands on: only what a finger could press now.</summary>
public class FocusRingTests
{
    static Button AddButton(Canvas canvas, string name, Vector2 at)
    {
        var obj = new GameObject(name, canvas.gameObject);
        obj.transform.localPosition = at;
        obj.AddComponent<Image>().size = new Vector2(100, 100);
        return obj.AddComponent<Button>();
    }

    [Fact]
    public void Only_pressable_things_a_finger_could_reach_are_stops()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera(_ =>
        {
            Scenes.Box("tappable", new Vector2(-4, -2), new Vector2(1, 1)).AddComponent<Probe>();
            // A collider nothing listens to is scenery.
            Scenes.Box("scenery", new Vector2(4, -2), new Vector2(1, 1));
            var quiet = Scenes.Box("switchedOff", new Vector2(0, -2), new Vector2(1, 1));
            quiet.AddComponent<Probe>();
            quiet.GetComponent<Engine.Physics.BoxCollider2D>()!.enabled = false;
        })));
        host.Start("S");
        var (canvas, open) = Scenes.CanvasWithButton("open", new Vector2(-300, 200));
        AddButton(canvas, "greyed", new Vector2(0, 200)).interactable = false;
        AddButton(canvas, "covered", new Vector2(300, 200));
        // A card over the last button catches its presses.
        var card = new GameObject("card", canvas.gameObject);
        card.transform.localPosition = new Vector2(300, 200);
        card.AddComponent<Image>().size = new Vector2(140, 140);
        host.Step();
        host.Runtime.MakeCurrent();
        Assert.Equal(["open", "tappable"], Focus.Targets().Select(t => t.Object.name));
        Assert.NotNull(open);
    }

    [Fact]
    public void A_key_bound_to_a_hidden_button_presses_nothing_and_to_a_shown_one_clicks_it_on_the_way_up()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var (_, button) = Scenes.CanvasWithButton("jump", Vector2.Zero);
        button.gameObject.AddComponent<KeyBinding>().key = Key.Left;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.Step();

        host.KeyDown(Key.Left);
        host.Step();
        Assert.Equal(0, clicks);
        Assert.Same(button.gameObject, EventSystem.current.currentSelectedGameObject);
        host.KeyUp(Key.Left);
        host.Step();
        Assert.Equal(1, clicks);
        // A bound key is no arrow for the ring.
        Assert.False(Focus.visible);

        button.gameObject.SetActive(false);
        host.PressKey(Key.Left);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_ring_is_drawn_last_over_everything_around_its_target_and_breathes()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        Scenes.CanvasWithButton("only", Vector2.Zero);
        host.Step();
        host.PressKey(Key.Tab);
        var ring = host.Drawn.SkipWhile(d => d.Space != DrawSpace.Focus).ToList();
        Assert.NotEmpty(ring);
        Assert.All(ring, d => Assert.Equal(DrawSpace.Focus, d.Space));
        var target = host.Runtime.MakeCurrentAnd(() => Hosting.ObjectBounds.OnScreen(host.Find("only"))!.Value);
        var outer = Union(ring);
        Assert.True(outer.x < target.x && outer.xMax > target.xMax && outer.y < target.y && outer.yMax > target.yMax, "the ring goes round its target");
        host.StepSeconds(0.3f);
        Assert.NotEqual(outer, Union(host.Drawn.Where(d => d.Space == DrawSpace.Focus).ToList()));
    }

    static Rect Union(List<DrawCommand> commands)
    {
        var x = commands.Min(c => c.Bounds.x);
        var y = commands.Min(c => c.Bounds.y);
        return new Rect(x, y, commands.Max(c => c.Bounds.xMax) - x, commands.Max(c => c.Bounds.yMax) - y);
    }
}

static class RuntimeReading
{
    public static T MakeCurrentAnd<T>(this GameRuntime runtime, Func<T> read)
    {
        runtime.MakeCurrent();
        return read();
    }
}
