using CozyHouse.Engine.Storage;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>What the room start makes of stored keys the buttons would never write, and a row rewritten by a later choice.</summary>
public class VariantChoiceTests
{
    public static TheoryData<string, string> RestoreCases()
    {
        var data = new TheoryData<string, string>();
        foreach (var room in RoomFixture.Rooms)
            foreach (var kind in new[] { "first and last both 1", "a stored 2" })
                data.Add(room.Scene, kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(RestoreCases))]
    public void The_room_start_shows_only_keys_that_hold_exactly_1_and_the_highest_of_two_wins(string scene, string kind)
    {
        var room = RoomBook.Room(scene);
        var store = new MemoryProgressStore(room.Items.SelectMany(item => kind == "a stored 2"
            ? [KeyValuePair.Create(item.Keys[0], 2)]
            : new[] { KeyValuePair.Create(item.Keys[0], 1), KeyValuePair.Create(item.Keys[^1], 1) }));
        Dictionary<string, bool[]> authored;
        Dictionary<string, float> authoredAlpha;
        using (var fresh = RoomFixture.Open(scene))
        {
            var c = RoomFixture.Controller(fresh, room);
            authored = room.Items.ToDictionary(i => i.ItemField, i => RoomFixture.ChildStates(RoomFixture.Field(c, i.ItemField)));
            authoredAlpha = room.Items.ToDictionary(i => i.ItemField, i => RoomFixture.OwnAlpha(RoomFixture.Field(c, i.ItemField)));
        }

        using var host = RoomFixture.Open(scene, store);
        var controller = RoomFixture.Controller(host, room);
        foreach (var item in room.Items)
        {
            var obj = RoomFixture.Field(controller, item.ItemField);
            if (kind == "a stored 2")
            {
                Assert.Equal(authored[item.ItemField], RoomFixture.ChildStates(obj));
                Assert.Equal(authoredAlpha[item.ItemField], RoomFixture.OwnAlpha(obj));
                Assert.NotEqual(0f, RoomFixture.OwnAlpha(obj));
            }
            else
            {
                var expected = authored[item.ItemField].ToArray();
                for (var v = 1; v <= item.Variants; v++) expected[item.Children[v - 1]] = v == item.Variants;
                Assert.Equal(expected, RoomFixture.ChildStates(obj));
                Assert.Equal(0f, RoomFixture.OwnAlpha(obj));
            }
        }
        Assert.Equal(0, store.SaveCount);
        Assert.Empty(RoomFixture.EffectsSince(host, 0));
    }

    [Fact]
    public void The_sink1_handler_after_sink2_leaves_one_key_of_the_row_at_1_and_the_next_visit_shows_the_first_sink()
    {
        var room = RoomBook.Room("Kitchen");
        var store = new MemoryProgressStore();
        using (var host = RoomFixture.Open("Kitchen", store))
        {
            var controller = RoomFixture.Controller(host, room);
            RoomFixture.OpenBar(host, room, controller, "Sink");
            RoomFixture.Click(host, "sink2");
            RoomFixture.Click(host, "sink1");
        }
        Assert.Equal(1, store.SavedValues["sink1Kitchen"]);
        Assert.Equal(0, store.SavedValues["sink2Kitchen"]);
        using (var host = RoomFixture.Reopen("Kitchen", store))
        {
            var sink = RoomFixture.Field(RoomFixture.Controller(host, room), "sinkgameObject");
            Assert.Equal([true, false], RoomFixture.ChildStates(sink));
        }
    }
}
