using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>The room controller's style buttons, popups, mini-game launch and bar sweep.</summary>
public class RoomStateTests
{
    public static TheoryData<string, int> StyleCases() =>
        RoomFixture.Cases(RoomFixture.Rooms.SelectMany(r => Enumerable.Range(1, 4).Select(n => (r.Scene, n))));

    [Theory]
    [MemberData(nameof(StyleCases))]
    public void A_style_key_switches_its_button_on_the_next_frame_exact_spelling_only_and_never_back(string scene, int n)
    {
        var room = RoomBook.Room(scene);
        var key = room.StyleKeys[n - 1];
        // The same style with its room part's first letter in the other case ("Style1Kitchen" for "Style1kitchen").
        var part = key["Style1".Length..];
        var flipped = char.IsUpper(part[0]) ? char.ToLowerInvariant(part[0]) : char.ToUpperInvariant(part[0]);
        var wrongKey = key[.."Style1".Length] + flipped + part[1..];
        Assert.NotEqual(key, wrongKey);
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(scene, store);
        var button = RoomFixture.Field(RoomFixture.Controller(host, room), "button" + n);
        bool[] Looks() => [button.transform.GetChild(0).gameObject.activeSelf, button.transform.GetChild(1).gameObject.activeSelf];

        Assert.Equal([false, true], Looks());
        store.SetInt(wrongKey, 1);
        store.SetInt(key, 2);
        host.Step();
        Assert.Equal([false, true], Looks());

        store.SetInt(key, 1);
        host.Step();
        Assert.Equal([true, false], Looks());
        store.SetInt(key, 0);
        host.Step(3);
        Assert.Equal([true, false], Looks());
        // Saved as two keys: the one differing only in case is not merged into the real one.
        Assert.Equal((1, 0), (store.SavedValues[wrongKey], store.SavedValues[key]));
    }

    [Fact]
    public void A_launch_flag_is_raised_by_play22_kept_after_leaving_and_cleared_by_the_next_start_of_its_own_room()
    {
        var lines = new List<string>();
        using var sink = Log.AddFlowSink(lines.Add);
        var room = RoomBook.Room("Kitchen");
        using var host = RoomFixture.Open("Kitchen");
        var controller = (BarsKitchen)RoomFixture.Controller(host, room);

        RoomFixture.Click(host, "button2");
        Assert.True(controller.popup2.activeSelf);
        RoomFixture.Click(host, "play22");
        Assert.True(BarsKitchen.kitchenBool1);
        Assert.False(controller.popup2.activeSelf);
        Assert.False(BarsMainHall.mainhallBool1);

        if (!host.Runtime.Options.Scenes.Contains("Mini Game 2"))
            Assert.Contains(lines, l => l.Contains("\"Mini Game 2\""));
        host.Step(2);
        Assert.Equal("Kitchen", host.ActiveSceneName);

        Engine.Scenes.SceneManager.LoadScene("Main Hall");
        host.Step(2);
        Assert.True(BarsKitchen.kitchenBool1);
        Engine.Scenes.SceneManager.LoadScene("Kitchen");
        host.Step();
        Assert.False(BarsKitchen.kitchenBool1);
    }

    [Fact]
    public void A_style_button_opens_its_popup_over_the_room_and_its_close_button_hides_it_again()
    {
        var room = RoomBook.Room("Dining Hall");
        using var host = RoomFixture.Open("Dining Hall");
        var controller = RoomFixture.Controller(host, room);
        var popups = Enumerable.Range(1, 4).Select(n => RoomFixture.Field(controller, "popup" + n)).ToArray();
        Assert.All(popups, p => Assert.False(p.activeSelf));
        var sounds = host.Sounds.Count;

        RoomFixture.Click(host, "button3");
        Assert.Equal([false, false, true, false], popups.Select(p => p.activeSelf));
        Assert.Empty(RoomFixture.EffectsSince(host, sounds));
        // The open popup covers the room: the style row and the room's objects are out of reach.
        Assert.Throws<Xunit.Sdk.TrueException>(() => RoomFixture.Click(host, "button1"));
        var overTable = host.Runtime.UiRaycast(host.TapPointOf(RoomFixture.Tappable(host, "table")))?.gameObject;
        Assert.True(overTable != null && popups[2].transform.SelfAndDescendants().Contains(overTable), "the popup should cover the table");

        RoomFixture.Click(host, "exitPopUps");
        Assert.All(popups, p => Assert.False(p.activeSelf));
        RoomFixture.Click(host, "button1");
        Assert.Equal([true, false, false, false], popups.Select(p => p.activeSelf));
    }

    [Fact]
    public void While_a_style_popup_shows_its_mini_game_is_painted_ahead()
    {
        using var host = RoomFixture.Open("Dining Hall");
        host.Runtime.TakeScenesToPrepare();
        for (var n = 1; n <= 4; n++)
        {
            RoomFixture.Click(host, "button" + n);
            Assert.Equal(["Mini Game " + n], host.Runtime.TakeScenesToPrepare());
            RoomFixture.Click(host, "exitPopUps");
            Assert.Empty(host.Runtime.TakeScenesToPrepare());
        }
    }

    [Fact]
    public void The_exitBar_handler_slides_the_shown_bar_out_in_half_a_second()
    {
        var room = RoomBook.Room("Main Hall");
        using var host = RoomFixture.Open("Main Hall");
        var controller = RoomFixture.Controller(host, room);
        RoomFixture.OpenBar(host, room, controller, "Door");
        var door = RoomFixture.Field(controller, "Door");

        RoomFixture.Click(host, "exitBar");
        host.StepSeconds(0.25f);
        Assert.InRange(RoomFixture.X(door), DecorBar.ShownX + 1, DecorBar.HiddenX - 1);
        host.StepSeconds(0.3f);
        Assert.All(room.Bars, b => Assert.Equal(DecorBar.HiddenX, RoomFixture.X(RoomFixture.Field(controller, b))));
    }
}
