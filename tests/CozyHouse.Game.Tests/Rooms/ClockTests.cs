using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;

namespace CozyHouse.Game.Tests.Rooms;

public class ClockTests
{
    /// <summary>The Main Hall's wall clock ticks: its second hand steps a sixtieth of the face each second, drawn only.</summary>
    [Fact]
    public void The_wall_clock_second_hand_steps_once_a_second_and_leaves_the_looks_alone()
    {
        using var host = RoomFixture.Open("Main Hall");
        var clock = RoomFixture.Tappable(host, "clock");
        var looks = RoomFixture.ChildStates(clock);
        var hand = clock.transform.Find("secondHand")!;
        Assert.True(hand.gameObject.activeInHierarchy && hand.gameObject.GetComponent<SpriteRenderer>()!.sprite != null);
        var position = clock.transform.localPosition;

        // Every frame for a little over four seconds: the angle and how long each angle is held.
        var held = new List<(float angle, int frames)>();
        for (var frame = 0; frame < 4.5f / host.FrameTime; frame++)
        {
            host.Step();
            if (held.Count > 0 && held[^1].angle == hand.drawRotation) held[^1] = (held[^1].angle, held[^1].frames + 1);
            else held.Add((hand.drawRotation, 1));
        }
        Assert.InRange(held.Count, 5, 6);
        // Clockwise (negative degrees), 6° a step ...
        Assert.All(held.Zip(held.Skip(1)), p => Assert.Equal(-6f, (p.Second.angle - p.First.angle + 540) % 360 - 180, 3));
        // ... and a whole second on each, between the first and last partial seconds: it jumps, it does not sweep.
        Assert.All(held.Skip(1).SkipLast(1), h => Assert.InRange(h.frames * host.FrameTime, 0.98f, 1.02f));
        Assert.Equal(looks, RoomFixture.ChildStates(clock));
        Assert.Equal(position, clock.transform.localPosition);
    }
}
