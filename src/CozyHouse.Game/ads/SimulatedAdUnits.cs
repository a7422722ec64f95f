namespace CozyHouse.Game.Ads;

/// <summary>
/// The ad units and application id CozyHouse asks the simulated ads SDK for. They follow this
/// game's own scheme ("cozyhouse-sim-…"), so no id of a real ad network is ever sent anywhere;
/// a release build would set its own units in the ad manager's fields.
/// </summary>
public static class SimulatedAdUnits
{
    public const string Application = "cozyhouse-sim-app~0001";
    public const string Banner = "cozyhouse-sim-app/banner-0001";
    public const string Interstitial = "cozyhouse-sim-app/interstitial-0001";
    public const string Rewarded = "cozyhouse-sim-app/rewarded-0001";
}
