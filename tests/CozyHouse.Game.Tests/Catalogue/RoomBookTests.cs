/*
 * Compares the parsed rooms file with fixed totals and with itself, then feeds the parser bad
 * lines to see them refused. RoomBook parses the file on first use and keeps the result, so the
 * tests share one set of read-only lists. The totals test looks across rooms, the theory takes one
 * room at a time by scene name, and the toggle key test joins room rows to the separate toggle
 * table. The last test calls Parse directly with its own lines and needs no file.
 */
namespace CozyHouse.Game.Tests.Catalogue;

/// <summary>
/// The rooms file checked against the totals it must add up to and against itself, so a slip
/// in writing it down shows here rather than as a puzzling room test.
/// </summary>
public class RoomBookTests
{
    [Fact]
    public void The_file_adds_up_to_eleven_rooms_127_items_372_choices_and_fifteen_toggle_keys()
    {
        var rooms = RoomBook.Rooms;
        Assert.Equal(["Entrance", "Lawn", "Backyard", "Terrace", "Main Hall", "Dining Hall", "Kitchen", "Bedroom1", "Bedroom 2", "ToyRoom", "Washroom"],
            rooms.Select(r => r.Scene));
        Assert.Equal(127, rooms.Sum(r => r.Items.Count));
        // Three variants for each of 127 items would make 381; the nine two-variant items listed
        // below each take one off, which leaves 372.
        Assert.Equal(372, rooms.Sum(r => r.Items.Sum(i => i.Variants)));
        Assert.Equal(15, RoomBook.ToggleKeys.Count);
        Assert.All(rooms, r =>
        {
            // The counts are typed on their own line in the file, apart from the item lines, so an
            // item or choice dropped from a block shows as a mismatch.
            Assert.Equal(r.ItemCount, r.Items.Count);
            Assert.Equal(r.ChoiceCount, r.Choices.Count());
        });
        // Two-variant items: the walls of the Kitchen, Main Hall, Dining Hall and Toy Room, the Kitchen
        // and Toy Room floors, the Kitchen sink, the Bedroom 2 table and the Washroom bathtub.
        Assert.Equal(
            ["Main Hall.wallgameObject", "Dining Hall.wallgameObject", "Kitchen.wallgameObject", "Kitchen.floorgameObject", "Kitchen.sinkgameObject",
             "Bedroom 2.tablegameObject", "ToyRoom.floorgameObject", "ToyRoom.wallgameObject", "Washroom.bathtubgameObject"],
            rooms.SelectMany(r => r.Items.Where(i => i.Variants == 2).Select(i => $"{r.Scene}.{i.ItemField}")));
        Assert.Equal(["Backyard.flowerbed2gameObject"], rooms.SelectMany(r => r.Items.Where(i => i.FadesChild0).Select(i => $"{r.Scene}.{i.ItemField}")));
        Assert.Equal(["fence1", "fence2", "fence3", "floor1", "floor2", "floor3"],
            rooms.SelectMany(r => r.Items.Where(i => !i.ChangeCue).SelectMany(i => i.Choices)));
        // The choice names above do not say which room they came from; this pins the items without
        // a change cue to one room.
        Assert.Equal(["Terrace"], rooms.Where(r => r.Items.Any(i => !i.ChangeCue)).Select(r => r.Scene));
    }

    /// <summary>
    /// Hands over scene names rather than room objects: xUnit can serialise strings, so each room
    /// runs and is reported as its own case.
    /// </summary>
    public static TheoryData<string> AllRooms() => new(RoomBook.Rooms.Select(r => r.Scene));

    [Theory]
    [MemberData(nameof(AllRooms))]
    public void Each_room_block_agrees_with_itself(string scene)
    {
        var room = RoomBook.Room(scene);

        Assert.Equal(room.Items.Count, room.Bars.Count);
        Assert.Equal(room.Bars.Count, room.Bars.Distinct().Count());
        // Style keys are positional: the first starts with Style1, the fourth with Style4. Build
        // has already refused a block without exactly four.
        Assert.All(room.StyleKeys.Select((key, i) => (key, n: i + 1)), s => Assert.StartsWith("Style" + s.n, s.key));
        // ItemOf finds an item by choice name with Single, so a name used by two items of a room
        // would make it throw.
        Assert.Equal(room.Choices.Count(), room.Choices.Distinct().Count());
        Assert.All(room.Items, item =>
        {
            Assert.InRange(item.Variants, 2, 3);
            Assert.Equal(item.Variants, item.Keys.Count);
            Assert.Equal(item.Variants, item.Children.Count);
            Assert.EndsWith("gameObject", item.ItemField);
            Assert.All(item.Keys, k => Assert.EndsWith(room.KeyPart, k));
            // Variant k shows child k − 1, or child k where the variants start after a base child.
            Assert.Equal(Enumerable.Range(item.FadesChild0 ? 1 : 0, item.Variants), item.Children);
        });

        var tapBars = room.TapFieldsOf("bar").ToList();
        Assert.Equal(tapBars.Count, room.Bars.Count);
        // Sorting both sides ignores order but still counts duplicates, so each tap bar must be
        // listed exactly once. The links below get the same treatment on both ends, which makes
        // them a one-to-one pairing of tap bars and controller bars.
        Assert.Equal(tapBars.Order(), room.BarList.Order());
        Assert.Equal(tapBars.Order(), room.Links.Keys.Order());
        Assert.Equal(room.Bars.Order(), room.Links.Values.Order());
        Assert.All(room.Rows.OfType<SwitchRow>(), r => Assert.Contains(r.TapBar, tapBars));

        var toggles = room.Rows.OfType<ToggleRow>().ToList();
        Assert.All(toggles, t => Assert.Equal(room.Fades, t.Kind));
        // Left unsorted on purpose of the comparison: flag fields, toggle rows and frames must run
        // in the same order, not merely hold the same names.
        Assert.Equal(room.TapFieldsOf("flag"), toggles.Select(t => t.Flag));
        Assert.Equal(room.TapFieldsOf("flag"), room.Frames);
        // A toggle written with "-" has a null key and nothing to read at start, so it is left out
        // here.
        Assert.Equal(toggles.Where(t => t.Key != null).Select(t => t.Key!).Order(), room.Starts.Select(s => s.Key).Order());
        Assert.Equal(room.TapFieldsOf("restore").Order(), room.Starts.Select(s => s.RestoreField).Order());
        Assert.Equal(room.TapFieldsOf("restore").Order(), room.Restores.Select(r => r.RestoreField).Order());
        foreach (var start in room.Starts)
        {
            // The restore rebuilds the look its toggle made: the revealed child, or the cross-faded object itself.
            var toggle = toggles.Single(t => t.Key == start.Key);
            // RestoreOf goes from key to start row to restore field to link, with Single at both
            // steps; the checks above must hold first or it throws instead of reporting a
            // mismatch.
            var link = room.RestoreOf(start.Key);
            Assert.Equal(toggle.ObjectName, link.ObjectName);
            Assert.Equal(room.Fades == Fade.Reveal, link.Child0);
        }
    }

    [Fact]
    public void The_toggle_key_table_is_the_keyed_toggles_of_the_rooms_and_no_key_is_used_twice()
    {
        var fromRooms =
            from room in RoomBook.Rooms
            from row in room.Rows.OfType<ToggleRow>()
            where row.Key != null
            select new ToggleKey(row.Key!, room.Scene, row.ObjectName, row.Kind, room.Starts.Single(s => s.Key == row.Key).RestoreField);
        // The records compare by value, so scene, object, kind and restore field must match as
        // well as the key. Sorting by key lets the toggle table and the room blocks stand in
        // different orders.
        Assert.Equal(RoomBook.ToggleKeys.OrderBy(k => k.Key), fromRooms.OrderBy(k => k.Key));

        // Item, style and toggle keys go into one pool, so a clash between two families is caught
        // as well as one within a family.
        var every = RoomBook.Rooms.SelectMany(r => r.Items.SelectMany(i => i.Keys).Concat(r.StyleKeys)).Concat(RoomBook.ToggleKeys.Select(k => k.Key)).ToList();
        Assert.Equal(every.Count, every.Distinct(StringComparer.Ordinal).Count());
    }

    [Fact]
    public void A_malformed_line_is_refused_with_its_line_number()
    {
        // The unquoted wall1Kitchen is the slip: Texts splits the token at the comma and Text
        // refuses its first half. The number in the message shows that the item line was refused,
        // since an incomplete room is reported by Build without one.
        var e = Assert.Throws<FormatException>(() => RoomBook.Parse(["room \"Kitchen\"", "item wallgameObject wall1,wall2 wall1Kitchen,\"wall2Kitchen\" 0,1"]));
        Assert.Contains("line 2", e.Message);
        Assert.Throws<FormatException>(() => RoomBook.Parse(["controller BarsKitchen"]));
        // Six tokens pass the count and "-" stands for no key, so the refusal comes from the last
        // word, where "silent" is the one note accepted.
        Assert.Throws<FormatException>(() => RoomBook.Parse(["room \"Kitchen\"", "row \"mat\" reveal grass - loud"]));
    }
}
