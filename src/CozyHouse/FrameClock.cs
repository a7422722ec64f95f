namespace CozyHouse.Desktop;

/// <summary>
/// The time of each frame: the frame limiter's beat, from the end of one frame's wait to the end
/// of the next (raylib's frame time), never less than a 60th of a second at 60 fps and tiling real
/// time without gaps. Stamps taken around the presenting would carry the jitter of reading the
/// devices and of the work between frames: 0.5 s is exactly 30 frames at 60 fps, and a few
/// microseconds short would keep such a pause waiting one frame more, now and then.
/// </summary>
/// <param name="now">The clock in seconds, for the frames before the first presenting.</param>
/// <param name="lastPeriod">The last frame's time by the frame limiter, in seconds.</param>
public sealed class FrameClock(Func<double> now, Func<double> lastPeriod)
{
    bool presented;
    double last;

    /// <summary>Marks a frame presented: its beat is known from now on.</summary>
    public void Presented() => presented = true;

    /// <summary>Starts a frame: the seconds since the last frame's start.</summary>
    public double BeginFrame()
    {
        var at = now();
        var dt = presented ? lastPeriod() : at - last;
        (presented, last) = (false, at);
        return dt;
    }
}
