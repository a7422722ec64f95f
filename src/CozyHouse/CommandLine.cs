using System.Globalization;

namespace CozyHouse.Desktop;

/// <summary>The program's options, as parsed from its arguments.</summary>
public sealed record CommandLine
{
    public const string Usage =
        "usage: CozyHouse [--scene NAME] [--offline] [--seed N] [--data-dir DIR] [--automation FILE] [--frames N] [--window WxH] [--fullscreen] [--lang CODE]";

    public string? Scene { get; init; }
    public bool Offline { get; init; }
    public int? Seed { get; init; }
    public string? DataDir { get; init; }
    public string? AutomationFile { get; init; }
    /// <summary>Quit after this many drawn frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }
    public int WindowWidth { get; init; } = 1200;
    public int WindowHeight { get; init; } = 800;
    public bool Fullscreen { get; init; }
    /// <summary>The language to show texts in ("de", "pt_BR"…), over the system's; null follows the system.</summary>
    public string? Language { get; init; }
    public bool Help { get; init; }

    /// <summary>Parses the arguments; on failure <paramref name="error"/> says what is wrong and the result is null.</summary>
    public static CommandLine? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new CommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            string Value()
            {
                if (i + 1 >= args.Count) throw new FormatException($"{arg} needs a value");
                return args[++i];
            }
            try
            {
                options = arg switch
                {
                    "--scene" => options with { Scene = NonEmpty(arg, Value()) },
                    "--offline" => options with { Offline = true },
                    "--seed" => options with { Seed = Integer(arg, Value(), int.MinValue) },
                    "--data-dir" => options with { DataDir = NonEmpty(arg, Value()) },
                    "--automation" => options with { AutomationFile = NonEmpty(arg, Value()) },
                    "--frames" => options with { Frames = Integer(arg, Value(), 1) },
                    "--window" => WithWindow(options, arg, Value()),
                    "--fullscreen" => options with { Fullscreen = true },
                    "--lang" => options with { Language = NonEmpty(arg, Value()) },
                    "-h" or "--help" => options with { Help = true },
                    _ => throw new FormatException(arg.StartsWith('-') ? $"unknown option {arg}" : $"unexpected argument \"{arg}\""),
                };
            }
            catch (FormatException e)
            {
                error = e.Message;
                return null;
            }
        }
        return options;
    }

    static string NonEmpty(string option, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new FormatException($"{option} needs a non-empty value") : value;

    static int Integer(string option, string value, int min)
    {
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) || n < min)
            throw new FormatException(min > 0 ? $"{option} needs a whole number of at least {min}, not \"{value}\"" : $"{option} needs a whole number, not \"{value}\"");
        return n;
    }

    const int MinWindowSide = 64;
    const int MaxWindowSide = 16384;

    static CommandLine WithWindow(CommandLine options, string option, string value)
    {
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= MinWindowSide and <= MaxWindowSide && h is >= MinWindowSide and <= MaxWindowSide)
            return options with { WindowWidth = w, WindowHeight = h };
        throw new FormatException($"{option} needs WIDTHxHEIGHT in pixels ({MinWindowSide} to {MaxWindowSide} each), not \"{value}\"");
    }
}
