using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Rooms;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// The remembered reveals of the Toy Room and the Washroom, tapped as a child taps them: a
/// hidden look fades in over the object by frames, its key is saved at once, and the next start
/// of the room (on only what was saved) shows it from the first frame.
/// </summary>
public class RevealTests
{
    const float Step = 0.01f;
    /// <summary>The revealed look is fully drawn after 100 frames and its fade ends after 200.</summary>
    const int Opaque = 100, Done = 200;

    static int Clicks(HeadlessHost host, int since) =>
        host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.button1!.name);

    static GameObject Revealed(HeadlessHost host, string name) => host.FindAny(name)!.transform.GetChild(0).gameObject;

    static float Alpha(HeadlessHost host, string name) => RoomFixture.OwnAlpha(Revealed(host, name));

    static bool Tappable(HeadlessHost host, string name) => host.FindAny(name)!.GetComponent<Collider2D>()!.enabled;

    /// <summary>A new run of the game on what the last one saved.</summary>
    static HeadlessHost Restart(string scene, MemoryProgressStore store) =>
        RoomFixture.Open(scene, new MemoryProgressStore(store.SavedValues));

    static IEnumerable<float> BarXs<TRoom>(HeadlessHost host) where TRoom : RoomController<TRoom> =>
        host.Runtime.ActiveScene!.AllObjects().Select(o => o.GetComponent<TRoom>()).First(c => c != null)!.Bars.Select(b => b.transform.localPosition.X);

    [Fact]
    public void The_toy_rack_fills_with_toys_by_frames_is_saved_at_once_and_is_full_from_the_first_frame_of_the_next_run()
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("ToyRoom", store))
        {
            var tap = host.Find("rack").GetComponent<ObjectTapToyroom>()!;
            Assert.Equal(0f, Alpha(host, "rack"));
            var since = host.Sounds.Count;
            var saves = store.SaveCount;

            host.Tap("rack");
            Assert.Equal(1, Clicks(host, since));
            Assert.False(Tappable(host, "rack"));
            Assert.True(tap.grass);
            Assert.Equal(1, store.SavedValues["toyrackToyroom"]);
            Assert.Equal(saves + 1, store.SaveCount);
            // The release frame ran one fade step after the tap.
            Assert.Equal(Step, Alpha(host, "rack"), 4);

            host.Step(Opaque - 1);
            Assert.Equal(1f, Alpha(host, "rack"), 3);
            host.Step(Done - Opaque - 1);
            Assert.True(tap.grass);
            host.Step();
            Assert.False(tap.grass);
            Assert.Equal(2f, Alpha(host, "rack"), 3);
            host.Step(5);
            Assert.Equal(2f, Alpha(host, "rack"), 3);
            // A reveal opens no bar.
            Assert.All(BarXs<BarsToyroom>(host), x => Assert.Equal(DecorBar.HiddenX, x));
        }

        using (var host = Restart("ToyRoom", store))
        {
            Assert.Equal(2f, Alpha(host, "rack"));
            Assert.False(host.Find("rack").GetComponent<ObjectTapToyroom>()!.grass);
            Assert.True(Tappable(host, "rack"));

            // Tapped again it clicks and writes the key again, and the full rack stays as it is.
            var since = host.Sounds.Count;
            var store2 = (MemoryProgressStore)host.Store;
            var saves = store2.SaveCount;
            host.Tap("rack");
            Assert.Equal(1, Clicks(host, since));
            Assert.Equal(saves + 1, store2.SaveCount);
            Assert.False(Tappable(host, "rack"));
            host.Step(3);
            // Its fade ended in its first frame, one step above fully shown.
            Assert.False(host.Find("rack").GetComponent<ObjectTapToyroom>()!.grass);
            Assert.Equal(2f + Step, Alpha(host, "rack"), 3);
        }
    }

    [Fact]
    public void The_toy_rack_is_not_full_again_when_its_key_holds_anything_but_1()
    {
        using var host = RoomFixture.Open("ToyRoom", new MemoryProgressStore([new("toyrackToyroom", 2), new("toyrackToyRoom", 1)]));
        Assert.Equal(0f, Alpha(host, "rack"));
        Assert.True(Tappable(host, "rack"));
    }

    static readonly string[] WashroomReveals = ["wall", "floor", "mirror"];
    static readonly Dictionary<string, string> WashroomKeys = new() { ["wall"] = "wallWashroom", ["floor"] = "floorWashroom", ["mirror"] = "mirrorWashroom" };

    static ref bool WashroomFlag(ObjectTapWashroom tap, string name)
    {
        if (name == "wall") return ref tap.grass;
        if (name == "floor") return ref tap.fence1;
        return ref tap.fence2;
    }

    [Fact]
    public void Wall_floor_and_mirror_tapped_in_a_row_fade_at_once_each_on_its_own_and_are_saved_one_by_one()
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Washroom", store))
        {
            var taps = WashroomReveals.ToDictionary(n => n, n => host.Find(n).GetComponent<ObjectTapWashroom>()!);
            var since = host.Sounds.Count;
            var saves = store.SaveCount;

            for (var i = 0; i < WashroomReveals.Length; i++)
            {
                var name = WashroomReveals[i];
                host.Tap(name);
                Assert.Equal(i + 1, Clicks(host, since));
                Assert.Equal(saves + i + 1, store.SaveCount);
                // Only the keys of the objects tapped so far are saved.
                Assert.Equal(WashroomReveals.Take(i + 1).Select(n => WashroomKeys[n]).ToHashSet(),
                    store.SavedValues.Where(kv => kv.Key.EndsWith("Washroom", StringComparison.Ordinal)).Select(kv => kv.Key).ToHashSet());
                Assert.All(store.SavedValues, kv => Assert.Equal(1, kv.Value));
                Assert.True(WashroomFlag(taps[name], name));
                Assert.False(Tappable(host, name));
            }
            // Each flag lives on its own object's handler.
            foreach (var name in WashroomReveals)
                foreach (var other in WashroomReveals.Where(o => o != name))
                    Assert.False(WashroomFlag(taps[name], other), $"\"{name}\" raised the flag of \"{other}\"");

            // A tap takes two frames, so each fade is two steps behind the one before.
            Assert.Equal(5 * Step, Alpha(host, "wall"), 4);
            Assert.Equal(3 * Step, Alpha(host, "floor"), 4);
            Assert.Equal(1 * Step, Alpha(host, "mirror"), 4);

            host.Step(Done - 5);
            Assert.False(taps["wall"].grass);
            Assert.True(taps["floor"].fence1);
            Assert.True(taps["mirror"].fence2);
            host.Step(2);
            Assert.False(taps["floor"].fence1);
            Assert.True(taps["mirror"].fence2);
            host.Step(2);
            Assert.False(taps["mirror"].fence2);
            Assert.All(WashroomReveals, n => Assert.Equal(2f, Alpha(host, n), 3));
            Assert.All(BarXs<BarsWashroom>(host), x => Assert.Equal(DecorBar.HiddenX, x));
        }

        using (var host = Restart("Washroom", store))
        {
            var since = host.Sounds.Count;
            foreach (var name in WashroomReveals)
            {
                Assert.Equal(2f, Alpha(host, name));
                Assert.True(Tappable(host, name));
                Assert.False(WashroomFlag(host.Find(name).GetComponent<ObjectTapWashroom>()!, name));
            }
            host.Step(3);
            Assert.Equal(0, Clicks(host, since));
            Assert.All(WashroomReveals, n => Assert.Equal(2f, Alpha(host, n)));
        }
    }

    public static TheoryData<string> OneReveal => new(WashroomReveals);

    [Theory]
    [MemberData(nameof(OneReveal))]
    public void A_run_that_revealed_only_one_washroom_look_restores_exactly_that_one(string tapped)
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Washroom", store))
        {
            host.Tap(tapped);
            // Left long before its fade ends: the key alone brings the look back.
            host.Step(20);
        }
        Assert.Equal([WashroomKeys[tapped]], store.SavedValues.Keys.Where(k => k.EndsWith("Washroom", StringComparison.Ordinal)));

        using var again = Restart("Washroom", store);
        foreach (var name in WashroomReveals)
            Assert.Equal(name == tapped ? 2f : 0f, Alpha(again, name));
    }
}
