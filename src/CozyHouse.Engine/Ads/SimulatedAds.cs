namespace CozyHouse.Engine.Ads;

/// <summary>
/// Settings of the simulated ads network, and what it was asked. The network never leaves the
/// machine and stores nothing about the player: an ad is a card drawn in the "Ads" overlay.
/// The settings are process-wide (tests set them and call <see cref="Reset"/>); the records
/// belong to the runtime that is current.
/// </summary>
public static class SimulatedAds
{
    public const int DefaultLoadDelayFrames = 2;
    public const int DefaultInitializationDelayFrames = 2;
    public const float DefaultRewardCountdownSeconds = 3f;

    /// <summary>Every load fails (as if the network had no fill).</summary>
    public static bool ForceLoadFailures { get; set; }

    /// <summary>Every rewarded show fails with a failed-to-show event.</summary>
    public static bool ForceShowFailures { get; set; }

    /// <summary>Frames between a load and its loaded or failed event (at least 1).</summary>
    public static int LoadDelayFrames { get; set; } = DefaultLoadDelayFrames;

    /// <summary>Frames before initialise may complete (at least 1); it completes on the first such frame that is online.</summary>
    public static int InitializationDelayFrames { get; set; } = DefaultInitializationDelayFrames;

    /// <summary>Real seconds a rewarded video runs before it grants its reward.</summary>
    public static float RewardCountdownSeconds { get; set; } = DefaultRewardCountdownSeconds;

    /// <summary>Puts every setting back to its default.</summary>
    public static void Reset()
    {
        ForceLoadFailures = false;
        ForceShowFailures = false;
        LoadDelayFrames = DefaultLoadDelayFrames;
        InitializationDelayFrames = DefaultInitializationDelayFrames;
        RewardCountdownSeconds = DefaultRewardCountdownSeconds;
    }

    /// <summary>Every load of the current runtime, oldest first.</summary>
    public static IReadOnlyList<AdLoadRecord> Loads => AdsService.Current.Loads;

    /// <summary>Whether a full-screen ad (interstitial, rewarded video, opened banner) is on screen.</summary>
    public static bool IsFullScreenAdShowing => AdsService.Current.Showing != null;

    /// <summary>How many times the game asked to initialise in the current runtime.</summary>
    public static int InitializeCalls => AdsService.Current.InitializeCalls;
}
