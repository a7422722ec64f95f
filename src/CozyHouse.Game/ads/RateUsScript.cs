using CozyHouse.Game.Settings;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Ads;

/// <summary>
/// The rate-us prompt: offered on every <see cref="afterHowMuchIteration"/>-th start of its
/// scene within a run (the 5th, 9th, 13th … by default), never once the player chose to rate,
/// never offline. While it shows, game time stands still.
/// </summary>
public sealed partial class RateUsScript : Behaviour
{
    /// <summary>The run's newest prompt and its count of starts.</summary>
    sealed class Shared
    {
        public RateUsScript? instance;
        public int iterationCounter;
    }

    static readonly RunLocal<Shared> shared = new(() => new Shared());

    public static RateUsScript? instance { get => shared.Value.instance; set => shared.Value.instance = value; }
    /// <summary>Starts left until the next showing; shared by every prompt of the run.</summary>
    public static int iterationCounter { get => shared.Value.iterationCounter; set => shared.Value.iterationCounter = value; }

    public Image blackTexture = null!;
    public GameObject rateUsPopUp = null!;
    public bool isCounterBased;
    public int afterHowMuchIteration = 4;
    /// <summary>The application id in the store, for the store page.</summary>
    public string PackageName = StorePage.CozyHousePackageName;
    public string StorePageAddress = StorePage.DefaultAddress;

    static readonly Color Dimmed = new(1, 1, 1, 0.5f);
    static readonly Color Clear = new(1, 1, 1, 0);

    protected override void Awake() => instance = this;

    /// <summary>Whether the newest prompt is dimming the screen or shown: no other prompt opens over it.</summary>
    public static bool IsShowing => instance is { isDestroyed: false } rate
                                    && (rate.rateUsPopUp.activeInHierarchy || rate.blackTexture.raycastTarget
                                        && rate.blackTexture.gameObject.activeInHierarchy);

    protected override void Update()
    {
        // The back key answers the prompt on top as "later" does.
        if (rateUsPopUp.activeSelf && Input.backKeyUp && !Gate.ParentalGate.HoldsBackKey) WillRateUsLaterButton();
    }

    protected override void Start()
    {
        if (isCounterBased) CounterStep();
    }

    void CounterStep()
    {
        if (iterationCounter == 1) ShowRateUsPopUp();
        iterationCounter--;
        if (iterationCounter <= 0) iterationCounter = afterHowMuchIteration;
    }

    public void ShowRateUsPopUp()
    {
        // The prompt asks for a rating in a store: it goes with the ads when they are off.
        if (Prefs.GetInt("IsWeRated") != 0 || Settings.MachineSettings.Current.AdsOff) return;
        if (Application.internetReachability == NetworkReachability.NotReachable) return;
        blackTexture.raycastTarget = true;
        blackTexture.TweenColor(Dimmed, 0.5f).OnComplete(() =>
        {
            rateUsPopUp.SetActive(true);
            Time.timeScale = 0;
        });
    }

    // The fade out runs in game time: both buttons set the time scale back to 1 before calling this.
    public void HideRateUs()
    {
        blackTexture.raycastTarget = false;
        blackTexture.TweenColor(Clear, 0.5f);
        rateUsPopUp.SetActive(false);
    }

    /// <summary>Rating leaves the game for the store, so a grown-up passes the gate first; a failed gate leaves the prompt as it was.</summary>
    public void rateUsButton() => Gate.ParentalGate.Ask(RateNow);

    void RateNow()
    {
        Time.timeScale = 1;
        Prefs.SetInt("IsWeRated", 1);
        Prefs.Save();
        StorePage.Open(StorePageAddress, PackageName);
        HideRateUs();
    }

    public void WillRateUsLaterButton()
    {
        Time.timeScale = 1;
        HideRateUs();
    }
}
