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
/// The Backyard's and the Terrace's departures from the shared room design, played through the
/// pointer: a tap on the room object, the bar sliding in, a press on its variant button, and the
/// room started again from what the store saved.
/// </summary>
public class OutdoorRoomTests
{
    static readonly ExpectedRoom Backyard = RoomBook.Room("Backyard");
    static readonly ExpectedRoom Terrace = RoomBook.Room("Terrace");

    /// <summary>The second Backyard flower bed: choice, its key row and the child that shows it (children 1 to 3).</summary>
    public static TheoryData<string, int, string[]> SecondFlowerBed() => new()
    {
        { "flowerbed21", 1, ["flowerbed21Backyard", "flowerbed22Backyard", "flowerbed23Backyard"] },
        { "flowerbed22", 2, ["flowerbed21Backyard", "flowerbed22Backyard", "flowerbed23Backyard"] },
        { "flowerbed23", 3, ["flowerbed21Backyard", "flowerbed22Backyard", "flowerbed23Backyard"] },
    };

    [Theory]
    [MemberData(nameof(SecondFlowerBed))]
    public void The_second_flower_bed_fades_its_own_sprite_and_child_0_shows_child_k_and_looks_the_same_after_a_restart(string choice,
        int shownChild, string[] row)
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open(Backyard.Scene, store))
        {
            var bed = Field(host, Backyard, "flowerbed2gameObject");
            Assert.Equal(1f, RoomFixture.OwnAlpha(bed));
            Assert.Equal(1f, RoomFixture.OwnAlpha(Child(bed, 0)));
            Assert.Equal([true, false, false, false], RoomFixture.ChildStates(bed));

            Choose(host, "flowerBed2", choice);

            AssertBedShows(bed, shownChild);
            Assert.Equal(row.Select((key, i) => (key, value: i + 1 == shownChild ? 1 : 0)).ToDictionary(x => x.key, x => x.value), store.SavedValues);
        }
        using (var host = RoomFixture.Open(Backyard.Scene, new MemoryProgressStore(store.SavedValues)))
            AssertBedShows(Field(host, Backyard, "flowerbed2gameObject"), shownChild);
    }

    static void AssertBedShows(GameObject bed, int shownChild)
    {
        Assert.Equal(0f, RoomFixture.OwnAlpha(bed));
        Assert.Equal(0f, RoomFixture.OwnAlpha(Child(bed, 0)));
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == 0 || i == shownChild), RoomFixture.ChildStates(bed));
    }

    [Fact]
    public void The_first_flower_bed_s_choice_flowerbed2_changes_the_first_bed_and_leaves_the_second_alone()
    {
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(Backyard.Scene, store);
        Choose(host, "flowerBed1", "flowerbed2");

        Assert.Equal([false, true, false], RoomFixture.ChildStates(Field(host, Backyard, "flowerbed1gameObject")));
        var second = Field(host, Backyard, "flowerbed2gameObject");
        Assert.Equal([true, false, false, false], RoomFixture.ChildStates(second));
        Assert.Equal(1f, RoomFixture.OwnAlpha(Child(second, 0)));
        Assert.Equal(new Dictionary<string, int> { ["flowerbed1Backyard"] = 0, ["flowerbed2Backyard"] = 1, ["flowerbed3Backyard"] = 0 }, store.SavedValues);
    }

    public static TheoryData<string, string> BackyardReveals() => new()
    {
        { "grass", "grassBackyard" },
        { "fence1", "fence1Backyard" },
        { "fence2", "fence2Backyard" },
    };

    [Theory]
    [MemberData(nameof(BackyardReveals))]
    public void A_Backyard_reveal_is_saved_and_shown_at_once_after_a_restart_with_the_object_tappable_again(string objectName, string key)
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open(Backyard.Scene, store))
        {
            var obj = host.Find(objectName);
            var since = host.Sounds.Count;
            host.Tap(objectName);
            Assert.Equal(1, Clicks(host, since));
            Assert.False(obj.GetComponent<Collider2D>()!.enabled);
            Assert.Equal(new Dictionary<string, int> { [key] = 1 }, store.SavedValues);
            host.Step(200);
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child(obj, 0)), 2);
        }
        using (var host = RoomFixture.Open(Backyard.Scene, new MemoryProgressStore(store.SavedValues)))
        {
            foreach (var (name, _) in Rows(BackyardReveals()))
            {
                var obj = host.Find(name);
                Assert.Equal(name == objectName ? 2f : 0f, RoomFixture.OwnAlpha(Child(obj, 0)));
                Assert.True(obj.GetComponent<Collider2D>()!.enabled);
                Assert.False(obj.GetComponent<ObjectTapBackyard>()!.grass || obj.GetComponent<ObjectTapBackyard>()!.fence1
                    || obj.GetComponent<ObjectTapBackyard>()!.fence2);
            }
            Assert.Equal(0, Clicks(host, 0));
        }
    }

    /// <summary>Terrace choices: the tapped object, the variant button, the item and whether the change cue plays.</summary>
    public static TheoryData<string, string, string, int, bool> TerraceChoices() => new()
    {
        { "Fence", "fence2", "fence1gameObject", 2, false },
        { "floor", "floor3", "floor1gameObject", 3, false },
        { "floor", "floor1", "floor1gameObject", 1, false },
        // A choice of another Terrace item, to show the cue is missing only where it should be.
        { "flowerBed2", "flowerbed21", "flowerbed2gameObject", 1, true },
    };

    [Theory]
    [MemberData(nameof(TerraceChoices))]
    public void The_Terrace_fence_and_floor_choices_cheer_without_the_change_cue_and_are_kept(string objectName, string choice, string itemField,
        int variant, bool changeCue)
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open(Terrace.Scene, store))
        {
            var since = Choose(host, objectName, choice);

            var played = host.Sounds.Skip(since).Select(s => s.Clip).ToList();
            var cheers = SoundManager.instance!.arrayOfCheerUps.Select(c => c.name).ToList();
            Assert.Equal(changeCue, played.Contains(AudioSounds.instance!.objectchange1!.name));
            Assert.Equal(changeCue ? 2 : 1, played.Count);
            Assert.Contains(played[^1], cheers);
            Assert.Equal(Enumerable.Range(1, 3).Select(k => k == variant), RoomFixture.ChildStates(Field(host, Terrace, itemField)));
        }
        using (var host = RoomFixture.Open(Terrace.Scene, new MemoryProgressStore(store.SavedValues)))
        {
            var item = Field(host, Terrace, itemField);
            Assert.Equal(Enumerable.Range(1, 3).Select(k => k == variant), RoomFixture.ChildStates(item));
            Assert.Equal(0f, RoomFixture.OwnAlpha(item));
        }
    }

    [Fact]
    public void The_Terrace_grass_reveal_is_gone_after_a_restart_while_the_chess_pieces_stay()
    {
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open(Terrace.Scene, store))
        {
            var since = host.Sounds.Count;
            host.Tap("grass");
            host.Tap("chess");
            Assert.Equal(2, Clicks(host, since));
            host.Step(200);
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child(host.Find("grass"), 0)), 2);
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child(host.Find("chess"), 0)), 2);
            // Only the chess board is remembered.
            Assert.Equal(new Dictionary<string, int> { ["chessTerrace"] = 1 }, store.SavedValues);
        }
        using (var host = RoomFixture.Open(Terrace.Scene, new MemoryProgressStore(store.SavedValues)))
        {
            var grass = host.Find("grass");
            Assert.Equal(0f, RoomFixture.OwnAlpha(Child(grass, 0)));
            Assert.True(grass.GetComponent<Collider2D>()!.enabled);
            Assert.Equal(2f, RoomFixture.OwnAlpha(Child(host.Find("chess"), 0)));

            // The grass answers a tap again on this visit and reveals once more.
            host.Tap("grass");
            Assert.True(grass.GetComponent<ObjectTapTerrace>()!.grass);
            Assert.False(store.HasKey("grassTerrace"));
        }
    }

    /// <summary>Taps the room object, waits for its bar, presses the variant button; returns the sound count before the press.</summary>
    static int Choose(HeadlessHost host, string objectName, string choice)
    {
        host.Tap(objectName);
        host.StepSeconds(1.05f);
        var since = host.Sounds.Count;
        host.Tap(host.FindAny(choice) ?? throw new InvalidOperationException($"No button \"{choice}\"."));
        return since;
    }

    static GameObject Field(HeadlessHost host, ExpectedRoom room, string field) => RoomFixture.Field(RoomFixture.Controller(host, room), field);

    static GameObject Child(GameObject obj, int index) => obj.transform.GetChild(index).gameObject;

    static int Clicks(HeadlessHost host, int since) => host.Sounds.Skip(since).Count(s => s.Clip == AudioSounds.instance!.button1!.name);

    static IEnumerable<(string, string)> Rows(TheoryData<string, string> data) => data.Select(r => ((string)r[0], (string)r[1]));
}
