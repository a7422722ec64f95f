namespace CozyHouse.Engine.Timing;

/// <summary>
/// What a coroutine may yield: <c>null</c> (resume next frame), <see cref="WaitForSeconds"/>
/// (game time), <see cref="WaitForSecondsRealtime"/> (real time), <see cref="WaitForEndOfFrame"/>
/// (after this frame was drawn), another <see cref="System.Collections.IEnumerator"/> (run it
/// to its end first) or a <see cref="Coroutine"/> (wait until it finished).
/// </summary>
public abstract class YieldInstruction { }

public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;
}

public sealed class WaitForEndOfFrame : YieldInstruction { }

/// <summary>A running routine; yield it to wait for its end.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine() { }
    public bool isDone { get; internal set; }
}
