using System.Diagnostics;
using System.Globalization;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// A parent's first days with the game, in the real program with real OS input: the policy
/// prompt, the way into the Kitchen through the loading screen and its ads, a chosen look that
/// is still there the next day, and the reset that takes the house back and leaves the answers.
/// </summary>
public sealed class WalkThroughTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Both runs get the same window size and seed, so what differs in the second one comes from
    /// stored data.
    /// </summary>
    static readonly string[] Launch = ["--window", "1200x800", "--seed", "5"];

    [DesktopFact]
    public void First_run_remembers_a_look_across_restarts_and_the_reset_takes_the_house_back_but_not_the_answers()
    {
        using var first = DesktopRun.Start(Launch);
        first.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt of a fresh install", Patience);
        first.ClickUntil("StartPolicyBtnClicked", s => s.Find("AdsConsent") == null, "the policy prompt to close");

        first.ClickUntil("play", Leaving, "the play button");
        var ads = Through(first, "Level Selection");
        first.ClickUntil("kitchen", Leaving, "the kitchen card");
        ads.Add(Through(first, "Kitchen"));
        Assert.Contains("AdBanner", ads.Seen);
        Assert.Contains("AdClose", ads.Seen);
        Assert.True(ads.Closed > 0, "no interstitial was closed on the way");

        ChooseFridge(first, 2);
        Assert.Equal(1, first.StoredValue("fridge2Kitchen"));

        first.Key("Escape");
        Through(first, "Main Menu");
        first.HoldKey("Escape", s => s.Find("ExitPopBg") != null, "the exit prompt");
        first.Click("YesButton");
        Assert.Equal(0, first.WaitForExit(Patience));
        Assert.Equal(100, first.StoredValue("PolicyOff"));
        Assert.Equal(1, first.StoredValue("ConsentSet"));

        using var second = first.StartAgain(Launch);
        var menu = second.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("play")?.Rect != null, "the main menu", Patience);
        Assert.Null(menu.Find("StartPolicyBtnClicked"));
        second.ClickUntil("play", Leaving, "the play button");
        Through(second, "Level Selection");
        second.ClickUntil("kitchen", Leaving, "the kitchen card");
        Through(second, "Kitchen");
        var room = second.WaitFor(s => s.Find("fridge") != null, "the kitchen's fridge");
        Assert.NotNull(room.Find("fridge look 2"));
        Assert.Equal(0f, room.Get("fridge").Alpha);

        second.Key("Escape");
        Through(second, "Main Menu");
        second.ClickUntil("play", Leaving, "the play button");
        Through(second, "Level Selection");
        // Wiping cannot be undone: a grown-up reads the gate's numbers first.
        second.ClickUntil("reset", s => s.Find("gatePanel") != null, "the grown-ups' gate");
        second.PassGate();
        second.WaitFor(s => s.Find("ResetDialog") != null, "the reset dialog");
        second.ClickUntil("tick", s => s.ActiveScene == "Level Selection" && s.Find("ResetDialog") == null, "the reload after the reset");
        foreach (var key in new[] { "fridge2Kitchen", "fridge1Kitchen" })
            Assert.Null(second.StoredValue(key));
        // The house goes back to how it began; the grown-ups' answers are the whole game's and stay.
        Assert.Equal(100, second.StoredValue("PolicyOff"));
        Assert.Equal(1, second.StoredValue("ConsentSet"));

        second.ClickUntil("kitchen", Leaving, "the kitchen card");
        Through(second, "Kitchen");
        var plain = second.WaitFor(s => s.Find("fridge") != null, "the kitchen after the reset");
        Assert.Null(plain.Find("fridge look 2"));
        Assert.Equal(1f, plain.Get("fridge").Alpha);

        second.Key("Escape");
        Through(second, "Main Menu");
        var menuAfter = second.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("play")?.Rect != null, "the main menu after the reset");
        Assert.Null(menuAfter.Find("StartPolicyBtnClicked"));
        second.CloseWindow();
        Assert.Equal(0, second.WaitForExit(Patience));
    }

    internal static bool Leaving(AutomationState s) => s.ActiveScene == "LoadingScene";

    /// <summary>What the ads overlay showed while a loading screen led somewhere.</summary>
    internal sealed class AdsSeen
    {
        public HashSet<string> Seen { get; } = new();
        public int Closed { get; set; }

        public void Add(AdsSeen other)
        {
            // Changes this instance only: names are united, so a banner seen twice counts once,
            // while the closed counts add up.
            Seen.UnionWith(other.Seen);
            Closed += other.Closed;
        }
    }

    /// <summary>
    /// Follows a loading screen to <paramref name="destination"/>, noting the ads it shows and
    /// closing each interstitial, which holds the game until it is closed.
    /// </summary>
    internal static AdsSeen Through(DesktopRun run, string destination)
    {
        var seen = new AdsSeen();
        run.WaitFor(s => s.ActiveScene is "LoadingScene" || s.ActiveScene == destination, "the loading screen", Patience);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            var state = run.WaitFor(_ => true, "the automation file");
            foreach (var ad in new[] { "AdBanner", "AdClose" })
                if (state.Objects.Any(o => o.Scene == "Ads" && o.Name == ad && o.Active)) seen.Seen.Add(ad);
            if (state.ActiveScene == destination && state.Find("AdClose") == null) return seen;
            if (state.Find("AdClose")?.Rect != null)
            {
                run.ClickUntil("AdClose", s => s.Find("AdClose") == null, "the interstitial to close");
                seen.Closed++;
            }
            Thread.Sleep(60);
        }
        throw new Xunit.Sdk.XunitException($"The loading screen never led to \"{destination}\".\nstderr:\n{run.Process.Stderr}");
    }

    /// <summary>Taps the fridge, waits for its bar to slide in and settle, and presses its variant button.</summary>
    internal static void ChooseFridge(DesktopRun run, int variant)
    {
        var name = "fridge" + variant.ToString(CultureInfo.InvariantCulture);
        run.WaitFor(s => s.Find("fridge")?.Rect != null, "the fridge");
        run.ClickUntil("fridge", s => s.Find(name)?.Rect is [var x, _, var w, _] && x + w <= s.Window[0], "the fridge's bar");
        float[]? previous = null;
        run.WaitFor(s =>
        {
            var rect = s.Find(name)?.Rect;
            var settled = rect != null && previous != null && rect.SequenceEqual(previous) && rect[0] + rect[2] <= s.Window[0];
            previous = rect;
            return settled;
        }, "the fridge's bar to slide in");
        run.ClickUntil(name, s => s.Find($"fridge look {variant}") != null, $"fridge look {variant}");
    }
}
