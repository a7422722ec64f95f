using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace CozyHouse.EndToEnd.Support;

/// <summary>The built desktop program running as a child process, its output collected; killed on dispose if still running.</summary>
public sealed class GameProcess : IDisposable
{
    readonly Process process;
    readonly StringBuilder stdout = new();
    readonly StringBuilder stderr = new();

    GameProcess(Process process)
    {
        this.process = process;
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (stdout) stdout.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (stderr) stderr.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>
    /// Names the program the tests start instead of the build output: a published executable
    /// (the native one) is run as it is, an assembly (<c>.dll</c>) through <c>dotnet</c>.
    /// </summary>
    public const string ProgramVariable = "COZYHOUSE_PROGRAM";

    /// <summary>The program to start: <see cref="ProgramVariable"/>'s, else the assembly built by the reference in this project's file.</summary>
    public static string ProgramPath
    {
        get
        {
            var chosen = Environment.GetEnvironmentVariable(ProgramVariable);
            var path = string.IsNullOrEmpty(chosen)
                ? typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CozyHouseProgram").Value!
                : Path.GetFullPath(chosen);
            return File.Exists(path) ? path : throw new FileNotFoundException($"The program was not built at {path}.");
        }
    }

    /// <summary>What to execute and the arguments before the program's own.</summary>
    static (string file, string[] first) Launcher(string program)
    {
        if (!program.EndsWith(".dll", StringComparison.OrdinalIgnoreCase)) return (program, []);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        return (string.IsNullOrEmpty(dotnet) ? "dotnet" : dotnet, [program]);
    }

    /// <summary>
    /// Starts the program with these arguments; <paramref name="environment"/> values replace (null: remove) variables;
    /// <paramref name="workingDirectory"/> is the folder it is started in (default: this process's).
    /// </summary>
    public static GameProcess Start(IEnumerable<string> args, IReadOnlyDictionary<string, string?> environment, string? workingDirectory = null)
    {
        var (file, first) = Launcher(ProgramPath);
        var start = new ProcessStartInfo(file)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingDirectory ?? "",
        };
        foreach (var arg in first) start.ArgumentList.Add(arg);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment.Remove("COZYHOUSE_DATA_DIR");
        foreach (var (name, value) in environment)
        {
            if (value == null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        return new GameProcess(Process.Start(start)!);
    }

    public bool HasExited => process.HasExited;

    /// <summary>SIGKILL: the program gets no chance to run any code.</summary>
    public void KillHard()
    {
        if (process.HasExited) return;
        process.Kill(entireProcessTree: true);
        process.WaitForExit(10_000);
    }
    public int ExitCode => process.ExitCode;

    /// <summary>SIGTERM, as a session's logout or <c>kill</c> sends it: the program should save and quit.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
    }

    public string Stdout { get { lock (stdout) return stdout.ToString(); } }
    public string Stderr { get { lock (stderr) return stderr.ToString(); } }

    /// <summary>Waits for the exit and for the output to be read to its end.</summary>
    public bool WaitForExit(TimeSpan timeout)
    {
        if (!process.WaitForExit(timeout)) return false;
        process.WaitForExit();
        return true;
    }

    public void Dispose()
    {
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
