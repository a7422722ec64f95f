namespace CozyHouse.EndToEnd.Support;

/// <summary>What a grown-up does at the gate in the real window: read the question's words, click the digits they name.</summary>
public static class GateSteps
{
    /// <summary>The English words for 1 to 9 as the gate writes them.</summary>
    static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    const string PromptStart = "Tap the numbers: ";

    /// <summary>The digits the gate asks for, read from the question in the automation file.</summary>
    public static int[] AskedDigits(AutomationState state)
    {
        var text = state.Get("instruction").Text ?? "";
        if (!text.StartsWith(PromptStart, StringComparison.Ordinal)) throw new Xunit.Sdk.XunitException($"The gate asks \"{text}\".");
        return text[PromptStart.Length..].Split(", ").Select(word => Array.IndexOf(Words, word) + 1).ToArray();
    }

    /// <summary>Waits for the gate, clicks the three digits it asks for (one at a time, each seen to count), and waits for it to close.</summary>
    public static void PassGate(this DesktopRun run)
    {
        var state = run.WaitFor(s => s.Find("gatePanel") != null && (s.Find("instruction")?.Text ?? "").Length > 0, "the gate's question");
        var digits = AskedDigits(state);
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
