using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>
/// A child who plays with the keyboard alone (<c>xdotool key</c>; the pointer never moves nor
/// presses): from a fresh start to a won card game and home again.
/// </summary>
public sealed class KeyboardWalkTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static bool StyleUnlocked(AutomationState s, int n) =>
        s.Objects.Any(o => o.Scene == "Kitchen" && o.Path.EndsWith($"/button{n}/unlocked", StringComparison.Ordinal) && o.Active);

    static int Matches(DesktopRun run) => run.LogFileText.Split('\n').Count(l => l.TrimEnd().EndsWith("Match", StringComparison.Ordinal));

    static void Press(DesktopRun run, string objectName)
    {
        run.FocusOn(objectName);
        run.Keys("Return");
    }

    [DesktopFact]
    public void From_a_fresh_start_to_three_new_looks_a_won_card_game_and_home_again_by_keyboard_alone()
    {
        using var run = DesktopRun.Start("--window", "1200x800", "--offline", "--seed", "3");
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the consent prompt", Patience);
        Press(run, "StartPolicyBtnClicked");
        var menu = run.WaitFor(s => s.Find("AdsConsent") == null, "the prompt to close");
        // Every press the game takes is counted where scripts read it.
        run.Keys("Tab", "Tab", "Tab");
        run.WaitFor(s => s.KeysTaken == menu.KeysTaken + 3, "three Tabs taken");

        Press(run, "play");
        run.WaitFor(s => s.ActiveScene == "Level Selection" && s.Find("kitchen")?.Rect != null, "the level selection", Patience);
        Press(run, "kitchen");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen", Patience);

        foreach (var (item, look) in new[] { ("fridge", "fridge2"), ("sink", "sink2"), ("table", "table3") })
        {
            Press(run, item);
            run.WaitFor(s => s.Find(look)?.Rect is [var x, _, var w, _] && x + w <= s.Window[0], $"the {item}'s bar");
            Press(run, look);
            run.WaitFor(_ => run.StoredValue(look + "Kitchen") == 1, $"{look} chosen");
        }

        Press(run, "button3");
        run.WaitFor(s => s.Find("play33")?.Rect != null, "the third popup");
        Press(run, "play33");
        var table = run.WaitFor(s => s.Scenes.Contains("Mini Game 3") && s.Find("popUp") == null && s.Find("card14")?.Rect != null, "the cards", Patience);
        var pairs = CardPairs.Of(table);
        Assert.Equal(7, pairs.Count);
        foreach (var pair in pairs)
        {
            var before = Matches(run);
            foreach (var card in pair) Press(run, card);
            run.WaitFor(_ => Matches(run) > before, $"the pair {string.Join(" and ", pair)} to match");
        }
        run.WaitFor(s => s.Find("nextButton")?.Rect != null, "the win button");
        Assert.Equal(1, run.StoredValue("Style3kitchen"));
        Press(run, "nextButton");
        run.WaitFor(s => !s.Scenes.Contains("Mini Game 3") && StyleUnlocked(s, 3), "style 3 unlocked on its button");

        run.Keys("Escape");
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("play")?.Rect != null, "home, the main menu", Patience);
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        foreach (var key in new[] { "fridge2Kitchen", "sink2Kitchen", "table3Kitchen", "Style3kitchen" })
            Assert.Equal(1, run.StoredValue(key));
    }
}
