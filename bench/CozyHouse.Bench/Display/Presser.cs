using System.Diagnostics;
using CozyHouse.Desktop;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.UI;
using Raylib_cs;

namespace CozyHouse.Bench.Display;

/// <summary>
/// Presses on the host's objects as a person's mouse does: the X pointer (xdotool) moved to the
/// object's drawn centre, pressed, held for three frames and released; the program reads it from
/// the window like any click. <paramref name="step"/> draws one frame (and whatever its caller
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

    /// <summary>Waits for the object to show, presses it; returns the clock's time just before the release was sent.</summary>
    public double Press(string name, Stopwatch? clock = null)
    {
        Until(() => Shown(name), $"{name} to show");
        host.Runtime.MakeCurrent();
        var r = ObjectBounds.OnScreen(GameObject.Find(name)!)!.Value;
        var window = Raylib.GetWindowPosition();
        Xdotool("mousemove", $"{(int)(window.X + r.x + r.width / 2)}", $"{(int)(window.Y + r.y + r.height / 2)}", "mousedown", "1");
        for (var i = 0; i < 3; i++) step();
        // Taken before the release is sent: a trip counts the release's own way to the window too.
        var released = clock?.Elapsed.TotalMilliseconds ?? 0;
        Xdotool("mouseup", "1");
        return released;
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
