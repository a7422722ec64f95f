using CozyHouse.Engine.Storage;
using CozyHouse.Engine.Timing;
using CozyHouse.Game.Ads;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Tests.Shell;
using CozyHouse.Game.Gate;
using CozyHouse.Game.Scenes;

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

    static ParentalGate Gate(ShellRun run) => run.Component<ParentalGate>();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Rating_opens_the_store_only_for_the_digits_the_words_ask_for(bool right)
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        Assert.True(GateShown(run));
        Assert.Empty(run.Host.Platform.OpenedAddresses);

        var asked = run.Host.AskedDigits();
        Assert.Equal(3, asked.Length);
        Assert.All(asked, d => Assert.InRange(d, 1, 9));
        if (right) run.Host.PassGate();
        else
        {
            run.Host.TapKey(asked[0]);
            run.Host.TapKey(asked[1]);
            run.Host.TapKey(Enumerable.Range(1, 9).First(d => d != asked[2]));
        }

        // Game time stands still under the prompt: the gate runs anyway.
        Assert.Equal(!right, GateShown(run));
        Assert.Equal(right ? [StorePage] : [], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
        Assert.Equal(right ? 1 : 0, run.Host.Store.GetInt("IsWeRated"));
        Assert.Equal(right ? 1f : 0f, Time.timeScale);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(3.1f)]
    [InlineData(12f)]
    public void A_press_and_hold_of_any_length_never_opens_the_gate(float seconds)
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        var asked = run.Host.AskedDigits();
        // Held on the first key asked for: it counts as that one digit, no more.
        run.Host.HoldKey(asked[0], seconds);
        Assert.True(GateShown(run));
        Assert.Equal(1, Gate(run).enteredCount);
        // Held on the panel beside the keys, or on the dim: nothing.
        foreach (var point in new[] { run.Host.TapPointOf("title"), new System.Numerics.Vector2(40, 40) })
        {
            run.Host.PointerDown(point);
            run.Host.StepSeconds(seconds);
            run.Host.PointerUp();
            run.Host.Step();
        }
        Assert.True(GateShown(run));
        Assert.Empty(run.Host.Platform.OpenedAddresses);
        Assert.Equal(0, run.Host.Store.GetInt("IsWeRated"));
    }

    [Fact]
    public void A_wrong_digit_shakes_the_pad_and_asks_for_new_numbers_on_keys_dealt_afresh()
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        var gate = Gate(run);
        var asked = run.Host.AskedDigits();
        var places = gate.keys.Select(k => k.transform.localPosition).ToArray();
        var home = gate.keypad.transform.localPosition;
        run.Host.TapKey(asked[0]);
        Assert.Equal(1, gate.enteredCount);

        run.Host.TapKey(Enumerable.Range(1, 9).First(d => d != asked[1]));

        Assert.True(GateShown(run));
        Assert.Equal(0, gate.enteredCount);
        Assert.NotEqual(asked, run.Host.AskedDigits());
        Assert.NotEqual(places, gate.keys.Select(k => k.transform.localPosition).ToArray());
        // The keys still fill the grid, one to a place.
        Assert.Equal(gate.slots.OrderBy(p => p.X).ThenBy(p => p.Y), gate.keys.Select(k => k.transform.localPosition).OrderBy(p => p.X).ThenBy(p => p.Y));
        run.Host.StepSeconds(0.1f);
        Assert.NotEqual(home.X, gate.keypad.transform.localPosition.X);
        run.Host.StepSeconds(ParentalGate.ShakeSeconds);
        Assert.Equal(home, gate.keypad.transform.localPosition);
        // The new numbers open it.
        run.Host.PassGate();
        Assert.False(GateShown(run));
        Assert.Equal([StorePage], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
    }

    [Fact]
    public void The_digit_keys_of_the_keyboard_answer_the_gate()
    {
        using var run = MenuWithRatePrompt();
        run.Tap("rateUsButton");
        var asked = run.Host.AskedDigits();
        run.Host.TypeDigits(string.Concat(asked));
        Assert.False(GateShown(run));
        Assert.Equal([StorePage], run.Host.Platform.OpenedAddresses.Select(u => u.AbsoluteUri));
    }

    [Fact]
    public void The_question_is_written_in_the_words_of_the_language_catalogue()
    {
        for (var d = 1; d <= 9; d++) Assert.Equal(GateSteps.Words[d - 1], Game.Texts.Catalogue.Get("Digit." + d));
        Assert.Equal("Tap the numbers: seven, two, five", Game.Texts.Catalogue.Format("Gate.Prompt", "seven", "two", "five"));
        using var run = MenuWithRatePrompt();
        // Every time it asks, three different numbers, each in words.
        for (var i = 0; i < 6; i++)
        {
            run.Tap("rateUsButton");
            Assert.Equal(3, run.Host.AskedDigits().Distinct().Count(d => d is >= 1 and <= 9));
            run.Tap("closeGate");
        }
    }

    [Fact]
    public void The_store_page_never_opens_without_the_gate_whatever_a_child_taps()
    {
        using var run = MenuWithRatePrompt();
        // Taps on the dim do nothing; the close button gives up; so does the back key, which
        // neither answers the prompt "later" nor opens the exit prompt.
        for (var i = 0; i < 5; i++)
        {
            run.Tap("rateUsButton");
            run.Host.TapAt(new System.Numerics.Vector2(40, 40));
            Assert.True(GateShown(run));
            run.Tap("closeGate");
            Assert.False(GateShown(run));
        }
        // A child tapping keys at random, one after another, meets new numbers at every miss.
        run.Tap("rateUsButton");
        for (var i = 0; i < 9; i++) run.Host.TapKey(1 + i % 9);
        run.Host.PressBack();
        Assert.False(GateShown(run));
        Assert.True(RateUsScript.instance!.rateUsPopUp.activeSelf);
        Assert.False(run.Component<ExitPopUp>().ExitPopBg.activeSelf);

        Assert.Empty(run.Host.Platform.OpenedAddresses);
        Assert.Equal(0, run.Host.Store.GetInt("IsWeRated"));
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
        run.Host.TapKey(Enumerable.Range(1, 9).First(d => d != run.Host.AskedDigits()[0]));
        run.Tap("closeGate");
        Assert.False(dialog.activeSelf);
        run.Tap("reset");
        run.Host.PassGate();
        Assert.True(dialog.activeSelf);
        Assert.Equal(100, run.Host.Store.GetInt("PolicyOff"));
    }
}
