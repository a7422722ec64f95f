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
public sealed class SqliteProgressStore : IProgressStore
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
    string? failureLogged;
    DateTime retryNotBefore = DateTime.MinValue;
    readonly List<string> takenOver = new();
    int changeVersion, waitingVersion = -1;

    // One connection for the store's life. Null while the store has no usable file.
    SqliteConnection? connection;
    sqlite3? db;
    // The rows of the file have not been read yet (it was held when the store opened).
    bool rowsUnread;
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

    public void SetInt(string key, int value)
    {
        // The game never passes null; a write that cannot be stored is dropped, not thrown.
        if (key is null)
        {
            Log.Warning("Progress store: ignored a write with a null key");
            return;
        }
        // A value the file already holds needs no commit: a step that rewrites its 1s every frame
        // (a won mini-game's reward) costs nothing on disk.
        if (!rowsUnread && oddPrefs is null && !deleteAllPending && !pending.ContainsKey(key)
            && values.TryGetValue(key, out var stored) && stored == value) return;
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
        if (disposed || !HasWork) return;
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
            if (Health == StoreHealth.Waiting && waitingVersion == changeVersion)
                Log.Error($"Progress store {FilePath} is still held by another program at quit; {PendingDescription()} wait in "
                          + $"{Path.GetFileName(waitingFile)} and are written at the next launch");
            else
                Log.Error($"Progress store {FilePath} closed without saving {PendingDescription()}");
        }
        disposed = true;
        CloseConnection();
    }

    bool HasWork => pending.Count > 0 || deleteAllPending || rowsUnread;

    // ---- opening ----

    void OpenFile()
    {
        if (Directory.Exists(FilePath))
        {
            Health = StoreHealth.Unavailable;
            failureLogged = nameof(StoreHealth.Unavailable);
            Log.Error($"Progress store {FilePath} is a folder, not a file: progress cannot be saved; keeping it in memory only. "
                      + $"Remove or rename that folder to save progress again.");
            return;
        }
        try { Directory.CreateDirectory(Folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that exists but is read-only still lets the file be read.
            if (!Directory.Exists(Folder))
            {
                Health = StoreHealth.Unavailable;
                Log.Error($"Progress store {FilePath} could not be opened ({Reason(e)}); progress cannot be saved, keeping it in memory only");
                return;
            }
        }

        var error = Connect(OpenWaitMs);
        ReplayWaitingChanges();
        switch (Health)
        {
            case StoreHealth.Saving when error is null:
                Log.Info($"Progress store {FilePath}: {values.Count} keys");
                break;
            case StoreHealth.Waiting:
                Log.Warning($"Progress store {FilePath} is held by another program; {(rowsUnread ? "its progress is read" : "changes are written")} as soon as it is free");
                break;
            case StoreHealth.ReadOnly:
                Log.Error($"Progress store {FilePath} is read-only: the saved progress ({values.Count} keys) is shown, "
                          + "but progress cannot be saved; new changes last until the game closes");
                failureLogged = nameof(StoreHealth.ReadOnly);
                break;
            default:
                Health = StoreHealth.Unavailable;
                Log.Error($"Progress store {FilePath} could not be opened ({Reason(error!)}); progress cannot be saved, keeping it in memory only");
                failureLogged = nameof(StoreHealth.Unavailable);
                break;
        }
        if (HasWork && Health == StoreHealth.Saving) TryCommit(OpenWaitMs);
    }

    /// <summary>Attaches the store to its file and reads its rows; the error when it cannot.</summary>
    Exception? Connect(int waitMs)
    {
        if (!folderUsable) return new InvalidOperationException("no usable data folder");
        try
        {
            if (Directory.Exists(FilePath)) return new IOException($"{FilePath} is a folder, not a file");
            if (!Directory.Exists(Folder)) Directory.CreateDirectory(Folder);
            OpenConnection(SqliteOpenMode.ReadWriteCreate, waitMs);
            ReadAll();
            if (raw.sqlite3_db_readonly(db, "main") == 1) Health = StoreHealth.ReadOnly;
            return null;
        }
        catch (StoreFailure e) when (e.IsCorruption)
        {
            CloseConnection();
            return RecoverFromCorruption(e, waitMs);
        }
        catch (StoreFailure e) when (e.IsBusy)
        {
            // Held so that not even a read goes through: the rows are read once it is free.
            rowsUnread = true;
            Health = StoreHealth.Waiting;
            return null;
        }
        catch (Exception e)
        {
            CloseConnection();
            if (File.Exists(FilePath) && ReadCopy() is null) return null;
            return e;
        }
    }

    void OpenConnection(SqliteOpenMode mode, int waitMs)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = mode,
            // A pooled connection would keep the file open after Dispose; we hold our own.
            Pooling = false,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            opened.Open();
        }
        catch (SqliteException e)
        {
            opened.Dispose();
            throw new StoreFailure(e.SqliteErrorCode, e.Message);
        }
        connection = opened;
        db = opened.Handle!;
        raw.sqlite3_busy_timeout(db, waitMs);
        // The journal mode needs the file to itself; a holder in the old rollback mode only
        // postpones the switch, and until then commits are just as durable with FULL.
        TryExecute("PRAGMA journal_mode=WAL");
        Execute("PRAGMA synchronous=FULL");
    }

    /// <summary>Checks the file, finds the shape of prefs and reads every row that is a key and a whole number.</summary>
    void ReadAll()
    {
        oddPrefs = null;
        tableMissing = false;
        var type = Scalar("SELECT type FROM sqlite_schema WHERE name = 'prefs' COLLATE NOCASE");
        var verdict = Scalar("PRAGMA quick_check");
        if (verdict is string v && v != "ok") throw new StoreFailure(SqliteCorrupt, $"integrity check: {v.ReplaceLineEndings(" ")}");

        var rows = new List<KeyValuePair<string, int>>();
        switch (type)
        {
            case null:
                tableMissing = true;
                break;
            case "table" or "view":
                var (keyColumn, valueColumn, exact) = Shape();
                if (!exact) oddPrefs = (string)type;
                if (keyColumn is null || valueColumn is null)
                    Log.Warning($"Progress store: prefs has no key and value columns; none of its rows can be read, they are kept in the file");
                else
                    ReadRows(keyColumn, valueColumn, rows);
                if (!exact) Log.Warning($"Progress store: prefs is a {type} of another shape; its rows are read as far as they can be, "
                                        + "and it is kept as prefs_before_<time> when the store first saves");
                break;
            default:
                oddPrefs = (string)type;
                Log.Warning($"Progress store: prefs is a {type}; it is kept and a table takes the name when the store first saves");
                break;
        }
        rowsUnread = false;
        // Keys the game has set meanwhile (only when reading late) keep their new value;
        // after a delete-all nothing of the file is kept.
        if (!deleteAllPending)
            foreach (var row in rows)
                if (!pending.ContainsKey(row.Key)) values[row.Key] = row.Value;
    }

    /// <summary>The key and value columns of prefs (matched without case), and whether it is exactly the store's own table.</summary>
    (string? Key, string? Value, bool Exact) Shape()
    {
        var columns = new List<(string Name, string Type, long Pk)>();
        using (var info = Prepare("SELECT name, upper(type), pk FROM pragma_table_info('prefs') ORDER BY cid"))
            while (Step(info))
                columns.Add((raw.sqlite3_column_text(info, 0).utf8_to_string(), raw.sqlite3_column_text(info, 1).utf8_to_string(), raw.sqlite3_column_int64(info, 2)));
        var key = columns.FirstOrDefault(c => c.Name.Equals("key", StringComparison.OrdinalIgnoreCase)).Name;
        var value = columns.FirstOrDefault(c => c.Name.Equals("value", StringComparison.OrdinalIgnoreCase)).Name;
        // Exact shape: another key type would turn keys like "0123" into numbers, the upsert
        // needs key to be the primary key, and keys are case-sensitive, so the key's index must
        // compare them as bytes.
        var exact = columns is [("key", "TEXT", 1), ("value", "INTEGER", 0)]
                    && Scalar("SELECT x.coll FROM pragma_index_list('prefs') l, pragma_index_xinfo(l.name) x "
                              + "WHERE l.origin = 'pk' AND x.name = 'key'") is string collation
                    && collation.Equals("BINARY", StringComparison.OrdinalIgnoreCase);
        return (key, value, exact);
    }

    void ReadRows(string keyColumn, string valueColumn, List<KeyValuePair<string, int>> rows)
    {
        using var select = Prepare($"SELECT \"{keyColumn.Replace("\"", "\"\"")}\", \"{valueColumn.Replace("\"", "\"\"")}\" FROM prefs");
        while (Step(select))
        {
            if (raw.sqlite3_column_type(select, 0) != raw.SQLITE_TEXT)
            {
                Log.Warning($"Progress store: ignored a row whose key is {TypeName(raw.sqlite3_column_type(select, 0))}, not text");
                continue;
            }
            var key = raw.sqlite3_column_text(select, 0).utf8_to_string();
            long stored;
            switch (raw.sqlite3_column_type(select, 1))
            {
                case raw.SQLITE_INTEGER:
                    stored = raw.sqlite3_column_int64(select, 1);
                    break;
                // A value column of another type may hold whole numbers as text.
                case raw.SQLITE_TEXT when long.TryParse(raw.sqlite3_column_text(select, 1).utf8_to_string().Trim(),
                                                        NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var parsed):
                    stored = parsed;
                    break;
                case var other:
                    Log.Warning($"Progress store: ignored key \"{key}\": its value is {TypeName(other)}, not an integer");
                    continue;
            }
            var value = (int)Math.Clamp(stored, int.MinValue, int.MaxValue);
            if (value != stored)
                Log.Warning($"Progress store: key \"{key}\" holds {stored.ToString(CultureInfo.InvariantCulture)}, outside the 32-bit range; "
                            + $"reading it as {value.ToString(CultureInfo.InvariantCulture)}");
            rows.Add(new(key, value));
        }
    }

    /// <summary>
    /// A file that cannot be opened for writing (a read-only folder with a WAL beside it, say)
    /// is read from a private copy, so its progress still shows; null when that worked.
    /// </summary>
    Exception? ReadCopy()
    {
        var copy = Path.Combine(Path.GetTempPath(), $"cozyhouse-readonly-{Environment.ProcessId}-{Guid.NewGuid():N}");
        try
        {
            Directory.CreateDirectory(copy);
            foreach (var suffix in new[] { "", "-wal" })
                if (File.Exists(FilePath + suffix)) File.Copy(FilePath + suffix, Path.Combine(copy, FileName + suffix));
            using var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path.Combine(copy, FileName), Pooling = false }.ToString());
            c.Open();
            connection = c;
            db = c.Handle!;
            try
            {
                ReadAll();
            }
            finally
            {
                connection = null;
                db = null;
            }
            Health = StoreHealth.ReadOnly;
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            try { Directory.Delete(copy, recursive: true); } catch (Exception) { }
        }
    }

    Exception? RecoverFromCorruption(StoreFailure damage, int waitMs)
    {
        string aside;
        try
        {
            aside = MoveAside();
        }
        catch (Exception e)
        {
            return new IOException($"{Reason(damage)}; could not move it aside: {Reason(e)}", e);
        }
        Log.Error($"Progress store {FileName} was unreadable ({Reason(damage)}); moved aside to "
                  + $"{Path.GetFileName(aside)}, where it is kept; starting with an empty store");

        // Whatever this process holds (nothing at open) belongs in the fresh file.
        foreach (var (key, value) in values) pending[key] = value;
        deleteAllPending = false;
        try
        {
            OpenConnection(SqliteOpenMode.ReadWriteCreate, waitMs);
            ReadAll();
            return null;
        }
        catch (Exception e)
        {
            CloseConnection();
            return e;
        }
    }

    /// <summary>Renames the file, with its -wal and -shm beside it so they still pair up.</summary>
    string MoveAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
            aside = $"{FilePath}.corrupt-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        File.Move(FilePath, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(FilePath + suffix)) File.Move(FilePath + suffix, aside + suffix);
        }
        return aside;
    }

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
            if (rowsUnread) ReadAll();
            if (Health == StoreHealth.Waiting && rowsUnread) return;
            Commit();
            pending.Clear();
            deleteAllPending = false;
            DeleteWaitingFile();
            var was = Health;
            Health = StoreHealth.Saving;
            if (failureLogged is not null || was != StoreHealth.Saving)
            {
                failureLogged = null;
                Log.Info($"Progress store {FilePath}: saved again; the pending changes are now stored");
            }
        }
        catch (StoreFailure e) when (e.IsBusy)
        {
            Fail(StoreHealth.Waiting, e);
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

    void Commit()
    {
        Execute("BEGIN IMMEDIATE");
        try
        {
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
        if (health == StoreHealth.Waiting) WriteWaitingFile();
        var kind = health.ToString();
        if (failureLogged == kind) return;
        failureLogged = kind;
        Log.Error(health switch
        {
            StoreHealth.Waiting => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}); "
                                   + "keeping them in order and writing them as soon as the file is free",
            StoreHealth.ReadOnly => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}): "
                                    + "progress cannot be saved; new changes last until the game closes",
            _ => $"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}); "
                 + "progress cannot be saved, keeping it in memory only",
        });
    }

    string PendingDescription()
    {
        var changes = pending.Count == 1 ? "1 change" : $"{pending.Count} changes";
        return !deleteAllPending ? changes : pending.Count == 0 ? "a delete-all" : $"a delete-all and {changes}";
    }

    // ---- changes waiting for a busy file ----

    sealed record WaitingChanges(bool DeleteAll, List<KeyValuePair<string, int>> Set);

    // One change a line: "delete-all", or "set <value> <key>" (the key is the rest of the line;
    // game keys hold no line breaks). Plain text keeps the first write as cheap as the others.
    const string WaitingHeader = "cozyhouse waiting changes 1";

    /// <summary>Writes the pending changes beside the store and flushes them to the disk, so a kill while the file is held loses nothing.</summary>
    void WriteWaitingFile()
    {
        if (waitingVersion == changeVersion) return;
        try
        {
            var text = new System.Text.StringBuilder(WaitingHeader).Append('\n');
            if (deleteAllPending) text.Append("delete-all\n");
            foreach (var (key, value) in pending)
            {
                if (key.Contains('\n') || key.Contains('\r')) continue;
                text.Append("set ").Append(value.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(key).Append('\n');
            }
            var temporary = waitingFile + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text.ToString()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, waitingFile, overwrite: true);
            waitingVersion = changeVersion;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failureLogged != "waiting-file") Log.Error($"Progress store: could not keep the waiting changes in {waitingFile} ({Reason(e)})");
            failureLogged = "waiting-file";
        }
    }

    static WaitingChanges ReadWaitingFile(string file)
    {
        var lines = File.ReadAllLines(file);
        if (lines.Length == 0 || lines[0] != WaitingHeader) throw new FormatException("not a file of waiting changes");
        var deleteAll = false;
        var set = new List<KeyValuePair<string, int>>();
        foreach (var line in lines.Skip(1))
        {
            if (line == "delete-all")
            {
                deleteAll = true;
                set.Clear();
                continue;
            }
            var parts = line.Split(' ', 3);
            if (parts is not ["set", var number, var key] || !int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
                throw new FormatException($"unexpected line \"{line}\"");
            set.Add(new(key, value));
        }
        return new WaitingChanges(deleteAll, set);
    }

    void DeleteWaitingFile()
    {
        foreach (var file in takenOver.Append(waitingFile))
        {
            try { if (File.Exists(file)) File.Delete(file); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        takenOver.Clear();
        waitingVersion = -1;
    }

    /// <summary>
    /// Takes over the changes earlier runs left waiting, oldest first, as if this run had made
    /// them before anything else; their files go once the changes are stored.
    /// </summary>
    void ReplayWaitingChanges()
    {
        string[] files;
        try { files = Directory.GetFiles(Folder, FileName + WaitingSuffix + "*"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return; }
        foreach (var file in files.Where(f => !f.EndsWith(".tmp", StringComparison.Ordinal)).OrderBy(File.GetLastWriteTimeUtc))
        {
            WaitingChanges? changes;
            try
            {
                changes = ReadWaitingFile(file);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Log.Error($"Progress store: could not read the waiting changes in {Path.GetFileName(file)} ({Reason(e)}); the file is left as it is");
                continue;
            }
            if (changes is null) continue;
            if (changes.DeleteAll)
            {
                values.Clear();
                pending.Clear();
                deleteAllPending = true;
            }
            foreach (var (key, value) in changes.Set)
            {
                if (key is null) continue;
                values[key] = value;
                pending[key] = value;
            }
            changeVersion++;
            takenOver.Add(file);
            Log.Info($"Progress store: took over {changes.Set.Count} waiting changes from {Path.GetFileName(file)}");
        }
    }

    // ---- SQLite, without the library's own waiting ----

    // Microsoft.Data.Sqlite retries a busy statement for at least a second; these calls go to
    // SQLite directly so that its busy timeout is the only wait.

    void Execute(string sql)
    {
        var rc = raw.sqlite3_exec(db, sql);
        if (rc != raw.SQLITE_OK) throw Failure(rc);
    }

    void TryExecute(string sql) => raw.sqlite3_exec(db, sql);

    object? Scalar(string sql)
    {
        using var statement = Prepare(sql);
        if (!Step(statement)) return null;
        return raw.sqlite3_column_type(statement, 0) switch
        {
            raw.SQLITE_NULL => null,
            raw.SQLITE_INTEGER => raw.sqlite3_column_int64(statement, 0),
            _ => raw.sqlite3_column_text(statement, 0).utf8_to_string(),
        };
    }

    sqlite3_stmt Prepare(string sql)
    {
        var rc = raw.sqlite3_prepare_v2(db, sql, out var statement);
        if (rc != raw.SQLITE_OK)
        {
            statement?.Dispose();
            throw Failure(rc);
        }
        return statement;
    }

    /// <summary>True when a row is ready, false when the statement is done.</summary>
    bool Step(sqlite3_stmt statement)
    {
        var rc = raw.sqlite3_step(statement);
        if (rc == raw.SQLITE_ROW) return true;
        if (rc == raw.SQLITE_DONE) return false;
        throw Failure(rc);
    }

    StoreFailure Failure(int rc) => new(rc, db is null ? $"SQLite error {rc}" : raw.sqlite3_errmsg(db).utf8_to_string());

    static string TypeName(int type) => type switch
    {
        raw.SQLITE_INTEGER => "integer",
        raw.SQLITE_FLOAT => "real",
        raw.SQLITE_TEXT => "text",
        raw.SQLITE_BLOB => "blob",
        _ => "null",
    };

    void CloseConnection()
    {
        try { connection?.Dispose(); } catch (Exception) { }
        connection = null;
        db = null;
    }

    const int SqliteCorrupt = 11;

    static string Reason(Exception e) => e.Message.TrimEnd('.');

    sealed class StoreFailure(int code, string message) : Exception(message)
    {
        int Primary => code & 0xFF;
        public bool IsBusy => Primary is 5 or 6; // SQLITE_BUSY, SQLITE_LOCKED
        public bool IsCorruption => Primary is SqliteCorrupt or 26; // SQLITE_CORRUPT, SQLITE_NOTADB
        public bool IsReadOnly => Primary is 8 or 3 or 14 or 23; // READONLY, PERM, CANTOPEN, AUTH
    }
}
