using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Texts;

namespace CozyHouse.EndToEnd.Support;

/// <summary>What a grown-up does at the gate in the real window: read the question's words, click the digits they name.</summary>
public static class GateSteps
{
    /// <summary>The digits the gate asks for, read from the question in the automation file in the language the game was started in.</summary>
    public static int[] AskedDigits(AutomationState state, string language = "en")
    {
        var text = state.Get("instruction").Text ?? "";
        var before = Catalogue.Culture;
        Catalogue.Culture = System.Globalization.CultureInfo.GetCultureInfo(language);
        try { return GatePrompt.Digits(text) ?? throw new Xunit.Sdk.XunitException($"The gate asks \"{text}\"."); }
        finally { Catalogue.Culture = before; }
    }

    /// <summary>Waits for the gate, clicks the three digits it asks for (one at a time, each seen to count), and waits for it to close.</summary>
    public static void PassGate(this DesktopRun run, string language = "en")
    {
        var state = run.WaitFor(s => s.Find("gatePanel") != null && (s.Find("instruction")?.Text ?? "").Length > 0, "the gate's question");
        var digits = AskedDigits(state, language);
        Assert.All(digits, d => Assert.InRange(d, 1, 9));
        for (var i = 0; i < digits.Length - 1; i++)
        {
            run.Click(digits[i].ToString(System.Globalization.CultureInfo.InvariantCulture));
            // A digit that counted lights its mark (unlit marks are half transparent).
            var mark = "mark" + (i + 1);
            run.WaitFor(s => s.Find(mark)?.Alpha >= 0.99f, $"the gate to count digit {i + 1}");
        }
        run.Click(digits[^1].ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.WaitFor(s => s.Find("gatePanel") == null, "the gate to let the grown-up through");
    }
}
