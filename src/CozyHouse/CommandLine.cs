using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace CozyHouse.Desktop;

/// <summary>The program's options, as parsed from its arguments.</summary>
public sealed record CommandLine
{
    public const string Usage =
        "usage: cozyhouse [--scene NAME] [--offline] [--seed N] [--data-dir DIR] [--profile NAME] [--automation FILE] [--frames N] [--window WxH] " +
        "[--fullscreen | --windowed] [--mute] [--no-music] [--kiosk] [--hide-cursor] [--lang CODE] [--version] [--help]";

    public string? Scene { get; init; }
    public bool Offline { get; init; }
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    /// <summary>The child whose house opens (its name, id or picture words); null asks when there are several.</summary>
    public string? Profile { get; init; }
    public string? AutomationFile { get; init; }
    /// <summary>Quit after this many drawn frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public int WindowWidth { get; init; } = 1200;
    public int WindowHeight { get; init; } = 800;
    /// <summary>Start in borderless fullscreen: from <c>--fullscreen</c>, or the configuration files' <c>fullscreen</c> unless <c>--windowed</c>.</summary>
    public bool Fullscreen { get; init; }
    /// <summary>The child cannot quit: no exit prompt, the window's close button ignored; Ctrl+Shift+Escape quits.</summary>
    public bool Kiosk { get; init; }
    /// <summary>The mouse pointer is not drawn over the window (touch screens).</summary>
    public bool HideCursor { get; init; }
    /// <summary>The language to show texts in ("de", "pt_BR"…), over the system's and the configuration's; null follows them.</summary>
    public string? Language { get; init; }
    public bool Help { get; init; }
    /// <summary>Paint the first frame's pictures into this folder and exit (the publish step; not in the help).</summary>
    public string? PaintShippedPictures { get; init; }

    /// <summary>
    /// The configuration keys the command line sets (<c>--mute</c> is sound and music off,
    /// <c>--windowed</c> is fullscreen off, ...), the last layer over the configuration files.
    /// </summary>
    public IReadOnlyDictionary<string, string> ConfigOverrides { get; init; } = new Dictionary<string, string>();

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong and the result is null.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        var parsed = Options.Parse(args);
        error = parsed.Error;
        return parsed.Error == null ? parsed.Options : null;
    }

    /// <summary>What the arguments ask for: options to run with, a text to print (help, version), or an error.</summary>
    public sealed record Outcome(CommandLine? Options, string? Text, string? Error);

    /// <summary>Parses the arguments; <c>--help</c> and <c>--version</c> come back as the text to print.</summary>
    public static Outcome Read(IReadOnlyList<string> args)
    {
        var parsed = Options.Parse(args);
        if (parsed.Error != null) return new Outcome(null, null, parsed.Error);
        if (parsed.Result.Action is HelpAction or VersionAction)
        {
            using var text = new StringWriter();
            parsed.Result.Invoke(new InvocationConfiguration { Output = text, Error = text });
            return new Outcome(null, text.ToString(), null);
        }
        return new Outcome(parsed.Options, null, null);
    }

    /// <summary>The version line <c>--version</c> prints.</summary>
    public static string VersionLine => $"{AppIdentity.Command} {AppIdentity.Version}";

    /// <summary>Every option with its description, as <c>--help</c> and the manual page list them.</summary>
    public static IReadOnlyList<Option> All => [.. Options.Root.Options.Where(o => !o.Hidden)];

    sealed class VersionAction : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            parseResult.InvocationConfiguration.Output.WriteLine(VersionLine);
            return 0;
        }
    }

    /// <summary>The parser: one option object per option, their descriptions are the help's lines.</summary>
    static class Options
    {
        const int MinWindowSide = 64;
        const int MaxWindowSide = 16384;

        public static readonly Option<string> Scene = Text("--scene", "NAME", "Open this scene directly (for example Kitchen) instead of the main menu.");
        public static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if the computer had no internet connection." };
        public static readonly Option<int?> Seed = Whole("--seed", "N", "Seed the game's random numbers, for a run that can be repeated.", int.MinValue);
        public static readonly Option<string> DataDir = Text("--data-dir", "DIR", "Keep the progress store and the children's houses in DIR.");
        public static readonly Option<string> Profile = Text("--profile", "NAME",
            "Start in one child's house: its name, its number, or its picture in words (\"orange fox\").");
        public static readonly Option<string> Automation = Text("--automation", "FILE",
            "Write the scene tree to FILE as JSON whenever it changes, for scripts and tests.");
        public static readonly Option<int?> Frames = Whole("--frames", "N", "Quit after N drawn frames.", 1);
        public static readonly Option<(int W, int H)?> WindowSize = new("--window")
        {
            HelpName = "WxH",
            Description = "Open the window WIDTH by HEIGHT pixels large (default 1200x800).",
            CustomParser = r => WindowValue(r),
        };
        public static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Start in fullscreen (F11 switches)." };
        public static readonly Option<bool> Windowed = new("--windowed")
        {
            Description = "Start in a window, even if a configuration file asks for "
            + "fullscreen."
        };
        public static readonly Option<bool> Mute = new("--mute") { Description = "Start with the sounds and the music off." };
        public static readonly Option<bool> NoMusic = new("--no-music") { Description = "Start with the music off." };
        public static readonly Option<bool> Kiosk = new("--kiosk")
        {
            Description = "Kiosk mode: no exit prompt, the window's close button is "
            + "ignored; Ctrl+Shift+Escape quits."
        };
        public static readonly Option<bool> HideCursor = new("--hide-cursor") { Description = "Hide the mouse pointer over the window (for touch screens)." };
        public static readonly Option<string> Language = Text("--lang", "CODE",
            "Show the texts in this language (de, fr, pt_BR, ar, ...) instead of the system's.");
        /// <summary>Run by the publish, not by people: so it is left out of the help and the manual page.</summary>
        public static readonly Option<string> PaintShipped = Text("--paint-shipped-pictures", "DIR",
            "Paint the pictures of the first frame into DIR, to ship beside the program.");

        public static readonly RootCommand Root = Build();

        static RootCommand Build()
        {
            var root = new RootCommand("CozyHouse, a cosy house decorating game for young children.");
            foreach (var option in root.Options)
            {
                if (option is HelpOption help)
                {
                    help.Description = "Show the options and exit.";
                    // One line per option, as the manual page has them, whatever the terminal's width.
                    if (help.Action is HelpAction action) action.MaxWidth = 250;
                }
                if (option is System.CommandLine.VersionOption version)
                {
                    version.Description = "Show the version and exit.";
                    version.Action = new VersionAction();
                }
            }
            foreach (var option in new Option[] { Scene, Offline, Seed, DataDir, Profile, Automation, Frames, WindowSize, Fullscreen, Windowed, Mute,
                NoMusic, Kiosk, HideCursor, Language })
                root.Options.Add(option);
            PaintShipped.Hidden = true;
            root.Options.Add(PaintShipped);
            return root;
        }

        static Option<string> Text(string name, string helpName, string description) => new(name)
        {
            HelpName = helpName,
            Description = description,
            CustomParser = r =>
            {
                var value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                if (string.IsNullOrWhiteSpace(value)) r.AddError($"{name} needs a non-empty value");
                return value;
            },
        };

        static Option<int?> Whole(string name, string helpName, string description, int min) => new(name)
        {
            HelpName = helpName,
            Description = description,
            CustomParser = r =>
            {
                var value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= min) return n;
                r.AddError(min > int.MinValue ? $"{name} needs a whole number of at least {min}, not \"{value}\""
                    : $"{name} needs a whole number, not \"{value}\"");
                return null;
            },
        };

        static (int, int)? WindowValue(ArgumentResult r)
        {
            var value = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
            var parts = value.Split('x', 'X');
            if (parts.Length == 2
                && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
                && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
                && w is >= MinWindowSide and <= MaxWindowSide && h is >= MinWindowSide and <= MaxWindowSide)
                return (w, h);
            r.AddError($"--window needs WIDTHxHEIGHT in pixels ({MinWindowSide} to {MaxWindowSide} each), not \"{value}\"");
            return null;
        }

        public sealed record Parsed(ParseResult Result, CommandLine? Options, string? Error);

        public static Parsed Parse(IReadOnlyList<string> args)
        {
            var result = Root.Parse(args);
            if (FirstError(result) is { } error) return new Parsed(result, null, error);
            bool Given(Option option) => result.GetResult(option) is { Implicit: false };
            var overrides = new Dictionary<string, string>(StringComparer.Ordinal);
            if (Given(Fullscreen)) overrides["fullscreen"] = "true";
            if (Given(Windowed)) overrides["fullscreen"] = "false";
            if (Given(Fullscreen) && Given(Windowed)) return new Parsed(result, null, "--fullscreen and --windowed cannot both be given");
            if (Given(Mute)) { overrides["sound"] = "off"; overrides["music"] = "off"; }
            if (Given(NoMusic)) overrides["music"] = "off";
            if (Given(Kiosk)) overrides["kiosk"] = "true";
            if (result.GetValue(Language) is { } language) overrides["language"] = language;
            var window = result.GetValue(WindowSize);
            var options = new CommandLine
            {
                Scene = result.GetValue(Scene),
                Offline = result.GetValue(Offline),
                Seed = result.GetValue(Seed),
                DataDir = result.GetValue(DataDir),
                Profile = result.GetValue(Profile),
                AutomationFile = result.GetValue(Automation),
                Frames = result.GetValue(Frames),
                WindowWidth = window?.W ?? 1200,
                WindowHeight = window?.H ?? 800,
                Fullscreen = result.GetValue(Fullscreen),
                Kiosk = result.GetValue(Kiosk),
                HideCursor = result.GetValue(HideCursor),
                Language = result.GetValue(Language),
                Help = result.Action is HelpAction,
                PaintShippedPictures = result.GetValue(PaintShipped),
                ConfigOverrides = overrides,
            };
            return new Parsed(result, options, null);
        }

        /// <summary>The first problem in the words of this program: a missing value, an unknown option, a bad value.</summary>
        static string? FirstError(ParseResult result)
        {
            foreach (var token in result.UnmatchedTokens)
                return token.StartsWith('-') ? $"unknown option {token}" : $"unexpected argument \"{token}\"";
            foreach (var option in Root.Options)
                if (result.GetResult(option) is { Implicit: false } given && option.Arity.MinimumNumberOfValues > 0 && given.Tokens.Count == 0)
                    return $"{option.Name} needs a value";
            return result.Errors.Count > 0 ? result.Errors[0].Message : null;
        }
    }
}
