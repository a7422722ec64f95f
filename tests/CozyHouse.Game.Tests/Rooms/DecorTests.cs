using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Tests.Catalogue;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// Pieces that fill a bare stretch of a room but are not items: drawn at the room's defaults,
/// never tapped, and lying clear of every item's tap area, of the decor bar's strip and of
/// the places each won theme puts its pieces.
/// </summary>
public sealed class DecorTests
{
    public static TheoryData<string, string> Decor() => new()
    {
        { "Terrace", "sunLoungers" },
    };

    static bool Overlap(Rect a, Rect b) => a.x < b.xMax - 0.5f && b.x < a.xMax - 0.5f && a.y < b.yMax - 0.5f && b.y < a.yMax - 0.5f;

    [Theory, MemberData(nameof(Decor))]
    public void A_decor_piece_shows_at_the_defaults_takes_no_tap_and_keeps_clear_of_items_and_the_themes(string scene, string decor)
    {
        var room = RoomFixture.Rooms.Single(r => r.Scene == scene);
        using var host = RoomFixture.Open(scene, new MemoryProgressStore());
        host.Step();
        var piece = host.Runtime.ActiveScene!.AllObjects().Single(o => o.name == decor);
        Assert.True(piece.activeInHierarchy);
        Assert.NotNull(piece.GetComponent<SpriteRenderer>()?.sprite);
        Assert.Null(piece.GetComponent<Collider2D>());
        var rect = ObjectBounds.OnScreen(piece)!.Value;

        var items = host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.activeInHierarchy && o.GetComponent<BoxCollider2D>() != null)
            // The floor a decor piece stands on is tapped through it; every other item keeps its own area.
            .Where(o => ObjectBounds.ColliderOnScreen(o)!.Value.width < 0.6f * host.Runtime.ScreenWidth)
            .Select(o => (o.name, area: ObjectBounds.ColliderOnScreen(o)!.Value))
            .ToList();
        Assert.NotEmpty(items);
        foreach (var (name, area) in items)
            Assert.False(Overlap(rect, area), $"{decor} ({rect}) lies over the tap area of \"{name}\" ({area})");

        var controller = RoomFixture.Controller(host, room);
        RoomFixture.OpenBar(host, room, controller, room.Bars[0]);
        var bar = ObjectBounds.OnScreen(RoomFixture.Field(controller, room.Bars[0]))!.Value;
        Assert.False(rect.x < bar.xMax && bar.x < rect.xMax, $"{decor} ({rect}) reaches into the bar's strip ({bar})");

        for (var theme = 1; theme <= 4; theme++)
        {
            var look = host.Runtime.ActiveScene!.AllObjects().Single(o => o.name == "themeLook" + theme);
            foreach (var themePiece in look.transform.Children.Select(t => t.gameObject))
            {
                var place = ObjectBounds.OnScreen(themePiece)!.Value;
                Assert.False(Overlap(rect, place), $"{decor} ({rect}) lies under theme {theme}'s {themePiece.name} ({place})");
            }
        }
    }
}
