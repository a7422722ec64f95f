using CozyHouse.Desktop;
using CozyHouse.Engine.Platform;

namespace CozyHouse.EndToEnd;

/// <summary>The program's log file: a level on every line, debug lines kept out of stderr, two files at most, repeats counted, and never a throw.</summary>
public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("cozyhouse-log-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    string[] FileLines(string name = LogFile.FileName) => File.ReadAllLines(Path.Combine(folder, name));

    [Fact]
    public void Every_line_carries_its_level_and_debug_lines_go_to_the_file_only()
    {
        var stderr = new StringWriter();
        using (LogFile.Open(folder, errors: stderr))
        {
            Log.Debug("detail");
            Log.Info("started");
            Log.Warning("odd");
            Log.Error("broken");
        }
        // "yyyy-MM-dd HH:mm:ss.fff LEVEL text"
        Assert.Equal(["DEBUG detail", "INFO  started", "WARN  odd", "ERROR broken"], FileLines().Select(l => l[24..]));
        Assert.All(FileLines(), l => Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ", l));
        Assert.Equal("started\nodd\nbroken\n", stderr.ToString().Replace("\r", ""));
    }

    [Fact]
    public void A_full_file_becomes_the_older_one_and_only_two_files_are_kept()
    {
        const long cap = 4000;
        using (LogFile.Open(folder, maxBytes: cap, errors: TextWriter.Null))
            for (var i = 0; i < 400; i++) Log.Info($"line {i:D4} " + new string('x', 40));
        Assert.Equal([LogFile.FileName, LogFile.OlderFileName], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.All(Directory.GetFiles(folder), f => Assert.InRange(new FileInfo(f).Length, 1, cap));
        // The newest line is in the current file, the lines just before it in the older one.
        Assert.EndsWith("line 0399 " + new string('x', 40), FileLines()[^1]);
        var older = FileLines(LogFile.OlderFileName);
        var firstCurrent = int.Parse(System.Text.RegularExpressions.Regex.Match(FileLines()[0], @"line (\d{4})").Groups[1].Value);
        Assert.EndsWith($"line {firstCurrent - 1:D4} " + new string('x', 40), older[^1]);
    }

    /// <summary>A clock the test moves by hand.</summary>
    sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now = new(2027, 1, 3, 8, 0, 0, TimeSpan.Zero);
        public override DateTimeOffset GetUtcNow() => Now;
    }

    static string[] Texts(IEnumerable<string> lines) => lines.Select(l => l[24..]).ToArray();

    [Fact]
    public void A_flood_of_one_line_is_written_ten_times_a_second_and_the_rest_counted()
    {
        var clock = new Clock();
        using (LogFile.Open(folder, errors: TextWriter.Null, time: clock))
        {
            for (var i = 0; i < 1000; i++) Log.Error("the same fault");
            clock.Now += TimeSpan.FromSeconds(1.5);
            Log.Error("the same fault");
            Log.Info("something else");
        }
        Assert.Equal(
            [.. Enumerable.Repeat("ERROR the same fault", 10), "ERROR (the line above came 990 more times)", "ERROR the same fault", "INFO  something else"],
            Texts(FileLines()));
    }

    [Fact]
    public void The_same_line_at_the_pace_of_a_game_event_is_written_every_time()
    {
        var clock = new Clock();
        using (LogFile.Open(folder, errors: TextWriter.Null, time: clock))
            for (var i = 0; i < 30; i++)
            {
                Log.Info("Match");
                clock.Now += TimeSpan.FromSeconds(0.4);
            }
        Assert.Equal(Enumerable.Repeat("INFO  Match", 30), Texts(FileLines()));
    }

    [Fact]
    public void A_full_disk_never_throws_not_while_logging_nor_at_the_end()
    {
        if (!File.Exists("/dev/full")) return;
        File.CreateSymbolicLink(Path.Combine(folder, LogFile.FileName), "/dev/full");
        var stderr = new StringWriter();
        var log = LogFile.Open(folder, errors: stderr);
        for (var i = 0; i < 50; i++) Log.Error("lost " + i);
        log.Dispose();
        log.Dispose();
        Assert.Contains("cannot be written any more", stderr.ToString());
        // Stderr still got every line.
        Assert.Contains("lost 49", stderr.ToString());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_stderr_only()
    {
        var blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "");
        var stderr = new StringWriter();
        using (LogFile.Open(Path.Combine(blocked, "state"), errors: stderr)) Log.Info("still here");
        Assert.Contains("logging to stderr only", stderr.ToString());
        Assert.Contains("still here", stderr.ToString());
    }

    [Fact]
    public void The_log_is_in_the_state_folder()
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/child", ["XDG_STATE_HOME"] = "rel" };
        Assert.Equal("/home/child/.local/state/cozyhouse", LogFile.DefaultFolder(name => env.GetValueOrDefault(name)));
        env["XDG_STATE_HOME"] = "/var/pupil/state";
        Assert.Equal("/var/pupil/state/cozyhouse", LogFile.DefaultFolder(name => env.GetValueOrDefault(name)));
    }
}
