using CozyHouse.Engine.Platform;

namespace CozyHouse.Desktop;

/// <summary>The developer log's sinks in the program: stderr, and <c>cozyhouse.log</c> in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "cozyhouse.log";

    readonly List<IDisposable> sinks = new();
    readonly StreamWriter? file;
    readonly object gate = new();

    LogFile(string dataFolder)
    {
        sinks.Add(Log.AddSink((level, line) => { if (level > LogLevel.Debug) Console.Error.WriteLine(line); }));
        try
        {
            var stream = new FileStream(Path.Combine(dataFolder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file = new StreamWriter(stream) { AutoFlush = true };
            sinks.Add(Log.AddSink(WriteToFile));
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"The log file cannot be written in {dataFolder} ({e.Message}); logging to stderr only.");
        }
    }

    public static LogFile Open(string dataFolder) => new(dataFolder);

    void WriteToFile(string line)
    {
        lock (gate) file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
    }

    public void Dispose()
    {
        foreach (var sink in sinks) sink.Dispose();
        sinks.Clear();
        lock (gate) file?.Dispose();
    }
}
