using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Scenes;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>Every thing a child can tap in a room is big enough for a finger: 64 px on its shortest side at 1200 × 800.</summary>
public sealed class TapSizeTests
{
    const float Finger = 64f;

    public static TheoryData<string> Rooms()
    {
        var data = new TheoryData<string>();
        foreach (var room in RoomFixture.Rooms) data.Add(room.Scene);
        return data;
    }

    [Theory, MemberData(nameof(Rooms))]
    public void Every_tap_area_and_button_of_the_room_is_at_least_64_px_on_its_shortest_side(string scene)
    {
        using var host = new HeadlessHost(GameScenes.Registry(), new MemoryProgressStore(), width: 1200, height: 800);
        host.Start(scene);
        host.Step();
        var small = host.Runtime.ActiveScene!.AllObjects()
            .Where(o => o.activeInHierarchy && (o.GetComponent<Collider2D>() != null || o.GetComponent<Button>() != null))
            .Select(o => (o.name, rect: o.GetComponent<Collider2D>() != null ? ObjectBounds.ColliderOnScreen(o) : ObjectBounds.OnScreen(o)))
            .Where(t => t.rect is { } r && MathF.Min(r.width, r.height) < Finger - 0.5f)
            .Select(t => $"{t.name} {t.rect!.Value.width:0}×{t.rect!.Value.height:0}")
            .ToList();
        Assert.True(small.Count == 0, "too small for a finger: " + string.Join(", ", small));
    }
}
