using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.GrownUps;

public class GateTests
{
    const string StorePage = "https://play.google.com/store/apps/details?id=com.cozyhouse.game";

    static MemoryProgressStore Accepted() => new([new("PolicyOff", 100), new("ConsentSet", 1)]);

    /// <summary>The main menu with the rate-us prompt up (game time stopped under it).</summary>
    static ShellRun MenuWithRatePrompt()
    {
        var run = new ShellRun("Main Menu", Accepted(), online: true);
        RateUsScript.instance!.ShowRateUsPopUp();
        run.Host.StepSeconds(0.6f);
        Assert.True(RateUsScript.instance.rateUsPopUp.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        return run;
    }

    static bool GateShown(ShellRun run) => run.Host.FindAny("gatePanel")!.activeInHierarchy;

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2.8f, false)]
    [InlineData(3.1f, true)]
    [InlineData(5f, true)]
    public void Rating_opens_the_store_only_after_a_hold_of_three_seconds(float seconds, bool opens)
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        Assert.True(GateShown(run));
        Assert.Empty(run.Host.Platform.OpenedAddresses);

        // The hold counts real time: game time stands still under the prompt.
        run.Host.HoldPad(seconds);

        Assert.False(GateShown(run));
        Assert.Equal(opens ? [StorePage] : [], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
        Assert.Equal(opens ? 1 : 0, run.Host.Store.GetInt("IsWeRated"));
        // A failed gate is back where the child was: the prompt, game time still stopped.
        Assert.Equal(!opens, RateUsScript.instance!.rateUsPopUp.activeSelf);
        Assert.Equal(opens ? 1f : 0f, Time.timeScale);
    }

    [Fact]
    public void The_store_page_never_opens_without_the_gate_whatever_a_child_taps()
    {
        using var run = MenuWithRatePrompt();
        // A quick tap on the pad is a hold let go early: the gate closes. Taps on its dim do
        // nothing; its close button gives up.
        for (var i = 0; i < 5; i++)
        {
            run.Tap("rateUsButton");
            run.Tap("holdButton");
            Assert.False(GateShown(run));
            run.Tap("rateUsButton");
            run.Host.TapAt(new System.Numerics.Vector2(40, 40));
            Assert.True(GateShown(run));
            run.Tap("closeGate");
            Assert.False(GateShown(run));
        }
        // A finger held down beside the pad fills nothing.
        run.Tap("rateUsButton");
        run.Host.PointerDown(new System.Numerics.Vector2(60, 400));
        run.Host.StepSeconds(4);
        run.Host.PointerUp();
        run.Host.Step();
        Assert.Equal(0f, run.Component<ParentalGate>().progress);
        // The back key gives up too, and neither answers the prompt "later" nor opens the exit prompt.
        run.Host.PressBack();
        Assert.False(GateShown(run));
        Assert.True(RateUsScript.instance!.rateUsPopUp.activeSelf);
        Assert.False(run.Component<ExitPopUp>().ExitPopBg.activeSelf);

        Assert.Empty(run.Host.Platform.OpenedAddresses);
        Assert.Equal(0, run.Host.Store.GetInt("IsWeRated"));
    }

    [Fact]
    public void A_finger_that_slides_off_the_pad_while_holding_stops_the_hold_and_opens_nothing()
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        run.Host.PointerDown(run.Host.TapPointOf("holdButton"));
        run.Host.StepSeconds(1f);
        Assert.True(run.Component<ParentalGate>().progress > 0);
        // Off the pad, onto the gate's dim, and held there well past the three seconds.
        run.Host.PointerMove(new System.Numerics.Vector2(40, 40));
        run.Host.StepSeconds(3f);
        run.Host.PointerUp();
        run.Host.Step();

        Assert.False(GateShown(run));
        Assert.Empty(run.Host.Platform.OpenedAddresses);
        Assert.Equal(0, run.Host.Store.GetInt("IsWeRated"));
    }

    [Fact]
    public void The_ring_fills_with_the_hold_and_empties_when_let_go()
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        var gate = run.Component<ParentalGate>();
        Assert.Equal(ParentalGate.RingDots, gate.ring.Count);
        int Lit() => gate.ring.Count(d => d.color == gate.dotLit);

        run.Host.PointerDown(run.Host.TapPointOf("holdButton"));
        run.Host.StepSeconds(1.5f);
        Assert.InRange(gate.progress, 0.45f, 0.56f);
        Assert.InRange(Lit(), 13, 17);
        run.Host.PointerUp();
        run.Host.Step();
        // Let go early: closed, and the next time starts empty.
        run.Tap("rateUsButton");
        Assert.Equal(0, Lit());
    }

    [Fact]
    public void The_level_selection_reset_waits_behind_the_gate_and_back_there_stays_on_the_screen()
    {
        using var run = new ShellRun("Level Selection", Accepted());
        var dialog = run.Host.FindAny("ResetDialog")!;
        run.Tap("reset");
        Assert.False(dialog.activeSelf);
        // The back key closes the gate only: it does not go back to the main menu.
        run.Host.PressBack();
        run.Host.StepSeconds(1);
        Assert.Equal("Level Selection", run.Active);
        Assert.False(GateShown(run));

        run.Tap("reset");
        run.Host.HoldPad(2f);
        Assert.False(dialog.activeSelf);
        run.Tap("reset");
        run.Host.PassGate();
        Assert.True(dialog.activeSelf);
        Assert.Equal(100, run.Host.Store.GetInt("PolicyOff"));
    }
}
