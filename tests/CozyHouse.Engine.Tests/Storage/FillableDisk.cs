using CozyHouse.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>A data folder whose disk a test fills and then makes room on again.</summary>
public interface IFillableDisk : IDisposable
{
    string Path { get; }
    string Db => System.IO.Path.Combine(Path, "progress.db");
    string[] FileNames() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName).Order().ToArray()!;
    /// <summary>From now on nothing more fits; <paramref name="store"/> is this process's store that writes here.</summary>
    void Fill(SqliteProgressStore store);
    void MakeRoom(SqliteProgressStore store);
    /// <summary>Fills the disk for a store in another process and gives the line it is told then ("go", or "full" to count its disk as full itself).</summary>
    string FillForChild();
    /// <summary>Makes room again once that process is gone.</summary>
    void MakeRoomAfterChild();
}

/// <summary>The real thing: a 1 MB tmpfs filled to its last byte (needs root).</summary>
public sealed class MountedSmallDisk : IFillableDisk
{
    readonly SmallDisk disk = new();

    public string Path => disk.Path;
    public void Fill(SqliteProgressStore store) => disk.Fill();
    public void MakeRoom(SqliteProgressStore store) => disk.MakeRoom();

    public string FillForChild()
    {
        disk.Fill();
        return "go";
    }

    public void MakeRoomAfterChild() => disk.MakeRoom();
    public void Dispose() => disk.Dispose();
}

/// <summary>
/// A plain temp folder where the store itself refuses its writes as SQLite does on a full disk
/// (SQLITE_FULL inside the save's transaction): the full-disk handling on any machine, no root needed.
/// </summary>
public sealed class RefusingDisk : IFillableDisk
{
    public string Path { get; } = Directory.CreateTempSubdirectory("cozyhouse-refusing-").FullName;

    public void Fill(SqliteProgressStore store) => store.RefuseWritesAsFull = true;
    public void MakeRoom(SqliteProgressStore store) => store.RefuseWritesAsFull = false;
    public string FillForChild() => "full";

    // The refusing store died with its process; the next one writes freely.
    public void MakeRoomAfterChild() { }

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
