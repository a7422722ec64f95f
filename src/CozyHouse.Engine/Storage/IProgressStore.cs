namespace CozyHouse.Engine.Storage;

/// <summary>Whether the store's changes reach its file.</summary>
public enum StoreHealth
{
    /// <summary>Every save reaches the file.</summary>
    Saving,
    /// <summary>Another program holds the file: changes are kept in order and written as soon as it is free.</summary>
    Waiting,
    /// <summary>The disk is full: changes are kept in order and written as soon as there is space again.</summary>
    DiskFull,
    /// <summary>The saved progress was read, but the file or its folder cannot be written: new changes last for this run.</summary>
    ReadOnly,
    /// <summary>No file could be opened at all: the store works in memory for this run.</summary>
    Unavailable,
}

/// <summary>
/// The persistent key-to-integer store. Keys are exact and case-sensitive. Reads come
/// from memory; writes are pending until <see cref="Save"/> or the end of the frame. No
/// operation throws: a store that cannot reach its file keeps working in memory and logs why.
/// </summary>
public interface IProgressStore : IDisposable
{
    /// <summary>The stored value, or 0 when the key is absent.</summary>
    int GetInt(string key);

    bool HasKey(string key);

    /// <summary>The keys the store holds now (pending changes included).</summary>
    IEnumerable<string> Keys => [];

    /// <summary>Stores the value in memory; it reaches the file at the next save, at the latest when the frame ends.</summary>
    void SetInt(string key, int value);

    /// <summary>
    /// Writes every pending change in one transaction, without waiting on the disk for more than a
    /// few milliseconds. When it returns normally the changes survive a killed process and a power
    /// loss. A save that finds the file busy keeps the changes pending, in order, for the next one.
    /// </summary>
    void Save();

    /// <summary>Removes every key, in memory and in the file, at once.</summary>
    void DeleteAll();

    /// <summary>Whether changes reach the file; anything but <see cref="StoreHealth.Saving"/> is worth telling a grown-up.</summary>
    StoreHealth Health => StoreHealth.Saving;

    /// <summary>
    /// Called by the runtime when a frame ends: saves whatever the frame left pending (writes that
    /// asked for no save included), or retries a save the file refused, without waiting on the disk.
    /// </summary>
    void EndFrame() { }

    /// <summary>
    /// False while the saved rows have not been read yet (the file was held when the game
    /// started): until then a missing key means "not known", not "never set".
    /// </summary>
    bool RowsRead => true;

    /// <summary>Grows each time values were read from the file after the game started (held rows read late, another window's saves).</summary>
    int FileReadCount => 0;
}
