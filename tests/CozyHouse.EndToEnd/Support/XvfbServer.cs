using System.Diagnostics;

namespace CozyHouse.EndToEnd.Support;

/// <summary>A private X server on a free display number, killed on dispose.</summary>
public sealed class XvfbServer : IDisposable
{
    readonly Process process;

    XvfbServer(Process process, string display)
    {
        this.process = process;
        Display = display;
    }

    /// <summary>Like ":137".</summary>
    public string Display { get; }

    public static XvfbServer Start()
    {
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var number = 93 + Random.Shared.Next(0, 900);
            var socket = $"/tmp/.X11-unix/X{number}";
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists(socket)) continue;
            var start = new ProcessStartInfo(DesktopTools.Find("Xvfb") ?? "Xvfb")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var arg in new[] { $":{number}", "-screen", "0", "1280x800x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            var deadline = Stopwatch.StartNew();
            while (deadline.Elapsed < TimeSpan.FromSeconds(10) && !process.HasExited && !File.Exists(socket)) Thread.Sleep(20);
            if (!process.HasExited && File.Exists(socket)) return new XvfbServer(process, $":{number}");
            // Another server took the number first: try another.
            Stop(process);
        }
        throw new InvalidOperationException("Could not start Xvfb on a free display.");
    }

    static void Stop(Process process)
    {
        try
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit(5000);
        }
        catch (InvalidOperationException) { }
        process.Dispose();
    }

    public void Dispose() => Stop(process);
}
