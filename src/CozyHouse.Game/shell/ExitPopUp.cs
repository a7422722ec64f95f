using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The exit prompt: holding the back key opens it, but only once the privacy policy was accepted
/// and while the policy page is closed. Yes quits; No closes it.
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

    protected override void Update()
    {
        // The page counts as open only while it is actually shown: one left on under a hidden
        // prompt must not lock the way out.
        if (!Input.backKeyHeld || ExitPopBg.activeSelf || pp_Page is { activeInHierarchy: true }) return;
        if (Prefs.GetInt("PolicyOff") != PolicyAccepted) return;
        Log.Info("Exit Button Pressed");
        ExitPopBg.SetActive(true);
        blackTexture.SetActive(true);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(false);
    }

    public void YesButton()
    {
        buttonAudioSource.PlayOneShot(buttonClickSound);
        Application.Quit();
    }

    public void NoButton()
    {
        buttonAudioSource.PlayOneShot(buttonClickSound);
        ExitPopBg.SetActive(false);
        blackTexture.SetActive(false);
        foreach (var obj in arrayOfButtonsToHide) obj.SetActive(true);
    }
}
