namespace CozyHouse.Engine.Storage;

/// <summary>The progress store as game scripts use it: get (0 when absent), has, set, save, delete all.</summary>
public static class Prefs
{
    static IProgressStore Store => GameRuntime.Current.Store;

    public static int GetInt(string key) => Store.GetInt(key);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void Save() => Store.Save();
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Removes every key that does not start with <paramref name="keptPrefix"/> and saves: the
    /// kept keys are written back with their values in the same save as the removal.
    /// </summary>
    public static void DeleteAllExcept(string keptPrefix)
    {
        var kept = Store.Keys.Where(k => k.StartsWith(keptPrefix, StringComparison.Ordinal)).Select(k => (Key: k, Value: Store.GetInt(k))).ToList();
        Store.DeleteAll();
        foreach (var (key, value) in kept) Store.SetInt(key, value);
        Store.Save();
    }
    /// <summary>Whether changes reach the file (for a note to grown-ups when they cannot).</summary>
    public static StoreHealth Health => Store.Health;
    /// <summary>False while the saved rows are not read yet: a missing key then means "not known yet".</summary>
    public static bool RowsRead => Store.RowsRead;
    /// <summary>Grows each time the store read values from its file after the start (rows read late, another window's saves).</summary>
    public static int FileReadCount => Store.FileReadCount;
}
