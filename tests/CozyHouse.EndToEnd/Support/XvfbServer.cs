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

    /// <summary>
    /// Xvfb picks the display itself (<c>-displayfd</c>): it binds the first number whose sockets are free, so two
    /// servers starting at once, or a number held by a server this process cannot see, never collide. A start that
    /// still fails is retried, and the last failure's own words go into the exception.
    /// </summary>
    public static XvfbServer Start()
    {
        var lastFailure = "";
        for (var attempt = 0; attempt < 5; attempt++)
        {
            if (attempt > 0) Thread.Sleep(200 * attempt);
            var start = new ProcessStartInfo(DesktopTools.Find("Xvfb") ?? "Xvfb")
            {
                UseShellExecute = false,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x800x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
            var process = Process.Start(start)!;
            var errors = new System.Collections.Concurrent.ConcurrentQueue<string>();
            process.ErrorDataReceived += (_, e) => { if (e.Data is { } line) errors.Enqueue(line); };
            process.BeginErrorReadLine();
            var displayLine = process.StandardOutput.ReadLineAsync();
            var ready = displayLine.Wait(TimeSpan.FromSeconds(20));
            if (ready && int.TryParse(displayLine.Result?.Trim(), out var number) && !process.HasExited)
            {
                // Keep draining stdout so the server never blocks on a full pipe.
                _ = process.StandardOutput.ReadToEndAsync();
                return new XvfbServer(process, $":{number}");
            }
            Stop(process);
            lastFailure = ready ? string.Join(" | ", errors.TakeLast(6)) : "no display number within 20 s";
        }
        throw new InvalidOperationException($"Could not start Xvfb: {lastFailure}");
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
