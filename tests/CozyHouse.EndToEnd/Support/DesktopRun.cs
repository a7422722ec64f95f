using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using SkiaSharp;

namespace CozyHouse.EndToEnd.Support;

/// <summary>
/// The program in its own Xvfb with a fresh data folder and automation file, driven with real
/// OS input through xdotool. Everything it started is killed and deleted on dispose.
/// </summary>
public sealed class DesktopRun : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly XvfbServer x;
    long? window;

    readonly bool ownsRoot;

    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(3);

    DesktopRun(XvfbServer x, string root, string automationFile, GameProcess process, bool ownsRoot)
    {
        this.x = x;
        Root = root;
        AutomationFile = automationFile;
        Process = process;
        this.ownsRoot = ownsRoot;
    }

    public string Root { get; }
    public string DataDir => Path.Combine(Root, "data");
    /// <summary>This launch's own automation file, so a later launch never reads an earlier one's.</summary>
    public string AutomationFile { get; }
    public GameProcess Process { get; }
    public string Display => x.Display;

    /// <summary>
    /// Starts the program with these arguments plus <c>--data-dir</c> and <c>--automation</c>. Its
    /// sound goes to ALSA's null device (a home folder whose .asoundrc says so), so the real
    /// audio backend is exercised on a machine without a sound card.
    /// </summary>
    public static DesktopRun Start(params string[] args) =>
        Launch(Directory.CreateTempSubdirectory("cozyhouse-e2e-").FullName, ownsRoot: true, args);

    /// <summary>As <see cref="Start"/>, with this text as the machine's system-wide configuration file.</summary>
    public static DesktopRun StartConfigured(string systemConfig, params string[] args)
    {
        var root = Directory.CreateTempSubdirectory("cozyhouse-e2e-").FullName;
        var folder = Path.Combine(root, "etc-xdg", "cozyhouse");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "cozyhouse.conf"), systemConfig);
        return Launch(root, ownsRoot: true, args);
    }

    /// <summary>The run's state folder, where the log is.</summary>
    public string StateDir => Path.Combine(Root, "state");

    /// <summary>As <see cref="Start"/>, on a desktop whose locale is <paramref name="locale"/> (a LANG value).</summary>
    public static DesktopRun StartInLocale(string locale, params string[] args) =>
        Launch(Directory.CreateTempSubdirectory("cozyhouse-e2e-").FullName, ownsRoot: true, args, locale);

    /// <summary>Starts the program in a folder the test prepared (its <c>data</c> folder, say, on a disk of its own); the test removes it.</summary>
    public static DesktopRun StartIn(string root, params string[] args) => Launch(root, ownsRoot: false, args);

    /// <summary>Starts the program again on this run's data folder (a later launch of the same installation).</summary>
    public DesktopRun StartAgain(params string[] args) => Launch(Root, ownsRoot: false, args);

    /// <summary>Runs in <paramref name="locale"/>; the default keeps the texts English whatever the machine's locale is.</summary>
    static DesktopRun Launch(string root, bool ownsRoot, string[] args, string locale = "C.UTF-8")
    {
        DesktopTools.Require();
        var home = Path.Combine(root, "home");
        Directory.CreateDirectory(home);
        File.WriteAllText(Path.Combine(home, ".asoundrc"), "pcm.!default { type null }\n");
        var automation = Path.Combine(root, $"automation-{Guid.NewGuid():N}.json");
        XvfbServer? x = null;
        try
        {
            x = XvfbServer.Start();
            var all = args.Concat(["--data-dir", Path.Combine(root, "data"), "--automation", automation]);
            var process = GameProcess.Start(all, new Dictionary<string, string?>
            {
                ["DISPLAY"] = x.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["HOME"] = home,
                // Photos go to the test's own home: ~/Pictures, whatever the machine's user folders say.
                ["XDG_CONFIG_HOME"] = null,
                ["XDG_PICTURES_DIR"] = null,
                // The log in the run's own state folder; the machine's configuration files are not the test's.
                ["XDG_STATE_HOME"] = Path.Combine(root, "state"),
                ["XDG_CONFIG_DIRS"] = Path.Combine(root, "etc-xdg"),

                ["LANG"] = locale,
                ["LC_ALL"] = null,
                ["LC_MESSAGES"] = null,
                ["LANGUAGE"] = null,
            });
            return new DesktopRun(x, root, automation, process, ownsRoot);
        }
        catch
        {
            x?.Dispose();
            if (ownsRoot) Directory.Delete(root, recursive: true);
            throw;
        }
    }

    /// <summary>Polls the automation file until the condition holds; fails with the program's stderr if it never does.</summary>
    public AutomationState WaitFor(Func<AutomationState, bool> condition, string what, TimeSpan? timeout = null)
    {
        var clock = Stopwatch.StartNew();
        AutomationState? last = null;
        while (clock.Elapsed < (timeout ?? Patience))
        {
            last = AutomationState.TryRead(AutomationFile) ?? last;
            if (last != null && condition(last)) return last;
            if (Process.HasExited && AutomationState.TryRead(AutomationFile) is { } final && !condition(final))
                throw new Xunit.Sdk.XunitException($"The program exited ({Process.ExitCode}) before {what}.\nstderr:\n{Process.Stderr}");
            Thread.Sleep(40);
        }
        var press = last?.LastPress is { } p ? $", last press at {p}" : "";
        throw new Xunit.Sdk.XunitException($"Timed out waiting for {what} (last frame {last?.Frame.ToString() ?? "none"}{press}).\nstderr:\n{Process.Stderr}");
    }

    /// <summary>The program's window (found by its title).</summary>
    public long Window
    {
        get
        {
            if (window is { } known) return known;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < Patience)
            {
                var (code, output) = Xdotool(check: false, "search", "--onlyvisible", "--name", "^CozyHouse$");
                var first = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
                if (code == 0 && long.TryParse(first, CultureInfo.InvariantCulture, out var id)) return (window = id).Value;
                Thread.Sleep(50);
            }
            throw new Xunit.Sdk.XunitException($"No window titled CozyHouse appeared.\nstderr:\n{Process.Stderr}");
        }
    }

    /// <summary>A real click at the centre of the named object: move, press, hold 0.15 s, release (as a hand on a mouse does).</summary>
    public void Click(string objectName)
    {
        var seen = WaitFor(s => s.Find(objectName)?.Rect != null, $"\"{objectName}\" on screen");
        var (cx, cy) = seen.Get(objectName).Centre;
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, cx.ToString(CultureInfo.InvariantCulture), cy.ToString(CultureInfo.InvariantCulture),
            "sleep", "0.05", "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        // A press the game never took is told apart from one that did nothing where it landed.
        WaitFor(s => s.PressesTaken > seen.PressesTaken, $"the game to take the press on \"{objectName}\" at ({cx}, {cy})");
    }

    /// <summary>
    /// A click as a touchpad's tap-to-click or a touch screen delivers it: the pointer moves to the
    /// centre of the named object, then press and release are sent together, with no pause.
    /// </summary>
    public void ClickInstantly(string objectName)
    {
        var (cx, cy) = WaitFor(s => s.Find(objectName)?.Rect != null, $"\"{objectName}\" on screen").Get(objectName).Centre;
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, cx.ToString(CultureInfo.InvariantCulture), cy.ToString(CultureInfo.InvariantCulture), "click", "1");
    }

    /// <summary>Keys pressed and released with no pointer at all (as <c>xdotool key</c> sends them: press and release together).</summary>
    public void Keys(params string[] keys)
    {
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, ["windowfocus", "--sync", w, "key", "--delay", "60", .. keys]);
    }

    /// <summary>Presses Tab, no pointer used, until the focus ring is on the named object; fails after two rounds of a busy screen.</summary>
    public void FocusOn(string objectName, int maxTabs = 60)
    {
        for (var i = 0; i < maxTabs; i++)
        {
            var now = WaitFor(_ => true, "a state");
            if (now.Focus == objectName && now.Find(objectName) != null) return;
            var before = (now.Focus, now.KeysTaken);
            Keys("Tab");
            // The ring can also move by itself (its target covered by a dialog): only a state in
            // which the game has taken this Tab shows where the Tab put it.
            try
            {
                WaitFor(s => s.KeysTaken > before.KeysTaken && s.Focus != before.Focus && s.Focus != null, $"the ring to move from {before.Focus}",
                    TimeSpan.FromSeconds(1.5));
            }
            catch (Xunit.Sdk.XunitException) when (!Process.HasExited) { }
        }
        throw new Xunit.Sdk.XunitException($"Tab never brought the focus ring to \"{objectName}\".\nstderr:\n{Process.Stderr}");
    }

    /// <summary>A key held down for <paramref name="seconds"/>, no pointer used.</summary>
    public void HoldKeyFor(string key, double seconds)
    {
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "windowfocus", "--sync", w, "keydown", key, "sleep", seconds.ToString("0.###", CultureInfo.InvariantCulture), "keyup", key);
    }

    /// <summary>A real press on the centre of the named object held for <paramref name="seconds"/>, then released.</summary>
    public void Hold(string objectName, double seconds)
    {
        var (cx, cy) = WaitFor(s => s.Find(objectName)?.Rect != null, $"\"{objectName}\" on screen").Get(objectName).Centre;
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, cx.ToString(CultureInfo.InvariantCulture), cy.ToString(CultureInfo.InvariantCulture),
            "sleep", "0.05", "mousedown", "1", "sleep", seconds.ToString("0.###", CultureInfo.InvariantCulture), "mouseup", "1");
    }

    /// <summary>The pictures folder the program sees: ~/Pictures of the run's home.</summary>
    public string PicturesDir => Path.Combine(Root, "home", "Pictures");

    /// <summary>
    /// Clicks until the click shows its effect: a click whose target is still there after a few
    /// seconds (it landed while the scene was still coming in) is repeated.
    /// </summary>
    public AutomationState ClickUntil(string objectName, Func<AutomationState, bool> done, string what, TimeSpan? patience = null)
    {
        for (var attempt = 1; ; attempt++)
        {
            Click(objectName);
            try { return WaitFor(done, what, attempt < 3 ? RetryAfter : patience ?? Patience); }
            catch (Xunit.Sdk.XunitException) when (attempt < 3 && !Process.HasExited
                && AutomationState.TryRead(AutomationFile)?.Find(objectName)?.Rect != null)
            { }
        }
    }

    /// <summary>Moves the mouse to a window point and presses the left button, holding it (a finger put down).</summary>
    public void PointerDown(int x, int y)
    {
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "sleep",
            "0.05", "mousedown", "1");
    }

    /// <summary>Moves the mouse to a window point, the button as it is (a held finger slides).</summary>
    public void PointerMove(int x, int y) =>
        Xdotool(check: true, "mousemove", "--window", Window.ToString(CultureInfo.InvariantCulture), x.ToString(CultureInfo.InvariantCulture),
            y.ToString(CultureInfo.InvariantCulture));

    public void PointerUp() => Xdotool(check: true, "mouseup", "1");

    /// <summary>A key pressed and released, held long enough for a frame to see it down.</summary>
    public void Key(string key)
    {
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, "5", "5", "windowfocus", w, "keydown", key, "sleep", "0.15", "keyup", key);
    }

    /// <summary>Holds a key down until the condition holds, then lets go.</summary>
    public void HoldKey(string key, Func<AutomationState, bool> condition, string what)
    {
        var w = Window.ToString(CultureInfo.InvariantCulture);
        Xdotool(check: true, "mousemove", "--window", w, "5", "5", "windowfocus", w, "keydown", key);
        try { WaitFor(condition, what); }
        finally { Xdotool(check: false, "keyup", key); }
    }

    public void Resize(int width, int height) =>
        Xdotool(check: true, "windowsize", Window.ToString(CultureInfo.InvariantCulture), width.ToString(CultureInfo.InvariantCulture),
            height.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The window as the program drew it, read from the X server (the window library's own F12
    /// capture is turned off in the program). Taken a few frames' time later, so what the last
    /// automation state showed is on the screen.
    /// </summary>
    public SKBitmap Screenshot()
    {
        Thread.Sleep(100);
        var (rgba, width, height) = X11.Capture(Display, Window);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        return bitmap;
    }

    /// <summary>Waits for a PNG in the data folder that decodes (files are renamed into place whole).</summary>
    public SKBitmap WaitForImage(string fileName)
    {
        var file = Path.Combine(DataDir, fileName);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            if (File.Exists(file))
            {
                try { if (SKBitmap.Decode(file) is { } bitmap) return bitmap; }
                catch (IOException) { }
            }
            Thread.Sleep(50);
        }
        throw new Xunit.Sdk.XunitException($"No readable {fileName} appeared in {DataDir}.\nstderr:\n{Process.Stderr}");
    }

    /// <summary>Asks the window to close, as the window manager's close button would.</summary>
    public void CloseWindow() => X11.RequestClose(Display, Window);

    /// <summary>The exit code, after waiting for the exit.</summary>
    public int WaitForExit(TimeSpan? timeout = null)
    {
        if (!Process.WaitForExit(timeout ?? Patience))
            throw new Xunit.Sdk.XunitException($"The program did not exit.\nstderr:\n{Process.Stderr}");
        return Process.ExitCode;
    }

    /// <summary>The game-wide keys, kept in progress.db at the top of the data folder; every other key is a child's.</summary>
    public static bool IsShared(string key) =>
        key.StartsWith("Settings", StringComparison.Ordinal) || key is "ConsentSet" or "PolicyOff" or "IsWeRated";

    /// <summary>
    /// A key's value in the store file that holds it, or null when it is absent: progress.db at the
    /// top for a game-wide key, else the house of child <paramref name="child"/> (profiles/&lt;id&gt;/progress.db).
    /// </summary>
    public int? StoredValue(string key, string child = "1")
    {
        var file = IsShared(key) ? Path.Combine(DataDir, "progress.db") : Path.Combine(DataDir, "profiles", child, "progress.db");
        if (!File.Exists(file)) throw new Xunit.Sdk.XunitException($"No store file at {file}.");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false
        }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM prefs WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        return command.ExecuteScalar() is long value ? (int)value : null;
    }

    public string LogFileText
    {
        get
        {
            var file = Path.Combine(StateDir, "cozyhouse", "cozyhouse.log");
            return File.Exists(file) ? File.ReadAllText(file) : "";
        }
    }

    (int Code, string Output) Xdotool(bool check, params string[] args)
    {
        var start = new ProcessStartInfo(DesktopTools.Find("xdotool") ?? "xdotool")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = System.Diagnostics.Process.Start(start)!;
        var stderrTask = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(10_000))
        {
            process.Kill();
            throw new Xunit.Sdk.XunitException($"xdotool {string.Join(' ', args)} hung.");
        }
        if (check && process.ExitCode != 0)
            throw new Xunit.Sdk.XunitException($"xdotool {string.Join(' ', args)} failed ({process.ExitCode}): {stderrTask.Result}");
        return (process.ExitCode, output);
    }

    /// <summary>Ends the program as a crash or a power cut would: no chance to save anything.</summary>
    public void KillHard() => Process.KillHard();

    public void Dispose()
    {
        Process.Dispose();
        x.Dispose();
        if (!ownsRoot) return;
        try { Directory.Delete(Root, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
