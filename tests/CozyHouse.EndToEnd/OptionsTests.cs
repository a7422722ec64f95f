using System.Text.RegularExpressions;
using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>The options as a user types them, --help and --version, and the manual page that lists the same.</summary>
public sealed partial class OptionsTests
{
    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    static string Packaging([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../packaging"));

    public static TheoryData<string[], string> Forms => new()
    {
        // Both spellings of a value give the same options.
        { ["--scene", "Kitchen", "--seed", "-3", "--window", "640x480", "--frames", "9", "--data-dir", "d", "--automation", "a.json"],
          "Kitchen -3 640 480 9 d a.json False False False" },
        { ["--scene=Kitchen", "--seed=-3", "--window=640x480", "--frames=9", "--data-dir=d", "--automation=a.json"],
          "Kitchen -3 640 480 9 d a.json False False False" },
        { ["--offline", "--kiosk", "--hide-cursor", "--fullscreen"], "- - 1200 800 - - - True True True" },
    };

    [Theory, MemberData(nameof(Forms))]
    public void Options_take_their_value_after_a_space_or_an_equals_sign(string[] args, string expected)
    {
        var o = CommandLine.Parse(args, out var error);
        Assert.Null(error);
        string Or(object? v) => v?.ToString() ?? "-";
        Assert.Equal(expected, string.Join(' ', Or(o!.Scene), Or(o.Seed), o.WindowWidth, o.WindowHeight, Or(o.Frames), Or(o.DataDir),
            Or(o.AutomationFile), o.Kiosk, o.HideCursor, o.Fullscreen));
    }

    public static TheoryData<string[], string> Overrides => new()
    {
        { [], "" },
        { ["--mute"], "music=off sound=off" },
        { ["--no-music"], "music=off" },
        { ["--windowed"], "fullscreen=false" },
        { ["--fullscreen", "--kiosk"], "fullscreen=true kiosk=true" },
    };

    [Theory, MemberData(nameof(Overrides))]
    public void Switches_become_the_configuration_keys_they_stand_for(string[] args, string expected)
    {
        var o = CommandLine.Parse(args, out _)!;
        Assert.Equal(expected, string.Join(' ', o.ConfigOverrides.OrderBy(kv => kv.Key).Select(kv => $"{kv.Key}={kv.Value}")));
    }

    [Fact]
    public void Fullscreen_and_windowed_together_are_refused()
    {
        Assert.Null(CommandLine.Parse(["--fullscreen", "--windowed"], out var error));
        Assert.Equal("--fullscreen and --windowed cannot both be given", error);
    }

    [Fact]
    public void Version_prints_the_version_and_exits_0_before_any_window()
    {
        using var process = GameProcess.Start(["--version"], NoDisplay);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, process.ExitCode);
        Assert.Matches(@"^cozyhouse \d+\.\d+\.\d+\n$", process.Stdout.Replace("\r", ""));
    }

    /// <summary>The help's option lines: names (and value), then the description.</summary>
    static Dictionary<string, string> HelpLines(string help)
    {
        var lines = new Dictionary<string, string>();
        var inOptions = false;
        foreach (var line in help.Replace("\r", "").Split('\n'))
        {
            if (line.StartsWith("Options:", StringComparison.Ordinal)) { inOptions = true; continue; }
            if (!inOptions || !line.StartsWith("  -", StringComparison.Ordinal)) continue;
            var m = HelpLine().Match(line);
            Assert.True(m.Success, line);
            lines[m.Groups[1].Value.Replace("<", "").Replace(">", "")] = m.Groups[2].Value;
        }
        return lines;
    }

    /// <summary>The manual page's OPTIONS entries: the .TP line's names (and value), then the description, with roff's escapes undone.</summary>
    static Dictionary<string, string> ManualLines(string roff)
    {
        static string Plain(string s) => s.Replace(@"\fB", "").Replace(@"\fR", "").Replace(@"\fI", "").Replace(@"\-", "-");
        var lines = roff.Replace("\r", "").Split('\n');
        var start = Array.IndexOf(lines, ".SH OPTIONS");
        Assert.True(start >= 0, "the manual page has no OPTIONS section");
        var entries = new Dictionary<string, string>();
        for (var i = start + 1; i < lines.Length && !lines[i].StartsWith(".SH", StringComparison.Ordinal); i++)
            if (lines[i] == ".TP") entries[Plain(lines[i + 1])] = Plain(lines[i + 2]);
        return entries;
    }

    [Fact]
    public void Help_has_a_line_for_every_option_and_the_manual_page_lists_the_same_options_in_the_same_words()
    {
        using var process = GameProcess.Start(["--help"], NoDisplay);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, process.ExitCode);
        var help = HelpLines(process.Stdout);
        // Every option of today and the new ones, transcribed once.
        string[] expected =
        [
            "--scene NAME", "--offline", "--seed N", "--data-dir DIR", "--profile NAME", "--automation FILE", "--frames N", "--window WxH",
            "--fullscreen",
            "--windowed", "--mute", "--no-music", "--kiosk", "--hide-cursor", "--lang CODE", "-?, -h, --help", "--version",
        ];
        Assert.Equal(expected.Order(), help.Keys.Order());
        Assert.All(help.Values, d => Assert.False(string.IsNullOrWhiteSpace(d)));
        Assert.Equal(CommandLine.All.Count, help.Count);

        var manual = ManualLines(File.ReadAllText(Path.Combine(Packaging(), "cozyhouse.6")));
        Assert.Equal(help.OrderBy(kv => kv.Key), manual.OrderBy(kv => kv.Key));
    }

    [Fact]
    public void The_manual_page_lists_every_configuration_key_with_its_values()
    {
        var roff = File.ReadAllText(Path.Combine(Packaging(), "cozyhouse.6")).Replace(@"\-", "-");
        foreach (var (key, values) in ConfigFiles.Keys)
            Assert.Contains($@"\fB{key}\fR = {values}", roff);
    }

    [GeneratedRegex(@"^  (\S.*?)\s{2,}(\S.*)$")]
    private static partial Regex HelpLine();
}
