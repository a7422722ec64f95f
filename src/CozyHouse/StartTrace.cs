using System.Diagnostics;

namespace CozyHouse.Desktop;

/// <summary>
/// With <c>COZYHOUSE_START_TRACE=1</c>, stderr gets the milliseconds since the process began at
/// each stage of a start, up to the first frame on screen: where a slower start spends its time.
/// Silent otherwise.
/// </summary>
public static class StartTrace
{
    public const string Variable = "COZYHOUSE_START_TRACE";
    public const string Prefix = "Start trace: ";
    static readonly DateTime? began = Environment.GetEnvironmentVariable(Variable) == "1" ? Process.GetCurrentProcess().StartTime : null;

    public static void Mark(string stage)
    {
        if (began is { } start) Console.Error.WriteLine($"{Prefix}{(DateTime.Now - start).TotalMilliseconds:F1} ms {stage}");
    }
}
