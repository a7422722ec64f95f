using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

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

    /// <param name="at">Where to mount it; a fresh temp folder by default.</param>
    public SmallDisk(string? at = null)
    {
        Path = at ?? System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cozyhouse-fulldisk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", Path);
    }

    public string Path { get; }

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
