namespace CozyHouse.Bench.Display;

/// <summary>
/// One goal figure as a line the <c>all</c> mode collects from its child runs into the closing
/// table: the figure, its value, its reference measured in the same run, the ratio and the goal.
/// </summary>
public static class Goal
{
    public const string Prefix = "goal | ";

    public static void Print(TextWriter output, string figure, string value, string reference, string ratio, string goal) =>
        output.WriteLine($"{Prefix}{figure} | {value} | {reference} | {ratio} | {goal}");
}
