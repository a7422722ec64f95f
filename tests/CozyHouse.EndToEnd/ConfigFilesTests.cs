using CozyHouse.Desktop;
using CozyHouse.Engine.Platform;
using CozyHouse.Game.Shell;

namespace CozyHouse.EndToEnd;

/// <summary>The configuration files layered system → user → command line, and what is logged about them.</summary>
public sealed class ConfigFilesTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("cozyhouse-config-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    string SystemDir => Path.Combine(root, "etc-xdg");
    string UserDir => Path.Combine(root, "config");
    string SystemFile => Path.Combine(SystemDir, "cozyhouse", "cozyhouse.conf");
    string UserFile => Path.Combine(UserDir, "cozyhouse", "cozyhouse.conf");

    /// <summary>A file's text, or "DIR" for a folder standing where the file should be; null for none.</summary>
    static void Place(string path, string? text)
    {
        if (text == null) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (text == "DIR") Directory.CreateDirectory(path);
        else File.WriteAllText(path, text);
    }

    MachineSetup Load(string? system, string? user, string[] args)
    {
        Place(SystemFile, system);
        Place(UserFile, user);
        var env = new Dictionary<string, string?> { ["XDG_CONFIG_DIRS"] = SystemDir, ["XDG_CONFIG_HOME"] = UserDir, ["HOME"] = Path.Combine(root, "home") };
        var options = CommandLine.Parse(args, out var error) ?? throw new InvalidOperationException(error);
        return ConfigFiles.Load(options.ConfigOverrides, name => env.GetValueOrDefault(name), options.Kiosk);
    }

    /// <summary>
    /// Case → system file, user file, arguments → what is in force, written as
    /// "fullscreen sound music sound-volume music-volume kiosk consent ads language" (- for not set),
    /// and the warnings logged ({system} and {user} stand for the files' paths).
    /// </summary>
    public static TheoryData<string, string?, string?, string[], string, string[]> Layers => new()
    {
        { "nothing anywhere", null, null, [], "false - - - - false Ask on -", [] },
        { "system only", "fullscreen = true\nmusic = off\nmusic-volume = 40\nconsent = non-personalised\nads = off\nlanguage = de\n", null, [],
          "true - false - 40 false NonPersonalised off de", [] },
        { "user over system", "music = off\nsound-volume = 20\n[General]\nkiosk = yes\n", "# mine\nmusic = on\n; quieter\nsound-volume = 10%\n", [],
          "false - true 10 - true Ask on -", [] },
        { "command line over both", "fullscreen = true\nsound = on\n", "music = on\n", ["--windowed", "--mute"],
          "false false false - - false Ask on -", [] },
        { "kiosk from the command line", null, "kiosk = false\n", ["--kiosk"], "false - - - - true Ask on -", [] },
        { "an unreadable value", "ads = off\n", "sound-volume = loud\nmusic = off\nconsent = maybe\nvolume = 3\njust words\n", [],
          "false - false - - false Ask off -",
          ["{user}:1: \"loud\" is not a value of sound-volume (0 to 100); the line is ignored.",
           "{user}:3: \"maybe\" is not a value of consent (ask | personalised | non-personalised); the line is ignored.",
           "{user}:4: unknown key \"volume\"; the line is ignored.",
           "{user}:5: \"just words\" is not of the form key = value; the line is ignored."] },
        { "a volume out of range", "music-volume = 101\nsound-volume = -1\n", null, [], "false - - - - false Ask on -",
          ["{system}:1: \"101\" is not a value of music-volume (0 to 100); the line is ignored.",
           "{system}:2: \"-1\" is not a value of sound-volume (0 to 100); the line is ignored."] },
        { "a missing user file", "sound = off\n", null, [], "false false - - - false Ask on -", [] },
        { "a folder where the user file should be", "sound = off\n", "DIR", [], "false false - - - false Ask on -",
          ["{user} is a folder, not a configuration file; it is ignored."] },
    };

    [Theory, MemberData(nameof(Layers))]
    public void Layers_give_the_settings_in_force_and_log_what_they_cannot_read(string _, string? system, string? user, string[] args,
        string expected, string[] warnings)
    {
        var setup = Load(system, user, args);
        var s = setup.Settings;
        string Or(object? v) => v switch { null => "-", bool b => b ? "true" : "false", _ => v.ToString()! };
        var inForce = string.Join(' ', Or(setup.Fullscreen), Or(s.SoundOn), Or(s.MusicOn), Or(s.SoundVolume), Or(s.MusicVolume), Or(setup.Kiosk),
            s.Consent, s.AdsOff ? "off" : "on", setup.Language ?? "-");
        Assert.Equal(expected, inForce);
        Assert.Equal(setup.Kiosk, s.Kiosk);
        var logged = setup.Messages.Where(m => m.Level == LogLevel.Warning).Select(m => m.Line).ToList();
        Assert.Equal(warnings.Select(w => w.Replace("{user}", UserFile).Replace("{system}", SystemFile)), logged);
    }

    [Fact]
    public void A_file_that_applies_is_named_in_the_log_with_what_it_set()
    {
        var setup = Load("music = off\n", null, []);
        Assert.Contains((LogLevel.Info, $"Configuration read from {SystemFile}: music = off."), setup.Messages);
    }

    [Fact]
    public void An_earlier_system_folder_wins_over_a_later_one_and_relative_ones_are_skipped()
    {
        var first = Path.Combine(root, "first");
        var second = Path.Combine(root, "second");
        Place(Path.Combine(first, "cozyhouse", "cozyhouse.conf"), "music-volume = 10\n");
        Place(Path.Combine(second, "cozyhouse", "cozyhouse.conf"), "music-volume = 90\nsound-volume = 50\n");
        var env = new Dictionary<string, string?>
        {
            ["XDG_CONFIG_DIRS"] = $"{first}:relative:{second}",
            ["XDG_CONFIG_HOME"] = "also-relative",
            ["HOME"] = Path.Combine(root, "home")
        };
        var setup = ConfigFiles.Load(new Dictionary<string, string>(), name => env.GetValueOrDefault(name));
        Assert.Equal((10, 50), (setup.Settings.MusicVolume, setup.Settings.SoundVolume));
        Assert.Equal(Path.Combine(root, "home", ".config", "cozyhouse", "cozyhouse.conf"), ConfigFiles.Files(name => env.GetValueOrDefault(name))[^1]);
    }

    [Fact]
    public void The_game_never_writes_a_configuration_file()
    {
        Place(UserFile, "music = off\nmusic = bogus\n");
        var before = (File.ReadAllText(UserFile), File.GetLastWriteTimeUtc(UserFile));
        Load(null, null, ["--mute"]);
        Assert.Equal(before, (File.ReadAllText(UserFile), File.GetLastWriteTimeUtc(UserFile)));
        Assert.False(File.Exists(SystemFile));
    }
}
