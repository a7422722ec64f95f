using CozyHouse.Game.Settings;
using System.Globalization;
using System.Text.RegularExpressions;
using CozyHouse.Engine.Platform;
using CozyHouse.Game.Shell;
using Microsoft.Extensions.Configuration;

namespace CozyHouse.Desktop;

/// <summary>What the configuration files and the command line set for a run, and what was said about them.</summary>
public sealed record MachineSetup(
    bool Fullscreen,
    bool Kiosk,
    string? Language,
    MachineSettings Settings,
    IReadOnlyList<(LogLevel Level, string Line)> Messages);

/// <summary>
/// The configuration files, <c>key = value</c> a line: the system-wide
/// <c>$XDG_CONFIG_DIRS/cozyhouse/cozyhouse.conf</c> (default <c>/etc/xdg</c>; an earlier folder
/// wins over a later one), then the user's <c>$XDG_CONFIG_HOME/cozyhouse/cozyhouse.conf</c>, then
/// the command line, each later layer winning. Lines starting with <c>#</c> or <c>;</c> are
/// comments; <c>[section]</c> headers are allowed and do not matter. A line that cannot be read
/// is logged with its file and line number and ignored; the rest applies. The game never writes
/// these files.
/// </summary>
public static partial class ConfigFiles
{
    public const string FileName = "cozyhouse.conf";

    /// <summary>The keys and the values each takes, as the manual page lists them.</summary>
    public static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["fullscreen"] = "true | false",
        ["sound"] = "on | off",
        ["music"] = "on | off",
        ["sound-volume"] = "0 to 100",
        ["music-volume"] = "0 to 100",
        ["kiosk"] = "true | false",
        ["language"] = "a language tag such as en, de or pt-BR",
        ["consent"] = "ask | personalised | non-personalised",
        ["ads"] = "on | off",
    };

    /// <summary>The files read, in the order they are layered (the last wins).</summary>
    public static IReadOnlyList<string> Files(Func<string, string?>? env = null)
    {
        var files = XdgFolders.ConfigDirs(env).Reverse().Select(d => Path.Combine(d, "cozyhouse", FileName)).ToList();
        files.Add(Path.Combine(XdgFolders.ConfigHome(env), "cozyhouse", FileName));
        return files;
    }

    /// <summary>Reads the files and lays the command line's keys over them.</summary>
    public static MachineSetup Load(IReadOnlyDictionary<string, string> commandLine, Func<string, string?>? env = null, bool kioskOption = false)
    {
        var messages = new List<(LogLevel, string)>();
        var builder = new ConfigurationBuilder();
        foreach (var file in Files(env))
        {
            var values = ReadFile(file, messages);
            if (values.Count == 0) continue;
            builder.AddInMemoryCollection(values.Select(v => new KeyValuePair<string, string?>(v.Key, v.Value)));
            messages.Add((LogLevel.Info, $"Configuration read from {file}: {string.Join(", ", values.Select(v => $"{v.Key} = {v.Value}"))}."));
        }
        builder.AddInMemoryCollection(commandLine.Select(v => new KeyValuePair<string, string?>(v.Key, v.Value)));
        var config = builder.Build();

        string? Value(string key) => config[key];
        var settings = new MachineSettings
        {
            SoundOn = Switch(Value("sound")),
            MusicOn = Switch(Value("music")),
            SoundVolume = Volume(Value("sound-volume")),
            MusicVolume = Volume(Value("music-volume")),
            Consent = Value("consent") switch
            {
                "personalised" => ConsentAnswer.Personalised,
                "non-personalised" => ConsentAnswer.NonPersonalised,
                _ => ConsentAnswer.Ask,
            },
            AdsOff = Value("ads") == "off",
            Kiosk = Switch(Value("kiosk")) == true || kioskOption,
        };
        var language = Value("language");
        if (language != null) messages.Add((LogLevel.Info, $"Language asked for: {language}."));
        return new MachineSetup(Switch(Value("fullscreen")) == true, settings.Kiosk, language, settings, messages);
    }

    /// <summary>The readable lines of one file, by key (a later line wins); what cannot be read goes to <paramref name="messages"/>.</summary>
    static Dictionary<string, string> ReadFile(string file, List<(LogLevel, string)> messages)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        string[] lines;
        try
        {
            if (Directory.Exists(file))
            {
                messages.Add((LogLevel.Warning, $"{file} is a folder, not a configuration file; it is ignored."));
                return values;
            }
            if (!File.Exists(file)) return values;
            lines = File.ReadAllLines(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            messages.Add((LogLevel.Warning, $"{file} cannot be read ({e.Message}); it is ignored."));
            return values;
        }
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] is '#' or ';' || (line[0] == '[' && line[^1] == ']')) continue;
            var problem = Check(line, out var key, out var value);
            if (problem != null) messages.Add((LogLevel.Warning, $"{file}:{i + 1}: {problem}; the line is ignored."));
            else values[key] = value;
        }
        return values;
    }

    /// <summary>Why a line cannot be used, or null with its key and its value in the form the game reads.</summary>
    public static string? Check(string line, out string key, out string value)
    {
        key = value = "";
        var equals = line.IndexOf('=');
        if (equals <= 0) return $"\"{Shown(line)}\" is not of the form key = value";
        key = line[..equals].Trim().ToLowerInvariant();
        var raw = Unquote(line[(equals + 1)..].Trim());
        if (!Keys.ContainsKey(key)) return $"unknown key \"{Shown(key)}\"";
        var normal = raw.ToLowerInvariant();
        string? read = key switch
        {
            "fullscreen" or "kiosk" => Switch(normal) is { } b ? (b ? "true" : "false") : null,
            "sound" or "music" or "ads" => Switch(normal) is { } b ? (b ? "on" : "off") : null,
            "sound-volume" or "music-volume" => Volume(normal)?.ToString(CultureInfo.InvariantCulture),
            "consent" => normal is "ask" or "personalised" or "non-personalised" ? normal : null,
            "language" => LanguageTag().IsMatch(raw) ? raw : null,
            _ => null,
        };
        if (read == null) return $"\"{Shown(raw)}\" is not a value of {key} ({Keys[key]})";
        value = read;
        return null;
    }

    static string Unquote(string value) =>
        value.Length >= 2 && (value[0] == '"' && value[^1] == '"' || value[0] == '\'' && value[^1] == '\'') ? value[1..^1].Trim() : value;

    /// <summary>A value as a log line may quote it: short, without control characters.</summary>
    static string Shown(string text)
    {
        var clean = new string(text.Select(c => char.IsControl(c) ? '?' : c).ToArray());
        return clean.Length > 60 ? clean[..60] + "…" : clean;
    }

    static bool? Switch(string? value) => value?.ToLowerInvariant() switch
    {
        "on" or "true" or "yes" or "1" => true,
        "off" or "false" or "no" or "0" => false,
        _ => null,
    };

    static int? Volume(string? value)
    {
        if (value == null) return null;
        var number = value.EndsWith('%') ? value[..^1].TrimEnd() : value;
        return int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 0 and <= GameSettings.FullVolume ? n : null;
    }

    [GeneratedRegex(@"^[A-Za-z]{2,3}([-_][A-Za-z0-9]{2,8})*$")]
    private static partial Regex LanguageTag();
}
