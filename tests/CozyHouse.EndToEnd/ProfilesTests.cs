using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>A house for each child in the real window: a grown-up adds a second child behind the gate, each child decorates their own Kitchen.</summary>
public sealed class ProfilesTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    static readonly string[] Launch = ["--window", "1200x800", "--seed", "11", "--offline"];

    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static string Preview(AutomationState s) => s.Find("addPreview")?.Sprite ?? "";

    /// <summary>On the picker, the tile of child <paramref name="tile"/>; then the main menu with that child's picture.</summary>
    static void Pick(DesktopRun run, int tile)
    {
        run.WaitFor(s => s.ActiveScene == "Main Menu" && Shown(s, "profilePicker"), "the picker", Patience);
        run.ClickUntil("pick" + tile, s => !Shown(s, "profilePicker"), $"child {tile}'s tile");
    }

    /// <summary>From the main menu through the level selection into the Kitchen.</summary>
    static void ToKitchen(DesktopRun run)
    {
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("play")?.Rect != null, "the main menu", Patience);
        run.ClickUntil("play", WalkThroughTests.Leaving, "the play button");
        WalkThroughTests.Through(run, "Level Selection");
        run.ClickUntil("kitchen", WalkThroughTests.Leaving, "the kitchen card");
        WalkThroughTests.Through(run, "Kitchen");
    }

    static void BackToMenu(DesktopRun run)
    {
        run.Key("Escape");
        WalkThroughTests.Through(run, "Main Menu");
    }

    [DesktopFact]
    public void Two_children_each_find_their_own_Kitchen_after_a_restart()
    {
        using var first = DesktopRun.Start(Launch);
        first.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt of a fresh install", Patience);
        first.ClickUntil("StartPolicyBtnClicked", s => s.Find("AdsConsent") == null, "the policy prompt to close");
        // One child: no picker, no picture.
        var menu = first.WaitFor(s => s.Find("play")?.Rect != null, "the main menu");
        Assert.False(Shown(menu, "profilePicker"));
        Assert.False(Shown(menu, "whoPlays"));

        // The grown-up reads the gate's numbers, opens the children's houses and adds an orange fox.
        first.ClickUntil("OpenCorner", s => Shown(s, "gatePanel"), "the gate");
        first.PassGate();
        first.ClickUntil("profiles", s => Shown(s, "ProfilesPanel"), "the children's houses");
        // A click inside one long frame (the panel's pictures being painted) is lost, so each is repeated until it shows.
        first.ClickUntil("addAnimalFox", s => Preview(s).StartsWith("ui/profile/Fox/", StringComparison.Ordinal), "a fox to add");
        first.ClickUntil("addColourOrange", s => Preview(s).StartsWith("ui/profile/Fox/Orange/", StringComparison.Ordinal), "an orange fox to add");
        first.ClickUntil("addProfile", s => Shown(s, "profileRow2"), "the second child's row");
        first.ClickUntil("closeProfiles", s => !Shown(s, "ProfilesPanel"), "the children's panel to close");
        first.ClickUntil("CloseCorner", s => !Shown(s, "cornerPanel"), "the corner to close");

        // Each child, by their picture, chooses a look of the Kitchen's fridge.
        foreach (var (tile, look) in new[] { (1, 2), (2, 3) })
        {
            first.ClickUntil("whoPlays", s => Shown(s, "profilePicker"), "the picker from the menu's picture");
            Pick(first, tile);
            ToKitchen(first);
            WalkThroughTests.ChooseFridge(first, look);
            BackToMenu(first);
        }
        first.CloseWindow();
        Assert.Equal(0, first.WaitForExit(Patience));
        Assert.Equal(1, first.StoredValue("fridge2Kitchen", child: "1"));
        Assert.Equal(0, first.StoredValue("fridge3Kitchen", child: "1"));
        Assert.Equal(1, first.StoredValue("fridge3Kitchen", child: "2"));
        Assert.Equal(0, first.StoredValue("fridge2Kitchen", child: "2"));

        // The next day the picker asks who plays, and each child's look is back.
        using var second = first.StartAgain(Launch);
        foreach (var (tile, look, other) in new[] { (1, 2, 3), (2, 3, 2) })
        {
            if (tile > 1) second.ClickUntil("whoPlays", s => Shown(s, "profilePicker"), "the picker from the menu's picture");
            Pick(second, tile);
            ToKitchen(second);
            var room = second.WaitFor(s => s.Find("fridge") != null && s.Find($"fridge look {look}") != null, $"child {tile}'s fridge look {look}");
            Assert.Null(room.Find($"fridge look {other}"));
            Assert.Equal(0f, room.Get("fridge").Alpha);
            BackToMenu(second);
        }
        second.CloseWindow();
        Assert.Equal(0, second.WaitForExit(Patience));
    }
}
