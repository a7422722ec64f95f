using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>A choice in a room, as a new user makes it, survives the program being killed.</summary>
public sealed class KitchenTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    [DesktopFact]
    public void A_fridge_look_chosen_on_its_bar_is_shown_again_after_the_program_is_killed()
    {
        using var run = DesktopRun.Start("--scene", "Kitchen", "--offline");
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen");
        Assert.False(Shown(run.WaitFor(_ => true, "a state"), "fridge look 2"));

        // The bar slides in to the shown position: its left edge at 407 of the canvas's ±588 units.
        run.ClickUntil("fridge", s => s.Get("Fridge").Rect is [var x, ..] && Math.Abs(x - (407 + 588) / 1176f * 1200) < 2, "the fridge bar to slide in");
        var chosen = run.ClickUntil("fridge2", s => Shown(s, "fridge look 2"), "the second fridge");
        Assert.False(Shown(chosen, "fridge look 1"));
        Assert.Equal(0f, chosen.Objects.First(o => o.Name == "fridge" && o.Path == "Room/fridge").Alpha);

        run.KillHard();
        Assert.Equal(1, run.StoredValue("fridge2Kitchen"));

        using var again = run.StartAgain("--scene", "Kitchen", "--offline");
        // The first file of a launch is written before the room's first frame restores its looks.
        var restored = again.WaitFor(s => s.ActiveScene == "Kitchen" && Shown(s, "fridge look 2"), "the Kitchen to show the second fridge again");
        Assert.False(Shown(restored, "fridge look 1") || Shown(restored, "fridge look 3"));
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }
}
