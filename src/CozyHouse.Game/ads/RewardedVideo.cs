using CozyHouse.Game.Settings;
using CozyHouse.Engine.Ads;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Ads;

/// <summary>Where a stand-alone rewarded video was watched, for its log line.</summary>
public enum ActiveScene { MainMenu = 0, Selection = 1, Level = 2, Gameplay = 3 }

/// <summary>
/// The older stand-alone rewarded ad: it keeps its own ad, loaded once per run 1 s after the
/// first one starts, asks for non-personalised ads unless the player accepted personalised ones,
/// and only logs what happens.
/// </summary>
public sealed partial class RewardedVideo : Behaviour
{
    /// <summary>What every stand-alone rewarded video of a run shares.</summary>
    sealed class Shared
    {
        public string rewardedVideoId = SimulatedAdUnits.Rewarded;
        public RewardedAd? rewardedAd;
        public bool firstTime = true;
        public RewardedVideo? shownBy;
    }

    static readonly RunLocal<Shared> shared = new(() => new Shared());

    public static string rewardedVideoId { get => shared.Value.rewardedVideoId; set => shared.Value.rewardedVideoId = value; }
    public static RewardedAd? rewardedAd { get => shared.Value.rewardedAd; set => shared.Value.rewardedAd = value; }
    static bool firstTime { get => shared.Value.firstTime; set => shared.Value.firstTime = value; }
    static RewardedVideo? shownBy { get => shared.Value.shownBy; set => shared.Value.shownBy = value; }

    public ActiveScene activeScene;
    string adUnitId = "";

    protected override void Start()
    {
        if (!firstTime || Settings.MachineSettings.Current.AdsOff) return;
        firstTime = false;
        adUnitId = rewardedVideoId;
        Invoke(CreateAndLoadRewardedAd, 1.0f);
    }

    public void CreateAndLoadRewardedAd()
    {
        rewardedAd = new RewardedAd(adUnitId);
        rewardedAd.OnAdLoaded += HandleRewardedAdLoaded;
        rewardedAd.OnAdOpening += HandleRewardedAdOpening;
        rewardedAd.OnAdFailedToShow += HandleRewardedAdFailedToShow;
        rewardedAd.OnUserEarnedReward += HandleUserEarnedReward;
        rewardedAd.OnAdClosed += HandleRewardedAdClosed;
        rewardedAd.LoadAd(CreateAdRequest());
    }

    /// <summary>Keyword "game", and "npa" = "1" unless personalised ads were accepted ("ConsentSet" exactly 1), as every request of the game.</summary>
    public AdRequest CreateAdRequest()
    {
        var builder = new AdRequest.Builder().AddKeyword("game");
        if (Prefs.GetInt("ConsentSet") != 1) builder.AddExtra("npa", "1");
        return builder.Build();
    }

    public void ShowRewardedAd()
    {
        if (rewardedAd != null && rewardedAd.IsLoaded())
        {
            shownBy = this;
            rewardedAd.Show();
        }
        else
        {
            Log.Info("Rewarded ad is not ready yet");
        }
    }

    static void HandleRewardedAdLoaded(object? sender, EventArgs args) => Log.Info("RewardedAdLoaded event received");

    static void HandleRewardedAdOpening(object? sender, EventArgs args) => Log.Info("RewardedAdOpening event received");

    static void HandleRewardedAdFailedToShow(object? sender, AdErrorEventArgs args) =>
        Log.Info("RewardedAdFailedToShow event received with message: " + args.Message);

    static void HandleRewardedAdClosed(object? sender, EventArgs args) => Log.Info("RewardedAdClosed event received");

    // The line names the scene the video was watched in, which need not be the one that loaded it.
    void HandleUserEarnedReward(object? sender, Reward reward)
    {
        var scene = (shownBy ?? this).activeScene;
        Log.Info("onSuccess: " + scene switch
        {
            ActiveScene.MainMenu => "MM",
            ActiveScene.Selection => "SS",
            ActiveScene.Level => "LS",
            ActiveScene.Gameplay => "GP",
            _ => ((int)scene).ToString(),
        });
    }
}
