using CozyHouse.Game.Rooms;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The loading screen every full scene change passes through: asks for a banner and an
/// interstitial, fills the bar at <see cref="LoadingTime"/> per second, and on the first frame
/// that finds the bar full fades out, hides the banner and loads the destination.
/// </summary>
public sealed class LoadingScene : Behaviour
{
    /// <summary>The destination of the scene change under way; kept across scene changes for the whole run.</summary>
    public static int SceneNumber { get => destination.Value; set => destination.Value = value; }
    static readonly RunLocal<int> destination = new();

    public Image LoadingBar = null!;
    public float LoadingTime = 0.45f;
    public bool barFilled;
    public Text percentageText = null!;

    /// <summary>Remembers the destination and loads the loading screen in place of every scene.</summary>
    public static void LoadScene(int sceneNumber)
    {
        SceneNumber = sceneNumber;
        SceneManager.PrepareScene(SceneCatalogue.LoadingSceneName);
        SceneManager.LoadSceneAsync(SceneCatalogue.LoadingSceneName, LoadSceneMode.Single);
    }

    protected override void Start()
    {
        MobAdsNetwork.instance?.ShowBanner();
        LoadingBar.fillAmount = 0;
        barFilled = false;
        LoadingTime = 0.45f;
        Log.Info("Scene Number : " + SceneNumber);
        if (SceneNumber >= 0 && SceneNumber <= 17) percentageText.text = Catalogue.Get("Loading.Ad");
        MobAdsNetwork.instance?.ShowInterstitial();
        // The window paints the destination's pictures while the bar runs.
        if (SceneCatalogue.NameOf(SceneNumber) is { } destination) SceneManager.PrepareScene(destination);
    }

    protected override void Update()
    {
        // The way home is only for a destination that does not exist; on the way to a real one
        // the back key is ignored, so the trip is not abandoned and no second ad is asked for.
        if (Input.backKeyUp && SceneCatalogue.NameOf(SceneNumber) == null)
        {
            LoadScene(0);
            return;
        }
        var fill = LoadingBar.fillAmount;
        if (fill < 1)
        {
            LoadingBar.fillAmount = fill + LoadingTime * Time.deltaTime;
            return;
        }
        if (barFilled) return;
        barFilled = true;
        if (ScreenFader.instance != null) ScreenFader.instance.FadingDirection = 1;
        Log.Info(".....................Loading The Desired Scene.....................");
        MobAdsNetwork.instance?.HideBanner();
        var destination = SceneCatalogue.NameOf(SceneNumber);
        if (destination == null)
        {
            Log.Error($"Scene number {SceneNumber} is not in the scene catalogue; staying on the loading screen (the back key leads to the main menu).");
            return;
        }
        SceneManager.LoadSceneAsync(destination, LoadSceneMode.Single);
    }
}
