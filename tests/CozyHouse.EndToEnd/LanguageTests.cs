using CozyHouse.EndToEnd.Support;

namespace CozyHouse.EndToEnd;

/// <summary>The program on a desktop set to another language, pressed as a grown-up presses it.</summary>
public sealed class LanguageTests
{
    static bool Shown(AutomationState s, string name) => s.Objects.Any(o => o.Name == name && o.Active);

    static string? Text(AutomationState s, string path) =>
        s.Objects.FirstOrDefault(o => o.Active && o.Path.EndsWith(path, StringComparison.Ordinal))?.Text;

    [DesktopFact]
    public void A_French_desktop_shows_the_prompt_the_corner_and_the_level_selection_in_French()
    {
        using var run = DesktopRun.StartInLocale("fr_FR.UTF-8", "--offline");
        var menu = run.WaitFor(s => s.ActiveScene == "Main Menu" && s.Find("StartPolicyBtnClicked")?.Rect != null, "the policy prompt");
        Assert.Equal("Bonjour, les parents\u00A0!", Text(menu, "AdsConsent/panel/title"));
        run.ClickUntil("StartPolicyBtnClicked", s => !Shown(s, "StartPolicyBtnClicked"), "the prompt to close");

        run.ClickUntil("OpenCorner", s => Shown(s, "gatePanel"), "the gate");
        Assert.Equal("Pour les adultes", Text(run.WaitFor(_ => true, "a state"), "gatePanel/panel/title"));
        run.PassGate("fr");
        var corner = run.WaitFor(s => Shown(s, "cornerPanel"), "the corner behind the gate");
        Assert.Equal("Coin des parents", Text(corner, "cornerPanel/title"));
        Assert.Equal("Langue\u00A0: Français", Text(corner, "cornerPanel/language"));
        Assert.Equal("Marche", Text(corner, "musicOn/label"));
        run.ClickUntil("musicOn", s => Text(s, "musicOn/label") == "Arrêt", "the music switch to read Arrêt");
        run.ClickUntil("CloseCorner", s => !Shown(s, "cornerPanel"), "the corner to close");
        run.CloseWindow();
        Assert.Equal(0, run.WaitForExit());

        using var rooms = run.StartAgain("--offline", "--scene", "Level Selection", "--lang", "el");
        var selection = rooms.WaitFor(s => s.ActiveScene == "Level Selection" && Text(s, "heading") != null, "the level selection");
        Assert.Equal("Διάλεξε ένα δωμάτιο!", Text(selection, "heading"));
        rooms.CloseWindow();
        Assert.Equal(0, rooms.WaitForExit());
    }
}
