namespace CozyHouse.Engine.Platform;

/// <summary>
/// The developer log. Lines go to every attached sink (stderr and the log file in the
/// program; a list in tests). Never throws.
/// </summary>
public static class Log
{
    static readonly List<Action<string>> sinks = new();
    static readonly object gate = new();

    public static void Info(string line) => Write(line);
    public static void Warning(string line) => Write(line);
    public static void Error(string line) => Write(line);

    public static void Write(string line)
    {
        Action<string>[] targets;
        lock (gate) targets = sinks.ToArray();
        foreach (var sink in targets)
        {
            try { sink(line); } catch { /* a broken sink must not break the game */ }
        }
    }

    /// <summary>Adds a sink; dispose the result to remove it.</summary>
    public static IDisposable AddSink(Action<string> sink)
    {
        lock (gate) sinks.Add(sink);
        return new Removal(() => { lock (gate) sinks.Remove(sink); });
    }

    sealed class Removal(Action remove) : IDisposable
    {
        Action? pending = remove;
        public void Dispose() { pending?.Invoke(); pending = null; }
    }
}
