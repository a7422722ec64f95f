namespace CozyHouse.Engine.Ads;

/// <summary>
/// Settings of the simulated ads network, and what it was asked. The network never leaves the
/// machine and stores nothing about the player: an ad is a card drawn in the "Ads" overlay.
/// Settings and records belong to the runtime that is current; a new runtime starts with the defaults.
/// </summary>
public static class SimulatedAds
{
    public const int DefaultLoadDelayFrames = 2;
    public const int DefaultInitializationDelayFrames = 2;
    public const float DefaultRewardCountdownSeconds = 3f;

    static NetworkSettings Settings => AdsService.Current.Settings;

    /// <summary>Every load fails (as if the network had no fill).</summary>
    public static bool ForceLoadFailures { get => Settings.ForceLoadFailures; set => Settings.ForceLoadFailures = value; }

    /// <summary>Every rewarded show fails with a failed-to-show event.</summary>
    public static bool ForceShowFailures { get => Settings.ForceShowFailures; set => Settings.ForceShowFailures = value; }

    /// <summary>Frames between a load and its loaded or failed event (at least 1).</summary>
    public static int LoadDelayFrames { get => Settings.LoadDelayFrames; set => Settings.LoadDelayFrames = value; }

    /// <summary>Frames before initialise may complete (at least 1); it completes on the first such frame that is online.</summary>
    public static int InitializationDelayFrames { get => Settings.InitializationDelayFrames; set => Settings.InitializationDelayFrames = value; }

    /// <summary>Real seconds a rewarded video runs before it grants its reward.</summary>
    public static float RewardCountdownSeconds { get => Settings.RewardCountdownSeconds; set => Settings.RewardCountdownSeconds = value; }

    /// <summary>Every load of the current runtime, oldest first.</summary>
    public static IReadOnlyList<AdLoadRecord> Loads => AdsService.Current.Loads;

    /// <summary>Whether a full-screen ad (interstitial, rewarded video, opened banner) is on screen.</summary>
    public static bool IsFullScreenAdShowing => AdsService.Current.Showing != null;

    /// <summary>How many times the game asked to initialise in the current runtime.</summary>
    public static int InitializeCalls => AdsService.Current.InitializeCalls;
}

/// <summary>How one runtime's simulated network behaves.</summary>
internal sealed class NetworkSettings
{
    public bool ForceLoadFailures;
    public bool ForceShowFailures;
    public int LoadDelayFrames = SimulatedAds.DefaultLoadDelayFrames;
    public int InitializationDelayFrames = SimulatedAds.DefaultInitializationDelayFrames;
    public float RewardCountdownSeconds = SimulatedAds.DefaultRewardCountdownSeconds;
}
