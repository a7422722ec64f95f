namespace CozyHouse.Engine.Storage;

/// <summary>
/// The persistent key-to-integer store. Keys are exact and case-sensitive. Reads come
/// from memory; writes are pending until <see cref="Save"/>. No operation throws: a store
/// that cannot reach its file keeps working in memory and logs why.
/// </summary>
public interface IProgressStore : IDisposable
{
    /// <summary>The stored value, or 0 when the key is absent.</summary>
    int GetInt(string key);

    bool HasKey(string key);

    /// <summary>Stores the value in memory; it reaches the file at the next save.</summary>
    void SetInt(string key, int value);

    /// <summary>
    /// Writes every pending change in one transaction. When it returns normally the
    /// changes survive a killed process and a power loss. A failed save keeps the changes
    /// pending for the next one.
    /// </summary>
    void Save();

    /// <summary>Removes every key, in memory and in the file, at once.</summary>
    void DeleteAll();
}
