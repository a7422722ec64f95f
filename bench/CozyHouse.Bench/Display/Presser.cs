using System.Diagnostics;
using CozyHouse.Desktop;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.UI;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Presses on the host's objects as a person's mouse does: the X pointer (xdotool) moved to the
/// object's drawn centre, pressed, held for three frames and released, with the frames running
/// on meanwhile; the program reads it from the window like any click. <paramref name="step"/> draws one frame (and whatever its caller
/// watches on each).
/// </summary>
public sealed class Presser(DesktopHost host, Action step)
{
    const int Patience = 1200;

    /// <summary>Steps frames until <paramref name="done"/>; throws after twenty seconds of frames.</summary>
    public void Until(Func<bool> done, string what)
    {
        for (var guard = 0; !done(); guard++)
        {
            if (guard > Patience) throw new InvalidOperationException($"{what} did not happen (in {host.Runtime.ActiveScene?.name}).");
            step();
        }
    }

    /// <summary>An active object named <paramref name="name"/> drawn on screen, and pressable if it is a button.</summary>
    public bool Shown(string name)
    {
        host.Runtime.MakeCurrent();
        return GameObject.Find(name) is { } o && ObjectBounds.OnScreen(o) is { width: > 0 } && (o.GetComponent<Button>()?.interactable ?? true);
    }

    public bool Exists(string name)
    {
        host.Runtime.MakeCurrent();
        return GameObject.Find(name) != null;
    }

    /// <summary>Whether a scene named <paramref name="scene"/> is loaded (a mini-game over its room, say).</summary>
    public bool Loaded(string scene) => host.Runtime.LoadedScenes.Any(s => s.name == scene);

    public string Text(string name)
    {
        host.Runtime.MakeCurrent();
        return GameObject.Find(name)?.GetComponent<Text>()?.text ?? "";
    }

    /// <summary>
    /// Waits for the object to show, presses it; returns the clock's time just before the release
    /// was sent. The frames run on while xdotool does its work, as they do under a real mouse.
    /// </summary>
    public double Press(string name, Stopwatch? clock = null)
    {
        Until(() => Shown(name), $"{name} to show");
        host.Runtime.MakeCurrent();
        var r = ObjectBounds.OnScreen(GameObject.Find(name)!)!.Value;
        var window = Raylib.GetWindowPosition();
        SendWhileFramesRun(0, null, "mousemove", $"{(int)(window.X + r.x + r.width / 2)}", $"{(int)(window.Y + r.y + r.height / 2)}", "mousedown", "1");
        for (var i = 0; i < 3; i++) step();
        // A finger lets go at any moment of a frame, not just after the window has read its
        // input (the worst moment, where a release sent between two frames always lands): the
        // release leaves after a random part of a frame. Taken before it is sent, a trip counts
        // the release's own way to the window too.
        return SendWhileFramesRun(phase.NextDouble() * FrameMs, clock, "mouseup", "1");
    }

    const double FrameMs = 1000.0 / 60;
    /// <summary>Seeded, so two runs send their releases at the same moments of their frames.</summary>
    readonly Random phase = new(23);

    /// <summary>
    /// Runs xdotool on another thread after <paramref name="delayMs"/>, stepping frames until it is
    /// done; returns the clock's time as it started.
    /// </summary>
    double SendWhileFramesRun(double delayMs, Stopwatch? clock, params string[] args)
    {
        var sentAt = 0.0;
        var sending = Task.Run(() =>
        {
            if (delayMs > 0) Thread.Sleep(TimeSpan.FromMilliseconds(delayMs));
            sentAt = clock?.Elapsed.TotalMilliseconds ?? 0;
            Xdotool(args);
        });
        while (!sending.IsCompleted) step();
        sending.GetAwaiter().GetResult();
        return sentAt;
    }

    static void Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        if (!process.WaitForExit(5000) || process.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {error}");
    }
}
