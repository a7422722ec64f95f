namespace CozyHouse.Engine.Platform;

/// <summary>The user's pictures folder, found the way <c>xdg-user-dir PICTURES</c> finds it.</summary>
public static class PicturesFolder
{
    /// <summary>
    /// <c>XDG_PICTURES_DIR</c> from <c>user-dirs.dirs</c> in <c>$XDG_CONFIG_HOME</c> (else
    /// <c>~/.config</c>), else the <c>$XDG_PICTURES_DIR</c> variable, else <c>~/Pictures</c>.
    /// The file wins over the variable because <c>xdg-user-dir</c> sources it over the environment.
    /// Only absolute paths and paths under <c>$HOME</c> count; anything else is skipped.
    /// </summary>
    public static string Resolve(Func<string, string?>? env = null, Func<string, string?>? readFile = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        readFile ??= ReadOrNull;
        var home = XdgFolders.Home(env);
        if (readFile(Path.Combine(XdgFolders.ConfigHome(env), "user-dirs.dirs")) is { } dirs && FromUserDirs(dirs, home) is { } listed)
            return listed;
        if (Expand(env("XDG_PICTURES_DIR"), home) is { } variable) return variable;
        return Path.GetFullPath(Path.Combine(home, "Pictures"));
    }

    /// <summary>The last <c>XDG_PICTURES_DIR=</c> line of a user-dirs.dirs text (later lines win, as in a shell).</summary>
    static string? FromUserDirs(string text, string home)
    {
        string? found = null;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith("export ", StringComparison.Ordinal)) line = line[7..].TrimStart();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal)) continue;
            var value = line["XDG_PICTURES_DIR=".Length..].Trim();
            if (value.Length >= 2 && value[0] == '"' && value[^1] == '"') value = value[1..^1];
            if (Expand(value, home) is { } path) found = path;
        }
        return found;
    }

    static string? Expand(string? value, string home)
    {
        if (string.IsNullOrWhiteSpace(value) || value.Any(char.IsControl)) return null;
        if (value == "$HOME") value = home;
        else if (value.StartsWith("$HOME/", StringComparison.Ordinal)) value = Path.Combine(home, value[6..]);
        else if (value.StartsWith("${HOME}/", StringComparison.Ordinal)) value = Path.Combine(home, value[8..]);
        if (!Path.IsPathRooted(value)) return null;
        return Path.GetFullPath(value);
    }

    static string? ReadOrNull(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }
}
