namespace CozyHouse.EndToEnd.Support;

/// <summary>
/// The programs the window tests need. Missing ones skip those tests with the reason, except
/// under CI (<c>CI=true</c>), where a skip would hide that nothing was tested: there they fail.
/// </summary>
public static class DesktopTools
{
    public static readonly string[] Required = ["Xvfb", "xdotool"];

    public static bool UnderCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Why the window tests cannot run here, or null when they can.</summary>
    public static string? MissingReason
    {
        get
        {
            var missing = Required.Where(tool => Find(tool) == null).ToList();
            return missing.Count == 0 ? null : $"{string.Join(" and ", missing)} not found on PATH (end-to-end tests run the program under Xvfb and "
                + $"click with xdotool)";
        }
    }

    /// <summary>Throws with the reason when a tool is missing (the test was not skipped because CI is set).</summary>
    public static void Require()
    {
        if (MissingReason is { } reason) throw new InvalidOperationException($"{reason}; under CI=true this is a failure, not a skip.");
    }

    public static string? Find(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, name);
            if (!File.Exists(candidate)) continue;
            if (OperatingSystem.IsWindows()
                || (File.GetUnixFileMode(candidate) & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0)
                return candidate;
        }
        return null;
    }
}

/// <summary>A fact that needs Xvfb and xdotool: skipped with the reason when they are missing, unless under CI.</summary>
public sealed class DesktopFactAttribute : FactAttribute
{
    public DesktopFactAttribute()
    {
        if (!DesktopTools.UnderCi && DesktopTools.MissingReason is { } reason) Skip = reason;
    }
}

/// <summary>A theory that needs Xvfb and xdotool, skipped or failed like <see cref="DesktopFactAttribute"/>.</summary>
public sealed class DesktopTheoryAttribute : TheoryAttribute
{
    public DesktopTheoryAttribute()
    {
        if (!DesktopTools.UnderCi && DesktopTools.MissingReason is { } reason) Skip = reason;
    }
}
