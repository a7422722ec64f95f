using CozyHouse.Game.Art.Furniture;
using CozyHouse.Game.Art.Looks;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Game.Tests.Art.Rooms;

public class RoomArtTests
{
    // The tap tables and the room controllers look these objects up by exact name.
    private static readonly Dictionary<string, (string Name, int Variants)[]> Expected = new()
    {
        ["Kitchen"] =
        [
            ("wall", 2), ("floor", 2), ("mat", 3), ("cupboard", 3), ("shelfRight", 3), ("fridge", 3), ("sink", 2), ("table", 3),
            ("shelfTopLeft", 3), ("shelfTopRight", 3), ("machine", 3), ("flower", 3), ("shelfLeft1", 3), ("oven", 3), ("cookingrange", 3), ("shelfLeft2", 3),
        ],
        ["Main Hall"] =
        [
            ("floor", 3), ("wall", 2), ("sofaback", 3), ("sofafront", 3), ("mat", 3), ("table", 3), ("chair1", 3), ("chair2", 3),
            ("showcase", 3), ("door", 3), ("bookrack", 3), ("clock", 3), ("sidetable1", 3), ("sidetable2", 3), ("flower", 3),
        ],
        ["Dining Hall"] =
        [
            ("floor", 1), ("statue", 1), ("wall", 2), ("table", 3), ("showcase", 3), ("painting", 3),
            ("flower1", 3), ("flower2", 3), ("mat", 3), ("light1", 3), ("light2", 3),
        ],
    };

    // Where each room cuts its windows, as its wall painter is given them.
    private static readonly Dictionary<string, WallSite> Walls = new()
    {
        ["Kitchen"] = KitchenLook.Site,
        ["Main Hall"] = MainHallLook.Site,
        ["Dining Hall"] = DiningHallLook.Site,
    };

    public static TheoryData<string> Rooms => new(Expected.Keys);

    public static TheoryData<string, string> Placements
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var room in Expected.Keys)
                foreach (var p in Content(room).Layout) data.Add(room, p.Name);
            return data;
        }
    }

    private static RoomLook Content(string scene) => RoomLooks.Of(RoomCatalogue.Find(scene)!);

    private static Placement Find(string room, string name) => Content(room).Layout.Single(p => p.Name == name);

    private static int Variants(Placement p) => p.Looks.Count - 1;

    /// <summary>Paints a look small, keeping its proportions: at most 48 px on the longer side.</summary>
    private static byte[] Paint(Placement p, int look, out int width, out int height)
    {
        var scale = 48f / MathF.Max(p.Width, p.Height);
        width = Math.Max(8, (int)MathF.Round(p.Width * scale));
        height = Math.Max(8, (int)MathF.Round(p.Height * scale));
        return RoomArt.Picture("test", p.Looks[look], p.Width, p.Height).Painter(width, height);
    }

    private static int Opaque(byte[] rgba) => Enumerable.Range(0, rgba.Length / 4).Count(i => rgba[i * 4 + 3] > 200);

    [Theory, MemberData(nameof(Rooms))]
    public void Every_room_has_exactly_its_objects_with_their_variant_counts(string room)
    {
        Assert.Equal(Expected[room].OrderBy(e => e.Name, StringComparer.Ordinal),
            Content(room).Layout.Select(p => (p.Name, Variants(p))).OrderBy(e => e.Name, StringComparer.Ordinal));
    }

    [Theory, MemberData(nameof(Rooms))]
    public void Placements_stay_in_the_view_and_keep_the_bar_and_button_areas_clear(string room)
    {
        const float eps = 1e-4f;
        foreach (var p in Content(room).Layout)
        {
            Assert.True(p.Width > 0 && p.Height > 0, p.Name);
            Assert.InRange(p.X - p.Width / 2, -7.5f - eps, 7.5f);
            Assert.InRange(p.X + p.Width / 2, -7.5f, 7.5f + eps);
            Assert.InRange(p.Y - p.Height / 2, -5f - eps, 5f);
            Assert.InRange(p.Y + p.Height / 2, -5f, 5f + eps);
            if (p.Name is "wall" or "floor") continue;
            // The decor bar slides over the right 2.4 units; lamps may hang from the ceiling,
            // but nothing else reaches into the button row.
            Assert.True(p.X + p.Width / 2 <= 5.1f + eps, $"{p.Name} reaches under the decor bar");
            if (!p.Name.StartsWith("light", StringComparison.Ordinal))
                Assert.True(p.Y + p.Height / 2 <= 3.8f + eps, $"{p.Name} reaches into the button row");
        }
    }

    [Theory, MemberData(nameof(Placements))]
    public void Every_look_paints_a_picture_and_the_looks_of_an_item_differ(string room, string name)
    {
        var p = Find(room, name);
        var looks = Enumerable.Range(0, p.Looks.Count).Select(l => Paint(p, l, out _, out _)).ToList();
        for (var a = 0; a < looks.Count; a++)
        {
            Assert.True(Opaque(looks[a]) > looks[a].Length / 4 / 50, $"look {a} of {room}/{name} is (nearly) empty");
            for (var b = a + 1; b < looks.Count; b++)
            {
                var pixels = looks[a].Length / 4;
                var differing = Enumerable.Range(0, pixels).Count(i =>
                    Enumerable.Range(0, 4).Sum(k => Math.Abs(looks[a][i * 4 + k] - looks[b][i * 4 + k])) > 60);
                Assert.True(differing > pixels / 10, $"looks {a} and {b} of {room}/{name} differ in only {differing} of {pixels} pixels");
            }
        }
    }

    [Theory, MemberData(nameof(Rooms))]
    public void Every_wall_look_is_cut_open_at_the_windows_and_the_backdrop_is_solid(string room)
    {
        var wall = Find(room, "wall");
        var windows = Walls[room].Windows;
        Assert.NotEmpty(windows);
        const int ppu = 8;
        int w = (int)(wall.Width * ppu), h = (int)(wall.Height * ppu);
        var top = wall.Y + wall.Height / 2;
        var left = wall.X - wall.Width / 2;
        for (var look = 0; look < wall.Looks.Count; look++)
        {
            var rgba = RoomArt.Picture("test", wall.Looks[look], wall.Width, wall.Height).Painter(w, h);
            foreach (var win in windows)
            {
                // A point inside a pane, clear of the glazing bars and the glints.
                var x = (int)((win.Left + win.Width * 0.25f - left) * ppu);
                var y = (int)((top - (win.Top - (win.Top - win.Bottom) * 0.75f)) * ppu);
                Assert.True(rgba[(y * w + x) * 4 + 3] < 128, $"look {look} of the {room} wall is not see-through at its window");
            }
            // The wall itself is solid just beside the window.
            var solidX = (int)((windows[0].Left - 0.9f - left) * ppu);
            var solidY = (int)((top - (windows[0].Top + windows[0].Bottom) / 2) * ppu);
            Assert.Equal(255, rgba[(solidY * w + solidX) * 4 + 3]);
        }
        var backdrop = RoomArt.Picture("test", Content(room).Backdrop!, 15, 10).Painter(30, 20);
        Assert.All(Enumerable.Range(0, 600), i => Assert.Equal(255, backdrop[i * 4 + 3]));
    }

    [Fact]
    public void Sprite_keys_name_room_object_look_and_size()
    {
        // The scene builder keys each look by room, object and look; the picture adds the size.
        var keys = Expected.Keys.SelectMany(room => Content(room).Layout.SelectMany(p =>
            Enumerable.Range(0, p.Looks.Count).Select(l => RoomArt.Picture($"room/{room}/{p.Name}/{l}", p.Looks[l], p.Width, p.Height).Key))).ToList();
        Assert.Equal(keys.Count, keys.Distinct().Count());
        var fridge = Find("Kitchen", "fridge");
        Assert.Equal("room/Kitchen/fridge/2/1.85x4.15", RoomArt.Picture("room/Kitchen/fridge/2", fridge.Looks[2], 1.85f, 4.15f).Key);
        Assert.NotEqual(RoomArt.Picture("a", fridge.Looks[2], 1.85f, 4.15f).Key, RoomArt.Picture("a", fridge.Looks[2], 1.85f, 4.2f).Key);
    }

    [Fact]
    public void The_preview_is_a_3_by_2_png_that_shows_the_chosen_looks()
    {
        var dining = Content("Dining Hall");
        var plain = RoomArt.RenderPreviewPng(dining, _ => 0, 150);
        var dressed = RoomArt.RenderPreviewPng(dining, Variants, 150);
        foreach (var png in new[] { plain, dressed })
        {
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
            // IHDR: width and height, big-endian, at bytes 16..23.
            Assert.Equal(150, (png[16] << 24) | (png[17] << 16) | (png[18] << 8) | png[19]);
            Assert.Equal(100, (png[20] << 24) | (png[21] << 16) | (png[22] << 8) | png[23]);
        }
        Assert.NotEqual(plain, dressed);
        // A look an object does not have is refused, not painted as some other look.
        Assert.Throws<ArgumentOutOfRangeException>(() => RoomArt.RenderPreviewPng(dining, p => p.Looks.Count, 150));
        Assert.Throws<ArgumentOutOfRangeException>(() => RoomArt.RenderPreviewPng(dining, _ => -1, 150));
    }
}
