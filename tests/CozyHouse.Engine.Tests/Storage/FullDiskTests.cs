using System.Diagnostics;
using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>
/// progress.db on a disk that fills up: the choices made while it is full are kept, said once,
/// and written once there is space, by this run or, after a kill, by the next. On a small disk
/// of its own (a 1 MB tmpfs, where it can be mounted), and everywhere on a store that refuses
/// its writes as SQLite does on a full disk.
/// </summary>
public sealed class FullDiskTests : IDisposable
{
    readonly StoreLog log = new();

    public void Dispose() => log.Dispose();

    // Five choices, as a child makes them in the Kitchen.
    static readonly (string Key, int Value)[] Choices =
    [
        ("fridge2Kitchen", 1), ("fridge1Kitchen", 0), ("oven3Kitchen", 1), ("oven1Kitchen", 0), ("Style2kitchen", 1),
    ];

    [SmallDiskFact]
    public void Choices_made_on_a_full_disk_are_said_once_and_written_when_space_returns()
    {
        using var disk = new MountedSmallDisk();
        SaidOnceAndWrittenWhenSpaceReturns(disk);
    }

    [Fact]
    public void Choices_refused_as_on_a_full_disk_are_said_once_and_written_when_space_returns()
    {
        using var disk = new RefusingDisk();
        SaidOnceAndWrittenWhenSpaceReturns(disk);
    }

    [SmallDiskFact]
    public void Choices_made_on_a_full_disk_survive_a_kill_and_the_next_launch_writes_them()
    {
        using var disk = new MountedSmallDisk();
        SurviveAKillAndTheNextLaunchWritesThem(disk);
    }

    [Fact]
    public void Choices_refused_as_on_a_full_disk_survive_a_kill_and_the_next_launch_writes_them()
    {
        using var disk = new RefusingDisk();
        SurviveAKillAndTheNextLaunchWritesThem(disk);
    }

    void SaidOnceAndWrittenWhenSpaceReturns(IFillableDisk disk)
    {
        using var store = SqliteProgressStore.Open(disk.Path);
        store.SetInt("ConsentSet", 1);
        store.Save();
        Assert.Equal(StoreHealth.Saving, store.Health);

        disk.Fill(store);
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

        disk.MakeRoom(store);
        Thread.Sleep(1100);
        store.EndFrame();
        Assert.Equal(StoreHealth.Saving, store.Health);
        Assert.Single(log.Containing("saved again"));
        var rows = RawDb.Rows(disk.Db);
        foreach (var (key, value) in Choices) Assert.Equal(value, rows[key]);
        Assert.Equal(1, rows["ConsentSet"]);
        Assert.DoesNotContain(disk.FileNames(), n => n.Contains(".pending-"));
    }

    static void SurviveAKillAndTheNextLaunchWritesThem(IFillableDisk disk)
    {
        using (var child = ChildStore.Start(["choose-and-wait", disk.Path, .. Choices.SelectMany(c => new[] { c.Key, c.Value.ToString() })]))
        {
            child.WaitFor("ready");
            child.Send(disk.FillForChild());
            Assert.Equal("health=DiskFull", child.WaitFor("health="));
            child.Kill();
        }
        SqliteConnection.ClearAllPools();
        Assert.DoesNotContain(disk.FileNames(), n => n.EndsWith(".tmp"));

        disk.MakeRoomAfterChild();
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
