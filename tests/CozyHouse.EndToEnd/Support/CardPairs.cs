namespace CozyHouse.EndToEnd.Support;

/// <summary>The card game's table as the automation file shows it.</summary>
public static class CardPairs
{
    /// <summary>The cards of each pair (they show the same picture: read off each card's picture sprite).</summary>
    public static List<string[]> Of(AutomationState table) => table.Objects
        .Where(o => o.Scene == "Mini Game 3" && o.Name.StartsWith("card", StringComparison.Ordinal))
        .GroupBy(o => table.Objects.Single(p => p.Path == o.Path + "/face/picture").Sprite)
        .Select(g => g.Select(o => o.Name).ToArray())
        .ToList();
}
