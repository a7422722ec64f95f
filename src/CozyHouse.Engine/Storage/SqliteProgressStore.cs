using System.Globalization;
using CozyHouse.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Storage;

/// <summary>
/// The progress store in <c>progress.db</c> (SQLite, WAL, synchronous FULL), table
/// <c>prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)</c>. Every row is read into memory
/// at open, so reads never touch the file. A save writes only the keys set since the last
/// save, in one transaction, so two game processes on one file lose nothing either saved;
/// for a key both set, the later save wins.
/// <para>
/// Nothing throws. A file that SQLite reports as not a database or malformed, or whose
/// <c>prefs</c> table has another shape, is moved aside as <c>progress.db.corrupt-&lt;UTC time&gt;</c>
/// and the store starts empty. A file that cannot be opened or written for any other reason
/// (locked, read-only, disk full, permissions) is left alone: the store works in memory, logs
/// once, keeps the changes pending and tries the file again at the next save.
/// </para>
/// <para>Not thread-safe: the game uses it from its main thread.</para>
/// </summary>
public sealed class SqliteProgressStore : IProgressStore
{
    public const string FileName = "progress.db";

    /// <summary>
    /// How long a save waits for another process's write lock. The game's main thread waits
    /// this long at most, so it stays short; another game process holds the lock for a few
    /// milliseconds per save, and a longer hold only postpones our changes to the next save.
    /// </summary>
    public const int DefaultBusyTimeoutMs = 2000;

    const string Upsert =
        "INSERT INTO prefs(key, value) VALUES($k, $v) ON CONFLICT(key) DO UPDATE SET value = excluded.value";

    readonly Dictionary<string, int> values = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> pending = new(StringComparer.Ordinal);
    readonly int busyTimeoutMs;
    readonly bool folderUsable;
    bool deleteAllPending;
    bool saveFailureLogged;
    bool disposed;

    // One connection for the store's life: a save is then just the transaction (no open, no
    // pragmas), and the prepared upsert is reused. Null while the store works in memory only.
    SqliteConnection? connection;
    SqliteCommand? upsert;
    SqliteParameter? upsertKey, upsertValue;

    SqliteProgressStore(string folder, int busyTimeoutMs, bool usable = true)
    {
        Folder = folder;
        FilePath = Path.Combine(folder, FileName);
        this.busyTimeoutMs = busyTimeoutMs;
        folderUsable = usable;
    }

    /// <summary>The folder that holds <see cref="FileName"/>.</summary>
    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>Whether the store is attached to its file; false while it works in memory only.</summary>
    public bool IsFileBacked => connection is not null;

    /// <summary>Keys set since the last successful save.</summary>
    public int PendingCount => pending.Count;

    /// <summary>
    /// Opens (creating if needed) <c>progress.db</c> in <paramref name="dataFolder"/>, creating
    /// the folder if it is missing. Never throws; see the class remarks for what happens to a
    /// file that cannot be used.
    /// </summary>
    public static SqliteProgressStore Open(string dataFolder) => Open(dataFolder, DefaultBusyTimeoutMs);

    internal static SqliteProgressStore Open(string dataFolder, int busyTimeoutMs)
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
            Log.Error($"Progress store folder \"{dataFolder}\" is not a usable path ({Reason(e)}); keeping progress in memory only");
            return new SqliteProgressStore(dataFolder ?? "", busyTimeoutMs, usable: false);
        }

        var store = new SqliteProgressStore(folder, busyTimeoutMs);
        var error = store.Connect();
        if (error is null)
            Log.Info($"Progress store {store.FilePath}: {store.values.Count} keys");
        else
            Log.Error($"Progress store {store.FilePath} could not be opened ({Reason(error)}); "
                      + "keeping progress in memory only and trying the file again at the next save");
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
        values[key] = value;
        pending[key] = value;
    }

    public void Save()
    {
        if (disposed || (pending.Count == 0 && !deleteAllPending)) return;
        try
        {
            if (connection is null && Connect() is { } openError)
            {
                ReportSaveFailure(openError);
                return;
            }
            Commit();
            pending.Clear();
            deleteAllPending = false;
            if (saveFailureLogged)
            {
                saveFailureLogged = false;
                Log.Info($"Progress store {FilePath}: saved again; the pending changes are now stored");
            }
        }
        catch (Exception e)
        {
            // Only a lock is worth waiting out on this connection. Anything else (a file that
            // was read-only when opened, a full disk, damage) is better met by reopening at the
            // next save: that sees fixed permissions, and moves a damaged file aside and writes
            // everything held in memory to a fresh one.
            if (!IsBusy(e)) CloseConnection();
            ReportSaveFailure(e);
        }
    }

    public void DeleteAll()
    {
        values.Clear();
        pending.Clear();
        deleteAllPending = true;
        Save();
    }

    /// <summary>
    /// Saves what is pending and closes the file. Afterwards reads still answer from memory
    /// and writes stay there; nothing reaches the file again.
    /// </summary>
    public void Dispose()
    {
        if (disposed) return;
        Save();
        if (pending.Count > 0 || deleteAllPending)
            Log.Error($"Progress store {FilePath} closed without saving {PendingDescription()}");
        disposed = true;
        CloseConnection();
    }

    void Commit()
    {
        var tx = connection!.BeginTransaction(deferred: false);
        try
        {
            if (deleteAllPending)
            {
                using var delete = connection.CreateCommand();
                delete.Transaction = tx;
                delete.CommandText = "DELETE FROM prefs";
                delete.ExecuteNonQuery();
            }
            upsert!.Transaction = tx;
            foreach (var (key, value) in pending)
            {
                upsertKey!.Value = key;
                upsertValue!.Value = value;
                upsert.ExecuteNonQuery();
            }
            tx.Commit();
        }
        finally
        {
            upsert!.Transaction = null;
            // Rolls back when the commit did not happen; a broken connection may refuse even that.
            try { tx.Dispose(); } catch (Exception) { }
        }
    }

    void ReportSaveFailure(Exception e)
    {
        if (saveFailureLogged) return;
        saveFailureLogged = true;
        Log.Error($"Progress store {FilePath} could not save {PendingDescription()} ({Reason(e)}); "
                  + "keeping them in memory and trying again at the next save");
    }

    string PendingDescription()
    {
        var changes = pending.Count == 1 ? "1 change" : $"{pending.Count} changes";
        return !deleteAllPending ? changes : pending.Count == 0 ? "a delete-all" : $"a delete-all and {changes}";
    }

    /// <summary>Attaches the store to its file and merges the file's rows in; the error when it cannot.</summary>
    Exception? Connect()
    {
        if (!folderUsable) return new InvalidOperationException("no usable data folder");
        SqliteConnection? opened = null;
        try
        {
            Directory.CreateDirectory(Folder);
            opened = OpenConnection();
            Attach(opened, ReadRows(opened));
            return null;
        }
        catch (Exception e) when (IsCorruption(e))
        {
            Dispose(opened);
            return RecoverFromCorruption(e);
        }
        catch (Exception e)
        {
            Dispose(opened);
            return e;
        }
    }

    Exception? RecoverFromCorruption(Exception damage)
    {
        SqliteConnection.ClearAllPools();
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
                  + $"{Path.GetFileName(aside)}; starting with an empty store");

        // Whatever this process holds (nothing at open) belongs in the fresh file.
        foreach (var (key, value) in values) pending[key] = value;
        deleteAllPending = false;

        SqliteConnection? opened = null;
        try
        {
            opened = OpenConnection();
            Attach(opened, ReadRows(opened));
            return null;
        }
        catch (Exception e)
        {
            Dispose(opened);
            return e;
        }
    }

    /// <summary>Renames the file, with its -wal and -shm beside it so they still pair up.</summary>
    string MoveAside()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside) || File.Exists(aside + "-wal"); n++)
            aside = $"{FilePath}.corrupt-{stamp}-{n}";
        File.Move(FilePath, aside);
        foreach (var suffix in new[] { "-wal", "-shm" })
        {
            if (File.Exists(FilePath + suffix)) File.Move(FilePath + suffix, aside + suffix);
        }
        return aside;
    }

    SqliteConnection OpenConnection()
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = FilePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose; we hold our own.
            Pooling = false,
            // The library retries a busy database on its own until the command timeout; at one
            // second it gives up as soon as SQLite's busy timeout (the longer wait) has run out.
            DefaultTimeout = 1,
        };
        var opened = new SqliteConnection(builder.ToString());
        try
        {
            opened.Open();
            Execute(opened, $"PRAGMA busy_timeout={busyTimeoutMs}; PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL;");
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>Checks the file, creates the table if it is new, and reads every usable row.</summary>
    List<KeyValuePair<string, int>> ReadRows(SqliteConnection c)
    {
        using (var find = c.CreateCommand())
        {
            find.CommandText = "SELECT type FROM sqlite_schema WHERE name = 'prefs' COLLATE NOCASE";
            switch (find.ExecuteScalar())
            {
                case null:
                    Execute(c, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL)");
                    break;
                case "table":
                    CheckTableShape(c);
                    break;
                case var other:
                    throw new DamagedStoreException($"prefs is a {other}, not a table");
            }
        }

        using (var check = c.CreateCommand())
        {
            check.CommandText = "PRAGMA quick_check";
            using var reader = check.ExecuteReader();
            if (reader.Read() && reader.GetString(0) is var verdict && verdict != "ok")
                throw new DamagedStoreException($"integrity check: {verdict.ReplaceLineEndings(" ")}");
        }

        var rows = new List<KeyValuePair<string, int>>();
        using var select = c.CreateCommand();
        select.CommandText = "SELECT key, value, typeof(key), typeof(value) FROM prefs";
        using var r = select.ExecuteReader();
        while (r.Read())
        {
            if (r.GetString(2) != "text")
            {
                Log.Warning($"Progress store: ignored a row whose key is {r.GetString(2)}, not text");
                continue;
            }
            var key = r.GetString(0);
            var type = r.GetString(3);
            if (type != "integer")
            {
                Log.Warning($"Progress store: ignored key \"{key}\": its value is {type}, not an integer");
                continue;
            }
            var stored = r.GetInt64(1);
            var value = (int)Math.Clamp(stored, int.MinValue, int.MaxValue);
            if (value != stored)
                Log.Warning($"Progress store: key \"{key}\" holds {stored}, outside the 32-bit range; reading it as {value}");
            rows.Add(new(key, value));
        }
        return rows;
    }

    static void CheckTableShape(SqliteConnection c)
    {
        using var info = c.CreateCommand();
        info.CommandText = "SELECT name, upper(type), pk FROM pragma_table_info('prefs') ORDER BY cid";
        using var r = info.ExecuteReader();
        var columns = new List<string>();
        while (r.Read()) columns.Add($"{r.GetString(0)} {r.GetString(1)} {r.GetInt64(2)}");
        // Exact shape: a different key type would turn keys like "0123" into numbers, and the
        // upsert needs key to be the primary key.
        if (columns is not ["key TEXT 1", "value INTEGER 0"])
            throw new DamagedStoreException($"prefs has columns ({string.Join(", ", columns)}), not (key TEXT PRIMARY KEY, value INTEGER)");
    }

    void Attach(SqliteConnection opened, List<KeyValuePair<string, int>> rows)
    {
        var command = opened.CreateCommand();
        command.CommandText = Upsert;
        var key = command.Parameters.Add("$k", SqliteType.Text);
        var value = command.Parameters.Add("$v", SqliteType.Integer);
        try
        {
            command.Prepare();
        }
        catch
        {
            command.Dispose();
            throw;
        }

        // Keys the game has set meanwhile (only when attaching late) keep their new value;
        // after a delete-all nothing of the file is kept.
        if (!deleteAllPending)
        {
            foreach (var row in rows)
            {
                if (!pending.ContainsKey(row.Key)) values[row.Key] = row.Value;
            }
        }
        connection = opened;
        upsert = command;
        upsertKey = key;
        upsertValue = value;
    }

    void CloseConnection()
    {
        try { upsert?.Dispose(); } catch (Exception) { }
        Dispose(connection);
        upsert = null;
        upsertKey = upsertValue = null;
        connection = null;
    }

    static void Dispose(SqliteConnection? c)
    {
        try { c?.Dispose(); } catch (Exception) { }
    }

    static void Execute(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    static bool IsCorruption(Exception e) =>
        e is DamagedStoreException
        || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    static bool IsBusy(Exception e) => e is SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked };

    const int SqliteBusy = 5, SqliteLocked = 6, SqliteCorrupt = 11, SqliteNotADatabase = 26;

    static string Reason(Exception e) => e.Message.TrimEnd('.');

    sealed class DamagedStoreException(string message) : Exception(message);
}
