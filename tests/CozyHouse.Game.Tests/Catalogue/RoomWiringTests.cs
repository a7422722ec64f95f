using CozyHouse.Game.Art;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Tests.Catalogue;

/// <summary>
/// A room's tables and its look, checked against each other without building the scene: every
/// object a tap row names must be placed by the room's look, and every room of the catalogue has
/// exactly one look. A slip names the room and the object.
/// </summary>
public class RoomWiringTests
{
    public static TheoryData<string> CatalogueRooms() => new(RoomCatalogue.Rooms.Select(r => r.SceneName));

    /// <summary>What is wrong between a room's tap rows and a look: one line per object a row names and the look does not place.</summary>
    static List<string> Mismatches(string scene, IEnumerable<TapEntry> rows, RoomLook look)
    {
        var placed = look.Layout.Select(p => p.Name).ToHashSet(StringComparer.Ordinal);
        return rows.Select(r => r.ObjectName).Distinct().Where(name => !placed.Contains(name))
            .Select(name => $"{scene}: a tap row names \"{name}\", which its look does not place").ToList();
    }

    [Theory]
    [MemberData(nameof(CatalogueRooms))]
    public void Every_object_a_tap_row_names_is_placed_by_the_room_s_look(string scene)
    {
        var room = RoomCatalogue.Find(scene)!;
        var problems = Mismatches(scene, room.TapRows, RoomLooks.Of(room));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(CatalogueRooms))]
    public void Every_room_has_the_look_that_names_its_controller(string scene)
    {
        var room = RoomCatalogue.Find(scene)!;
        Assert.Equal(room.Controller, RoomLooks.Of(room).Room);
    }

    /// <summary>A Kitchen look that lost its fridge.</summary>
    sealed class KitchenWithoutFridge : RoomLook<BarsKitchen>
    {
        public override RoomCard Card { get; } = new("Kitchen", SKColors.Teal, _ => { });
        public override IReadOnlyList<Placement> Layout { get; } =
            RoomLooks.Of(RoomCatalogue.Find("Kitchen")!).Layout.Where(p => p.Name != "fridge").ToList();
    }

    [Fact]
    public void A_look_missing_a_tapped_object_is_reported_with_the_room_and_the_object()
    {
        var kitchen = RoomCatalogue.Find("Kitchen")!;
        Assert.Equal(["Kitchen: a tap row names \"fridge\", which its look does not place"],
            Mismatches("Kitchen", kitchen.TapRows, new KitchenWithoutFridge()));
    }

    [Fact]
    public void Building_a_room_whose_look_misses_a_tapped_object_fails_naming_the_room_and_the_object()
    {
        // The room scene builder meets the same slip while wiring the taps, and says so in the log.
        var registry = new Engine.Scenes.SceneRegistry();
        var kitchen = RoomCatalogue.Find("Kitchen")!;
        registry.Register("Kitchen", _ => Scenes.RoomSceneBuilder.Instance.Build<BarsKitchen, ObjectTapKitchen>(kitchen, new KitchenWithoutFridge()));
        var lines = new List<string>();
        using (Engine.Platform.Log.AddSink(lines.Add))
        {
            using var host = new Engine.Hosting.HeadlessHost(registry, new Engine.Storage.MemoryProgressStore());
            try { host.Start("Kitchen"); }
            catch (InvalidOperationException e) { lines.Add(e.Message); }
        }
        Assert.Contains(lines, l => l.Contains("Kitchen: its look places no object \"fridge\""));
    }
}
