using CozyHouse.Desktop;

namespace CozyHouse.EndToEnd;

/// <summary>
/// The game's clock on a 60 fps beat: each presenting returns on the beat (a hair late, as a
/// frame limiter does) and reads the devices; some work follows before the next frame begins.
/// </summary>
public sealed class FrameClockTests
{
    const double Beat = 1.0 / 60;
    /// <summary>How late a frame limiter's wait returns.</summary>
    const double Overshoot = 0.00002;

    /// <summary>Work between the presenting and the next frame's start, in seconds: before the pause's first frame, then before the rest.</summary>
    public static TheoryData<double, double> WorkBetweenFrames => new()
    {
        { 0, 0 },
        { 0.004, 0 },
        { 0.009, 0.0002 },
        { 0.0001, 0.012 },
    };

    [Theory]
    [MemberData(nameof(WorkBetweenFrames))]
    public void Thirty_frames_on_the_beat_are_half_a_second_whatever_work_comes_between_frames(double firstWork, double laterWork)
    {
        var now = 0.0;
        var clock = new FrameClock(() => now);
        // The frame that reads the press: the presenting before it returned on the beat, then came some work.
        clock.InputRead();
        now += firstWork;
        clock.BeginFrame();
        var total = 0.0;
        for (var frame = 1; frame <= 30; frame++)
        {
            now = frame * (Beat + Overshoot);
            clock.InputRead();
            now += laterWork;
            total += clock.BeginFrame();
        }
        Assert.Equal(30 * (Beat + Overshoot), total, 9);
        Assert.True(total >= 0.5, $"30 frames added up to {total * 1000:F3} ms");
    }

    [Fact]
    public void A_frame_before_any_presenting_takes_the_time_since_the_start_and_one_after_it_the_time_since_that_frame()
    {
        var now = 0.25;
        var clock = new FrameClock(() => now);
        // Nothing presented yet: the first frame counts from the clock's start.
        Assert.Equal(0.25, clock.BeginFrame(), 12);
        now = 0.27;
        clock.InputRead();
        now = 0.275;
        Assert.Equal(0.02, clock.BeginFrame(), 12);
        // A frame begun without a presenting in between (nothing read) counts from its call.
        now = 0.3;
        Assert.Equal(0.03, clock.BeginFrame(), 12);
    }
}
