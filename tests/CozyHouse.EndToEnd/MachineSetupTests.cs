using CozyHouse.Desktop;
using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>The program on a machine a school set up: a system configuration file, a kiosk that a child cannot quit.</summary>
public sealed class MachineSetupTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static string? Label(AutomationState s, string button) =>
        s.Objects.FirstOrDefault(o => o.Active && o.Path.EndsWith("/" + button + "/label", StringComparison.Ordinal))?.Text;

    [DesktopFact]
    public void A_kiosk_ignores_Escape_and_the_close_button_and_quits_on_ctrl_shift_Escape_with_nothing_lost()
    {
        using var run = DesktopRun.StartConfigured("# the school's file\nkiosk = true\nconsent = non-personalised\n", "--offline");
        var menu = run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("OpenCorner")?.Rect != null, "the main menu");
        // The school answered the ads question: the child never meets the prompt.
        Assert.False(Shown(menu, "StartPolicyBtnClicked"));

        // Something a grown-up set, which must survive the kiosk's quit.
        run.ClickUntil("OpenCorner", s => Shown(s, "gatePanel"), "the gate");
        run.PassGate();
        run.WaitFor(s => Shown(s, "cornerPanel") && Shown(s, "Quit"), "the corner with its Quit row");
        run.ClickUntil("musicOn", s => Label(s, "musicOn") == "Off", "the music switch to read Off");
        run.ClickUntil("CloseCorner", s => !Shown(s, "cornerPanel"), "the corner to close");

        // Escape, held as a child would, opens no exit prompt on the main menu.
        var held = System.Diagnostics.Stopwatch.StartNew();
        run.HoldKey("Escape", _ => held.Elapsed > TimeSpan.FromSeconds(1), "a second with Escape down");
        Thread.Sleep(500);
        var after = run.WaitFor(_ => true, "a state");
        Assert.False(Shown(after, "ExitPopBg"));
        Assert.Equal("Main Menu", after.ActiveScene);

        // The window's close button is ignored, and said so in the log.
        run.CloseWindow();
        Thread.Sleep(1500);
        Assert.False(run.Process.HasExited, "the kiosk closed on the window's close button");
        Assert.Contains(DesktopHost.CloseIgnoredLine, run.LogFileText);

        run.Key("ctrl+shift+Escape");
        Assert.Equal(0, run.WaitForExit());
        Assert.Contains(DesktopHost.KioskQuitLine, run.LogFileText);
        Assert.Equal(0, run.StoredValue("SettingsMusicOn"));
        Assert.Equal(100, run.StoredValue("PolicyOff"));
        Assert.Equal(0, run.StoredValue("ConsentSet"));
    }

    [DesktopFact]
    public void Without_a_kiosk_Escape_opens_the_exit_prompt_and_the_close_button_quits()
    {
        using var run = DesktopRun.StartConfigured("consent = personalised\nmusic = off\n", "--offline");
        run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("OpenCorner")?.Rect != null, "the main menu");
        run.HoldKey("Escape", s => Shown(s, "ExitPopBg"), "the exit prompt");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());
        Assert.Contains("Configuration read from", run.LogFileText);
    }
}
