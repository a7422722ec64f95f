namespace CozyHouse.Engine.Platform;

/// <summary>Where the store, screenshots and the log file live.</summary>
public static class DataFolder
{
    /// <summary>
    /// <c>$COZYHOUSE_DATA_DIR</c>, else <c>$XDG_DATA_HOME/cozyhouse</c>, else
    /// <c>~/.local/share/cozyhouse</c>. An explicit folder (from <c>--data-dir</c>) wins. Always an
    /// absolute path: a relative folder given by name is taken from the working directory at the
    /// time of the call; a relative <c>$XDG_DATA_HOME</c> is ignored, as XDG says.
    /// </summary>
    public static string Resolve(string? explicitFolder = null, Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(explicitFolder)) return Path.GetFullPath(explicitFolder);
        var own = env("COZYHOUSE_DATA_DIR");
        if (!string.IsNullOrWhiteSpace(own)) return Path.GetFullPath(own);
        return Path.Combine(XdgFolders.DataHome(env), "cozyhouse");
    }
}
