using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Taps;

namespace CozyHouse.Game.Tests.Rooms;

public class TapTests
{
    static float X(Engine.Core.GameObject bar) => bar.transform.localPosition.X;

    static int Clicks(Engine.Hosting.HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.button1!.name);

    public static TheoryData<string, string, string> KitchenTable() => new()
    {
        { "mat", "Carpet", "Kitchen" }, { "oven", "Micro", "Kitchen" }, { "shelfRight", "Shelf1", "Kitchen" },
        { "shelfLeft1", "Shelf2", "Kitchen" }, { "shelfLeft2", "Shelf3", "Kitchen" }, { "shelfTopLeft", "TopShelf1", "Kitchen" },
        { "shelfTopRight", "TopShelf2", "Kitchen" }, { "fridge", "Fridge", "Kitchen" }, { "cookingrange", "CookingRange", "Kitchen" },
        { "clock", "Clock", "Main Hall" }, { "flower", "Flower", "Main Hall" }, { "sofaback", "SofaBack", "Main Hall" },
        { "painting", "Painting", "Dining Hall" }, { "light2", "Light2", "Dining Hall" },
    };

    [Theory]
    [MemberData(nameof(KitchenTable))]
    public void A_tap_clicks_slides_every_bar_out_then_the_object_s_bar_in_shown_one_second_after_the_tap(string objectName, string bar, string scene)
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open(scene);
        var room = RoomFixture.Rooms.Single(r => r.Scene == scene);
        var controller = RoomFixture.Controller(host, room);
        var target = RoomFixture.Field(controller, bar);
        var since = host.Sounds.Count;

        host.Tap(objectName);
        Assert.Equal(1, Clicks(host, since));
        host.StepSeconds(0.45f);
        Assert.Equal(588, X(target), 0);
        host.StepSeconds(0.52f);
        Assert.Equal(407, X(target));
        var shown = ((System.Collections.Generic.IEnumerable<Engine.Core.GameObject>)controller.GetType().GetProperty("Bars")!.GetValue(controller)!)
            .Where(b => X(b) < 588).ToList();
        Assert.Equal([target], shown);

        // Tapped again: the shown bar slides out and back in.
        host.Tap(objectName);
        host.StepSeconds(0.45f);
        Assert.InRange(X(target), 585, 588);
        host.StepSeconds(0.52f);
        Assert.Equal(407, X(target));
    }

    [Fact]
    public void A_press_while_a_button_is_selected_or_released_over_UI_only_clears_the_selection_and_the_next_tap_acts()
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open("Kitchen");
        var controller = (BarsKitchen)RoomFixture.Controller(host, RoomFixture.Rooms[0]);
        var since = host.Sounds.Count;

        host.PointerDown(host.TapPointOf("fridge"));
        host.Step();
        EventSystem.current.SetSelectedGameObject(host.FindAny("fridge2"));
        host.PointerUp();
        host.Step();
        Assert.Null(EventSystem.current.currentSelectedGameObject);
        Assert.Equal(0, Clicks(host, since));
        host.StepSeconds(1.1f);
        Assert.Equal(588, X(controller.Fridge));

        // Released over the style buttons' row: the UI is under the pointer.
        host.PointerDown(host.TapPointOf("fridge"));
        host.Step();
        host.PointerMove(host.TapPointOf("button1"));
        host.PointerUp();
        host.Step();
        Assert.Equal(0, Clicks(host, since));

        host.Tap("fridge");
        host.StepSeconds(1.1f);
        Assert.Equal(1, Clicks(host, since));
        Assert.Equal(407, X(controller.Fridge));
    }

    [Fact]
    public void A_name_in_no_entry_gets_no_reaction_and_a_second_tap_during_a_switch_starts_another_switch_at_once()
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open("Kitchen");
        var controller = (BarsKitchen)RoomFixture.Controller(host, RoomFixture.Rooms[0]);
        var since = host.Sounds.Count;

        var fridge = host.Find("fridge");
        fridge.name = "Fridge";
        host.Tap(fridge);
        host.StepSeconds(1.1f);
        Assert.Equal(0, Clicks(host, since));
        Assert.All(controller.Bars, b => Assert.Equal(588, X(b)));
        fridge.name = "fridge";

        host.Tap("fridge");
        host.StepSeconds(0.2f);
        host.Tap("sink");
        Assert.Equal(2, Clicks(host, since));
        host.StepSeconds(1.5f);
        // Neither switch is cancelled: the fridge bar's slide-in starts after the second sweep began, so both end shown.
        Assert.Equal(407, X(controller.Sink));
        Assert.Equal(407, X(controller.Fridge));
    }

    [Fact]
    public void The_dining_floor_cross_fades_by_frames_is_recorded_and_is_rebuilt_at_the_next_start()
    {
        RoomFixture.ResetStatics();
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Dining Hall", store))
        {
            var floor = host.Find("floor");
            var child = floor.transform.GetChild(0).gameObject;
            var tap = floor.GetComponent<ObjectsTapDiningHall>()!;
            var since = host.Sounds.Count;
            var saves = store.SaveCount;

            var point = host.TapPointOf(floor);
            host.TapAt(point);
            Assert.Equal(1, Clicks(host, since));
            Assert.False(floor.GetComponent<Collider2D>()!.enabled);
            Assert.True(tap.floor);
            Assert.Equal(1, store.GetInt("floorDining"));
            Assert.Equal(saves + 1, store.SaveCount);

            // The tap frame counted one fade step (its release frame's update ran after the tap).
            var framesSoFar = 1;
            host.Step(100 - framesSoFar);
            Assert.False(host.WasDrawn(floor));
            host.Step(99);
            Assert.True(tap.floor);
            host.Step();
            Assert.False(tap.floor);
            Assert.Equal(-1f, RoomFixture.OwnAlpha(floor), 3);
            Assert.Equal(2f, RoomFixture.OwnAlpha(child), 3);
            host.Step(10);
            Assert.Equal(-1f, RoomFixture.OwnAlpha(floor), 3);

            host.TapAt(point);
            Assert.Equal(1, Clicks(host, since));
        }
        using (var host = RoomFixture.Open("Dining Hall", store))
        {
            var floor = host.Find("floor");
            Assert.Equal(-2f, RoomFixture.OwnAlpha(floor));
            Assert.Equal(2f, RoomFixture.OwnAlpha(floor.transform.GetChild(0).gameObject));
            Assert.True(floor.GetComponent<Collider2D>()!.enabled);
            var statue = host.Find("statue");
            Assert.Equal(1f, RoomFixture.OwnAlpha(statue));
            Assert.Equal(0f, RoomFixture.OwnAlpha(statue.transform.GetChild(0).gameObject));
        }
    }

    [Fact]
    public void A_toggle_key_set_by_hand_restores_the_statue_as_if_it_had_been_tapped()
    {
        RoomFixture.ResetStatics();
        var store = new MemoryProgressStore();
        store.SetInt("statueDining", 1);
        store.SetInt("floorDining", 2);
        using var host = RoomFixture.Open("Dining Hall", store);
        Assert.Equal(-2f, RoomFixture.OwnAlpha(host.Find("statue")));
        Assert.Equal(1f, RoomFixture.OwnAlpha(host.Find("floor")));
    }
}

public class TapReachTests
{
    public static TheoryData<string> Scenes() => new() { "Kitchen", "Main Hall", "Dining Hall" };

    static IEnumerable<string> EntryNames(string scene) => scene switch
    {
        "Kitchen" => new ObjectTapKitchen().TapTable.Entries.Select(e => e.ObjectName),
        "Main Hall" => new ObjectTapMainHall().TapTable.Entries.Select(e => e.ObjectName),
        _ => new ObjectsTapDiningHall().TapTable.Entries.Select(e => e.ObjectName),
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_object_of_the_tap_table_can_be_reached_by_a_finger_and_has_its_handler(string scene)
    {
        RoomFixture.ResetStatics();
        using var host = RoomFixture.Open(scene);
        var tappable = host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.GetComponents<Engine.Core.Behaviour>().Any(b => b.GetType().Namespace == typeof(ObjectTapKitchen).Namespace))
            .ToList();
        Assert.Equal(EntryNames(scene).ToHashSet(), tappable.Select(o => o.name).ToHashSet());
        foreach (var obj in tappable)
        {
            var p = host.TapPointOf(obj);
            Assert.True(host.Runtime.ColliderAt(p)?.gameObject == obj && host.Runtime.UiRaycast(p) == null, $"\"{obj.name}\" cannot be tapped anywhere");
        }
    }
}
