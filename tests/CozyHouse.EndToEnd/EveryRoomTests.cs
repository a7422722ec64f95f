using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>Every room of the house, as a new user meets it: a look picked on its bar is there again after the program is closed and started again.</summary>
public sealed class EveryRoomTests
{
    /// <summary>Per room: the object a child taps, the bar it opens, a choice on that bar and the look that choice shows.</summary>
    public static TheoryData<string, string, string, string, string> Rooms => new()
    {
        { "Entrance", "car", "Cars", "car3", "car look 3" },
        { "Lawn", "flower1", "flower1Bar", "flower3", "flower1 look 3" },
        { "Backyard", "door", "doorBar", "door3", "door look 3" },
        { "Terrace", "Fence", "fenceBar", "fence3", "Fence look 3" },
        { "Main Hall", "clock", "Clock", "clock2", "clock look 2" },
        { "Dining Hall", "table", "Table", "table3", "table look 3" },
        { "Kitchen", "cupboard", "Cupboard", "cupboard2", "cupboard look 2" },
        { "Bedroom1", "Bed", "bed", "bed2", "Bed look 2" },
        { "Bedroom 2", "Bed", "bed", "bed3", "Bed look 3" },
        { "ToyRoom", "clock", "clock", "clock3", "clock look 3" },
        { "Washroom", "commode", "commode", "commode2", "commode look 2" },
    };

    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static bool BarShown(AutomationState s, string bar) =>
        s.Objects.FirstOrDefault(o => o.Path.EndsWith("DecorBars/" + bar, StringComparison.Ordinal))?.Rect is [var x, ..]
        && Math.Abs(x - (407 + 588) / 1176f * s.Window[0]) < 2;

    [DesktopTheory]
    [MemberData(nameof(Rooms))]
    public void A_look_picked_on_its_bar_is_there_again_after_a_restart(string scene, string tapped, string bar, string choice, string look)
    {
        using var run = DesktopRun.Start("--scene", scene, "--offline");
        var first = run.WaitFor(s => s.ActiveScene == scene && s.Find(tapped)?.Rect != null, scene);
        Assert.False(Shown(first, look));
        run.ClickUntil(tapped, s => BarShown(s, bar), $"the {bar} bar to slide in");
        run.ClickUntil(choice, s => Shown(s, look), look);
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());

        using var again = run.StartAgain("--scene", scene, "--offline");
        again.WaitFor(s => s.ActiveScene == scene && Shown(s, look), $"{look} shown again in the {scene}");
        again.CloseWindow();
        Assert.Equal(0, again.WaitForExit());
    }
}
