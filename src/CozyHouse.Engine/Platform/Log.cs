namespace CozyHouse.Engine.Platform;

/// <summary>How much a log line matters; sinks decide what they keep.</summary>
public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The developer log. Lines go to every attached sink (stderr and the log file in the
/// program); a sink added with <see cref="AddFlowSink"/> hears only the lines of its own flow of
/// execution (a test's, beside other tests). Never throws.
/// </summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> sinks = new();
    static readonly object gate = new();
    static readonly AsyncLocal<Flow?> flow = new();

    sealed class Flow;

    /// <summary>Detail for whoever reads the log file; never shown on stderr.</summary>
    public static void Debug(string line) => Write(LogLevel.Debug, line);
    public static void Info(string line) => Write(LogLevel.Info, line);
    public static void Warning(string line) => Write(LogLevel.Warning, line);
    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Write(string line) => Write(LogLevel.Info, line);

    public static void Write(LogLevel level, string line)
    {
        Action<LogLevel, string>[] targets;
        lock (gate) targets = sinks.ToArray();
        foreach (var sink in targets)
        {
            try { sink(level, line); } catch { /* a broken sink must not break the game */ }
        }
    }

    /// <summary>Adds a sink for the lines of every level; dispose the result to remove it.</summary>
    public static IDisposable AddSink(Action<string> sink) => AddSink((_, line) => sink(line));

    /// <summary>Adds a sink that also hears each line's level; dispose the result to remove it.</summary>
    public static IDisposable AddSink(Action<LogLevel, string> sink)
    {
        lock (gate) sinks.Add(sink);
        return new Removal(() => { lock (gate) sinks.Remove(sink); });
    }

    /// <summary>
    /// Adds a sink for the lines written in the calling flow of execution and in the work it starts
    /// (tasks, threads, timers), not those of flows running beside it; dispose the result to remove it.
    /// </summary>
    public static IDisposable AddFlowSink(Action<string> sink)
    {
        var mine = flow.Value ??= new Flow();
        return AddSink((_, line) => { if (flow.Value == mine) sink(line); });
    }

    sealed class Removal(Action remove) : IDisposable
    {
        Action? pending = remove;
        public void Dispose() { pending?.Invoke(); pending = null; }
    }
}
