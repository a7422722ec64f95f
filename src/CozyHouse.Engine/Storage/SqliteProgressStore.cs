using System.Globalization;
using CozyHouse.Engine.Platform;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CozyHouse.Engine.Storage;

/// <summary>
/// The progress store in <c>progress.db</c> (SQLite, WAL, synchronous FULL), table
/// <c>prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)</c>, keys compared exactly. Every row
/// is read into memory at open, so reads never touch the file. A save writes only the keys set
/// since the last save, in one transaction, so two game processes on one file lose nothing
/// either saved; for a key both set, the later save wins.
/// <para>
/// The main thread never waits on the file for more than <see cref="FrameWaitMs"/>. A save that
/// finds the file held by another program keeps its changes in memory and in a small side file
/// (<c>progress.db.pending-&lt;process id&gt;</c>, flushed to the disk), so they survive a kill
/// too, and writes them, in the order they were made, as soon as the file is free; a later
/// launch finishes the work of one that quit or died first.
/// </para>
/// <para>
/// Nothing throws. Only a file SQLite cannot read as a database (not a database, damaged) is
/// moved aside as <c>progress.db.corrupt-&lt;UTC time&gt;</c>, and kept there. A <c>prefs</c> table
/// of another shape is read as far as its rows are keys and whole numbers, kept in the file
/// under a new name, and replaced by a table of the right shape at the first save. A file
/// that can be read but not written shows its progress and keeps new changes for the run
/// (<see cref="StoreHealth.ReadOnly"/>); no file at all keeps everything in memory
/// (<see cref="StoreHealth.Unavailable"/>). Both are logged once.
/// </para>
/// <para>Not thread-safe: the game uses it from its main thread.</para>
/// </summary>
public sealed partial class SqliteProgressStore : IProgressStore
{
    public const string FileName = "progress.db";

    /// <summary>The side file of changes waiting for a busy file, one per process: this plus the process id.</summary>
    public const string WaitingSuffix = ".pending-";

    /// <summary>
    /// How long a save on the main thread waits for another program's write lock. Another game
    /// process holds it for a few milliseconds per save; anything longer is waited out across
    /// frames instead of inside one.
    /// </summary>
    public const int FrameWaitMs = 20;

    /// <summary>How long opening waits for a file another program holds; it runs while the window opens.</summary>
    public const int OpenWaitMs = 250;

    /// <summary>How long the last save at quit waits for the file before leaving the changes in the side file.</summary>
    public const int QuitWaitMs = 2000;

    /// <summary>How often a file that cannot be written is tried again at the end of a frame.</summary>
    static readonly TimeSpan RetryUnwritableEvery = TimeSpan.FromSeconds(10);

    /// <summary>How often a save that failed for another reason (a full disk, damage) is tried again at the end of a frame.</summary>
    static readonly TimeSpan RetryFailedEvery = TimeSpan.FromSeconds(1);

    const string Upsert =
        "INSERT INTO prefs(key, value) VALUES(?1, ?2) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    const string CreateTable = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)";

    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    // Latest value per key in the order the keys were first set; together with a delete-all that
    // came before them this is what applying every save in order would leave.
    readonly Dictionary<string, int> pending = new(StringComparer.Ordinal);
    readonly bool folderUsable;
    readonly string waitingFile;
    bool deleteAllPending;
    bool disposed;
    // Each kind of failure is logged once until a save goes through again, which is logged once too.
    readonly HashSet<string> failuresLogged = new(StringComparer.Ordinal);
    DateTime retryNotBefore = DateTime.MinValue;
    readonly List<string> takenOver = new();
    int changeVersion, waitingVersion = -1;

    // One connection for the store's life. Null while the store has no usable file.
    SqliteConnection? connection;
    sqlite3? db;
    // The rows of the file have not been read yet (it was held when the store opened).
    bool rowsUnread;
    // The file's data version when this process last read or wrote it: a change means another
    // process saved, and the values in memory may be stale.
    long dataVersion = -1;
    // What stands under the name prefs when it is not a table of the right shape: "table", "view" or null.
    string? oddPrefs;
    bool tableMissing;

    SqliteProgressStore(string folder, bool usable = true)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        waitingFile = FilePath + WaitingSuffix + Environment.ProcessId.ToString(CultureInfo.InvariantCulture);
        folderUsable = usable;
    }

    /// <summary>The folder that holds <see cref="FileName"/>.</summary>
    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>Whether the store is attached to its file; false while it works in memory only.</summary>
    public bool IsFileBacked => db is not null;

    /// <summary>Keys set since the last successful save.</summary>
    public int PendingCount => pending.Count;

    public StoreHealth Health { get; private set; } = StoreHealth.Saving;

    public bool RowsRead => !rowsUnread;

    public int FileReadCount { get; private set; }

    /// <summary>
    /// Opens (creating if needed) <c>progress.db</c> in <paramref name="dataFolder"/>, creating
    /// the folder if it is missing, and replays changes that an earlier run left waiting. Never
    /// throws; see the class remarks for what happens to a file that cannot be used.
    /// </summary>
    public static SqliteProgressStore Open(string dataFolder)
    {
        string folder;
        try
        {
            // No folder must not mean the working directory.
            if (string.IsNullOrWhiteSpace(dataFolder)) throw new ArgumentException("no folder given");
            folder = Path.GetFullPath(dataFolder);
        }
        catch (Exception e)
        {
            Log.Error($"Progress store folder \"{dataFolder}\" is not a usable path ({Reason(e)}); progress cannot be saved, keeping it in memory only");
            return new SqliteProgressStore(dataFolder ?? "", usable: false) { Health = StoreHealth.Unavailable };
        }

        var store = new SqliteProgressStore(folder);
        store.OpenFile();
        return store;
    }

    public int GetInt(string key) => key is not null && values.TryGetValue(key, out var value) ? value : 0;

    public bool HasKey(string key) => key is not null && values.ContainsKey(key);

    public IEnumerable<string> Keys => values.Keys.ToArray();

    public void SetInt(string key, int value)
    {
        // The game never passes null; a write that cannot be stored is dropped, not thrown.
        if (key is null)
        {
            Log.Warning("Progress store: ignored a write with a null key");
            return;
        }
        // A value the file already holds needs no commit: a step that rewrites its 1s every frame
        // (a won mini-game's reward) costs nothing on disk. Only while memory is known to match the
        // file: once another window saved, every write goes to the file as it stands.
        if (!rowsUnread && oddPrefs is null && !deleteAllPending && !pending.ContainsKey(key)
            && values.TryGetValue(key, out var stored) && stored == value && MemoryMatchesFile()) return;
        values[key] = value;
        pending[key] = value;
        changeVersion++;
    }

    public void Save()
    {
        if (disposed || !HasWork) return;
        TryCommit(Health == StoreHealth.Waiting ? 0 : FrameWaitMs);
    }

    public void EndFrame()
    {
        if (disposed) return;
        if (!HasWork)
        {
            if (!MemoryMatchesFile()) RereadRows();
            return;
        }
        // A read-only or missing file is not worth a try every frame.
        if (DateTime.UtcNow < retryNotBefore) return;
        TryCommit(Health == StoreHealth.Waiting ? 0 : FrameWaitMs);
    }

    public void DeleteAll()
    {
        values.Clear();
        pending.Clear();
        deleteAllPending = true;
        changeVersion++;
        Save();
    }

    /// <summary>
    /// Saves what is pending, waiting up to <see cref="QuitWaitMs"/> for a busy file, and closes
    /// it. Changes still waiting stay in the side file for the next launch. Afterwards reads
    /// still answer from memory and writes stay there; nothing reaches the file again.
    /// </summary>
    public void Dispose()
    {
        if (disposed) return;
        if (HasWork) TryCommit(QuitWaitMs);
        if (HasWork)
        {
            if (Health is StoreHealth.Waiting or StoreHealth.DiskFull && waitingVersion == changeVersion)
                Log.Error($"Progress store {FilePath} {(Health == StoreHealth.DiskFull ? "is on a full disk" : "is still held by another program")} at quit; "
                          + $"{PendingDescription()} wait in {Path.GetFileName(waitingFile)} and are written at the next launch");
            else
                Log.Error($"Progress store {FilePath} closed without saving {PendingDescription()}");
        }
        disposed = true;
        CloseConnection();
        DeleteReserve();
    }

    bool HasWork => pending.Count > 0 || deleteAllPending || rowsUnread;

    // ---- saving ----

    void TryCommit(int waitMs)
    {
        retryNotBefore = DateTime.MinValue;
        // A file that could not be written is looked at afresh: its permissions may have been put right.
        if (Health is StoreHealth.ReadOnly or StoreHealth.Unavailable) CloseConnection();
        try
        {
            if (db is null && Connect(waitMs) is { } openError)
            {
                Fail(StoreHealth.Unavailable, openError);
                return;
            }
            if (db is null) return;
            raw.sqlite3_busy_timeout(db, waitMs);
            if (rowsUnread || !MemoryMatchesFile())
            {
                ReadAll(check: rowsUnread);
                FileReadCount++;
            }
            if (Health == StoreHealth.Waiting && rowsUnread) return;
            Commit();
            pending.Clear();
            deleteAllPending = false;
            DeleteWaitingFile();
            var was = Health;
            Health = StoreHealth.Saving;
            if (failuresLogged.Count > 0 || was != StoreHealth.Saving)
            {
                failuresLogged.Clear();
                Log.Info($"Progress store {FilePath}: saved again; the pending changes are now stored");
            }
        }
        catch (StoreFailure e) when (e.IsBusy)
        {
            Fail(StoreHealth.Waiting, e);
        }
        catch (Exception e) when (StoreFailure.IsDiskFull(e))
        {
            // The connection stays: the transaction was rolled back and the file is whole.
            Fail(StoreHealth.DiskFull, e);
            retryNotBefore = DateTime.UtcNow + RetryFailedEvery;
        }
        catch (StoreFailure e) when (e.IsReadOnly)
        {
            // Reopened at the next try, so permissions put right are seen.
            CloseConnection();
            Fail(StoreHealth.ReadOnly, e);
        }
        catch (Exception e)
        {
            // Anything else (a full disk, damage) is better met by reopening at the next save:
            // that moves a damaged file aside and writes everything held in memory to a fresh one.
            CloseConnection();
            Fail(Health == StoreHealth.ReadOnly ? StoreHealth.ReadOnly : StoreHealth.Waiting, e);
            retryNotBefore = DateTime.UtcNow + RetryFailedEvery;
        }
        finally
        {
            if (db is not null) raw.sqlite3_busy_timeout(db, FrameWaitMs);
        }
    }

    /// <summary>
    /// For tests where no small disk can be mounted: while set, every save fails as SQLite does
    /// on a full disk (SQLITE_FULL inside the save's transaction), and the store meets it as it
    /// meets a real one.
    /// </summary>
    internal bool RefuseWritesAsFull { get; set; }

    void Commit()
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
            if (RefuseWritesAsFull) throw new StoreFailure(raw.SQLITE_FULL, "database or disk is full");
            // Switches to WAL once nobody else holds the file in the old mode.
            if (oddPrefs is not null) ReplaceOddPrefs();
            else if (tableMissing) Execute(CreateTable);
            tableMissing = false;
            if (deleteAllPending) Execute("DELETE FROM prefs");
            using var upsert = Prepare(Upsert);
            foreach (var (key, value) in pending)
            {
                raw.sqlite3_bind_text(upsert, 1, key);
                raw.sqlite3_bind_int64(upsert, 2, value);
                Step(upsert);
                raw.sqlite3_reset(upsert);
            }
            Execute("COMMIT");
            dataVersion = DataVersion();
        }
        catch
        {
            if (raw.sqlite3_get_autocommit(db) == 0) raw.sqlite3_exec(db, "ROLLBACK");
            throw;
        }
        TryExecute("PRAGMA journal_mode=WAL");
    }

    /// <summary>
    /// Keeps a prefs of another shape under a new name and writes every key the store holds into a
    /// table of the right shape, inside the save's transaction.
    /// </summary>
    void ReplaceOddPrefs()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        if (oddPrefs == "table") Execute($"ALTER TABLE prefs RENAME TO \"prefs_before_{stamp}\"");
        else if (oddPrefs == "view") Execute("DROP VIEW prefs");
        else Execute($"DROP {oddPrefs!.ToUpperInvariant()} prefs");
        Execute(CreateTable);
        using var insert = Prepare(Upsert);
        foreach (var (key, value) in values)
        {
            raw.sqlite3_bind_text(insert, 1, key);
            raw.sqlite3_bind_int64(insert, 2, value);
            Step(insert);
            raw.sqlite3_reset(insert);
        }
        Log.Info($"Progress store: the old prefs is kept as prefs_before_{stamp}; {values.Count} keys are in a new prefs table");
        oddPrefs = null;
    }

    void Fail(StoreHealth health, Exception e)
    {
        Health = health;
        if (health is StoreHealth.ReadOnly or StoreHealth.Unavailable) retryNotBefore = DateTime.UtcNow + RetryUnwritableEvery;
        if (health is StoreHealth.Waiting or StoreHealth.DiskFull) WriteWaitingFile();
        if (!failuresLogged.Add(health.ToString())) return;
        Log.Error(health switch
        {
            StoreHealth.Waiting => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}); "
                                   + "keeping them in order and writing them as soon as the file is free",
            StoreHealth.DiskFull => $"Progress store {FilePath} could not save {PendingDescription()}: the disk is full ({Reason(e)}); "
                                    + "keeping them in order and writing them as soon as there is space",
            StoreHealth.ReadOnly => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}): "
                                    + "progress cannot be saved; new changes last until the game closes",
            _ => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}); "
                 + "progress cannot be saved, keeping it in memory only",
        });
    }

    /// <summary>
    /// Whether no other process saved since this one last read or wrote the file. A file that
    /// cannot be asked at once (held, gone) counts as changed, so a write is never skipped on a guess.
    /// </summary>
    bool MemoryMatchesFile()
    {
        // Without a file there is nothing else to match; writes are kept pending anyway until one opens.
        if (db is null) return true;
        if (rowsUnread || dataVersion < 0) return false;
        try
        {
            raw.sqlite3_busy_timeout(db, 0);
            return DataVersion() == dataVersion;
        }
        catch (StoreFailure)
        {
            return false;
        }
        finally
        {
            raw.sqlite3_busy_timeout(db, FrameWaitMs);
        }
    }

    long DataVersion() => Scalar("PRAGMA data_version") is long version ? version : -1;

    /// <summary>Reads the rows another process saved; keys this one has pending keep their values.</summary>
    void RereadRows()
    {
        if (db is null) return;
        try
        {
            raw.sqlite3_busy_timeout(db, 0);
            ReadAll(check: false);
            FileReadCount++;
        }
        catch (StoreFailure)
        {
            // Tried again at the next frame's end.
        }
        finally
        {
            if (db is not null) raw.sqlite3_busy_timeout(db, FrameWaitMs);
        }
    }

    string PendingDescription()
    {
        var changes = pending.Count == 1 ? "1 change" : $"{pending.Count} changes";
        return !deleteAllPending ? changes : pending.Count == 0 ? "a delete-all" : $"a delete-all and {changes}";
    }
}
