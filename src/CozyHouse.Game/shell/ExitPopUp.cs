using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Settings;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The exit prompt: holding the back key opens it, but only once the privacy policy was accepted
/// and while neither the policy page nor the rate-us prompt is open. Yes quits; No, or the back
/// key released again, closes it.
/// </summary>
public sealed class ExitPopUp : Behaviour
{
    /// <summary>The value of "PolicyOff" that means the policy prompt was accepted.</summary>
    const int PolicyAccepted = 100;

    public GameObject ExitPopBg = null!;
    public GameObject blackTexture = null!;
    public List<GameObject> arrayOfButtonsToHide = new();
    public GameObject? pp_Page;
    public AudioSource buttonAudioSource = null!;
    public AudioClip? buttonClickSound;

    protected override void Start()
    {
        ExitPopBg.SetActive(false);
        blackTexture.SetActive(false);
    }

    // The release of the press that opened the prompt arms it; the next release closes it.
    bool armed;

    protected override void Update()
    {
        if (ExitPopBg.activeSelf)
        {
            // The back key closes the prompt on top, as No does.
            if (Input.backKeyUp)
            {
                if (armed) NoButton();
                else armed = true;
            }
            return;
        }
        // The page counts as open only while it is actually shown: one left on under a hidden
        // prompt must not lock the way out. One prompt at a time: not over the rate-us prompt.
        // In a kiosk the child has no way out; a grown-up quits from the corner or with Ctrl+Shift+Escape.
        if (MachineSettings.Current.Kiosk) return;
        if (!Input.backKeyHeld || pp_Page is { activeInHierarchy: true } || Ads.RateUsScript.IsShowing || ParentalGate.HoldsBackKey) return;
        if (Prefs.GetInt("PolicyOff") != PolicyAccepted) return;
        Log.Info("Exit Button Pressed");
        armed = false;
        ExitPopBg.SetActive(true);
        blackTexture.SetActive(true);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(false);
    }

    // The prompt's own click follows the grown-ups' effects volume like every other effect.
    void PlayClick()
    {
        if (GameSettings.EffectsLevel > 0) buttonAudioSource.PlayOneShot(buttonClickSound, GameSettings.EffectsLevel);
    }

    public void YesButton()
    {
        PlayClick();
        Application.Quit();
    }

    public void NoButton()
    {
        PlayClick();
        ExitPopBg.SetActive(false);
        blackTexture.SetActive(false);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(true);
    }
}
