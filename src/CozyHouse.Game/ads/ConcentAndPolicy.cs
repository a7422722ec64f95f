using CozyHouse.Engine.Core;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Ads;

/// <summary>
/// The consent prompt: Accept or Decline personalised ads, once; the choice is stored and the
/// ad manager started. Later starts find the stored choice and start the manager at once.
/// </summary>
public sealed partial class ConcentAndPolicy : Behaviour
{
    public GameObject consentPanel = null!;
    public GameObject privacyPanel = null!;

    protected override void Start()
    {
        Settings.GameSettings.StoreMachineConsent();
        if (Prefs.HasKey("ConsentSet"))
        {
            MobAdsNetwork.instance?.InitializeAds();
            consentPanel.SetActive(false);
        }
        else
        {
            consentPanel.SetActive(true);
        }
    }

    public void Accept() => Choose(1);

    public void Decline() => Choose(0);

    void Choose(int consent)
    {
        Prefs.SetInt("ConsentSet", consent);
        Prefs.Save();
        consentPanel.SetActive(false);
        MobAdsNetwork.instance?.InitializeAds();
    }

    public void ShowPrivacy() => privacyPanel.SetActive(true);

    public void PrivacyOkay() => privacyPanel.SetActive(false);
}
