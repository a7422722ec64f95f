using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace CozyHouse.Engine.Storage;

/// <summary>SQLite through its own API, without the library's waiting: statements, steps, errors and what they mean.</summary>
public sealed partial class SqliteProgressStore
{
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

        const int SqliteFull = 13, NoSpace = 28; // SQLITE_FULL; ENOSPC

        /// <summary>Whether the failure is a full disk, as SQLite or the file system reports it.</summary>
        public static bool IsDiskFull(Exception e) => e switch
        {
            StoreFailure f => f.Primary == SqliteFull || f.Primary == 10 && f.Message.Contains("disk is full", StringComparison.OrdinalIgnoreCase),
            SqliteException s => (s.SqliteErrorCode & 0xFF) == SqliteFull,
            IOException io => (io.HResult & 0xFFFF) == NoSpace || io.Message.Contains("No space left", StringComparison.Ordinal),
            _ => false,
        };
    }
}
