using CozyHouse.Engine.Input;
using CozyHouse.Engine.Storage;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.Keyboard;

/// <summary>
/// The order Tab takes through each scene, as a reader scans it: rows top to bottom, each left to
/// right. The expected first stops are what a person sees on the screen, written down once.
/// </summary>
public class FocusOrderTests
{
    static MemoryProgressStore Accepted() => new([new("PolicyOff", 100), new("ConsentSet", 1)]);

    /// <summary>Scene, how to get there, and the first stops of Tab in order.</summary>
    public static TheoryData<string, string, string[]> FirstStops => new()
    {
        // The consent prompt of a fresh start covers the menu: its three buttons, tick first.
        { "Main Menu", "fresh", ["StartPolicyBtnClicked", "DeclinePersonalisedAds", "VisitPolicy"] },
        // The big play button, then the bottom row: the policy's info button left, the grown-ups' lock right.
        { "Main Menu", "accepted", ["play", "OnEnablePolicy", "OpenCorner"] },
        // Home and reset across the top, then the first row of room cards.
        { "Level Selection", "accepted", ["home", "reset", "building", "lawn", "backyard", "terrace", "mainhall"] },
        // The room's top strip: home, camera, the four mini-game popups, the bar's close.
        { "Kitchen", "accepted", ["home", "takePhoto", "button1", "button2", "button3", "button4", "exitBar", "shelfTopLeft"] },
        // The corner's close button sits highest, on its rim; then the sound row left to right.
        { "Main Menu", "corner", ["CloseCorner", "soundOn", "soundDown", "soundUp", "reset", "musicOn"] },
        // Leave at the top left, then the plate.
        { "Mini Game 1", "accepted", ["next12", "stack"] },
        // Leave at the top right, then the two jump buttons, left and right.
        { "Mini Game 2", "accepted", ["close", "singleJump", "doubleJump"] },
        // Leave at the top right, then the four colour buttons left to right.
        { "Mini Game 4", "accepted", ["next12", "Blue", "Orange", "Pink", "Green"] },
    };

    [Theory]
    [MemberData(nameof(FirstStops))]
    public void Tab_goes_through_a_scene_as_a_reader_scans_it(string scene, string how, string[] expected)
    {
        using var run = Open(scene, how);
        var stops = TabStops(run, expected.Length);
        Assert.Equal(expected, stops);
    }

    [Fact]
    public void In_the_card_game_Tab_goes_to_leaving_then_along_the_top_row_of_cards_left_to_right_then_the_bottom_row()
    {
        using var run = Open("Mini Game 3", "accepted");
        var stops = TabStops(run, 15);
        Assert.Equal("play12", stops[0]);
        Assert.All(stops.Skip(1), s => Assert.StartsWith("card", s));
        var centres = stops.Skip(1).Select(s => run.Host.TapPointOf(s)).ToList();
        for (var i = 1; i < 7; i++) Assert.True(centres[i].X > centres[i - 1].X, "the top row runs left to right");
        for (var i = 8; i < 14; i++) Assert.True(centres[i].X > centres[i - 1].X, "the bottom row runs left to right");
        Assert.True(centres[7].Y > centres[6].Y, "the bottom row comes after the top row");
    }

    [Fact]
    public void With_the_fridge_bar_shown_its_three_looks_are_stops_top_to_bottom()
    {
        using var run = Open("Kitchen", "accepted");
        run.Host.Tap("fridge");
        run.Host.StepSeconds(1.2f);
        var stops = TabStops(run, run.Host.Runtime.MakeCurrentAnd(() => Focus.Targets().Count));
        var looks = stops.Where(s => s is "fridge1" or "fridge2" or "fridge3").ToList();
        Assert.Equal(["fridge1", "fridge2", "fridge3"], looks);
        Assert.Equal("home", stops[0]);
    }

    /// <summary>The names the ring lands on, pressing Tab once per stop from a fresh ring (the first Tab shows it on the first stop).</summary>
    internal static List<string> TabStops(ShellRun run, int count)
    {
        var stops = new List<string>();
        for (var i = 0; i < count; i++)
        {
            run.Host.PressKey(Key.Tab);
            run.Host.Runtime.MakeCurrent();
            stops.Add(Focus.focused?.name ?? "(nothing)");
        }
        return stops;
    }

    internal static ShellRun Open(string scene, string how)
    {
        var run = new ShellRun(scene, how == "fresh" ? new MemoryProgressStore() : Accepted());
        if (how == "corner")
        {
            run.Tap("OpenCorner");
            run.Host.PassGate();
        }
        // Past the mini-games' start popups and the menu's first animations.
        run.Host.StepSeconds(2.5f);
        return run;
    }
}

static class RuntimeExtensions
{
    public static T MakeCurrentAnd<T>(this Engine.GameRuntime runtime, Func<T> read)
    {
        runtime.MakeCurrent();
        return read();
    }
}
