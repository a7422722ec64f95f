using System.Diagnostics;
using System.Globalization;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// A parent's first days with the game, in the real program with real OS input: the policy
/// prompt, the way into the Kitchen through the loading screen and its ads, a chosen look that
/// is still there the next day, and the reset that takes everything back.
/// </summary>
public sealed class WalkThroughTests
{
    [DesktopFact]
    public void First_run_remembers_a_look_across_restarts_and_the_reset_takes_everything_back()
    {
        using var house = new House();

        using (var first = house.Launch())
        {
            first.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt of a fresh install");
            first.ClickUntil("StartPolicyBtnClicked", s => s.Find("AdsConsent") == null, "the policy prompt to close");

            first.ClickUntil("play", Leaving, "the play button");
            var ads = first.Through("Level Selection");
            first.ClickUntil("kitchen", Leaving, "the kitchen card");
            ads.Add(first.Through("Kitchen"));
            Assert.Contains("AdBanner", ads.Seen);
            Assert.Contains("AdClose", ads.Seen);
            Assert.True(ads.Closed > 0, "no interstitial was closed on the way");

            first.ChooseFridge(2);
            Assert.Equal(1, house.StoredValue("fridge2Kitchen"));

            first.Key("Escape");
            first.Through("Main Menu");
            first.HoldKey("Escape", s => s.Find("ExitPopBg") != null);
            first.Click("YesButton");
            Assert.Equal(0, first.WaitForExit());
        }
        Assert.Equal(100, house.StoredValue("PolicyOff"));
        Assert.Equal(1, house.StoredValue("ConsentSet"));

        using (var second = house.Launch())
        {
            var menu = second.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("play")?.Rect != null, "the main menu");
            Assert.Null(menu.Find("StartPolicyBtnClicked"));
            second.ClickUntil("play", Leaving, "the play button");
            second.Through("Level Selection");
            second.ClickUntil("kitchen", Leaving, "the kitchen card");
            second.Through("Kitchen");
            var room = second.WaitFor(s => s.Find("fridge") != null, "the kitchen's fridge");
            Assert.NotNull(room.Find("fridge look 2"));
            Assert.Equal(0f, room.Get("fridge").Alpha);

            second.Key("Escape");
            second.Through("Main Menu");
            second.ClickUntil("play", Leaving, "the play button");
            second.Through("Level Selection");
            second.ClickUntil("reset", s => s.Find("ResetDialog") != null, "the reset dialog");
            second.ClickUntil("tick", s => s.ActiveScene == "Level Selection" && s.Find("ResetDialog") == null, "the reload after the reset");
            foreach (var key in new[] { "fridge2Kitchen", "fridge1Kitchen", "PolicyOff", "ConsentSet" })
                Assert.Null(house.StoredValue(key));

            second.ClickUntil("kitchen", Leaving, "the kitchen card");
            second.Through("Kitchen");
            var plain = second.WaitFor(s => s.Find("fridge") != null, "the kitchen after the reset");
            Assert.Null(plain.Find("fridge look 2"));
            Assert.Equal(1f, plain.Get("fridge").Alpha);

            second.Key("Escape");
            second.Through("Main Menu");
            second.WaitFor(s => s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt again after the reset");
            second.CloseWindow();
            Assert.Equal(0, second.WaitForExit());
        }
    }

    static bool Leaving(AutomationState s) => s.ActiveScene == "LoadingScene";

    /// <summary>What the ads overlay showed while a loading screen led somewhere.</summary>
    sealed class AdsSeen
    {
        public HashSet<string> Seen { get; } = new();
        public int Closed { get; set; }

        public void Add(AdsSeen other)
        {
            Seen.UnionWith(other.Seen);
            Closed += other.Closed;
        }
    }

    /// <summary>
    /// One data folder and one X server for several launches of the program, so a second launch
    /// finds what the first one stored.
    /// </summary>
    sealed class House : IDisposable
    {
        readonly string root;
        readonly XvfbServer x;
        int launches;

        public House()
        {
            DesktopTools.Require();
            root = Directory.CreateTempSubdirectory("cozyhouse-walk-").FullName;
            Directory.CreateDirectory(Home);
            File.WriteAllText(Path.Combine(Home, ".asoundrc"), "pcm.!default { type null }\n");
            x = XvfbServer.Start();
        }

        string Home => Path.Combine(root, "home");
        string DataDir => Path.Combine(root, "data");

        public Session Launch()
        {
            var automation = Path.Combine(root, $"automation-{++launches}.json");
            var process = GameProcess.Start(["--window", "1200x800", "--seed", "5", "--data-dir", DataDir, "--automation", automation],
                new Dictionary<string, string?> { ["DISPLAY"] = x.Display, ["WAYLAND_DISPLAY"] = null, ["HOME"] = Home });
            return new Session(process, x.Display, automation);
        }

        /// <summary>A key's value in the store file, or null when it is absent (read beside the running program, as SQLite allows).</summary>
        public int? StoredValue(string key)
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Path.Combine(DataDir, "progress.db")};Mode=ReadOnly;Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT value FROM prefs WHERE key = $key";
            command.Parameters.AddWithValue("$key", key);
            return command.ExecuteScalar() is long value ? (int)value : null;
        }

        public void Dispose()
        {
            x.Dispose();
            try { Directory.Delete(root, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>One launch: its automation file, its window, real clicks and keys through xdotool.</summary>
    sealed class Session(GameProcess process, string display, string automation) : IDisposable
    {
        static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
        static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(3);
        long? window;

        public AutomationState WaitFor(Func<AutomationState, bool> condition, string what, TimeSpan? timeout = null)
        {
            var clock = Stopwatch.StartNew();
            AutomationState? last = null;
            while (clock.Elapsed < (timeout ?? Patience))
            {
                last = AutomationState.TryRead(automation) ?? last;
                if (last != null && condition(last)) return last;
                if (process.HasExited) throw new Xunit.Sdk.XunitException($"The program exited ({process.ExitCode}) before {what}.\nstderr:\n{process.Stderr}");
                Thread.Sleep(40);
            }
            throw new Xunit.Sdk.XunitException($"Timed out waiting for {what} (scene {last?.ActiveScene}, frame {last?.Frame}).\nstderr:\n{process.Stderr}");
        }

        /// <summary>
        /// Follows a loading screen to <paramref name="destination"/>, noting the ads it shows and
        /// closing each interstitial, which holds the game until it is closed.
        /// </summary>
        public AdsSeen Through(string destination)
        {
            var seen = new AdsSeen();
            WaitFor(s => s.ActiveScene is "LoadingScene" || s.ActiveScene == destination, "the loading screen");
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < Patience)
            {
                var state = WaitFor(_ => true, "the automation file");
                foreach (var ad in new[] { "AdBanner", "AdClose" })
                    if (state.Objects.Any(o => o.Scene == "Ads" && o.Name == ad && o.Active)) seen.Seen.Add(ad);
                if (state.ActiveScene == destination && state.Find("AdClose") == null) return seen;
                if (state.Find("AdClose")?.Rect != null)
                {
                    ClickUntil("AdClose", s => s.Find("AdClose") == null, "the interstitial to close");
                    seen.Closed++;
                }
                Thread.Sleep(60);
            }
            throw new Xunit.Sdk.XunitException($"The loading screen never led to \"{destination}\".\nstderr:\n{process.Stderr}");
        }

        /// <summary>Taps the fridge, waits for its bar to slide in and settle, and presses its variant button.</summary>
        public void ChooseFridge(int variant)
        {
            var name = "fridge" + variant.ToString(CultureInfo.InvariantCulture);
            WaitFor(s => s.Find("fridge")?.Rect != null, "the fridge");
            ClickUntil("fridge", s => s.Find(name)?.Rect is [var x, _, var w, _] && x + w <= s.Window[0], "the fridge's bar");
            float[]? previous = null;
            WaitFor(s =>
            {
                var rect = s.Find(name)?.Rect;
                var settled = rect != null && previous != null && rect.SequenceEqual(previous) && rect[0] + rect[2] <= s.Window[0];
                previous = rect;
                return settled;
            }, $"the fridge's bar to slide in");
            ClickUntil(name, s => s.Find($"fridge look {variant}") != null, $"fridge look {variant}");
        }

        /// <summary>
        /// Clicks until the click shows its effect. Raylib loses a press and release that fall in
        /// one frame, and the first frames that paint new pictures can be that long; a click whose
        /// target is still there after a few seconds was lost and is repeated.
        /// </summary>
        public AutomationState ClickUntil(string objectName, Func<AutomationState, bool> done, string what)
        {
            for (var attempt = 1; ; attempt++)
            {
                Click(objectName);
                try { return WaitFor(done, what, attempt < 3 ? RetryAfter : Patience); }
                catch (Xunit.Sdk.XunitException) when (attempt < 3 && !process.HasExited && AutomationState.TryRead(automation)?.Find(objectName)?.Rect != null) { }
            }
        }

        public void Click(string objectName)
        {
            var (cx, cy) = WaitFor(s => s.Find(objectName)?.Rect != null, $"\"{objectName}\" on screen").Get(objectName).Centre;
            Xdotool("mousemove", "--window", Window, Text(cx), Text(cy), "sleep", "0.05", "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        }

        /// <summary>A key pressed and released, held long enough for a frame to see it down.</summary>
        public void Key(string key) =>
            Xdotool("mousemove", "--window", Window, "5", "5", "windowfocus", Window, "keydown", key, "sleep", "0.15", "keyup", key);

        /// <summary>Holds a key down until the condition holds, then lets go.</summary>
        public void HoldKey(string key, Func<AutomationState, bool> condition)
        {
            Xdotool("mousemove", "--window", Window, "5", "5", "windowfocus", Window, "keydown", key);
            try { WaitFor(condition, $"{key} held to take effect"); }
            finally { Xdotool("keyup", key); }
        }

        public void CloseWindow() => X11.RequestClose(display, long.Parse(Window, CultureInfo.InvariantCulture));

        public int WaitForExit()
        {
            if (!process.WaitForExit(Patience)) throw new Xunit.Sdk.XunitException($"The program did not exit.\nstderr:\n{process.Stderr}");
            return process.ExitCode;
        }

        string Window
        {
            get
            {
                if (window is { } known) return Text(known);
                var clock = Stopwatch.StartNew();
                while (clock.Elapsed < Patience)
                {
                    var output = Xdotool(["search", "--onlyvisible", "--name", "^CozyHouse$"], check: false);
                    if (long.TryParse(output.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(), CultureInfo.InvariantCulture, out var id))
                        return Text((window = id).Value);
                    Thread.Sleep(50);
                }
                throw new Xunit.Sdk.XunitException($"No window titled CozyHouse appeared.\nstderr:\n{process.Stderr}");
            }
        }

        static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);

        string Xdotool(params string[] args) => Xdotool(args, check: true);

        string Xdotool(string[] args, bool check)
        {
            var start = new ProcessStartInfo(DesktopTools.Find("xdotool") ?? "xdotool")
            {
                UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true,
            };
            start.Environment["DISPLAY"] = display;
            foreach (var arg in args) start.ArgumentList.Add(arg);
            using var xdotool = Process.Start(start)!;
            var errors = xdotool.StandardError.ReadToEndAsync();
            var output = xdotool.StandardOutput.ReadToEnd();
            if (!xdotool.WaitForExit(10_000))
            {
                xdotool.Kill();
                throw new Xunit.Sdk.XunitException($"xdotool {string.Join(' ', args)} hung.");
            }
            if (check && xdotool.ExitCode != 0)
                throw new Xunit.Sdk.XunitException($"xdotool {string.Join(' ', args)} failed ({xdotool.ExitCode}): {errors.Result}");
            return output;
        }

        public void Dispose() => process.Dispose();
    }
}
