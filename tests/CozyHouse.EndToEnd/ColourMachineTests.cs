using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>The colour machine over the Kitchen, played with the real mouse and left with the back key.</summary>
public sealed class ColourMachineTests
{
    static readonly Dictionary<string, string> ButtonFor = new()
    {
        ["blue"] = "Blue",
        ["green"] = "Green",
        ["brown"] = "Orange",
        ["pink"] = "Pink",
    };

    static AutomationObject? BowlUnderNozzle(AutomationState s) => s.Objects.FirstOrDefault(o =>
        o.Active && o.Scene == "Mini Game 4" && ButtonFor.ContainsKey(o.Name) && o.Path.Contains("/belt") && o.World is [var x, _]
            && Math.Abs(x - 96.45f) < 0.02f);

    static float FillHeight(AutomationState s) =>
        s.Objects.First(o => o.Scene == "Mini Game 4" && o.Path.EndsWith("BarEmpty/fill")).Rect is [_, _, _, var h] ? h : 0;

    [DesktopFact]
    public void A_drop_of_the_bowls_colour_fills_the_bar_and_the_back_key_leaves_for_the_room_not_the_menu()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("button4")?.Rect != null, "the Kitchen");
        run.ClickUntil("button4", s => s.Find("play44") != null, "the colour machine's popup");
        run.ClickUntil("play44", s => s.Scenes.Contains("Mini Game 4"), "the colour machine");
        run.WaitFor(s => s.Find("popUp") == null, "play to begin", TimeSpan.FromSeconds(10));

        // A bowl at rest under the nozzle: press its colour until the bar shows the paint.
        var filled = run.WaitFor(s =>
        {
            if (FillHeight(s) > 0) return true;
            if (BowlUnderNozzle(s) is { } bowl) run.Click(ButtonFor[bowl.Name]);
            return false;
        }, "the bar to fill a little", TimeSpan.FromSeconds(30));
        Assert.InRange(FillHeight(filled), 1f, 20f);

        run.Key("Escape");
        var back = run.WaitFor(s => !s.Scenes.Contains("Mini Game 4"), "the colour machine to close");
        Assert.Equal(["Kitchen"], back.Scenes);
        // Left before the win: style 4 is still locked.
        Assert.Contains(back.Objects, o => o.Path.EndsWith("button4/locked") && o.Active);
        // The room takes clicks again.
        run.ClickUntil("button2", s => s.Find("popup2") != null, "the Kitchen's second popup");
    }
}
