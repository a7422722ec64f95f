using System.Diagnostics;
using System.Runtime.Versioning;
using CozyHouse.Engine.Platform;
using Microsoft.Data.Sqlite;

namespace CozyHouse.Engine.Tests.Storage;

/// <summary>A fresh folder under the temp folder, removed (permissions restored first) on dispose.</summary>
/// <summary>A test with a temporary folder and the store's log lines, both gone after it.</summary>
public abstract class StoreFolderTest : IDisposable
{
    protected readonly TempFolder folder = new();
    protected readonly StoreLog log = new();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
        GC.SuppressFinalize(this);
    }
}

public sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "cozyhouse-store-" + Guid.NewGuid().ToString("N"));

    public string Db => System.IO.Path.Combine(Path, "progress.db");

    /// <summary>The folder's files, less the space an open store sets aside for a full disk (<c>progress.db.reserve-&lt;pid&gt;</c>).</summary>
    public string[] FileNames() => Directory.GetFiles(Path).Select(System.IO.Path.GetFileName)
        .Where(n => !n!.Contains(".reserve-", StringComparison.Ordinal)).Order().ToArray()!;

    public void Dispose()
    {
        SqliteConnection.ClearAllPools();
        try
        {
            if (!OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                foreach (var file in Directory.GetFiles(Path))
                    File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            Directory.Delete(Path, recursive: true);
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

/// <summary>Collects the store's log lines while alive.</summary>
public sealed class StoreLog : IDisposable
{
    readonly List<string> lines = new();
    readonly IDisposable sink;

    public StoreLog() => sink = Log.AddFlowSink(line =>
    {
        if (!line.StartsWith("Progress store", StringComparison.Ordinal)) return;
        lock (lines) lines.Add(line);
    });

    public string[] Lines { get { lock (lines) return lines.ToArray(); } }

    public string[] Containing(string text) => Lines.Where(l => l.Contains(text, StringComparison.Ordinal)).ToArray();

    public void Dispose() => sink.Dispose();
}

/// <summary>Reads and writes progress.db behind the store's back, as a second program would.</summary>
public static class RawDb
{
    public static SqliteConnection Open(string path)
    {
        var c = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        c.Open();
        Execute(c, "PRAGMA busy_timeout=5000");
        return c;
    }

    public static void Execute(SqliteConnection c, string sql)
    {
        using var command = c.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public static void Execute(string path, string sql)
    {
        using var c = Open(path);
        Execute(c, sql);
    }

    public static object? Value(string path, string key)
    {
        using var c = Open(path);
        using var command = c.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $k";
        command.Parameters.AddWithValue("$k", key);
        return command.ExecuteScalar();
    }

    /// <summary>The names of the file's tables.</summary>
    public static string[] Tables(string path)
    {
        using var c = Open(path);
        using var command = c.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name";
        using var r = command.ExecuteReader();
        var names = new List<string>();
        while (r.Read()) names.Add(r.GetString(0));
        return names.ToArray();
    }

    /// <summary>Every row of prefs, as the file holds it now.</summary>
    public static Dictionary<string, long> Rows(string path)
    {
        using var c = Open(path);
        using var command = c.CreateCommand();
        command.CommandText = "SELECT key, value FROM prefs";
        using var r = command.ExecuteReader();
        var rows = new Dictionary<string, long>(StringComparer.Ordinal);
        while (r.Read()) rows[r.GetString(0)] = r.GetInt64(1);
        return rows;
    }
}

/// <summary>
/// CozyHouse.StoreProbe run as its own process (built beside this project through a project
/// reference), optionally as an unprivileged user.
/// </summary>
public sealed class ChildStore : IDisposable
{
    readonly Process process;
    readonly List<string> output = new();
    readonly SemaphoreSlim lineArrived = new(0);

    ChildStore(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (output) output.Add(e.Data);
            lineArrived.Release();
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (output) output.Add("stderr: " + e.Data);
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string ProbeDll
    {
        get
        {
            // bin/<configuration>/<framework>/ of this project, mirrored for the probe's own output.
            var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var framework = here.Name;
            var configuration = here.Parent!.Name;
            var tests = here.Parent.Parent!.Parent!.Parent!.FullName;
            return Path.Combine(tests, "CozyHouse.StoreProbe", "bin", configuration, framework, "CozyHouse.StoreProbe.dll");
        }
    }

    static string DotnetHost =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host)
            ? host
            : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";

    /// <summary>Starts the probe with these arguments; <paramref name="asUser"/> runs it through setpriv.</summary>
    public static ChildStore Start(IEnumerable<string> args, int? asUser = null)
    {
        if (!File.Exists(ProbeDll)) throw new FileNotFoundException($"The store probe was not built at {ProbeDll}");
        var info = new ProcessStartInfo
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (asUser is { } uid)
        {
            info.FileName = "setpriv";
            foreach (var a in new[] { $"--reuid={uid}", $"--regid={uid}", "--clear-groups", "--" }) info.ArgumentList.Add(a);
            info.ArgumentList.Add(DotnetHost);
            info.Environment["HOME"] = Path.GetTempPath();
        }
        else
        {
            info.FileName = DotnetHost;
        }
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(ProbeDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        return new ChildStore(Process.Start(info)!);
    }

    public string[] Output { get { lock (output) return output.ToArray(); } }

    public string[] LogLines => Output.Where(l => l.StartsWith("log: Progress store", StringComparison.Ordinal)).Select(l => l[5..]).ToArray();

    /// <summary>Waits for a line starting with <paramref name="prefix"/> and returns it.</summary>
    public string WaitFor(string prefix, int timeoutMs = 20000)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            var found = Output.FirstOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal));
            if (found is not null) return found;
            var left = timeoutMs - (int)deadline.ElapsedMilliseconds;
            if (left <= 0 || (process.HasExited && !lineArrived.Wait(200)))
                throw new TimeoutException($"no \"{prefix}\" line from the probe; it said:\n{string.Join("\n", Output)}");
            lineArrived.Wait(Math.Min(left, 500));
        }
    }

    public void Send(string line) => process.StandardInput.WriteLine(line);

    public void Kill() { process.Kill(entireProcessTree: true); process.WaitForExit(); }

    public int WaitForExit(int timeoutMs = 20000)
    {
        if (!process.WaitForExit(timeoutMs)) throw new TimeoutException($"the probe did not exit; it said:\n{string.Join("\n", Output)}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        try { if (!process.HasExited) Kill(); } catch (InvalidOperationException) { }
        process.Dispose();
    }
}

/// <summary>
/// A theory that needs file permissions to bind. As root they do not (root writes anywhere),
/// so it runs its probe as the unprivileged user nobody through setpriv, and is skipped, saying
/// why, when neither works.
/// </summary>
public sealed class UnprivilegedTheoryAttribute : TheoryAttribute
{
    public UnprivilegedTheoryAttribute()
    {
        if (Unprivileged.SkipReason is { } reason) Skip = reason;
    }
}

public static class Unprivileged
{
    public const int Nobody = 65534;

    static readonly Lazy<(int? User, string? SkipReason)> choice = new(Choose);

    /// <summary>The user to run the probe as: null for ourselves (permissions bind for us).</summary>
    public static int? User => choice.Value.User;

    public static string? SkipReason => choice.Value.SkipReason;

    static (int?, string?) Choose()
    {
        if (OperatingSystem.IsWindows()) return (null, "Unix file permissions only");
        if (PermissionsBind()) return (null, null);
        try
        {
            using var child = ChildStore.Start(["ping"], Nobody);
            child.WaitFor("pong", 10000);
            return (Nobody, null);
        }
        catch (Exception e)
        {
            return (null, "running as root, where chmod does not restrict writes, and the probe cannot run as "
                          + $"user nobody through setpriv ({e.Message.Split('\n')[0]})");
        }
    }

    /// <summary>Whether a read-only folder actually stops this process writing into it.</summary>
    [UnsupportedOSPlatform("windows")]
    static bool PermissionsBind()
    {
        using var folder = new TempFolder();
        File.SetUnixFileMode(folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            File.WriteAllText(System.IO.Path.Combine(folder.Path, "probe"), "x");
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }
}
