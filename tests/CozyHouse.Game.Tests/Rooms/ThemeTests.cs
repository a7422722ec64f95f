using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// The won styles as themes a child puts on a room: from the style's popup, through the pointer,
/// kept in the store under the room's own theme key, back after a restart, off again; every
/// piece clear of what a child taps and of the decor bar.
/// </summary>
public sealed class ThemeTests
{
    /// <summary>The theme key of each room: "Theme" + the room's key part, as the rooms file spells it.</summary>
    static string ThemeKey(ExpectedRoom room) => "Theme" + room.KeyPart;

    public static TheoryData<string, int> RoomsAndThemes()
    {
        var data = new TheoryData<string, int>();
        foreach (var room in RoomFixture.Rooms)
            for (var theme = 1; theme <= 4; theme++) data.Add(room.Scene, theme);
        return data;
    }

    static ExpectedRoom Room(string scene) => RoomFixture.Rooms.Single(r => r.Scene == scene);

    static GameObject Look(HeadlessHost host, int theme) =>
        host.Runtime.ActiveScene!.AllObjects().Single(o => o.name == "themeLook" + theme);

    static List<GameObject> Pieces(HeadlessHost host, int theme) =>
        Look(host, theme).transform.Children.Select(t => t.gameObject).ToList();

    static GameObject Popup(HeadlessHost host, int n) => host.Runtime.ActiveScene!.AllObjects().Single(o => o.name == "popup" + n);

    static bool Worn(HeadlessHost host, int theme) => Look(host, theme).activeInHierarchy;

    /// <summary>Opens style <paramref name="theme"/>'s popup and presses its theme button, all through the pointer.</summary>
    static void PressTheme(HeadlessHost host, int theme)
    {
        RoomFixture.Click(host, "button" + theme);
        host.Step();
        RoomFixture.Click(host, "theme" + theme);
        host.Step();
    }

    [Theory, MemberData(nameof(RoomsAndThemes))]
    public void A_won_theme_goes_on_is_stored_comes_back_after_a_restart_and_comes_off(string scene, int theme)
    {
        var room = Room(scene);
        var store = new MemoryProgressStore([new(room.StyleKeys[theme - 1], 1)]);
        using (var host = RoomFixture.Open(scene, store))
        {
            host.Step();
            Assert.All(Enumerable.Range(1, 4), n => Assert.False(Worn(host, n)));
            Assert.NotEmpty(Pieces(host, theme));
            var sounds = host.Sounds.Count;
            PressTheme(host, theme);
            Assert.True(Worn(host, theme), "the theme is not shown after it was put on");
            Assert.Equal(1, Enumerable.Range(1, 4).Count(n => Worn(host, n)));
            Assert.False(Popup(host, theme).activeSelf);
            Assert.Equal(theme, store.SavedValues[ThemeKey(room)]);
            // The celebration: a cheer and stars out of the pieces.
            var cheers = Game.Sound.SoundManager.instance!.arrayOfCheerUps.Select(c => c.name).ToHashSet();
            Assert.Contains(RoomFixture.EffectsSince(host, sounds), cheers.Contains);
            Assert.Contains(host.Runtime.ActiveScene!.AllObjects(), o => o.name == "sparkle" && o.activeInHierarchy);
        }

        using (var again = RoomFixture.Reopen(scene, store))
        {
            again.Step();
            Assert.True(Worn(again, theme), "the theme did not come back after a restart");
            PressTheme(again, theme);
            Assert.All(Enumerable.Range(1, 4), n => Assert.False(Worn(again, n)));
            Assert.Equal(0, again.Store.GetInt(ThemeKey(room)));
            Assert.Equal(0, ((MemoryProgressStore)again.Store).SavedValues[ThemeKey(room)]);
        }
    }

    [Theory, MemberData(nameof(RoomsAndThemes))]
    public void No_theme_piece_lies_over_a_tap_area_of_an_item_or_the_strip_of_an_open_bar(string scene, int theme)
    {
        var room = Room(scene);
        var store = new MemoryProgressStore([new(room.StyleKeys[theme - 1], 1), new("Theme" + room.KeyPart, theme)]);
        using var host = RoomFixture.Open(scene, store);
        host.Step();
        Assert.True(Worn(host, theme));
        var controller = RoomFixture.Controller(host, room);
        RoomFixture.OpenBar(host, room, controller, room.Bars[0]);
        var bar = ObjectBounds.OnScreen(RoomFixture.Field(controller, room.Bars[0]))!.Value;

        // The room's surfaces (its wall and floor: drawn first and wider than most of the view) are what a theme dresses.
        var view = host.Runtime.ScreenWidth;
        var items = host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.activeInHierarchy && o.GetComponent<BoxCollider2D>() != null)
            .Where(o => !(o.GetComponent<SpriteRenderer>() is { sortingOrder: <= 1 } && ObjectBounds.ColliderOnScreen(o)!.Value.width >= 0.6f * view))
            .Select(o => (o.name, rect: ObjectBounds.ColliderOnScreen(o)!.Value))
            .ToList();
        Assert.NotEmpty(items);

        foreach (var piece in Pieces(host, theme))
        {
            var rect = ObjectBounds.OnScreen(piece)!.Value;
            Assert.False(rect.x < bar.xMax && bar.x < rect.xMax, $"{piece.name} ({rect}) reaches into the bar's strip ({bar})");
            foreach (var item in items)
                Assert.False(Overlap(rect, item.rect), $"{piece.name} ({rect}) lies over the tap area of \"{item.name}\" ({item.rect})");
            Assert.Null(piece.GetComponent<Collider2D>());
        }
    }

    [Theory]
    [InlineData("Kitchen", 1)]
    [InlineData("Bedroom 2", 3)]
    [InlineData("Lawn", 4)]
    public void A_locked_style_opens_its_game_popup_only_and_puts_no_theme_on(string scene, int theme)
    {
        var room = Room(scene);
        var store = new MemoryProgressStore();
        using var host = RoomFixture.Open(scene, store);
        host.Step();
        RoomFixture.Click(host, "button" + theme);
        host.Step();
        Assert.True(Popup(host, theme).activeSelf);
        var popup = Popup(host, theme);
        Assert.False(popup.transform.Find("theme" + theme)!.gameObject.activeSelf);
        // The play button where it always stood, alone in the middle of the card.
        var play = ObjectBounds.OnScreen(popup.transform.Find($"play{theme}{theme}")!.gameObject)!.Value;
        Assert.Equal(host.Runtime.ScreenWidth / 2f, play.center.X, 1);
        RoomFixture.Click(host, $"play{theme}{theme}");
        host.Step(2);
        Assert.Contains(host.Runtime.LoadedScenes, s => s.name == "Mini Game " + theme);
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(Worn(host, n)));
        Assert.False(store.HasKey("Theme" + room.KeyPart));
    }

    [Fact]
    public void A_second_theme_put_on_replaces_the_first_and_one_key_holds_it()
    {
        var room = Room("Kitchen");
        var store = new MemoryProgressStore([new(room.StyleKeys[0], 1), new(room.StyleKeys[1], 1)]);
        using var host = RoomFixture.Open("Kitchen", store);
        host.Step();
        PressTheme(host, 1);
        PressTheme(host, 2);
        Assert.False(Worn(host, 1));
        Assert.True(Worn(host, 2));
        Assert.Equal(2, store.SavedValues[ThemeKey(room)]);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    [InlineData(3)]
    public void A_theme_key_out_of_range_or_of_a_style_not_won_shows_no_theme(int stored)
    {
        var room = Room("Kitchen");
        using var host = RoomFixture.Open("Kitchen", new MemoryProgressStore([new(ThemeKey(room), stored), new(room.StyleKeys[0], 1)]));
        host.Step();
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(Worn(host, n)));
    }

    static bool Overlap(Rect a, Rect b) => a.x < b.xMax - 0.5f && b.x < a.xMax - 0.5f && a.y < b.yMax - 0.5f && b.y < a.yMax - 0.5f;
}
