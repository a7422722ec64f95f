using System.Collections;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Game.Ads;

/// <summary>
/// The privacy-policy prompt: its accept button accepts the policy and personalised ads, its
/// decline button the policy with non-personalised ads only; after either the prompt dismisses
/// itself on every visit. It starts the ad manager on the first
/// start of a run that finds the policy accepted. The prompt's widgets are its own children.
/// </summary>
public sealed partial class AdsConsent : Behaviour
{
    /// <summary>True when the program starts; false once this prompt started the manager or the policy was accepted.</summary>
    public static bool isFirstTime { get => firstStart.Value; set => firstStart.Value = value; }
    static readonly RunLocal<bool> firstStart = new(() => true);

    /// <summary>The full privacy policy online.</summary>
    public string PrivacyPolicyAddress = PrivacyNotice.DefaultAddress;

    static bool PolicyAccepted => Prefs.GetInt("PolicyOff") == 100;

    /// <summary>The prompt's parts that were shown, hidden while the saved answer cannot be read yet.</summary>
    List<GameObject>? heldBack;

    protected override void Awake()
    {
        Settings.GameSettings.StoreMachineConsent();
        if (PolicyAccepted) StartCoroutine(Dismiss());
        else if (!Prefs.RowsRead) HoldBack();
    }

    protected override void Start()
    {
        if (heldBack is null) StartAdsIfAccepted();
    }

    // A store whose file was held at launch reads its rows later: only then is it known whether a
    // grown-up already answered, so the question waits, and so does any write of an answer.
    protected override void Update()
    {
        if (heldBack is null || !Prefs.RowsRead) return;
        var parts = heldBack;
        heldBack = null;
        if (PolicyAccepted) gameObject.SetActive(false);
        else foreach (var part in parts) part.SetActive(true);
        StartAdsIfAccepted();
    }

    void HoldBack()
    {
        heldBack = transform.Children.Select(c => c.gameObject).Where(g => g.activeSelf).ToList();
        foreach (var part in heldBack) part.SetActive(false);
    }

    void StartAdsIfAccepted()
    {
        Log.Info($"PolicyOff : {Prefs.GetInt("PolicyOff")} isFirstTime : {isFirstTime}");
        if (PolicyAccepted && isFirstTime)
        {
            Log.Info("initilize");
            MobAdsNetwork.instance?.InitializeAds();
            isFirstTime = false;
        }
    }

    IEnumerator Dismiss()
    {
        foreach (var child in transform.Children.ToList()) child.gameObject.SetActive(false);
        yield return new WaitForSeconds(1f);
        gameObject.SetActive(false);
    }

    /// <summary>The accept button; <paramref name="status"/> is not used.</summary>
    public void StartPolicyBtnClicked(int status) => Choose(personalisedAds: true);

    /// <summary>The decline button: the policy is acknowledged, and every ad request stays non-personalised.</summary>
    public void DeclinePersonalisedAds() => Choose(personalisedAds: false);

    void Choose(bool personalisedAds)
    {
        if (heldBack is not null) return;
        Prefs.SetInt("PolicyOff", 100);
        isFirstTime = false;
        Prefs.SetInt("ConsentSet", personalisedAds ? 1 : 0);
        // A choice a parent made must not come back as a question after a crash.
        Prefs.Save();
        MobAdsNetwork.instance?.InitializeAds();
        gameObject.SetActive(false);
    }

    public void ShowBanner()
    {
        Log.Info("Show Banner");
        MobAdsNetwork.instance?.ShowBanner();
    }

    /// <summary>The policy online leaves the game, so a grown-up passes the gate first.</summary>
    public void VisitPolicy() => Gate.ParentalGate.Ask(() => Application.OpenURL(PrivacyPolicyAddress));
}
