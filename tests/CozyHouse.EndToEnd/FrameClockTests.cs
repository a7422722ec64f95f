using CozyHouse.Desktop;

namespace CozyHouse.EndToEnd;

/// <summary>
/// The game's clock on a 60 fps beat: the frame limiter's periods are a hair over a 60th of a
/// second, while the moments the frames begin jitter with the work between frames and the
/// reading of the devices.
/// </summary>
public sealed class FrameClockTests
{
    const double Beat = 1.0 / 60;
    /// <summary>How late a frame limiter's wait returns.</summary>
    const double Overshoot = 0.000002;

    /// <summary>How late each frame begins after its beat, in seconds: the frame that reads a press, then the 30 after it.</summary>
    public static TheoryData<double, double> LateStarts => new()
    {
        { 0, 0 },
        { 0.004, 0 },
        { 0.00008, 0.00001 },
        { 0.0001, 0.012 },
    };

    [Theory]
    [MemberData(nameof(LateStarts))]
    public void Thirty_frames_on_the_beat_are_half_a_second_however_late_each_frame_begins(double readFrameLate, double laterLate)
    {
        var now = 0.0;
        var clock = new FrameClock(() => now, () => Beat + Overshoot);
        clock.Presented();
        now = readFrameLate;
        clock.BeginFrame();
        var total = 0.0;
        for (var frame = 1; frame <= 30; frame++)
        {
            clock.Presented();
            now = frame * (Beat + Overshoot) + laterLate;
            total += clock.BeginFrame();
        }
        Assert.Equal(30 * (Beat + Overshoot), total, 12);
        Assert.True(total >= 0.5, $"30 frames added up to {total * 1000:F6} ms");
    }

    [Fact]
    public void Frames_before_the_first_presenting_count_by_the_clock_and_after_it_by_the_frame_limiter()
    {
        var now = 0.25;
        var clock = new FrameClock(() => now, () => Beat);
        Assert.Equal(0.25, clock.BeginFrame(), 12);
        now = 0.27;
        Assert.Equal(0.02, clock.BeginFrame(), 12);
        clock.Presented();
        now = 0.29;
        Assert.Equal(Beat, clock.BeginFrame(), 12);
    }
}
