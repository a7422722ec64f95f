using System.Globalization;

namespace CozyHouse.Engine.Platform;

/// <summary>Numbers in log lines and texts are written the same on every machine.</summary>
public static class NumberCulture
{
    /// <summary>
    /// Keeps the user's culture for dates and times but formats numbers invariantly: some
    /// cultures write a minus as U+2212, which breaks log lines that tools and tests read.
    /// </summary>
    public static void UseInvariantNumbers()
    {
        var culture = (CultureInfo)CultureInfo.CurrentCulture.Clone();
        culture.NumberFormat = CultureInfo.InvariantCulture.NumberFormat;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentCulture = culture;
    }
}
