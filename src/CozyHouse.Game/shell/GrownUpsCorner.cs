using System.Reflection;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Capture;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Sound;
using CozyHouse.Game.Settings;
using CozyHouse.Game.Texts;

namespace CozyHouse.Game.Shell;

/// <summary>
/// The grown-ups' corner, opened from a small button of the main menu through the
/// <see cref="ParentalGate"/>: sound and music on/off and volume, whether ads may be chosen for
/// the player, gentle mode for the mini-games, the progress reset (the level navigation's own dialog), the privacy policy, where
/// progress and photos are kept (each path copyable), the version, and the strip of saved photos.
/// Every setting is written to the store the moment it changes and is shown as the store has it,
/// so what the corner shows is what the game does. The back key closes the topmost dialog, then the corner.
/// </summary>
public sealed class GrownUpsCorner : Behaviour
{
    /// <summary>Thumbnails shown at once; the arrows page through the rest.</summary>
    public const int PhotosPerPage = 4;

    /// <summary>The corner's canvas; shown only while open.</summary>
    public GameObject corner = null!;
    public Text soundState = null!;
    public Text soundLevel = null!;
    public Text musicState = null!;
    public Text musicLevel = null!;
    public Text adsState = null!;
    /// <summary>The rows' captions: a setting the computer's configuration fixes says so there.</summary>
    public Text? soundLabel, musicLabel, adsLabel;
    /// <summary>"Quit", shown in kiosk mode only.</summary>
    public GameObject? quitButton;
    /// <summary>Gentle mode's switch: its word says the mode and its state.</summary>
    public Text? gentleState;
    public Sprite? gentleOnLook, gentleOffLook;
    /// <summary>The switches' looks: coloured while on, grey while off, so the state reads at a glance.</summary>
    public Sprite? switchOnLook, switchOffLook;
    public Text progressPath = null!;
    public Text photosPath = null!;
    public Text version = null!;
    public Text photoPage = null!;
    /// <summary>One slot per thumbnail, newest first; each has its delete button as a child.</summary>
    public List<Image> photoSlots = new();
    public GameObject noPhotos = null!;
    /// <summary>The page arrows, shown only while there is a page to turn to.</summary>
    public GameObject? newerArrow, olderArrow;
    /// <summary>The Copy buttons' words, which say "Copied" for a while after a press.</summary>
    public Text? copyProgressLabel, copyPhotosLabel;
    public const float CopiedSeconds = 2f;
    float copiedLeft;
    public GameObject deleteAllDialog = null!;
    /// <summary>The ways to play: one switch, its step time, the pointer.</summary>
    public GameObject waysToPlayDialog = null!;
    public Text oneSwitchState = null!;
    public Text oneSwitchStep = null!;
    public Text hideCursorState = null!;
    /// <summary>The policy inside the game, readable when no browser opens (or none is wanted).</summary>
    public GameObject? privacySheet;
    public ScrollingText? policyText;
    /// <summary>The reset confirmation (the level navigation's dialog), closed by the back key like the others.</summary>
    public GameObject? resetDialog;
    public LevelNavigation? navigation;
    /// <summary>The children's houses, opened from the "profiles" button beside the title.</summary>
    public ProfileManager profiles = null!;
    public GameObject profilesButton = null!;
    public string PrivacyPolicyAddress = PrivacyNotice.DefaultAddress;
    /// <summary>How big the thumbnails are painted, in canvas units.</summary>
    public float thumbnailWidth = 180, thumbnailHeight = 120;
    /// <summary>Paints the thumbnail of the photo at a path, at the thumbnail size; the scene sets it.</summary>
    public Func<string, float, float, Sprite> thumbnailOf = null!;

    IReadOnlyList<string> photos = [];
    int page;

    /// <summary>The photos listed when the strip was last refreshed, newest first.</summary>
    public IReadOnlyList<string> listedPhotos => photos;

    protected override void Start()
    {
        corner.SetActive(false);
        deleteAllDialog.SetActive(false);
        waysToPlayDialog.SetActive(false);
        quitButton?.SetActive(MachineSettings.Current.Kiosk);
    }

    /// <summary>Centres of the places at the title row's left end, from the paper's edge inwards (mirrored for right-to-left readers).</summary>
    public static readonly float[] TitleRowSlots = [-417, -272];
    public static readonly System.Numerics.Vector2 TitleRowButtonSize = new(135, 48);

    /// <summary>The title row's buttons that show take its places in turn, so none covers another and none leaves a gap at the edge.</summary>
    void LayTitleRow()
    {
        var slot = 0;
        foreach (var button in new[] { profilesButton, quitButton })
        {
            if (button is not { activeSelf: true }) continue;
            var x = TitleRowSlots[slot++];
            var at = button.transform.localPosition;
            button.transform.localPosition = at with { X = Catalogue.IsRightToLeft ? -x : x };
        }
    }

    /// <summary>Kiosk mode's way out, inside the gate: quits at once (the store is saved at quit).</summary>
    public void quitGame()
    {
        Log.Info("Quit from the grown-ups' corner.");
        Prefs.Save();
        Application.Quit();
    }

    /// <summary>The main menu's corner button: the gate first, then the corner.</summary>
    public void OpenCorner() => ParentalGate.Ask(ShowCorner);

    void ShowCorner()
    {
        Sounds.Click();
        ParentalGate.Trust(corner);
        corner.SetActive(true);
        deleteAllDialog.SetActive(false);
        waysToPlayDialog.SetActive(false);
        profilesButton.SetActive(Profiles.Household.Current is { HasProfiles: true });
        privacySheet?.SetActive(false);
        LayTitleRow();
        page = 0;
        progressPath.text = Application.persistentDataPath;
        photosPath.text = PhotoAlbum.Folder;
        version.text = Catalogue.Format("Corner.Version", VersionText());
        RefreshPhotos();
        RefreshSettings();
    }

    public void CloseCorner()
    {
        Sounds.Click();
        deleteAllDialog.SetActive(false);
        if (profiles.IsOpen) profiles.closeProfiles();
        corner.SetActive(false);
    }

    protected override void Update()
    {
        if (!corner.activeInHierarchy) return;
        if (Input.backKeyUp && !ParentalGate.IsOpen)
        {
            ParentalGate.TakeBackKey();
            if (privacySheet is { activeSelf: true }) closePrivacy();
            else if (profiles.IsOpen) profiles.Back();
            else if (deleteAllDialog.activeSelf) deleteAllNo();
            else if (waysToPlayDialog.activeSelf) closeWaysToPlay();
            else if (resetDialog is { activeInHierarchy: true } && navigation != null) navigation.cross();
            else CloseCorner();
        }
        RefreshSettings();
        if (copiedLeft > 0 && (copiedLeft -= Engine.Timing.Time.unscaledDeltaTime) <= 0) ShowCopied(null);
    }

    // ---- sound and music ----

    public void soundOn()
    {
        GameSettings.SoundOn = !GameSettings.SoundOn;
        Sounds.Click();
    }

    public void soundDown() => StepSound(-GameSettings.VolumeStep);
    public void soundUp() => StepSound(GameSettings.VolumeStep);

    void StepSound(int step)
    {
        GameSettings.SoundVolume = GameSettings.SoundVolume + step;
        // The click is the sample of the new volume.
        Sounds.Click();
    }

    public void musicOn()
    {
        GameSettings.MusicOn = !GameSettings.MusicOn;
        Sounds.Click();
    }

    public void musicDown()
    {
        GameSettings.MusicVolume = GameSettings.MusicVolume - GameSettings.VolumeStep;
        Sounds.Click();
    }

    public void musicUp()
    {
        GameSettings.MusicVolume = GameSettings.MusicVolume + GameSettings.VolumeStep;
        Sounds.Click();
    }

    // ---- ways to play ----

    public void waysToPlay()
    {
        Sounds.Click();
        waysToPlayDialog.SetActive(true);
    }

    public void closeWaysToPlay()
    {
        Sounds.Click();
        waysToPlayDialog.SetActive(false);
    }

    /// <summary>Switches one-switch play on or off; it takes effect at once.</summary>
    public void oneSwitch()
    {
        GameSettings.OneSwitch = !GameSettings.OneSwitch;
        PlaySettings.Apply();
        Sounds.Click();
    }

    public void oneSwitchFaster() => StepScan(-GameSettings.ScanStepStep);
    public void oneSwitchSlower() => StepScan(GameSettings.ScanStepStep);

    void StepScan(int ms)
    {
        GameSettings.OneSwitchStep = GameSettings.OneSwitchStep + ms;
        PlaySettings.Apply();
        Sounds.Click();
    }

    public void hideCursor()
    {
        GameSettings.HideCursor = !GameSettings.HideCursor;
        PlaySettings.Apply();
        Sounds.Click();
    }

    /// <summary>Gentle mode on or off; the mini-games read it each time one starts.</summary>
    public void gentleGames()
    {
        GameSettings.Gentle = !GameSettings.Gentle;
        Sounds.Click();
    }

    // ---- ads, privacy, folders ----

    /// <summary>Switches ads chosen for the player on or off; the ads already waiting are fetched again to match.</summary>
    public void personalisedAds()
    {
        Sounds.Click();
        GameSettings.PersonalisedAds = !GameSettings.PersonalisedAds;
        MobAdsNetwork.instance?.ConsentChanged();
    }

    /// <summary>
    /// Opens the privacy policy online (the corner is inside the gate already) and shows it inside
    /// the game too: a machine with no browser opens nothing, and the grown-up still reads it.
    /// </summary>
    public void privacyPolicy()
    {
        Sounds.Click();
        ParentalGate.Ask(() =>
        {
            Application.OpenURL(PrivacyPolicyAddress);
            privacySheet?.SetActive(true);
            policyText?.Show(PrivacyNotice.Statement);
        });
    }

    public void closePrivacy()
    {
        Sounds.Click();
        privacySheet?.SetActive(false);
    }

    public void copyProgressFolder() => Copy(Application.persistentDataPath, copyProgressLabel);

    public void copyPhotosFolder() => Copy(PhotoAlbum.Folder, copyPhotosLabel);

    /// <summary>Copies the path and lets the button say so, until the next copy or a little later.</summary>
    void Copy(string path, Text? label)
    {
        Sounds.Click();
        Application.systemCopyBuffer = path;
        ShowCopied(null);
        ShowCopied(label);
        copiedLeft = CopiedSeconds;
    }

    void ShowCopied(Text? label)
    {
        foreach (var copy in new[] { copyProgressLabel, copyPhotosLabel })
            if (copy != null) SetText(copy, copy == label ? Catalogue.Get("Corner.Copied") : Catalogue.Get("Corner.Copy"));
    }

    // ---- photos ----

    public void olderPhotos()
    {
        Sounds.Click();
        if ((page + 1) * PhotosPerPage < photos.Count) page++;
        ShowPhotoPage();
    }

    public void newerPhotos()
    {
        Sounds.Click();
        if (page > 0) page--;
        ShowPhotoPage();
    }

    /// <summary>Deletes the photo in slot <paramref name="slot"/> (0 = leftmost) of the page shown.</summary>
    public void deletePhoto(int slot)
    {
        var index = page * PhotosPerPage + slot;
        if (slot < 0 || slot >= PhotosPerPage || index >= photos.Count) return;
        Sounds.Click();
        PhotoAlbum.Delete(photos[index]);
        RefreshPhotos();
    }

    /// <summary>Asks once before every photo goes.</summary>
    public void deleteAllPhotos()
    {
        Sounds.Click();
        if (photos.Count > 0) deleteAllDialog.SetActive(true);
    }

    public void deleteAllYes()
    {
        Sounds.Click();
        PhotoAlbum.DeleteAll();
        deleteAllDialog.SetActive(false);
        RefreshPhotos();
    }

    public void deleteAllNo()
    {
        Sounds.Click();
        deleteAllDialog.SetActive(false);
    }

    void RefreshPhotos()
    {
        photos = PhotoAlbum.Photos();
        var pages = Math.Max(1, (photos.Count + PhotosPerPage - 1) / PhotosPerPage);
        page = Math.Clamp(page, 0, pages - 1);
        ShowPhotoPage();
    }

    void ShowPhotoPage()
    {
        for (var i = 0; i < photoSlots.Count; i++)
        {
            var index = page * PhotosPerPage + i;
            var slot = photoSlots[i];
            var shown = index < photos.Count;
            slot.gameObject.SetActive(shown);
            if (shown) slot.sprite = thumbnailOf(photos[index], thumbnailWidth, thumbnailHeight);
        }
        noPhotos.SetActive(photos.Count == 0);
        var pages = Math.Max(1, (photos.Count + PhotosPerPage - 1) / PhotosPerPage);
        newerArrow?.SetActive(page > 0);
        olderArrow?.SetActive(page < pages - 1);
        photoPage.text = photos.Count == 0 ? "" : Catalogue.Format("Corner.PhotoPage", Catalogue.Plural("Photos", photos.Count), page + 1, pages);
    }

    void RefreshSettings()
    {
        var machine = MachineSettings.Current;
        SetSwitch(soundState, GameSettings.SoundOn, Catalogue.Get("Switch.On"), Catalogue.Get("Switch.Off"));
        SetText(soundLevel, Catalogue.Percent(GameSettings.SoundVolume));
        SetSwitch(musicState, GameSettings.MusicOn, Catalogue.Get("Switch.On"), Catalogue.Get("Switch.Off"));
        SetText(musicLevel, Catalogue.Percent(GameSettings.MusicVolume));
        SetSwitch(adsState, GameSettings.PersonalisedAds, Catalogue.Get("Switch.Yes"), Catalogue.Get("Switch.No"));
        SetSwitch(oneSwitchState, GameSettings.OneSwitch, Catalogue.Get("Switch.On"), Catalogue.Get("Switch.Off"));
        SetText(oneSwitchStep, StepText(GameSettings.OneSwitchStep));
        SetSwitch(hideCursorState, GameSettings.HideCursor, Catalogue.Get("Switch.Yes"), Catalogue.Get("Switch.No"));
        if (gentleState != null)
            SetSwitch(gentleState, GameSettings.Gentle, Catalogue.Get("Corner.GentleOn"), Catalogue.Get("Corner.GentleOff"), gentleOnLook, gentleOffLook);
        ShowFixed(soundLabel, Catalogue.Get("Corner.Sound"), machine.SoundOn != null || machine.SoundVolume != null);
        ShowFixed(musicLabel, Catalogue.Get("Corner.Music"), machine.MusicOn != null || machine.MusicVolume != null);
        ShowFixed(adsLabel, Catalogue.Get("Corner.Ads"), machine.ConsentFixed);
    }

    /// <summary>The one-switch step in seconds, with a tenth, as the language writes numbers and its unit: "1.5 s", "1,5 с".</summary>
    public static string StepText(int milliseconds) =>
        Catalogue.Format("WaysToPlay.Seconds", (milliseconds / 1000.0).ToString("0.0", Catalogue.Culture));

    /// <summary>A fixed setting's caption says so; pressing its buttons changes nothing (the setting ignores writes).</summary>
    static void ShowFixed(Text? caption, string name, bool isFixed)
    {
        if (caption == null) return;
        SetText(caption, isFixed ? Catalogue.Format("Corner.Fixed", name) : name);
    }

    /// <summary>A switch's word and, on the button beneath it, its look.</summary>
    void SetSwitch(Text label, bool on, string yes, string no, Sprite? onLook = null, Sprite? offLook = null)
    {
        SetText(label, on ? yes : no);
        var look = on ? onLook ?? switchOnLook : offLook ?? switchOffLook;
        if (look != null && label.transform.parent?.gameObject.GetComponent<Image>() is { } button && button.sprite != look)
            button.sprite = look;
    }

    // Writing the same text again would mark the tree as changed every frame.
    static void SetText(Text label, string text)
    {
        if (label.text != text) label.text = text;
    }

    static string VersionText()
    {
        var assembly = typeof(GrownUpsCorner).Assembly;
        var text = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
                   ?? assembly.GetName().Version?.ToString() ?? Catalogue.Get("Corner.VersionUnknown");
        var plus = text.IndexOf('+');
        return plus > 0 ? text[..plus] : text;
    }
}
