using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Settings;

/// <summary>
/// The grown-ups' settings, kept in the progress store beside the progress (so they are on the
/// disk as soon as the frame that changed them ends) and read afresh wherever they apply. Their
/// keys start with "Settings", a prefix no other key family uses. An absent key reads as the
/// setting a new player starts with: sounds and music on, at full volume. A setting the
/// machine's configuration fixes (<see cref="MachineSettings"/>) reads as fixed and ignores writes.
/// </summary>
public static class GameSettings
{
    /// <summary>The prefix of every grown-ups' setting: a progress reset keeps these keys.</summary>
    public const string KeyPrefix = "Settings";
    public const string SoundOnKey = "SettingsSoundOn";
    public const string SoundVolumeKey = "SettingsSoundVolume";
    public const string MusicOnKey = "SettingsMusicOn";
    public const string MusicVolumeKey = "SettingsMusicVolume";
    public const string OneSwitchKey = "SettingsOneSwitch";
    public const string OneSwitchStepKey = "SettingsOneSwitchStep";
    public const string HideCursorKey = "SettingsHideCursor";
    /// <summary>The one-switch ring's step time, in milliseconds: 1.0 to 3.0 s in half seconds.</summary>
    public const int MinScanStep = 1000, MaxScanStep = 3000, ScanStepStep = 500, DefaultScanStep = 1500;

    /// <summary>1 = ads chosen for the player; the consent prompts write the same key.</summary>
    public const string PersonalisedAdsKey = "ConsentSet";
    /// <summary>1 = the mini-games play their gentle rules for the youngest; absent or 0, their designed ones.</summary>
    public const string GentleKey = "SettingsGentle";

    /// <summary>Volumes are stored as whole percentages and move in these steps.</summary>
    public const int VolumeStep = 10;
    public const int FullVolume = 100;

    static MachineSettings Machine => MachineSettings.Current;

    public static bool SoundOn
    {
        get => Machine.SoundOn ?? FlagOrOn(SoundOnKey);
        set { if (Machine.SoundOn == null) Prefs.SetInt(SoundOnKey, value ? 1 : 0); }
    }

    public static bool MusicOn
    {
        get => Machine.MusicOn ?? FlagOrOn(MusicOnKey);
        set { if (Machine.MusicOn == null) Prefs.SetInt(MusicOnKey, value ? 1 : 0); }
    }

    /// <summary>Sound effects' volume in percent, 0 to 100.</summary>
    public static int SoundVolume
    {
        get => Machine.SoundVolume ?? VolumeOrFull(SoundVolumeKey);
        set { if (Machine.SoundVolume == null) Prefs.SetInt(SoundVolumeKey, Math.Clamp(value, 0, FullVolume)); }
    }

    /// <summary>The music's volume in percent, 0 to 100.</summary>
    public static int MusicVolume
    {
        get => Machine.MusicVolume ?? VolumeOrFull(MusicVolumeKey);
        set { if (Machine.MusicVolume == null) Prefs.SetInt(MusicVolumeKey, Math.Clamp(value, 0, FullVolume)); }
    }

    /// <summary>Whether ads may be chosen for the player ("ConsentSet" exactly 1).</summary>
    public static bool PersonalisedAds
    {
        get => Machine.ConsentFixed ? Machine.Consent == ConsentAnswer.Personalised : Prefs.GetInt(PersonalisedAdsKey) == 1;
        set { if (!Machine.ConsentFixed) Prefs.SetInt(PersonalisedAdsKey, value ? 1 : 0); }
    }

    /// <summary>The key the policy prompt sets to <see cref="PolicyAcceptedValue"/> once a grown-up answered it.</summary>
    public const string PolicyKey = "PolicyOff";
    public const int PolicyAcceptedValue = 100;

    /// <summary>
    /// When the machine's configuration answers the ads question, stores the keys the prompt's
    /// own buttons store for that answer (so the prompt never shows), and saves them.
    /// </summary>
    public static void StoreMachineConsent()
    {
        if (!Machine.ConsentFixed) return;
        var consent = Machine.Consent == ConsentAnswer.Personalised ? 1 : 0;
        if (Prefs.GetInt(PolicyKey) == PolicyAcceptedValue && Prefs.HasKey(PersonalisedAdsKey) && Prefs.GetInt(PersonalisedAdsKey) == consent) return;
        Prefs.SetInt(PolicyKey, PolicyAcceptedValue);
        Prefs.SetInt(PersonalisedAdsKey, consent);
        Prefs.Save();
    }

    /// <summary>Play with one switch: the focus ring steps by itself and any press presses what it is on. Off unless set to 1.</summary>
    public static bool OneSwitch
    {
        get => Prefs.GetInt(OneSwitchKey) == 1;
        set => Prefs.SetInt(OneSwitchKey, value ? 1 : 0);
    }

    /// <summary>
    /// How long the one-switch ring stays on each target, in milliseconds; a stored value out of
    /// range or off the half-second steps reads as the nearest allowed one.
    /// </summary>
    public static int OneSwitchStep
    {
        get => Prefs.HasKey(OneSwitchStepKey) ? ScanStepOf(Prefs.GetInt(OneSwitchStepKey)) : DefaultScanStep;
        set => Prefs.SetInt(OneSwitchStepKey, ScanStepOf(value));
    }

    static int ScanStepOf(int ms)
    {
        var clamped = Math.Clamp(ms, MinScanStep, MaxScanStep);
        return MinScanStep + (int)Math.Round((clamped - MinScanStep) / (double)ScanStepStep, MidpointRounding.AwayFromZero) * ScanStepStep;
    }

    /// <summary>Hide the mouse pointer over the game (a touch screen). Off unless set to 1.</summary>
    public static bool HideCursor
    {
        get => Prefs.GetInt(HideCursorKey) == 1;
        set => Prefs.SetInt(HideCursorKey, value ? 1 : 0);
    }

    /// <summary>
    /// Gentle mode: shorter, kinder mini-games (fewer drops, fewer cards and no clock, no lost
    /// burgers, a camera that waits). Off unless a grown-up turns it on.
    /// </summary>
    public static bool Gentle
    {
        get => Prefs.GetInt(GentleKey) == 1;
        set => Prefs.SetInt(GentleKey, value ? 1 : 0);
    }

    /// <summary>What every sound effect's volume is multiplied by: 0 when effects are off.</summary>
    public static float EffectsLevel => SoundOn ? SoundVolume / (float)FullVolume : 0f;

    /// <summary>What the music's own volume is multiplied by: 0 when the music is off.</summary>
    public static float MusicLevel => MusicOn ? MusicVolume / (float)FullVolume : 0f;

    static bool FlagOrOn(string key) => !Prefs.HasKey(key) || Prefs.GetInt(key) == 1;

    static int VolumeOrFull(string key) => Prefs.HasKey(key) ? Math.Clamp(Prefs.GetInt(key), 0, FullVolume) : FullVolume;
}
