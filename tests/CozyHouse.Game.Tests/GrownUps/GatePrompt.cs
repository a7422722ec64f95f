namespace CozyHouse.Game.Tests.GrownUps;

/// <summary>
/// Reads the gate's question as a grown-up does, in the language the texts are in: the question's
/// own pattern from the catalogue says where its three number words stand and what lies between
/// them. Shared by the headless and the end-to-end tests.
/// </summary>
public static class GatePrompt
{
    /// <summary>The digits <paramref name="text"/> asks for (0 for a word that is no digit), or null when it is not the gate's question.</summary>
    public static int[]? Digits(string text)
    {
        var pattern = Game.Texts.Catalogue.Get("Gate.Prompt");
        var first = pattern.IndexOf("{0}", StringComparison.Ordinal);
        var second = pattern.IndexOf("{1}", StringComparison.Ordinal);
        var start = pattern[..first];
        var between = pattern[(first + 3)..second];
        var end = pattern[(pattern.IndexOf("{2}", StringComparison.Ordinal) + 3)..];
        if (!text.StartsWith(start, StringComparison.Ordinal) || !text.EndsWith(end, StringComparison.Ordinal)) return null;
        var words = Enumerable.Range(1, 9).Select(d => Game.Texts.Catalogue.Get("Digit." + d)).ToList();
        return text[start.Length..(text.Length - end.Length)].Split(between).Select(word => words.IndexOf(word) + 1).ToArray();
    }
}
