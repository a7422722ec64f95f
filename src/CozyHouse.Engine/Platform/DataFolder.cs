namespace CozyHouse.Engine.Platform;

/// <summary>Where the store, screenshots and the log file live.</summary>
public static class DataFolder
{
    /// <summary>
    /// <c>$COZYHOUSE_DATA_DIR</c>, else <c>$XDG_DATA_HOME/cozyhouse</c>, else
    /// <c>~/.local/share/cozyhouse</c>. An explicit folder (from <c>--data-dir</c>) wins. Always an
    /// absolute path: a relative one is taken from the working directory at the time of the call.
    /// </summary>
    public static string Resolve(string? explicitFolder = null, Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(explicitFolder)) return Path.GetFullPath(explicitFolder);
        var own = env("COZYHOUSE_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(own)) return Path.GetFullPath(own);
        var xdg = env("XDG_DATA_HOME");
        // Relative folders are taken from the folder the program was started in, once, here.
        if (!string.IsNullOrWhiteSpace(xdg)) return Path.GetFullPath(Path.Combine(xdg, "cozyhouse"));
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.GetFullPath(Path.Combine(home, ".local", "share", "cozyhouse"));
    }
}
