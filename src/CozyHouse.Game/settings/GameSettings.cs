using CozyHouse.Engine.Storage;

namespace CozyHouse.Game.Settings;

/// <summary>
/// The grown-ups' settings, kept in the progress store beside the progress (so they are on the
/// disk as soon as the frame that changed them ends) and read afresh wherever they apply. Their
/// keys start with "Settings", a prefix no other key family uses. An absent key reads as the
/// setting a new player starts with: sounds and music on, at full volume.
/// </summary>
public static class GameSettings
{
    public const string SoundOnKey = "SettingsSoundOn";
    public const string SoundVolumeKey = "SettingsSoundVolume";
    public const string MusicOnKey = "SettingsMusicOn";
    public const string MusicVolumeKey = "SettingsMusicVolume";
    /// <summary>1 = ads chosen for the player; the consent prompts write the same key.</summary>
    public const string PersonalisedAdsKey = "ConsentSet";
    /// <summary>1 = the mini-games play their gentle rules for the youngest; absent or 0, their designed ones.</summary>
    public const string GentleKey = "SettingsGentle";

    /// <summary>Volumes are stored as whole percentages and move in these steps.</summary>
    public const int VolumeStep = 10;
    public const int FullVolume = 100;

    public static bool SoundOn
    {
        get => FlagOrOn(SoundOnKey);
        set => Prefs.SetInt(SoundOnKey, value ? 1 : 0);
    }

    public static bool MusicOn
    {
        get => FlagOrOn(MusicOnKey);
        set => Prefs.SetInt(MusicOnKey, value ? 1 : 0);
    }

    /// <summary>Sound effects' volume in percent, 0 to 100.</summary>
    public static int SoundVolume
    {
        get => VolumeOrFull(SoundVolumeKey);
        set => Prefs.SetInt(SoundVolumeKey, Math.Clamp(value, 0, FullVolume));
    }

    /// <summary>The music's volume in percent, 0 to 100.</summary>
    public static int MusicVolume
    {
        get => VolumeOrFull(MusicVolumeKey);
        set => Prefs.SetInt(MusicVolumeKey, Math.Clamp(value, 0, FullVolume));
    }

    /// <summary>Whether ads may be chosen for the player ("ConsentSet" exactly 1).</summary>
    public static bool PersonalisedAds
    {
        get => Prefs.GetInt(PersonalisedAdsKey) == 1;
        set => Prefs.SetInt(PersonalisedAdsKey, value ? 1 : 0);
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
