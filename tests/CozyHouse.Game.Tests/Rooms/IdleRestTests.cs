using CozyHouse.Engine.Graphics;

namespace CozyHouse.Game.Tests.Rooms;

/// <summary>
/// A resting room's life (swaying plants, a ticking clock, breathing sunbeams) goes on, but its
/// picture changes at most four times a second, all pieces on the same frames: the frames
/// between draw exactly what the screen shows already, which the renderer then skips.
/// </summary>
public class IdleRestTests
{
    const int MostChangesPerSecond = 4;

    [Theory]
    [InlineData("Kitchen")]
    [InlineData("Main Hall")]
    [InlineData("Dining Hall")]
    public void A_resting_room_changes_its_picture_at_most_four_times_a_second_and_still_moves(string scene)
    {
        using var host = RoomFixture.Open(scene);
        host.FrameTime = 1 / 60f;
        // The bars slide away and the room settles.
        host.StepSeconds(3);

        var changes = 0;
        var previous = host.Drawn.ToList();
        var first = previous;
        const int frames = 120;
        for (var i = 0; i < frames; i++)
        {
            host.Step();
            var now = host.Drawn.ToList();
            if (!now.SequenceEqual(previous)) changes++;
            previous = now;
        }

        Assert.InRange(changes, 1, MostChangesPerSecond * frames / 60 + 1);
        Assert.False(first.SequenceEqual(previous), "nothing in the resting room moved in two seconds");
    }
}
