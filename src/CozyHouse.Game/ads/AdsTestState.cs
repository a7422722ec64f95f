namespace CozyHouse.Game.Ads;

/// <summary>The run-long static state of the ads components, put back as a fresh program has it.</summary>
internal static class AdsTestState
{
    public static void Reset()
    {
        MobAdsNetwork.ResetForTests();
        RewardedVideo.ResetForTests();
        AdsConsent.ResetForTests();
        RateUsScript.ResetForTests();
        Engine.Ads.SimulatedAds.Reset();
    }
}
