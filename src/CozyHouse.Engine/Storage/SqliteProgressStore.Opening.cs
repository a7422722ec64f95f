using System.Globalization;
using CozyHouse.Engine.Platform;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CozyHouse.Engine.Storage;

/// <summary>
/// Opening the file: connecting without waiting long, reading every row (of whatever shape the
/// table has), read-only copies, damaged files moved aside.
/// </summary>
public sealed partial class SqliteProgressStore
{
    void OpenFile()
    {
        if (Directory.Exists(FilePath))
        {
            Health = StoreHealth.Unavailable;
            failuresLogged.Add(nameof(StoreHealth.Unavailable));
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
        RemoveLeftoversOfGoneProcesses();
        ReplayWaitingChanges();
        switch (Health)
        {
            case StoreHealth.Saving when error is null:
                Log.Info($"Progress store {FilePath}: {values.Count} keys");
                break;
            case StoreHealth.Waiting:
                var waiting = rowsUnread ? "its progress is read" : "changes are written";
                Log.Warning($"Progress store {FilePath} is held by another program; {waiting} as soon as it is free");
                break;
            case StoreHealth.ReadOnly:
                Log.Error($"Progress store {FilePath} is read-only: the saved progress ({values.Count} keys) is shown, "
                          + "but progress cannot be saved; new changes last until the game closes");
                failuresLogged.Add(nameof(StoreHealth.ReadOnly));
                break;
            default:
                Health = StoreHealth.Unavailable;
                Log.Error($"Progress store {FilePath} could not be opened ({Reason(error!)}); progress cannot be saved, keeping it in memory only");
                failuresLogged.Add(nameof(StoreHealth.Unavailable));
                break;
        }
        if (HasWork && Health == StoreHealth.Saving) TryCommit(OpenWaitMs);
        if (Health is StoreHealth.Saving or StoreHealth.Waiting) MakeReserve();
    }

    /// <summary>Attaches the store to its file and reads its rows; the error when it cannot.</summary>
    Exception? Connect(int waitMs)
    {
        if (!folderUsable) return new InvalidOperationException("no usable data folder");
        if (Refusal() is { } refused) return new IOException(refused);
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

    /// <summary>
    /// Why the file must not be opened, or null. SQLite would open whatever the name leads to: a
    /// FIFO waits for a writer forever, and a link out of the data folder may lead to another
    /// program's database, which must not gain a table of ours.
    /// </summary>
    string? Refusal() => RefusalOf(Folder);

    /// <summary>
    /// Why the store file of <paramref name="folder"/> must not be opened (a FIFO, socket or device,
    /// or a link out of the folder to a file that is not ours), or null when it may be.
    /// </summary>
    public static string? RefusalOf(string folder)
    {
        var file = Path.Combine(folder, FileName);
        foreach (var suffix in new[] { "", "-wal", "-shm", "-journal" })
            if (FileKind.Of(file + suffix) == FileKindOf.Special)
                return $"{FileName}{suffix} is not a regular file (a FIFO, socket or device)";
        if (FileKind.Of(file, followLinks: false) != FileKindOf.Link) return null;
        string? target;
        try { target = File.ResolveLinkTarget(file, returnFinalTarget: true)?.FullName; }
        catch (IOException e) { return $"{FileName} is a link that cannot be followed ({Reason(e)})"; }
        if (target is null || InsideDataFolder(folder, target)) return null;
        return IsProgressStore(target) ? null : $"{FileName} is a link to {target}, outside the data folder, which is not a progress store of this game";
    }

    static bool InsideDataFolder(string folder, string path)
    {
        var full = Path.GetFullPath(path);
        var folders = new List<string> { folder };
        try
        {
            if (Directory.ResolveLinkTarget(folder, returnFinalTarget: true) is { } real) folders.Add(real.FullName);
        }
        catch (IOException) { }
        return folders.Any(f => full.StartsWith(Path.TrimEndingDirectorySeparator(f) + Path.DirectorySeparatorChar, StringComparison.Ordinal));
    }

    /// <summary>A SQLite file holding nothing but the store's own tables, looked at read-only.</summary>
    static bool IsProgressStore(string path)
    {
        try
        {
            if (FileKind.Of(path) != FileKindOf.Regular) return false;
            var header = new byte[16];
            using (var file = File.OpenRead(path))
                if (file.Read(header) != header.Length) return false;
            if (System.Text.Encoding.ASCII.GetString(header) != "SQLite format 3\0") return false;
            var readOnly = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false };
            using var c = new SqliteConnection(readOnly.ToString());
            c.Open();
            using var command = c.CreateCommand();
            command.CommandText = "SELECT name FROM sqlite_schema";
            using var names = command.ExecuteReader();
            while (names.Read())
            {
                var name = names.GetString(0);
                if (name is not ("prefs" or "sqlite_autoindex_prefs_1") && !name.StartsWith("prefs_before_", StringComparison.Ordinal)) return false;
            }
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            return false;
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
    /// <param name="check">Whether to check the whole file first; rows read again after another process saved skip that.</param>
    void ReadAll(bool check = true)
    {
        oddPrefs = null;
        tableMissing = false;
        var type = Scalar("SELECT type FROM sqlite_schema WHERE name = 'prefs' COLLATE NOCASE");
        if (check && Scalar("PRAGMA quick_check") is string v && v != "ok")
            throw new StoreFailure(SqliteCorrupt, $"integrity check: {v.ReplaceLineEndings(" ")}");
        dataVersion = DataVersion();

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
        // A key another window deleted (its reset) is gone here too, unless set since.
        if (!deleteAllPending && oddPrefs is null && type is "table")
        {
            var inFile = new HashSet<string>(rows.Select(r => r.Key), StringComparer.Ordinal);
            foreach (var key in values.Keys.Where(k => !inFile.Contains(k) && !pending.ContainsKey(k)).ToList()) values.Remove(key);
        }
    }

    /// <summary>The key and value columns of prefs (matched without case), and whether it is exactly the store's own table.</summary>
    (string? Key, string? Value, bool Exact) Shape()
    {
        var columns = new List<(string Name, string Type, long Pk)>();
        using (var info = Prepare("SELECT name, upper(type), pk FROM pragma_table_info('prefs') ORDER BY cid"))
            while (Step(info))
                columns.Add((
                    raw.sqlite3_column_text(info, 0).utf8_to_string(),
                    raw.sqlite3_column_text(info, 1).utf8_to_string(),
                    raw.sqlite3_column_int64(info, 2)));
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
}
