using CozyHouse.Desktop;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Rooms;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Where a trip from the release on a room card to the room's first frame spends its time beyond
/// the design, stage by stage, from what each frame shows: the frame that read the release, the
/// first loading-screen frame (the card's pause), the first frame with the bar full, and the
/// room's first frame. Fed once a frame with the frame's start and end on the bench's clock.
/// </summary>
public sealed class TripTimeline(DesktopHost host, string room)
{
    /// <summary>The card's pause, and the bar's fill from empty at 0.45 a second.</summary>
    public const double PauseMs = 500, BarMs = 1000 / 0.45;
    const int PauseFrames = 30;

    double? readAt, loadingStart, fullAt;
    double previousStart = double.NaN, previousGameTime, readGameTime, shownGameTime;
    int pauseFrames, barFrames;
    /// <summary>Game time from the frame that read the release to the frame the pause should end on (30 frames later at 60 fps).</summary>
    double pauseOnItsFrame = double.NaN;
    (double Start, double End, double Game, double Work)? roomFrame;

    /// <summary>The clock's time just before the release on the card was sent.</summary>
    public double Released { get; set; }

    /// <summary>The room's first frame is in.</summary>
    public bool Done => roomFrame != null;

    /// <summary>Takes in a frame just drawn.</summary>
    public void Saw(double start, double end)
    {
        var scene = host.Runtime.ActiveScene?.name;
        if (readAt == null && host.Runtime.InputNow.PointerReleased) (readAt, readGameTime) = (start, host.Runtime.RealTime);
        else if (readAt != null && loadingStart == null && scene != SceneCatalogue.LoadingSceneName && ++pauseFrames == PauseFrames)
            pauseOnItsFrame = host.Runtime.RealTime - readGameTime;
        if (scene == SceneCatalogue.LoadingSceneName)
        {
            // The bar's first fill takes that frame's time, counted from the start of the frame before (the one that asked for the screen).
            if (loadingStart == null) (loadingStart, shownGameTime) = (previousStart, previousGameTime);
            if (fullAt == null) barFrames++;
            if (fullAt == null && BarFull()) fullAt = start;
        }
        if (scene == room && roomFrame == null) roomFrame = (start, end, host.LastGameWork * 1000, host.LastFrameWork * 1000);
        (previousStart, previousGameTime) = (start, host.Runtime.RealTime);
    }

    bool BarFull()
    {
        host.Runtime.MakeCurrent();
        return GameObject.Find("LoadingBar")?.GetComponent<Image>() is { fillAmount: >= 1 };
    }

    /// <summary>The trip's end (the room's first frame presented) beyond the design, in ms.</summary>
    public double Beyond(double extraPause) => roomFrame is { } f ? f.End - Released - PauseMs - BarMs - extraPause : double.NaN;

    /// <summary>The stages beyond the design, each in ms: a line for the report.</summary>
    public string Stages(double extraPause)
    {
        if (readAt is not { } read || loadingStart is not { } shown || fullAt is not { } full || roomFrame is not { } f) return "stages not seen";
        return $"release read {read - Released:F0}, pause beyond {PauseMs + extraPause:F0}: {shown - read - PauseMs - extraPause:F0} "
            + $"({pauseFrames} frames, {(shownGameTime - readGameTime) * 1000:F1} ms of game time; "
            + $"{(pauseOnItsFrame - PauseMs / 1000) * 1e6:F0} µs beyond it on frame {PauseFrames}), "
            + $"bar full beyond {BarMs:F0}: {full - shown - BarMs:F0} ({barFrames} frames), bar full to the room's frame {f.Start - full:F0}, "
            + $"the room's frame {f.End - f.Start:F0} (game {f.Game:F0}, until presenting {f.Work:F0})";
    }
}
