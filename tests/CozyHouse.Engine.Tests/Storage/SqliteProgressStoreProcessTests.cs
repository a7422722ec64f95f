using System.Runtime.Versioning;
using CozyHouse.Engine.Storage;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>The store as separate game processes use it: killed, side by side, without rights to the file.</summary>
public sealed class SqliteProgressStoreProcessTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_save_survives_the_process_being_killed_right_after()
    {
        using (var child = ChildStore.Start(["save-and-wait", folder.Path, "Style3terrace", "1"]))
        {
            child.WaitFor("saved");
            child.Kill();
        }

        // Killed with the file open: the commit lives only in the WAL, which the next open replays.
        Assert.True(File.Exists(folder.Db + "-wal"));
        using var store = SqliteProgressStore.Open(folder.Path);
        Assert.Equal(1, store.GetInt("Style3terrace"));
    }

    [Fact]
    public void Two_processes_saving_different_keys_lose_none()
    {
        const int saves = 500;
        using var first = ChildStore.Start(["hammer", folder.Path, "first", $"{saves}", "1000"]);
        using var second = ChildStore.Start(["hammer", folder.Path, "second", $"{saves}", "2000"]);
        first.WaitFor("ready");
        second.WaitFor("ready");
        first.Send("go");
        second.Send("go");

        Assert.True(first.WaitForExit() == 0, string.Join("\n", first.Output));
        Assert.True(second.WaitForExit() == 0, string.Join("\n", second.Output));
        // Only waits for the other's lock, each finished later: nothing failed.
        static bool Expected(string line) => line.EndsWith(" keys") || line.Contains("(database is locked); keeping them in order")
            || line.EndsWith("saved again; the pending changes are now stored");
        Assert.All(first.LogLines.Concat(second.LogLines), l => Assert.True(Expected(l), l));

        var rows = RawDb.Rows(folder.Db);
        for (var i = 0; i < saves; i++)
        {
            Assert.Equal(i, rows[$"first{i}"]);
            Assert.Equal(i, rows[$"second{i}"]);
        }
        // Both wrote "shared" every time; whichever saved last left its final value.
        Assert.Contains(rows["shared"], new long[] { 1000, 2000 });
    }

    static bool IsDb(string name) => !name.EndsWith("-wal") && !name.EndsWith("-shm");

    public static TheoryData<string, int, StoreHealth> Unwritable => new()
    {
        // what is taken away, the saved value the store shows while it cannot write, what it says of itself
        { "read-only folder", 7, StoreHealth.ReadOnly },
        { "read-only folder with a WAL", 7, StoreHealth.ReadOnly },
        { "read-only file", 7, StoreHealth.ReadOnly },
        { "file without permissions", 0, StoreHealth.Unavailable },
    };

    [UnprivilegedTheory, UnsupportedOSPlatform("windows")]
    [MemberData(nameof(Unwritable))]
    public void An_unwritable_store_shows_what_it_can_read_and_keeps_changes_in_memory_until_it_can_write(string kind, int keptWhileUnwritable,
        StoreHealth health)
    {
        if (kind.EndsWith("with a WAL"))
        {
            // A killed run leaves its last commit in the WAL only.
            using var writer = ChildStore.Start(["save-and-wait", folder.Path, "kept", "7"]);
            writer.WaitFor("saved");
            writer.Kill();
            Assert.True(File.Exists(folder.Db + "-wal"));
        }
        else
        {
            using var store = SqliteProgressStore.Open(folder.Path);
            store.SetInt("kept", 7);
        }
        var saved = (File.GetLastWriteTimeUtc(folder.Db), new FileInfo(folder.Db).Length);
        var files = folder.FileNames();
        const UnixFileMode all = (UnixFileMode)0b111_111_111, readOnly = (UnixFileMode)0b101_101_101;
        File.SetUnixFileMode(folder.Path, kind.StartsWith("read-only folder") ? readOnly : all);
        foreach (var file in Directory.GetFiles(folder.Path))
            File.SetUnixFileMode(file, kind switch
            {
                // A folder mounted read-only, say: nothing in it can be written either.
                "read-only file" or "read-only folder" or "read-only folder with a WAL" => (UnixFileMode)0b100_100_100,
                "file without permissions" => UnixFileMode.None,
                _ => (UnixFileMode)0b110_110_110,
            });

        using var child = ChildStore.Start(["unwritable", folder.Path], Unprivileged.User);
        Assert.Equal($"kept={keptWhileUnwritable}", child.WaitFor("kept="));
        Assert.Equal($"health={health}", child.WaitFor("health="));
        Assert.Equal("pending=1", child.WaitFor("pending="));

        // Said once, with two failed saves after it; nothing moved aside, the saved file untouched.
        Assert.Single(child.LogLines, l => l.Contains("progress cannot be saved"));
        Assert.DoesNotContain(child.LogLines, l => l.Contains("could not save"));
        Assert.DoesNotContain(child.LogLines, l => l.Contains("unreadable"));
        Assert.Equal(files.Where(IsDb), folder.FileNames().Where(IsDb));
        if (kind.StartsWith("read-only folder")) Assert.Equal(files, folder.FileNames());
        Assert.Equal(saved, (File.GetLastWriteTimeUtc(folder.Db), new FileInfo(folder.Db).Length));

        File.SetUnixFileMode(folder.Path, all);
        foreach (var file in Directory.GetFiles(folder.Path)) File.SetUnixFileMode(file, (UnixFileMode)0b110_110_110);
        child.Send("go");
        Assert.Equal("pending=0 kept=7 new=1", child.WaitFor("pending=0"));
        Assert.Equal(0, child.WaitForExit());
        Assert.Contains(child.LogLines, l => l.Contains("saved again"));
        Assert.Equal(new Dictionary<string, long> { ["kept"] = 7, ["new"] = 1 }, RawDb.Rows(folder.Db));
    }
}
