namespace CozyHouse.Desktop;

/// <summary>
/// The time of each frame: the moment its input was read, at the end of the last presenting, which
/// waited out the frame rate's beat. Work done between frames (freeing pictures, tidying memory,
/// writing the automation file) then never jitters the game's clock: a pause of whole frames
/// (0.5 s is 30 at 60 fps) ends on its frame, not now and then one frame late.
/// </summary>
public sealed class FrameClock(Func<double> now)
{
    double? inputReadAt;
    double last;

    /// <summary>Marks the devices just read (the presenting returned).</summary>
    public void InputRead() => inputReadAt = now();

    /// <summary>Starts a frame: the seconds since the last frame's start.</summary>
    public double BeginFrame()
    {
        var at = inputReadAt ?? now();
        inputReadAt = null;
        var dt = at - last;
        last = at;
        return dt;
    }
}
