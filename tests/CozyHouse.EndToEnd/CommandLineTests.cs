using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>What the program does before it opens a window: argument errors and a missing display.</summary>
public sealed class CommandLineTests
{
    static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    static string UnusedDisplay()
    {
        var n = 5999;
        while (File.Exists($"/tmp/.X11-unix/X{n}") || File.Exists($"/tmp/.X{n}-lock")) n++;
        return $":{n}";
    }

    public static TheoryData<string?, string?, string> MissingDisplays => new()
    {
        { null, null, Desktop.Program.NoDisplayMessage },
        // raylib crashes inside InitWindow when it cannot connect: these must end cleanly first.
        { UnusedDisplay(), null, "CozyHouse cannot connect to the X display" },
        { null, "wayland-0", "CozyHouse draws through X11 and DISPLAY is not set" },
    };

    [Theory]
    [MemberData(nameof(MissingDisplays))]
    public void Without_a_usable_display_it_exits_1_with_one_clear_line_and_touches_nothing(string? display, string? wayland, string message)
    {
        var data = Path.Combine(Path.GetTempPath(), $"cozyhouse-nodisplay-{Guid.NewGuid():N}");
        using var process = GameProcess.Start(["--scene", Sandbox.SceneName, "--data-dir", data],
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland });
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the program hung");
        Assert.Equal(1, process.ExitCode);
        var line = Assert.Single(process.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(message, line);
        Assert.False(Directory.Exists(data), "the data folder was created before the display check");
    }

    public static TheoryData<string[], string> BadArguments => new()
    {
        { ["--bogus"], "unknown option --bogus" },
        { ["Kitchen"], "unexpected argument \"Kitchen\"" },
        { ["--scene"], "--scene needs a value" },
        { ["--frames", "0"], "--frames needs a whole number of at least 1" },
        { ["--seed", "many"], "--seed needs a whole number" },
        { ["--window", "1200"], "--window needs WIDTHxHEIGHT" },
        { ["--window", "-5x800"], "--window needs WIDTHxHEIGHT" },
        { ["--offline", "--data-dir"], "--data-dir needs a value" },
        { ["--profile"], "--profile needs a value" },
        { ["--profile", " "], "--profile needs a non-empty value" },
    };

    // Run without a display: exit code 2 also shows the arguments are checked first.
    [Theory]
    [MemberData(nameof(BadArguments))]
    public void Bad_arguments_exit_2_with_the_problem_and_the_usage_line(string[] args, string problem)
    {
        using var process = GameProcess.Start(args, NoDisplay);
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)), "the program hung on bad arguments");
        Assert.Equal(2, process.ExitCode);
        Assert.Contains(problem, process.Stderr);
        Assert.Contains(CommandLine.Usage, process.Stderr);
    }
}
