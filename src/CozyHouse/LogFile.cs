using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>
/// The developer log's sinks in the program: stderr (debug lines left out) and
/// <c>cozyhouse.log</c> in the state folder (<c>$XDG_STATE_HOME/cozyhouse</c>, else
/// <c>~/.local/state/cozyhouse</c>), every line with its time and level. The file is kept under
/// <see cref="MaxBytes"/>: when it fills up it becomes <c>cozyhouse.log.1</c> (the one before is
/// dropped) and a new file starts. A line that floods in (the same line, again and again, more
/// than <see cref="RepeatsPerSecond"/> times a second) is counted instead of written past that
/// rate; the same line at a slower pace, as a game event can be, is always written. Writing
/// never throws: a disk that is full or gone only ends the file's part.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "cozyhouse.log";
    public const string OlderFileName = FileName + ".1";
    /// <summary>How large the file may grow before it is turned over.</summary>
    public const long DefaultMaxBytes = 1 << 20;
    /// <summary>Identical lines in a row written within a second; more are only counted.</summary>
    public const int RepeatsPerSecond = 10;

    readonly IDisposable sink;
    readonly object gate = new();
    readonly string path;
    readonly TextWriter errors;
    readonly TimeProvider time;
    FileStream? file;
    long written;
    (LogLevel Level, string Text)? last;
    /// <summary>When the current second of the repeated line began, how many came in it, how many went unwritten.</summary>
    DateTimeOffset windowStart;
    int inWindow;
    int suppressed;

    public long MaxBytes { get; }
    public string FilePath => path;

    LogFile(string folder, long maxBytes, TextWriter errors, TimeProvider time)
    {
        MaxBytes = maxBytes;
        this.errors = errors;
        this.time = time;
        path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            OpenFile();
        }
        catch (Exception e)
        {
            Quietly(() => errors.WriteLine($"The log file cannot be written in {folder} ({e.Message}); logging to stderr only."));
        }
        sink = Log.AddSink(Write);
    }

    /// <summary>The state folder's log: <c>$XDG_STATE_HOME/cozyhouse</c>, else <c>~/.local/state/cozyhouse</c>.</summary>
    public static string DefaultFolder(Func<string, string?>? env = null) => Path.Combine(XdgFolders.StateHome(env), "cozyhouse");

    public static LogFile Open(string folder, long maxBytes = DefaultMaxBytes, TextWriter? errors = null, TimeProvider? time = null) =>
        new(folder, maxBytes, errors ?? Console.Error, time ?? TimeProvider.System);

    void OpenFile()
    {
        // No buffer in the stream: each line reaches the file as it is written, and nothing is
        // left for a finaliser to flush (and fail on) after a full disk.
        file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        written = file.Length;
    }

    void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (last is { } previous && previous.Level == level && previous.Text == text)
            {
                if (now - windowStart >= TimeSpan.FromSeconds(1))
                {
                    FlushRepeats();
                    windowStart = now;
                    inWindow = 0;
                }
                if (++inWindow > RepeatsPerSecond)
                {
                    suppressed++;
                    return;
                }
            }
            else
            {
                FlushRepeats();
                last = (level, text);
                windowStart = now;
                inWindow = 1;
            }
            Emit(level, text);
        }
    }

    /// <summary>Says how many times the last line came again without being written.</summary>
    void FlushRepeats()
    {
        if (last is { } previous && suppressed > 0)
            Emit(previous.Level, $"(the line above came {suppressed} more times)");
        suppressed = 0;
    }

    void Emit(LogLevel level, string text)
    {
        if (level > LogLevel.Debug) Quietly(() => errors.WriteLine(text));
        if (file == null) return;
        try
        {
            var bytes = System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {LevelName(level)} {text}\n");
            if (written > 0 && written + bytes.Length > MaxBytes) TurnOver();
            if (file == null) return;
            file.Write(bytes);
            written += bytes.Length;
        }
        catch (Exception e)
        {
            // A full or vanished disk: the file's part ends, the game and stderr go on.
            CloseFile();
            Quietly(() => errors.WriteLine($"The log file {path} cannot be written any more ({e.Message}); logging to stderr only."));
        }
    }

    /// <summary>The full file becomes the older one (replacing it) and a new one starts.</summary>
    void TurnOver()
    {
        CloseFile();
        File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, OlderFileName), overwrite: true);
        OpenFile();
    }

    void CloseFile()
    {
        var closing = file;
        file = null;
        if (closing != null) Quietly(closing.Dispose);
    }

    static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Debug => "DEBUG",
        LogLevel.Info => "INFO ",
        LogLevel.Warning => "WARN ",
        _ => "ERROR",
    };

    static void Quietly(Action action)
    {
        try { action(); } catch { /* the log is the last place to report its own failure */ }
    }

    public void Dispose()
    {
        sink.Dispose();
        lock (gate)
        {
            FlushRepeats();
            last = null;
            CloseFile();
        }
    }
}
