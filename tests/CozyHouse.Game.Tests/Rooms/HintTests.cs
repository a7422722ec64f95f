using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Game.Feedback;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// The hints of a resting room: after 8 s without a tap one item wiggles, a different one each
/// time, never under an open bar or popup, and a wiggle moves nothing a press is tested against.
/// The open bar's item glows.
/// </summary>
public sealed class HintTests
{
    const float IdleSeconds = 8f;

    static ExpectedRoom Room(string scene) => RoomFixture.Rooms.Single(r => r.Scene == scene);

    /// <summary>Room objects turned in their drawn pose by something other than their own idle life (a plant's sway, a clock's tick).</summary>
    static List<GameObject> Wiggling(HeadlessHost host) =>
        host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.activeInHierarchy && o.GetComponent<IdleLife>() == null && MathF.Abs(o.transform.drawRotation) > 0.01f).ToList();

    static GameObject WaitForWiggle(HeadlessHost host, float seconds)
    {
        GameObject? found = null;
        Assert.True(host.StepUntil(() => (found = Wiggling(host).SingleOrDefault()) != null, (int)(seconds * 60)), "no item wiggled");
        return found!;
    }

    [Theory]
    [InlineData("Kitchen")]
    [InlineData("Lawn")]
    [InlineData("Bedroom 2")]
    public void After_8_s_without_a_tap_one_item_wiggles_and_the_next_time_another_one(string scene)
    {
        using var host = RoomFixture.Open(scene);
        host.StepSeconds(IdleSeconds - 0.2f);
        Assert.Empty(Wiggling(host));
        var first = WaitForWiggle(host, 0.5f);
        Assert.NotNull(first.GetComponent<Collider2D>());

        host.StepSeconds(2f);
        Assert.Empty(Wiggling(host));
        var second = WaitForWiggle(host, IdleSeconds);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void A_tap_starts_the_wait_again()
    {
        using var host = RoomFixture.Open("Kitchen");
        host.StepSeconds(IdleSeconds - 2f);
        // Two presses: a style popup opened and closed again.
        RoomFixture.Click(host, "button1");
        RoomFixture.Click(host, "exitPopUps");
        host.StepSeconds(IdleSeconds - 0.5f);
        Assert.Empty(Wiggling(host));
        WaitForWiggle(host, 1f);
    }

    [Fact]
    public void A_wiggle_moves_no_transform_or_tap_area_and_a_press_on_the_item_still_reaches_it()
    {
        using var host = RoomFixture.Open("Kitchen");
        var before = host.Runtime.ActiveScene!.AllObjects().Where(o => o.GetComponent<Collider2D>() != null)
            .ToDictionary(o => o, o => (o.transform.position, o.transform.localScale, o.transform.rotation, ObjectBounds.ColliderOnScreen(o)));
        var item = WaitForWiggle(host, IdleSeconds + 1);
        host.StepSeconds(0.2f);
        Assert.Contains(item, Wiggling(host));
        foreach (var (obj, pose) in before)
            Assert.Equal(pose, (obj.transform.position, obj.transform.localScale, obj.transform.rotation, ObjectBounds.ColliderOnScreen(obj)));
        var hit = host.Runtime.ColliderAt(host.TapPointOf(item));
        Assert.Same(item, hit?.gameObject);
    }

    [Fact]
    public void No_wiggle_while_a_bar_or_a_popup_is_shown()
    {
        var room = Room("Kitchen");
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, room);
        RoomFixture.OpenBar(host, room, controller, room.Bars[0]);
        for (var i = 0; i < 25 * 60; i++)
        {
            host.Step();
            Assert.Empty(Wiggling(host));
        }
        RoomFixture.Click(host, "exitBar");
        RoomFixture.Click(host, "button2");
        for (var i = 0; i < 25 * 60; i++)
        {
            host.Step();
            Assert.Empty(Wiggling(host));
        }
        RoomFixture.Click(host, "exitPopUps");
        WaitForWiggle(host, IdleSeconds + 1);
    }

    [Fact]
    public void The_item_the_open_bar_edits_glows_until_the_bar_goes()
    {
        var room = Room("Kitchen");
        using var host = RoomFixture.Open("Kitchen");
        var controller = RoomFixture.Controller(host, room);
        var glows = host.Runtime.ActiveScene!.AllObjects().Where(o => o.name.EndsWith(" glow")).ToList();
        Assert.NotEmpty(glows);
        Assert.All(glows, g => Assert.False(g.activeInHierarchy));

        var bar = room.Bars.First(b => b.Contains("fridge", StringComparison.OrdinalIgnoreCase));
        RoomFixture.OpenBar(host, room, controller, bar);
        var shown = Assert.Single(glows, g => g.activeInHierarchy);
        Assert.Equal("fridge glow", shown.name);
        Assert.Null(shown.GetComponent<Collider2D>());

        RoomFixture.Click(host, "exitBar");
        host.StepSeconds(0.6f);
        Assert.All(glows, g => Assert.False(g.activeInHierarchy));
    }
}
