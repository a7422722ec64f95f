using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Storage;

/// <summary>
/// The progress store without a file, for headless runs and tests. Same semantics as the
/// file store: reads from memory, writes pending until <see cref="Save"/> or the end of the
/// frame, delete all at once.
/// <see cref="SavedValues"/> is what a file would hold, so a test can start "the next launch"
/// with <c>new MemoryProgressStore(previous.SavedValues)</c>.
/// </summary>
public sealed class MemoryProgressStore : IProgressStore
{
    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> saved = new(StringComparer.Ordinal);
    readonly HashSet<string> pending = new(StringComparer.Ordinal);

    public MemoryProgressStore() { }

    /// <summary>A store that starts with these keys already saved.</summary>
    public MemoryProgressStore(IEnumerable<KeyValuePair<string, int>> savedBefore)
    {
        foreach (var (key, value) in savedBefore)
        {
            if (key is null) continue;
            values[key] = value;
            saved[key] = value;
        }
    }

    /// <summary>How many times <see cref="Save"/> was called (also by <see cref="Dispose"/>).</summary>
    public int SaveCount { get; private set; }

    /// <summary>How many times <see cref="DeleteAll"/> was called.</summary>
    public int DeleteAllCount { get; private set; }

    /// <summary>The keys set since the last save.</summary>
    public IReadOnlyCollection<string> PendingKeys => pending.ToArray();

    /// <summary>What has been saved: what the next launch would find.</summary>
    public IReadOnlyDictionary<string, int> SavedValues => new Dictionary<string, int>(saved, StringComparer.Ordinal);

    /// <summary>What the store says of itself; a stand-in for a file that could not be opened says <see cref="StoreHealth.Unavailable"/>.</summary>
    public StoreHealth Health { get; init; } = StoreHealth.Saving;

    public int GetInt(string key) => key is not null && values.TryGetValue(key, out var value) ? value : 0;

    public bool HasKey(string key) => key is not null && values.ContainsKey(key);

    public IEnumerable<string> Keys => values.Keys.ToArray();

    public void SetInt(string key, int value)
    {
        if (key is null)
        {
            Log.Warning("Progress store: ignored a write with a null key");
            return;
        }
        values[key] = value;
        pending.Add(key);
    }

    public void Save()
    {
        SaveCount++;
        foreach (var key in pending) saved[key] = values[key];
        pending.Clear();
    }

    /// <summary>Saves what the frame left pending; a frame with nothing pending costs no save.</summary>
    public void EndFrame()
    {
        if (pending.Count > 0) Save();
    }

    public void DeleteAll()
    {
        DeleteAllCount++;
        values.Clear();
        saved.Clear();
        pending.Clear();
    }

    public void Dispose() => Save();
}
