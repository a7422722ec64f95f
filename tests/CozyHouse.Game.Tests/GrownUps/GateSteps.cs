using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.UI;

namespace CozyHouse.Game.Tests.GrownUps;

/// <summary>What a grown-up does at the gate, through the pointer like a finger: read the words, tap the digits.</summary>
public static class GateSteps
{
    /// <summary>The English words for 1 to 9 as the gate writes them.</summary>
    public static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The digits the gate's question asks for, read from its words in the language in use.</summary>
    public static int[] AskedDigits(this HeadlessHost host)
    {
        var text = host.FindAny("instruction")!.GetComponent<Text>()!.text;
        var asked = GatePrompt.Digits(text);
        Assert.True(asked != null, $"The gate asks \"{text}\".");
        Assert.Equal(3, asked.Length);
        return asked;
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
