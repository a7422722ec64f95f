using System.Diagnostics;
using System.Text.RegularExpressions;
using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

public sealed class SqliteProgressStoreTests : StoreFolderTest
{
    [Fact]
    public void Creates_the_folder_and_a_wal_file_with_the_prefs_table()
    {
        var data = Path.Combine(folder.Path, "nested", "cozyhouse");
        using (var store = SqliteProgressStore.Open(data))
        {
            Assert.True(store.IsFileBacked);
            store.SetInt("Style1kitchen", 1);
            store.Save();
        }

        using var c = RawDb.Open(Path.Combine(data, "progress.db"));
        using var mode = c.CreateCommand();
        mode.CommandText = "PRAGMA journal_mode";
        Assert.Equal("wal", mode.ExecuteScalar());
        using var shape = c.CreateCommand();
        shape.CommandText = "SELECT group_concat(name || ' ' || type || ' ' || \"notnull\" || ' ' || pk, ', ') FROM pragma_table_info('prefs')";
        Assert.Equal("key TEXT 0 1, value INTEGER 1 0", shape.ExecuteScalar());
        Assert.Equal(1, RawDb.Rows(Path.Combine(data, "progress.db"))["Style1kitchen"]);
    }

    [Fact]
    public void A_save_writes_only_the_keys_this_store_changed()
    {
        using var store = SqliteProgressStore.Open(folder.Path);
        store.SetInt("loaded", 1);
        store.SetInt("both", 1);
        store.Save();

        // Another game process saves after this one read the file.
        RawDb.Execute(folder.Db,
            "UPDATE prefs SET value = 5 WHERE key = 'loaded'; INSERT INTO prefs VALUES('theirs', 9); UPDATE prefs SET value = 3 WHERE key = 'both'");

        store.SetInt("mine", 1);
        store.SetInt("both", 2);
        store.Save();

        var rows = RawDb.Rows(folder.Db);
        Assert.Equal(5, rows["loaded"]);
        Assert.Equal(9, rows["theirs"]);
        Assert.Equal(1, rows["mine"]);
        Assert.Equal(2, rows["both"]);
        // What the other process saved is read back at that save, so this one no longer shows a stale value.
        Assert.Equal(5, store.GetInt("loaded"));
        Assert.Equal(9, store.GetInt("theirs"));
    }

    public static TheoryData<string, string, bool, int, string?> HandEditedRows => new()
    {
        // value SQL, key, present, value read, log fragment
        { "4294967296", "big", true, int.MaxValue, "outside the 32-bit range; reading it as 2147483647" },
        { "-9999999999", "small", true, int.MinValue, "outside the 32-bit range; reading it as -2147483648" },
        { "'7'", "textSeven", true, 7, null },
        { "'abc'", "word", false, 0, "its value is text, not an integer" },
        { "1.5", "fraction", false, 0, "its value is real, not an integer" },
        { "x'01'", "bytes", false, 0, "its value is blob, not an integer" },
    };

    [Theory]
    [MemberData(nameof(HandEditedRows))]
    public void A_hand_edited_value_is_clamped_or_skipped_and_the_rest_is_kept(string valueSql, string key, bool present, int value, string? logged)
    {
        using (var store = SqliteProgressStore.Open(folder.Path)) { store.SetInt("good", 3); }
        RawDb.Execute(folder.Db, $"INSERT INTO prefs VALUES('{key}', {valueSql}); INSERT INTO prefs VALUES(NULL, 4)");

        using var reopened = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(present, reopened.HasKey(key));
        Assert.Equal(value, reopened.GetInt(key));
        Assert.Equal(3, reopened.GetInt("good"));
        Assert.Single(log.Containing("ignored a row whose key is null"));
        if (logged is null) Assert.Empty(log.Containing($"\"{key}\""));
        else Assert.Single(log.Containing($"key \"{key}\""), l => l.Contains(logged));
        Assert.Equal(["progress.db", "progress.db-shm", "progress.db-wal"], folder.FileNames());

        // The game writing the key replaces the odd value.
        reopened.SetInt(key, 1);
        reopened.Save();
        Assert.Equal(1L, RawDb.Value(folder.Db, key));
    }

    // Files SQLite itself cannot read as a database; a table of another shape is not one of them.
    public static TheoryData<string> CorruptFiles => new() { "garbage", "garbage with wal and shm", "damaged page" };

    static void MakeCorrupt(string kind, string db)
    {
        var noise = Enumerable.Range(0, 8192).Select(i => (byte)(i * 31 + 7)).ToArray();
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(db, noise);
                return;
            case "garbage with wal and shm":
                File.WriteAllBytes(db, noise);
                File.WriteAllBytes(db + "-wal", noise[..100]);
                File.WriteAllBytes(db + "-shm", noise[..200]);
                return;
            case "damaged page":
                RawDb.Execute(db, "PRAGMA journal_mode=WAL; CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL);"
                                  + string.Concat(Enumerable.Range(0, 300).Select(i => $"INSERT INTO prefs VALUES('key{i}', {i});")));
                var bytes = File.ReadAllBytes(db);
                Array.Fill(bytes, (byte)0x5A, 4096 + 8, 4096 - 8); // page 2: the table's root
                File.WriteAllBytes(db, bytes);
                return;
        }
        throw new ArgumentOutOfRangeException(nameof(kind));
    }

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void A_corrupt_file_is_moved_aside_and_the_store_starts_empty(string kind)
    {
        MakeCorrupt(kind, folder.Db);
        SqliteConnection.ClearAllPools();
        var before = File.ReadAllBytes(folder.Db);

        using (var store = SqliteProgressStore.Open(folder.Path))
        {
            var line = Assert.Single(log.Containing("unreadable"));
            var match = Regex.Match(line, @"^Progress store progress\.db was unreadable \((.+)\); "
                + @"moved aside to (progress\.db\.corrupt-\d{8}T\d{6}Z), where it is kept; starting with an empty store$");
            Assert.True(match.Success, line);

            var aside = Path.Combine(folder.Path, match.Groups[2].Value);
            Assert.Equal(before, File.ReadAllBytes(aside));
            // The old -wal and -shm went with the file, unless SQLite removed them on closing it.
            Assert.All(folder.FileNames(), name => Assert.Matches($@"^(progress\.db|{Regex.Escape(match.Groups[2].Value)})(-wal|-shm)?$", name));
            var stamp = DateTime.ParseExact(match.Groups[2].Value[^16..], "yyyyMMdd'T'HHmmss'Z'", null,
                System.Globalization.DateTimeStyles.AdjustToUniversal | System.Globalization.DateTimeStyles.AssumeUniversal);
            Assert.InRange(DateTime.UtcNow - stamp, TimeSpan.FromSeconds(-1), TimeSpan.FromMinutes(1));

            Assert.True(store.IsFileBacked);
            Assert.False(store.HasKey("key0"));
            store.SetInt("Style1kitchen", 1);
            store.Save();
            Assert.Equal(0, store.PendingCount);
        }

        using var reopened = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(1, reopened.GetInt("Style1kitchen"));
        Assert.Single(log.Containing("unreadable"));
        Assert.Single(folder.FileNames(), n => n.StartsWith("progress.db.corrupt-") && !n.EndsWith("-wal") && !n.EndsWith("-shm"));
    }

    [Fact]
    public void Rewriting_a_value_the_file_already_holds_commits_nothing_while_a_change_still_does()
    {
        using (var store = SqliteProgressStore.Open(folder.Path))
        {
            store.SetInt("Style2lawn", 1);
            store.Save();
            var version = DataVersion(folder.Path);

            // A won game's reward step writes its 1 again every frame.
            for (var frame = 0; frame < 5; frame++)
            {
                store.SetInt("Style2lawn", 1);
                Assert.Equal(0, store.PendingCount);
                store.Save();
            }
            Assert.Equal(version, DataVersion(folder.Path));

            store.SetInt("Style2lawn", 0);
            Assert.Equal(1, store.PendingCount);
            store.Save();
            Assert.NotEqual(version, DataVersion(folder.Path));
            store.SetInt("Style2lawn", 1);
            store.Save();
        }
        using var reopened = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(1, reopened.GetInt("Style2lawn"));
    }

    /// <summary>How much the write-ahead log holds: every commit appends to it.</summary>
    static long DataVersion(string dataFolder) =>
        new FileInfo(Path.Combine(dataFolder, SqliteProgressStore.FileName + "-wal")) is { Exists: true } wal ? wal.Length : 0;

    public static TheoryData<string, string, string[]> OddShapes => new()
    {
        // kind, the table as another program left it, the keys whose values can be read (each holds 1, "PolicyOff" 100)
        { "INT value column", "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INT); INSERT INTO prefs VALUES('Style1kitchen', 1), ('PolicyOff', 100);",
          ["Style1kitchen", "PolicyOff"] },
        { "extra column", "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL, at TEXT); INSERT INTO prefs VALUES('Style1kitchen', 1, "
            + "'now'), ('PolicyOff', 100, NULL);",
          ["Style1kitchen", "PolicyOff"] },
        { "TEXT values", "CREATE TABLE prefs(key TEXT PRIMARY KEY, value TEXT); INSERT INTO prefs VALUES('Style1kitchen', '1'), ('PolicyOff', ' 100 "
            + "'), ('word', 'abc');",
          ["Style1kitchen", "PolicyOff"] },
        { "keys without case",
            "CREATE TABLE prefs(key TEXT COLLATE NOCASE PRIMARY KEY, value INTEGER NOT NULL); INSERT INTO prefs VALUES('Style1kitchen', 1), "
                + "('PolicyOff', 100);",
          ["Style1kitchen", "PolicyOff"] },
        { "upper-case names", "CREATE TABLE PREFS(KEY TEXT PRIMARY KEY, VALUE INTEGER); INSERT INTO PREFS VALUES('Style1kitchen', 1), ('PolicyOff', 100);",
          ["Style1kitchen", "PolicyOff"] },
        { "a view", "CREATE TABLE t(key TEXT, value INTEGER); INSERT INTO t VALUES('Style1kitchen', 1), ('PolicyOff', 100); CREATE VIEW prefs AS "
            + "SELECT key, value FROM t;",
          ["Style1kitchen", "PolicyOff"] },
        { "other column names", "CREATE TABLE prefs(k TEXT PRIMARY KEY, v INTEGER NOT NULL); INSERT INTO prefs VALUES('Style1kitchen', 1);", [] },
        { "integer keys", "CREATE TABLE prefs(key INTEGER PRIMARY KEY, value INTEGER NOT NULL); INSERT INTO prefs VALUES(0, 1); INSERT INTO prefs "
            + "VALUES(1, 100);", [] },
    };

    [Theory]
    [MemberData(nameof(OddShapes))]
    public void A_table_of_another_shape_is_read_kept_and_replaced_at_the_first_save(string kind, string sql, string[] readable)
    {
        RawDb.Execute(folder.Db, "PRAGMA journal_mode=WAL; " + sql);
        var before = RawDb.Tables(folder.Db);
        SqliteConnection.ClearAllPools();

        using (var store = SqliteProgressStore.Open(folder.Path))
        {
            Assert.True(store.IsFileBacked, kind);
            Assert.Equal(StoreHealth.Saving, store.Health);
            foreach (var key in readable) Assert.Equal(key == "PolicyOff" ? 100 : 1, store.GetInt(key));
            Assert.False(store.HasKey("word"));
            // Keys are case-sensitive even where the old table compared them without case.
            store.SetInt("Style1Kitchen", 7);
            store.Save();
            Assert.Equal(0, store.PendingCount);
        }

        Assert.DoesNotContain(folder.FileNames(), n => n.Contains("corrupt"));
        Assert.Empty(log.Containing("unreadable"));
        using var reopened = SqliteProgressStore.Open(folder.Path);
        foreach (var key in readable) Assert.Equal(key == "PolicyOff" ? 100 : 1, reopened.GetInt(key));
        Assert.Equal(7, reopened.GetInt("Style1Kitchen"));
        Assert.Equal(readable.Contains("Style1kitchen") ? 1 : 0, reopened.GetInt("Style1kitchen"));
        using var c = RawDb.Open(folder.Db);
        using var shape = c.CreateCommand();
        shape.CommandText = "SELECT group_concat(name || ' ' || type || ' ' || pk, ', ') FROM pragma_table_info('prefs')";
        Assert.Equal("key TEXT 1, value INTEGER 0", shape.ExecuteScalar());
        // What the other program left is still in the file, under a name of its own.
        var after = RawDb.Tables(folder.Db);
        Assert.All(before.Where(t => !t.Equals("prefs", StringComparison.OrdinalIgnoreCase)), t => Assert.Contains(t, after));
        if (before.Any(t => t.Equals("prefs", StringComparison.OrdinalIgnoreCase))) Assert.Contains(after, t =>
            t.StartsWith("prefs_before_", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unusable_folder_gives_a_memory_store_that_saves_once_the_folder_can_be_made()
    {
        // A plain file stands where the data folder's parent should be.
        var blocker = Path.Combine(folder.Path, "blocker");
        File.WriteAllText(blocker, "not a folder");
        var data = Path.Combine(blocker, "cozyhouse");

        using var store = SqliteProgressStore.Open(data);
        Assert.False(store.IsFileBacked);
        Assert.Single(log.Containing("could not be opened"));
        store.SetInt("Style1kitchen", 1);
        for (var i = 0; i < 3; i++) store.Save();
        Assert.Equal(1, store.GetInt("Style1kitchen"));
        Assert.Equal(1, store.PendingCount);
        Assert.Single(log.Containing("could not save 1 change ("));
        Assert.Empty(log.Containing("unreadable"));
        Assert.Equal(["blocker"], folder.FileNames());

        File.Delete(blocker);
        store.Save();
        Assert.True(store.IsFileBacked);
        Assert.Equal(0, store.PendingCount);
        Assert.Single(log.Containing("saved again"));
        Assert.Equal(1, RawDb.Rows(Path.Combine(data, "progress.db"))["Style1kitchen"]);
    }

    [Fact]
    public void A_locked_file_delays_saves_without_losing_them()
    {
        using var store = SqliteProgressStore.Open(folder.Path);
        store.SetInt("early", 1);
        store.Save();

        using (var holder = RawDb.Open(folder.Db))
        {
            RawDb.Execute(holder, "BEGIN EXCLUSIVE; INSERT INTO prefs VALUES('holder', 1)");
            store.SetInt("Style1kitchen", 1);
            store.Save();
            store.EndFrame();
            Assert.Equal(StoreHealth.Waiting, store.Health);
            Assert.Equal(1, store.PendingCount);
            Assert.Equal(1, store.GetInt("Style1kitchen"));
            Assert.Single(log.Containing("could not save 1 change ("), l => l.Contains("database is locked"));
            // Kept on the disk beside the store meanwhile, so a kill now loses nothing.
            Assert.Single(folder.FileNames(), n => n.StartsWith("progress.db.pending-"));
            RawDb.Execute(holder, "COMMIT");
        }
        Assert.False(RawDb.Rows(folder.Db).ContainsKey("Style1kitchen"));
        store.EndFrame();
        Assert.Equal(0, store.PendingCount);
        Assert.Equal(StoreHealth.Saving, store.Health);
        Assert.Single(log.Containing("saved again"));
        Assert.Equal(1, RawDb.Rows(folder.Db)["Style1kitchen"]);
        Assert.DoesNotContain(folder.FileNames(), n => n.StartsWith("progress.db.pending-"));

        // A delete-all that meets the lock still happens, before the writes made after it.
        using (var holder = RawDb.Open(folder.Db))
        {
            RawDb.Execute(holder, "BEGIN EXCLUSIVE");
            store.DeleteAll();
            store.SetInt("after", 2);
            store.EndFrame();
            Assert.False(store.HasKey("early"));
            Assert.Contains("early", RawDb.Rows(folder.Db).Keys);
            RawDb.Execute(holder, "ROLLBACK");
        }
        Assert.Single(log.Containing("could not save a delete-all"));
        store.EndFrame();
        Assert.Equal(new Dictionary<string, long> { ["after"] = 2 }, RawDb.Rows(folder.Db));
    }

    [Fact]
    public void Dispose_saves_and_releases_the_file()
    {
        var store = SqliteProgressStore.Open(folder.Path);
        store.SetInt("IsWeRated", 1);
        store.Dispose();
        store.Dispose();

        // Closed for good: nothing keeps the WAL around, and later calls neither throw nor write.
        Assert.Equal(["progress.db"], folder.FileNames());
        store.SetInt("late", 1);
        store.Save();
        Assert.Equal(1, store.GetInt("IsWeRated"));
        Assert.Equal(new Dictionary<string, long> { ["IsWeRated"] = 1 }, RawDb.Rows(folder.Db));
    }
}

/// <summary>Moves the working directory of the whole process, so it runs alone.</summary>
[Collection(ProcessWideState.Name)]
public sealed class WorkingDirectoryStoreTests : StoreFolderTest
{
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    public void No_folder_never_means_the_working_directory(string? dataFolder)
    {
        var cwd = Directory.GetCurrentDirectory();
        try
        {
            Directory.SetCurrentDirectory(folder.Path);
            using var store = SqliteProgressStore.Open(dataFolder!);
            store.SetInt("Style1kitchen", 1);
            store.Save();
            Assert.False(store.IsFileBacked);
            Assert.Equal(1, store.GetInt("Style1kitchen"));
            Assert.Empty(folder.FileNames());
            Assert.Single(log.Containing("is not a usable path"));
        }
        finally
        {
            Directory.SetCurrentDirectory(cwd);
        }
    }
}
