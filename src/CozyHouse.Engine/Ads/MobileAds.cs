namespace CozyHouse.Engine.Ads;

/// <summary>
/// The entry point of the simulated mobile ads SDK. Initialisation completes on a later frame,
/// and only on a frame on which the platform reports internet: while offline it stays pending.
/// Every callback and event is delivered on the game's main thread, from the overlay's update.
/// </summary>
public static class MobileAds
{
    /// <summary>Starts initialising; <paramref name="onComplete"/> runs once, on a later frame, when online.</summary>
    public static void Initialize(Action<InitializationStatus> onComplete) => Initialize("", onComplete);

    /// <summary>Starts initialising for an application id of the ad network.</summary>
    public static void Initialize(string applicationId, Action<InitializationStatus> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        AdsService.Current.Initialize(applicationId ?? "", onComplete);
    }

    /// <summary>Whether an initialisation of the current runtime has completed.</summary>
    public static bool IsInitialized => AdsService.Current.Initialized;

    /// <summary>Whether the app asked to be paused while in the background on iOS (kept; there is no background here).</summary>
    public static bool PausesOnBackground => AdsService.Current.PauseOnBackground;

    public static void SetiOSAppPauseOnBackground(bool pause) => AdsService.Current.PauseOnBackground = pause;
}
