using System.Diagnostics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>
/// progress.db that is not a plain file of ours: a FIFO, or a link leading out of the data folder.
/// The store says so at once and the game plays on in memory; nothing waits, nothing foreign is written.
/// </summary>
public sealed class StrangeFileTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly TempFolder elsewhere = new();
    readonly StoreLog log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
        elsewhere.Dispose();
    }

    static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        Assert.Equal(FileKindOf.Special, FileKind.Of(path));
    }

    [Theory]
    [InlineData("progress.db")]
    [InlineData("progress.db-wal")]
    [InlineData("progress.db.pending-1")]
    public void A_fifo_among_the_store_files_is_skipped_at_once_and_said(string name)
    {
        MakeFifo(Path.Combine(folder.Path, name));
        var clock = Stopwatch.StartNew();
        using var store = SqliteProgressStore.Open(folder.Path);
        store.SetInt("fridge2Kitchen", 1);
        store.Save();
        store.EndFrame();
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(1), $"opening took {clock.Elapsed}");
        Assert.Equal(1, store.GetInt("fridge2Kitchen"));
        if (name.Contains(".pending-"))
        {
            Assert.Equal(StoreHealth.Saving, store.Health);
            Assert.Single(log.Containing($"skipped {name}: it is not a regular file"));
        }
        else
        {
            Assert.Equal(StoreHealth.Unavailable, store.Health);
            Assert.Single(log.Containing($"{name} is not a regular file (a FIFO, socket or device)"));
        }
    }

    [Fact]
    public async Task Moving_the_progress_into_a_players_folder_leaves_a_fifo_alone_and_says_so()
    {
        MakeFifo(folder.Db);
        // Reading a FIFO would wait for a writer for ever: the move must not even try.
        var move = Task.Run(() => ProgressLayout.EnsureProfiles(folder.Path, _ => false, _ => { }));
        Assert.Same(move, await Task.WhenAny(move, Task.Delay(TimeSpan.FromSeconds(5))));
        Assert.False(await move);
        Assert.Single(log.Containing("progress.db is not a regular file (a FIFO, socket or device)"));
        Assert.Empty(ProgressLayout.ProfileIds(folder.Path));
    }

    [Fact]
    public void A_link_out_of_the_data_folder_to_another_programs_database_is_not_written()
    {
        var theirs = Path.Combine(elsewhere.Path, "notes.sqlite");
        RawDb.Execute(theirs, "CREATE TABLE notes(id INTEGER PRIMARY KEY, text TEXT); INSERT INTO notes(text) VALUES('keep me')");
        File.CreateSymbolicLink(folder.Db, theirs);

        using (var store = SqliteProgressStore.Open(folder.Path))
        {
            Assert.Equal(StoreHealth.Unavailable, store.Health);
            Assert.Single(log.Containing("outside the data folder, which is not a progress store of this game"));
            store.SetInt("fridge2Kitchen", 1);
            store.Save();
            Assert.Equal(1, store.GetInt("fridge2Kitchen"));
        }
        Assert.Equal(["notes"], RawDb.Tables(theirs));
        Assert.Equal(["notes.sqlite"], elsewhere.FileNames());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_to_a_progress_store_is_followed_inside_the_folder_or_out(bool inside)
    {
        var target = inside ? Path.Combine(folder.Path, "kept.db") : Path.Combine(elsewhere.Path, "progress.db");
        RawDb.Execute(target, "CREATE TABLE prefs(key TEXT PRIMARY KEY, value INTEGER NOT NULL); INSERT INTO prefs VALUES('saved', 5)");
        File.CreateSymbolicLink(folder.Db, target);

        using (var store = SqliteProgressStore.Open(folder.Path))
        {
            Assert.Equal(StoreHealth.Saving, store.Health);
            Assert.Equal(5, store.GetInt("saved"));
            store.SetInt("fridge2Kitchen", 1);
            store.Save();
        }
        Assert.Equal(1, RawDb.Rows(target)["fridge2Kitchen"]);
    }
}
