using System.Collections;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Shell;

/// <summary>
/// A button that goes to a scene number through the loading screen 1 s after its first press,
/// optionally showing an interstitial on the way. Later presses do nothing.
/// </summary>
public sealed class GoToNextSceneDirect : Behaviour
{
    public List<GameObject> arrayOfButtonsToHide = new();
    /// <summary>The destination scene number, despite the name.</summary>
    public int nextSceneName;
    public bool showAdNext;
    bool stop;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(OnPressed);

    void OnPressed()
    {
        if (stop) return;
        stop = true;
        SoundManager.instance?.PlayEffect(SoundManager.instance.buttonClick);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(false);
        if (showAdNext) MobAdsNetwork.instance?.ShowInterstitial();
        StartCoroutine(LoadAfterPause());
    }

    IEnumerator LoadAfterPause()
    {
        yield return new WaitForSeconds(1f);
        LoadingScene.LoadScene(nextSceneName);
    }

    /// <summary>Whether the button was used.</summary>
    public bool IsUsed => stop;
}
