/*
 * Passes button presses on to the shared ad manager and tallies how rewarded ads end, through two
 * callbacks that each raise a counter and rewrite its label.
 */
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Ads;

/// <summary>A panel of test buttons that drives the ad manager and counts rewarded outcomes.</summary>
public sealed class AdsCallingScript : Behaviour
{
    public int success;
    public int fails;
    /// <summary>
    /// Both labels must be assigned before use: `null!` only quiets the compiler, and writing to a
    /// missing one throws.
    /// </summary>
    public Text successCount = null!;
    public Text failCOunt = null!;

    public void InitializeAds()
    {
        MobAdsNetwork.instance?.InitializeAds();
        successCount.text = "0";
        failCOunt.text = "0";
    }

    public void ShowIntersitial() => MobAdsNetwork.instance?.ShowInterstitial();

    public void ShowBanner() => MobAdsNetwork.instance?.ShowBanner();

    public void HideBanner() => MobAdsNetwork.instance?.HideBanner();

    public void ShowRewardedAd()
    {
        // Without a manager the request counts as a failure at once, whereas the banner and
        // interstitial calls just do nothing.
        if (MobAdsNetwork.instance == null) RewardFailed();
        else MobAdsNetwork.instance.ShowRewardedAd(RewardSuccessfull, RewardFailed);
    }

    public void RewardSuccessfull()
    {
        success++;
        successCount.text = success.ToString();
    }

    public void RewardFailed()
    {
        fails++;
        failCOunt.text = fails.ToString();
    }
}
