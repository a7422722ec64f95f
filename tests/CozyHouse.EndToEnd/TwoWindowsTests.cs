using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>Two windows of the game on one data folder, a child at each: the last choice wins and one look is chosen.</summary>
public sealed class TwoWindowsTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static bool BarShown(AutomationState s, string bar) =>
        s.Find(bar)?.Rect is [var x, ..] && Math.Abs(x - (407 + 588) / 1176f * s.Window[0]) < 2;

    static void OpenFridgeBar(DesktopRun run)
    {
        run.WaitFor(s => s.ActiveScene == "Kitchen" && s.Find("fridge")?.Rect != null, "the Kitchen");
        run.ClickUntil("fridge", s => BarShown(s, "Fridge"), "the fridge bar to slide in");
    }

    [DesktopFact]
    public void The_last_fridge_chosen_in_either_window_is_the_one_stored()
    {
        using var a = DesktopRun.Start("--scene", "Kitchen", "--offline");
        OpenFridgeBar(a);
        a.ClickUntil("fridge2", s => Shown(s, "fridge look 2"), "the second fridge in window A");

        using var b = a.StartAgain("--scene", "Kitchen", "--offline");
        b.WaitFor(s => s.ActiveScene == "Kitchen" && Shown(s, "fridge look 2"), "window B to open the Kitchen with A's fridge");
        OpenFridgeBar(b);
        b.ClickUntil("fridge3", s => Shown(s, "fridge look 3"), "the third fridge in window B");

        a.ClickUntil("fridge1", s => Shown(s, "fridge look 1"), "the first fridge in window A");
        a.CloseWindow();
        Assert.Equal(0, a.WaitForExit());
        b.CloseWindow();
        Assert.Equal(0, b.WaitForExit());

        Assert.Equal([1, 0, 0], new[] { "fridge1Kitchen", "fridge2Kitchen", "fridge3Kitchen" }.Select(k => a.StoredValue(k) ?? 0));

        using var again = a.StartAgain("--scene", "Kitchen", "--offline");
        var restored = again.WaitFor(s => s.ActiveScene == "Kitchen" && Shown(s, "fridge look 1"), "the Kitchen to show the first fridge after a restart");
        Assert.False(Shown(restored, "fridge look 2") || Shown(restored, "fridge look 3"));
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }
}
