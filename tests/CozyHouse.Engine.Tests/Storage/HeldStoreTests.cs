using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>
/// A progress.db that another program holds, or that is not a file at all: the store shows what
/// can be read, never waits on it inside a frame, and loses no change.
/// </summary>
public sealed class HeldStoreTests : StoreFolderTest
{
    public static TheoryData<string, bool> Holders => new()
    {
        // how the other program holds the file, whether its saved rows can still be read meanwhile
        { "write transaction (WAL)", true },
        { "write transaction (rollback journal)", true },
        { "exclusive lock (rollback journal)", false },
        { "exclusive locking mode (WAL)", false },
    };

    /// <summary>Leaves "saved" = 5 in the file and returns a connection that holds it the given way.</summary>
    SqliteConnection Hold(string how)
    {
        var rollback = how.Contains("rollback");
        RawDb.Execute(folder.Db, $"PRAGMA journal_mode={(rollback ? "DELETE" : "WAL")}; "
                                 + "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL); INSERT INTO prefs VALUES('saved', 5)");
        var holder = RawDb.Open(folder.Db);
        RawDb.Execute(holder, how switch
        {
            "exclusive locking mode (WAL)" => "PRAGMA locking_mode=EXCLUSIVE; BEGIN; INSERT INTO prefs VALUES('holder', 1); COMMIT",
            "exclusive lock (rollback journal)" => "BEGIN EXCLUSIVE",
            _ => "BEGIN IMMEDIATE; INSERT INTO prefs VALUES('holder', 1)",
        });
        return holder;
    }

    [Theory]
    [MemberData(nameof(Holders))]
    public void A_held_file_shows_what_it_can_and_takes_every_change_once_free(string how, bool readable)
    {
        var holder = Hold(how);
        using var store = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(readable ? 5 : 0, store.GetInt("saved"));

        // Frames go on: a choice, a delete-all, more choices; each frame ends with a try.
        store.SetInt("fridge2Kitchen", 1);
        store.Save();
        store.EndFrame();
        store.SetInt("fridge2Kitchen", 0);
        store.SetInt("fridge3Kitchen", 1);
        store.EndFrame();
        Assert.Equal(StoreHealth.Waiting, store.Health);
        Assert.Equal(2, store.PendingCount);
        Assert.Single(folder.FileNames(), n => n.StartsWith("progress.db.pending-"));

        holder.Dispose();
        SqliteConnection.ClearAllPools();
        store.EndFrame();
        Assert.Equal(StoreHealth.Saving, store.Health);
        Assert.Equal(0, store.PendingCount);
        // Read late, the saved row appears without overriding what the player chose meanwhile.
        Assert.Equal(5, store.GetInt("saved"));
        var rows = RawDb.Rows(folder.Db);
        Assert.Equal(0, rows["fridge2Kitchen"]);
        Assert.Equal(1, rows["fridge3Kitchen"]);
        Assert.Equal(5, rows["saved"]);
        Assert.DoesNotContain(folder.FileNames(), n => n.StartsWith("progress.db.pending-"));
    }

    [Fact]
    public void Changes_waiting_for_a_held_file_survive_a_killed_process()
    {
        var holder = Hold("write transaction (WAL)");
        using (var child = ChildStore.Start(["save-and-wait", folder.Path, "Style2kitchen", "1"]))
        {
            child.WaitFor("saved");
            child.Kill();
        }
        holder.Dispose();
        SqliteConnection.ClearAllPools();

        using (var next = SqliteProgressStore.Open(folder.Path))
        {
            Assert.Equal(1, next.GetInt("Style2kitchen"));
            Assert.Equal(0, next.PendingCount);
            Assert.Single(log.Containing("took over 1 waiting changes"));
        }
        Assert.Equal(1, RawDb.Rows(folder.Db)["Style2kitchen"]);
        Assert.DoesNotContain(folder.FileNames(), n => n.StartsWith("progress.db.pending-"));
    }

    [Fact]
    public void Changes_still_waiting_at_quit_are_written_by_the_next_launch_in_their_order()
    {
        var holder = Hold("write transaction (WAL)");
        var store = SqliteProgressStore.Open(folder.Path);
        store.SetInt("PolicyOff", 100);
        store.DeleteAll();
        store.SetInt("ConsentSet", 0);
        store.Dispose();
        Assert.Single(log.Containing("are written at the next launch"));

        holder.Dispose();
        SqliteConnection.ClearAllPools();
        using (var next = SqliteProgressStore.Open(folder.Path))
        {
            Assert.False(next.HasKey("saved"));
            Assert.False(next.HasKey("PolicyOff"));
            Assert.Equal(0, next.GetInt("ConsentSet"));
            Assert.True(next.HasKey("ConsentSet"));
        }
        Assert.Equal(new Dictionary<string, long> { ["ConsentSet"] = 0 }, RawDb.Rows(folder.Db));
    }

    [Fact]
    public void A_folder_where_the_file_should_be_is_said_at_once_and_the_game_plays_on_in_memory()
    {
        Directory.CreateDirectory(folder.Db);
        using var store = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(StoreHealth.Unavailable, store.Health);
        Assert.Single(log.Containing("is a folder, not a file: progress cannot be saved"));

        store.SetInt("Style1kitchen", 1);
        store.Save();
        store.EndFrame();
        Assert.Equal(1, store.GetInt("Style1kitchen"));
        Assert.Single(log.Lines, l => l.Contains("cannot be saved"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Db));
        Assert.Equal(["progress.db"], Directory.GetFileSystemEntries(folder.Path).Select(Path.GetFileName));
    }
}
