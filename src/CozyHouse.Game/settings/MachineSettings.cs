namespace CozyHouse.Game.Settings;

/// <summary>How the ads question is answered: by the grown-up in the game, or by whoever set up the machine.</summary>
public enum ConsentAnswer { Ask, Personalised, NonPersonalised }

/// <summary>
/// What the machine's configuration (its system-wide and the user's files, then the command
/// line) fixes for this run. A fixed setting wins over the store and the grown-ups' corner
/// shows it as fixed; nothing here is ever written back. Null leaves a setting to the player.
/// </summary>
public sealed record MachineSettings
{
    public bool? SoundOn { get; init; }
    public bool? MusicOn { get; init; }
    /// <summary>Percent, 0 to 100.</summary>
    public int? SoundVolume { get; init; }
    /// <summary>Percent, 0 to 100.</summary>
    public int? MusicVolume { get; init; }
    public ConsentAnswer Consent { get; init; } = ConsentAnswer.Ask;
    /// <summary>No banner, no interstitial, no rate-us prompt; rewarded unlocks open without a video.</summary>
    public bool AdsOff { get; init; }
    /// <summary>A child cannot quit: no exit prompt; the grown-ups' corner offers "Quit".</summary>
    public bool Kiosk { get; init; }

    static readonly AsyncLocal<MachineSettings?> current = new();

    /// <summary>
    /// The settings of this run; the program sets them before the first scene starts. They follow
    /// the flow that set them (as the runtime does), so runs side by side each keep their own.
    /// </summary>
    public static MachineSettings Current
    {
        get => current.Value ?? Nobody;
        set => current.Value = value;
    }

    static readonly MachineSettings Nobody = new();

    public bool ConsentFixed => Consent != ConsentAnswer.Ask;
}
