namespace CozyHouse.Engine.Platform;

/// <summary>
/// The XDG base directories, by one rule: a variable counts only when it holds an absolute path
/// (the XDG rules ignore a relative value), otherwise its default under the
/// home folder applies.
/// </summary>
public static class XdgFolders
{
    public static string Home(Func<string, string?>? env = null)
    {
        var home = (env ?? Environment.GetEnvironmentVariable)("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home;
    }

    /// <summary><c>$XDG_DATA_HOME</c>, else <c>~/.local/share</c>.</summary>
    public static string DataHome(Func<string, string?>? env = null) => Variable("XDG_DATA_HOME", env) ?? Under(env, ".local", "share");

    /// <summary><c>$XDG_CACHE_HOME</c>, else <c>~/.cache</c>.</summary>
    public static string CacheHome(Func<string, string?>? env = null) => Variable("XDG_CACHE_HOME", env) ?? Under(env, ".cache");

    /// <summary><c>$XDG_CONFIG_HOME</c>, else <c>~/.config</c>.</summary>
    public static string ConfigHome(Func<string, string?>? env = null) => Variable("XDG_CONFIG_HOME", env) ?? Under(env, ".config");

    /// <summary><c>$XDG_STATE_HOME</c>, else <c>~/.local/state</c>.</summary>
    public static string StateHome(Func<string, string?>? env = null) => Variable("XDG_STATE_HOME", env) ?? Under(env, ".local", "state");

    /// <summary>The system's configuration folders, most important first: the absolute entries of <c>$XDG_CONFIG_DIRS</c>, else <c>/etc/xdg</c>.</summary>
    public static IReadOnlyList<string> ConfigDirs(Func<string, string?>? env = null)
    {
        var listed = ((env ?? Environment.GetEnvironmentVariable)("XDG_CONFIG_DIRS") ?? "")
            .Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(IsUsable).Select(Path.GetFullPath).Distinct().ToList();
        return listed.Count > 0 ? listed : ["/etc/xdg"];
    }

    /// <summary>The variable's value when it is an absolute path, else null.</summary>
    public static string? Variable(string name, Func<string, string?>? env = null)
    {
        var value = (env ?? Environment.GetEnvironmentVariable)(name);
        return IsUsable(value) ? Path.GetFullPath(value!) : null;
    }

    static bool IsUsable(string? value) => !string.IsNullOrWhiteSpace(value) && Path.IsPathRooted(value) && !value.Any(char.IsControl);

    static string Under(Func<string, string?>? env, params string[] parts) => Path.GetFullPath(Path.Combine([Home(env), .. parts]));
}
