using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Tests.GrownUps;

/// <summary>What a grown-up does at the gate, through the pointer like a finger: read the words, tap the digits.</summary>
public static class GateSteps
{
    /// <summary>The English words for 1 to 9 as the gate writes them.</summary>
    public static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>
    /// The digits the gate's question asks for, read from its words in the language in use: the
    /// question's own pattern says where the three words stand and what lies between them.
    /// </summary>
    public static int[] AskedDigits(this HeadlessHost host)
    {
        var text = host.FindAny("instruction")!.GetComponent<Text>()!.text;
        var pattern = Game.Texts.Catalogue.Get("Gate.Prompt");
        var start = pattern[..pattern.IndexOf("{0}", StringComparison.Ordinal)];
        var between = Between(pattern, "{0}", "{1}");
        var end = pattern[(pattern.IndexOf("{2}", StringComparison.Ordinal) + 3)..];
        Assert.StartsWith(start, text);
        Assert.EndsWith(end, text);
        var words = Enumerable.Range(1, 9).Select(d => Game.Texts.Catalogue.Get("Digit." + d)).ToList();
        var asked = text[start.Length..(text.Length - end.Length)].Split(between);
        Assert.Equal(3, asked.Length);
        return asked.Select(word => words.IndexOf(word) + 1).ToArray();
    }

    static string Between(string pattern, string first, string second)
    {
        var from = pattern.IndexOf(first, StringComparison.Ordinal) + first.Length;
        return pattern[from..pattern.IndexOf(second, StringComparison.Ordinal)];
    }

    /// <summary>The gate's key for <paramref name="digit"/>.</summary>
    public static GameObject Key(this HeadlessHost host, int digit) =>
        host.FindAny("keypad")!.transform.SelfAndDescendants().Single(o => o.name == digit.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Taps the key of one digit, as a finger does.</summary>
    public static void TapKey(this HeadlessHost host, int digit)
    {
        host.Tap(host.Key(digit));
        host.Step();
    }

    /// <summary>Reads the question and taps its three digits.</summary>
    public static void PassGate(this HeadlessHost host)
    {
        foreach (var digit in host.AskedDigits()) host.TapKey(digit);
    }

    /// <summary>Presses a key of the gate and keeps the finger down for <paramref name="seconds"/> of real time, then lifts it.</summary>
    public static void HoldKey(this HeadlessHost host, int digit, float seconds)
    {
        host.PointerDown(host.TapPointOf(host.Key(digit)));
        host.StepSeconds(seconds);
        host.PointerUp();
        host.Step();
    }
}
