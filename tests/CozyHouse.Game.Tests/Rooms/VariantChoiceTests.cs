using CozyHouse.Engine.Storage;
using CozyHouse.Game.Shell;

namespace CozyHouse.Game.Tests.Rooms;

public class VariantChoiceTests
{
    public static TheoryData<ChoiceCase> AllChoices()
    {
        var data = new TheoryData<ChoiceCase>();
        foreach (var c in RoomFixture.Choices()) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllChoices))]
    public void Every_variant_button_writes_exactly_its_row_shows_exactly_its_child_plays_cue_and_cheer_and_saves(ChoiceCase choice)
    {
        RoomFixture.ResetStatics();
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(choice.Scene, store);
        var room = RoomFixture.Rooms.Single(r => r.Scene == choice.Scene);
        var item = RoomFixture.Field(RoomFixture.Controller(host, room), choice.ItemField);
        var saves = store.SaveCount;
        var soundsBefore = host.Sounds.Count;

        RoomFixture.Click(host, choice.Handler);

        var expectedRow = choice.Row.Select((key, i) => (key, value: i == choice.Variant - 1 ? 1 : 0)).ToDictionary(x => x.key, x => x.value);
        Assert.Equal(expectedRow, store.SavedValues);
        Assert.Equal(saves + 1, store.SaveCount);
        Assert.Equal(Enumerable.Range(1, choice.Row.Length).Select(k => k == choice.Variant), RoomFixture.VariantStates(item));
        Assert.Equal(0f, RoomFixture.OwnAlpha(item));

        var played = host.Sounds.Skip(soundsBefore).Select(s => s.Clip).ToList();
        Assert.Equal(2, played.Count);
        Assert.Equal(AudioSounds.instance!.objectchange1!.name, played[0]);
        Assert.Contains(played[1], SoundManager.instance!.arrayOfCheerUps.Select(c => c.name));

        // The same choice again performs every step again and leaves the row as it was.
        RoomFixture.Click(host, choice.Handler);
        Assert.Equal(expectedRow, store.SavedValues);
        Assert.Equal(saves + 2, store.SaveCount);
        Assert.Equal(soundsBefore + 4, host.Sounds.Count);
    }

    public static TheoryData<string, string> RestoreCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var room in RoomFixture.Rooms)
            foreach (var kind in new[] { "last variant", "first and last both 1", "a stored 2" })
                data.Add(room.Scene, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(RestoreCases))]
    public void The_room_start_restores_exactly_the_keys_that_hold_1_and_the_highest_wins(string scene, string kind)
    {
        RoomFixture.ResetStatics();
        var room = RoomFixture.Rooms.Single(r => r.Scene == scene);
        var items = RoomFixture.Items(room.Controller).ToList();
        var store = new MemoryProgressStore();
        foreach (var item in items)
        {
            if (kind == "a stored 2") store.SetInt(item.keys[0], 2);
            else store.SetInt(item.keys[^1], 1);
            if (kind == "first and last both 1") store.SetInt(item.keys[0], 1);
        }
        store.Save();
        var saves = store.SaveCount;

        using var host = RoomFixture.Open(scene, store);
        var controller = RoomFixture.Controller(host, room);
        foreach (var item in items)
        {
            var obj = RoomFixture.Field(controller, item.item);
            var n = item.keys.Count;
            if (kind == "a stored 2")
            {
                Assert.All(RoomFixture.VariantStates(obj), Assert.False);
                Assert.Equal(1f, RoomFixture.OwnAlpha(obj));
            }
            else
            {
                Assert.Equal(Enumerable.Range(1, n).Select(k => k == n), RoomFixture.VariantStates(obj));
                Assert.Equal(0f, RoomFixture.OwnAlpha(obj));
            }
        }
        Assert.Equal(saves, store.SaveCount);
        Assert.DoesNotContain(host.Sounds, s => !s.Loop);
    }

    [Fact]
    public void A_choice_survives_the_room_being_left_and_entered_again_and_a_later_choice_leaves_one_key_of_the_row_at_1()
    {
        RoomFixture.ResetStatics();
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Kitchen", store))
        {
            RoomFixture.Click(host, "sink2");
            RoomFixture.Click(host, "sink1");
        }
        Assert.Equal(1, store.GetInt("sink1Kitchen"));
        Assert.Equal(0, store.GetInt("sink2Kitchen"));
        using (var host = RoomFixture.Open("Kitchen", store))
        {
            var sink = RoomFixture.Field(RoomFixture.Controller(host, RoomFixture.Rooms[0]), "sinkgameObject");
            Assert.Equal([true, false], RoomFixture.VariantStates(sink));
        }
    }
}
