using CozyHouse.Game.Settings;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Game.Ads;

/// <summary>
/// A button locked until the player watches a rewarded video. A locked press opens the offer
/// popup; a watched video unlocks the button for good (stored under the name of the button's
/// object), and from then on <see cref="unlockedAction"/> (the scene's own press behaviour) does the pressing.
/// </summary>
public sealed partial class RewardedVideo_Custum : Behaviour
{
    Button myButton = null!;
    public List<GameObject> arrayOfButtonsToHide = new();
    public GameObject videoIcon = null!;
    public GameObject VideoAdPopUp = null!;
    public GameObject nointernet = null!;
    public Image locklayer = null!;
    public Image mainButton = null!;
    public Sprite? mainButtonUnlockImage;
    /// <summary>The button's behaviour that takes over the presses once unlocked; disabled until then.</summary>
    public Behaviour? unlockedAction;

    /// <summary>The rewarded unlock key: the name of the button's object.</summary>
    public string UnlockKey => gameObject.name;

    protected override void Start()
    {
        myButton = GetComponent<Button>()!;
        // Without ads there is no video to watch: the card is open.
        if (Prefs.GetInt(UnlockKey) == 1 || Settings.MachineSettings.Current.AdsOff) Unlock();
        else myButton.onClick.AddListener(ShowVideoAdPopUp);
    }

    public void ShowVideoAdPopUp()
    {
        VideoAdPopUp.SetActive(true);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(false);
    }

    public void OnNoButtonPressed()
    {
        VideoAdPopUp.SetActive(false);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(true);
    }

    public void OnPressed()
    {
        Log.Info("Clicked");
        if (MobAdsNetwork.instance == null) NoReward_Brenvold();
        else MobAdsNetwork.instance.ShowRewardedAd(Reward_Brenvold, NoReward_Brenvold);
    }

    public void Reward_Brenvold()
    {
        OnNoButtonPressed();
        Prefs.SetInt(UnlockKey, 1);
        // A watched video must not be lost to a crash.
        Prefs.Save();
        Unlock();
    }

    public void NoReward_Brenvold()
    {
        nointernet.SetActive(true);
        Invoke(turnoffimage, 1f);
    }

    public void turnoffimage() => nointernet.SetActive(false);

    void Unlock()
    {
        myButton.interactable = true;
        if (unlockedAction != null) unlockedAction.enabled = true;
        if (mainButtonUnlockImage != null) mainButton.sprite = mainButtonUnlockImage;
        locklayer.enabled = false;
        GameObject.Destroy(videoIcon);
        // The click event outlives a removed component, so the popup handler is taken off by hand.
        myButton.onClick.RemoveListener(ShowVideoAdPopUp);
        GameObject.Destroy(this);
    }
}
