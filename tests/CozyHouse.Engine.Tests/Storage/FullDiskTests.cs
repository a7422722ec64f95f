using System.Diagnostics;
using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>
/// progress.db on a small disk of its own (a 1 MB tmpfs) that fills up: the choices made while
/// it is full are kept, said once, and written once there is space, by this run or, after a
/// kill, by the next.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    readonly SmallDisk disk = new();
    readonly StoreLog log = new();

    public void Dispose()
    {
        log.Dispose();
        disk.Dispose();
    }

    // Five choices, as a child makes them in the Kitchen.
    static readonly (string Key, int Value)[] Choices =
    [
        ("fridge2Kitchen", 1), ("fridge1Kitchen", 0), ("oven3Kitchen", 1), ("oven1Kitchen", 0), ("Style2kitchen", 1),
    ];

    [SmallDiskFact]
    public void Choices_made_on_a_full_disk_are_said_once_and_written_when_space_returns()
    {
        using var store = SqliteProgressStore.Open(disk.Path);
        store.SetInt("ConsentSet", 1);
        store.Save();
        Assert.Equal(StoreHealth.Saving, store.Health);

        disk.Fill();
        foreach (var (key, value) in Choices)
        {
            store.SetInt(key, value);
            store.Save();
            store.EndFrame();
        }
        Assert.Equal(StoreHealth.DiskFull, store.Health);
        // Frames go on, retrying about once a second; the log is told once, not every try.
        for (var i = 0; i < 3; i++)
        {
            Thread.Sleep(1100);
            store.EndFrame();
        }
        Assert.Equal(StoreHealth.DiskFull, store.Health);
        Assert.Single(log.Containing("the disk is full"));
        Assert.Single(log.Lines, l => l.Contains("could not"));
        Assert.DoesNotContain(disk.FileNames(), n => n.EndsWith(".tmp"));

        disk.MakeRoom();
        Thread.Sleep(1100);
        store.EndFrame();
        Assert.Equal(StoreHealth.Saving, store.Health);
        Assert.Single(log.Containing("saved again"));
        var rows = RawDb.Rows(disk.Db);
        foreach (var (key, value) in Choices) Assert.Equal(value, rows[key]);
        Assert.Equal(1, rows["ConsentSet"]);
        Assert.DoesNotContain(disk.FileNames(), n => n.Contains(".pending-"));
    }

    [SmallDiskFact]
    public void Choices_made_on_a_full_disk_survive_a_kill_and_the_next_launch_writes_them()
    {
        using (var child = ChildStore.Start(["choose-and-wait", disk.Path, .. Choices.SelectMany(c => new[] { c.Key, c.Value.ToString() })]))
        {
            child.WaitFor("ready");
            disk.Fill();
            child.Send("go");
            Assert.Equal("health=DiskFull", child.WaitFor("health="));
            child.Kill();
        }
        SqliteConnection.ClearAllPools();
        Assert.DoesNotContain(disk.FileNames(), n => n.EndsWith(".tmp"));

        disk.MakeRoom();
        using (var next = SqliteProgressStore.Open(disk.Path))
        {
            foreach (var (key, value) in Choices) Assert.Equal(value, next.GetInt(key));
            Assert.Equal(0, next.PendingCount);
        }
        var rows = RawDb.Rows(disk.Db);
        foreach (var (key, value) in Choices) Assert.Equal(value, rows[key]);
        // The dead run's side file and reserve are gone once its changes are stored.
        Assert.DoesNotContain(disk.FileNames(), n => n.Contains(".pending-") || n.Contains(".reserve-"));
    }
}

/// <summary>A test that needs <see cref="SmallDisk"/>: skipped, saying why, where a tmpfs cannot be mounted.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (SmallDisk.SkipReason is { } reason) Skip = reason;
    }
}

/// <summary>A 1 MB tmpfs mounted on a fresh temp folder, which <see cref="Fill"/> fills to the last byte.</summary>
public sealed class SmallDisk : IDisposable
{
    static readonly Lazy<string?> skipReason = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return "tmpfs is Linux only";
        if (Environment.UserName != "root") return "mounting a small tmpfs needs root";
        try
        {
            using var probe = new SmallDisk();
            return null;
        }
        catch (Exception e)
        {
            return $"a tmpfs cannot be mounted here ({e.Message})";
        }
    });

    public static string? SkipReason => skipReason.Value;

    public SmallDisk()
    {
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Path);
    }

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cozyhouse-fulldisk-" + Guid.NewGuid().ToString("N"));

    public string Db => System.IO.Path.Combine(Path, "progress.db");

    string Filler => System.IO.Path.Combine(Path, "filler");

    public string[] FileNames() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order().ToArray()!;

    /// <summary>Writes a file until the disk refuses a single byte more.</summary>
    public void Fill()
    {
        using var stream = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, 1);
        var chunk = new byte[4096];
        try
        {
            while (true) stream.Write(chunk);
        }
        catch (IOException) { }
        try
        {
            while (true) stream.Write(chunk, 0, 1);
        }
        catch (IOException) { }
    }

    public void MakeRoom() => File.Delete(Filler);

    static void Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"{program} failed: {error.Trim()}");
    }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try
        {
            Run("umount", "-l", Path);
            Directory.Delete(Path);
        }
        catch (IOException) { }
    }
}
