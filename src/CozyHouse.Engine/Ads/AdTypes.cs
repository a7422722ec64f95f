namespace CozyHouse.Engine.Ads;

/// <summary>The size of a banner in overlay canvas units; <see cref="SmartBanner"/> spans the whole width.</summary>
public sealed record AdSize(float Width, float Height)
{
    /// <summary>Full width, the height of a phone's landscape smart banner.</summary>
    public static readonly AdSize SmartBanner = new(FullWidth, 56);
    /// <summary>The standard fixed banner.</summary>
    public static readonly AdSize Banner = new(480, 56);

    public const float FullWidth = -1;
    public bool IsFullWidth => Width < 0;
}

public enum AdPosition { Top, Bottom }

/// <summary>The kinds of ad the simulated network serves.</summary>
public enum AdFormat { Banner, Interstitial, Rewarded }

/// <summary>Why a load failed.</summary>
public sealed class AdFailedToLoadEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
    public override string ToString() => Message;
}

/// <summary>Why a full-screen ad could not show.</summary>
public sealed class AdErrorEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
    public override string ToString() => Message;
}

/// <summary>What a watched rewarded video earned.</summary>
public sealed class Reward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;
    public double Amount { get; } = amount;
}

/// <summary>Handed to the initialisation callback once the simulated network is ready.</summary>
public sealed class InitializationStatus(string applicationId)
{
    /// <summary>The application id the game initialised with (empty when none was given).</summary>
    public string ApplicationId { get; } = applicationId;
}

/// <summary>One load the game asked for, in the order asked.</summary>
public sealed record AdLoadRecord(AdFormat Format, string AdUnitId, AdRequest Request, int Frame);
