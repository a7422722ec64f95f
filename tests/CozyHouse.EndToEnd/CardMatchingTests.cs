using System.Diagnostics;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>The card game as a new user plays it with the mouse: opened from the Kitchen, won, and its style kept.</summary>
public sealed class CardMatchingTests
{
    static readonly string[] Launch = ["--scene", "Kitchen", "--offline", "--window", "1200x800", "--seed", "3"];

    static bool StyleUnlocked(AutomationState s, int n) =>
        s.Objects.Any(o => o.Scene == "Kitchen" && o.Path.EndsWith($"/button{n}/unlocked", StringComparison.Ordinal) && o.Active);

    static int Matches(DesktopRun run) => run.LogFileText.Split('\n').Count(l => l.TrimEnd().EndsWith("Match", StringComparison.Ordinal));

    [DesktopFact]
    public void Style_3_won_at_the_card_game_shows_on_its_button_at_once_and_after_a_restart()
    {
        using var run = DesktopRun.Start(Launch);
        var room = run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("button3")?.Rect != null, "the Kitchen");
        Assert.False(StyleUnlocked(room, 3));

        run.ClickUntil("button3", s => s.Find("play33")?.Rect != null, "the third popup");
        run.ClickUntil("play33", s => s.Scenes.Contains("Mini Game 3"), "the card game");
        var table = run.WaitFor(s => s.Find("popUp") == null && s.Find("card14")?.Rect != null, "play to begin");

        var pairs = CardPairs.Of(table);
        Assert.Equal(7, pairs.Count);

        var clock = Stopwatch.StartNew();
        foreach (var pair in pairs)
        {
            var before = Matches(run);
            // A lost click leaves one card open or none; clicking both again finishes the pair
            // either way, as an open card takes no click.
            for (var attempt = 1; Matches(run) == before; attempt++)
            {
                Assert.True(attempt <= 4, $"the pair {string.Join(" and ", pair)} did not match");
                foreach (var card in pair)
                {
                    run.Click(card);
                    Thread.Sleep(450);
                }
                var waited = Stopwatch.StartNew();
                while (Matches(run) == before && waited.Elapsed < TimeSpan.FromSeconds(2)) Thread.Sleep(50);
            }
        }
        run.WaitFor(s => s.Find("nextButton")?.Rect != null, "the win button");
        // Well inside the 71 s of the time bar.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), $"playing took {clock.Elapsed}");
        Assert.Equal(1, run.StoredValue("Style3kitchen"));

        var back = run.ClickUntil("nextButton", s => !s.Scenes.Contains("Mini Game 3"), "the room to be back");
        var shown = run.WaitFor(s => StyleUnlocked(s, 3), "style 3 unlocked on its button");
        Assert.Equal(["Kitchen"], shown.Scenes);
        Assert.False(StyleUnlocked(back, 1) || StyleUnlocked(back, 2) || StyleUnlocked(back, 4));

        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        using var again = run.StartAgain(Launch);
        again.WaitFor(s => s.ActiveScene == "Kitchen" && StyleUnlocked(s, 3), "style 3 still unlocked after a restart");
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }
}
