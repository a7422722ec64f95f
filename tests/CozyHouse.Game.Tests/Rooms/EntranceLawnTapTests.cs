using CozyHouse.Game.Tests.Catalogue;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// The outdoor rooms' direct toggles, tapped through the pointer: the Entrance gate that both
/// cross-fades and opens its bar, the Entrance's remembered cross-fades, and the Lawn's reveals,
/// which nothing remembers.
/// </summary>
public class EntranceLawnTapTests
{
    const float Hidden = 588f, Shown = 407f;

    static List<PlayedSound> Clicks(HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Where(s => s.Clip == AudioSounds.instance!.button1!.name).ToList();

    static float X(GameObject bar) => bar.transform.localPosition.X;

    static GameObject Child0(GameObject obj) => obj.transform.GetChild(0).gameObject;

    static BarsEntrance Entrance(HeadlessHost host) =>
        (BarsEntrance)RoomFixture.Controller(host, RoomBook.Room("Entrance"));

    static void AssertAuthored(GameObject obj)
    {
        Assert.Equal(1f, RoomFixture.OwnAlpha(obj));
        Assert.Equal(0f, RoomFixture.OwnAlpha(Child0(obj)));
        Assert.True(obj.GetComponent<Collider2D>()!.enabled);
    }

    [Fact]
    public void The_gate_clicks_twice_in_one_frame_cross_fades_opens_the_Gate_bar_and_is_authored_again_after_a_restart()
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Entrance", store))
        {
            var gate = host.Find("gate");
            var room = Entrance(host);
            AssertAuthored(gate);
            var since = host.Sounds.Count;
            var saves = store.SaveCount;

            host.Tap(gate);
            var clicks = Clicks(host, since);
            Assert.Equal(2, clicks.Count);
            Assert.Equal(clicks[0].Frame, clicks[1].Frame);
            Assert.False(gate.GetComponent<Collider2D>()!.enabled);
            Assert.True(gate.GetComponent<ObjectTapEntrance>()!.gate);
            // The gate's cross-fade has no key: nothing is written or saved.
            Assert.Equal(saves, store.SaveCount);
            Assert.Empty(store.SavedValues);

            host.StepSeconds(0.45f);
            Assert.Equal(Hidden, X(room.Gate), 0);
            host.StepSeconds(0.6f);
            Assert.Equal(Shown, X(room.Gate));
            Assert.All(room.Bars.Where(b => b != room.Gate), b => Assert.Equal(Hidden, X(b)));

            host.StepUntil(() => !gate.GetComponent<ObjectTapEntrance>()!.gate, 400);
            Assert.Equal(-1f, RoomFixture.OwnAlpha(gate), 3);
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child0(gate)), 3);

            // Its collider is off: a second tap there reaches no gate row.
            var after = host.Sounds.Count;
            host.TapAt(host.TapPointOf(gate));
            Assert.Empty(Clicks(host, after));
        }
        // The next launch reads only what was saved.
        using (var host = RoomFixture.Open("Entrance", new MemoryProgressStore(store.SavedValues)))
        {
            var gate = host.Find("gate");
            AssertAuthored(gate);
            var since = host.Sounds.Count;
            host.Tap(gate);
            Assert.Equal(2, Clicks(host, since).Count);
            host.StepSeconds(1.1f);
            Assert.Equal(Shown, X(Entrance(host).Gate));
        }
    }

    public static TheoryData<string, string> KeyedCrossFades() => new()
    {
        { "road", "roadEntrance" },
        { "house", "buildingEntrance" },
        { "porch1", "fence1Entrance" },
        { "porch2", "fence2Entrance" },
    };

    [Theory]
    [MemberData(nameof(KeyedCrossFades))]
    public void A_keyed_cross_fade_is_saved_at_once_and_shows_its_second_look_from_the_first_frame_after_a_restart(string objectName, string key)
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Entrance", store))
        {
            var obj = host.Find(objectName);
            host.Tap(obj);
            Assert.Equal(1, store.SavedValues.GetValueOrDefault(key));
            Assert.Single(store.SavedValues);
            host.Step(40);
            Assert.InRange(RoomFixture.OwnAlpha(obj), 0.5f, 0.7f);
        }
        // The next launch reads only what was saved.
        using (var host = RoomFixture.Open("Entrance", new MemoryProgressStore(store.SavedValues)))
        {
            var since = host.Sounds.Count;
            var obj = host.Find(objectName);
            Assert.Equal(-2f, RoomFixture.OwnAlpha(obj));
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child0(obj)));
            Assert.True(obj.GetComponent<Collider2D>()!.enabled);
            Assert.Empty(Clicks(host, since));
            // The other cross-fades are untouched by this key.
            foreach (var other in KeyedCrossFades().Select(row => (string)row[0]).Where(n => n != objectName))
                AssertAuthored(host.Find(other));
        }
    }

    [Fact]
    public void Every_Lawn_reveal_fades_in_side2_silently_and_a_restart_shows_none_of_them()
    {
        var store = new MemoryProgressStore();
        string[] reveals = ["grass", "side1", "side2", "side3", "side4", "fountainBot"];
        using (var host = RoomFixture.Open("Lawn", store))
        {
            foreach (var name in reveals)
            {
                var obj = host.Find(name);
                Assert.Equal(0f, RoomFixture.OwnAlpha(Child0(obj)));
                var since = host.Sounds.Count;
                host.Tap(obj);
                Assert.Equal(name == "side2" ? 0 : 1, Clicks(host, since).Count);
                Assert.False(obj.GetComponent<Collider2D>()!.enabled);
            }
            host.Step(200);
            foreach (var name in reveals)
            {
                var obj = host.Find(name);
                Assert.Equal(2f, RoomFixture.OwnAlpha(Child0(obj)), 2);
                Assert.Equal(1f, RoomFixture.OwnAlpha(obj));
            }
            // No bar moved and nothing was stored.
            var room = (BarsLawn)RoomFixture.Controller(host, RoomBook.Room("Lawn"));
            Assert.All(room.Bars, b => Assert.Equal(Hidden, X(b)));
            Assert.Empty(store.SavedValues);
            Assert.Equal(0, store.SaveCount);
        }
        // The next launch reads only what was saved.
        using (var host = RoomFixture.Open("Lawn", new MemoryProgressStore(store.SavedValues)))
        {
            foreach (var name in reveals)
            {
                var obj = host.Find(name);
                Assert.Equal(0f, RoomFixture.OwnAlpha(Child0(obj)));
                Assert.True(obj.GetComponent<Collider2D>()!.enabled);
            }
            var since = host.Sounds.Count;
            host.Tap("side2");
            Assert.Empty(Clicks(host, since));
            host.Step(10);
            Assert.InRange(RoomFixture.OwnAlpha(Child0(host.Find("side2"))), 0.05f, 0.2f);
        }
    }

    public static TheoryData<string> Rooms() => new() { "Entrance", "Lawn" };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_object_of_the_tap_table_can_be_reached_by_a_finger_clear_of_the_bar_strip(string scene)
    {
        using var host = RoomFixture.Open(scene);
        var names = scene == "Entrance"
            ? new ObjectTapEntrance().TapTable.Entries.Select(e => e.ObjectName)
            : new ObjectTapLawn().TapTable.Entries.Select(e => e.ObjectName);
        var camera = Engine.Graphics.Camera.main!;
        foreach (var name in names.Distinct())
        {
            var obj = host.Find(name);
            var p = host.TapPointOf(obj);
            Assert.True(host.Runtime.ColliderAt(p)?.gameObject == obj && host.Runtime.UiRaycast(p) == null, $"\"{name}\" cannot be tapped anywhere");
            // The right 2.4 units are where a shown bar slides in.
            Assert.True(camera.ScreenToWorldPoint(p).X < 7.5f - 2.4f, $"\"{name}\" is only reachable under the bar");
        }
    }
}
