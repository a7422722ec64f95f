namespace CozyHouse.Engine.Core;

/// <summary>
/// A value that belongs to one run of the game: declared once as a static field, it holds a value
/// of its own in every <see cref="GameRuntime"/>, read and written through the current one. A new
/// runtime starts from the initial value, so nothing one run leaves is seen by the next, and
/// runtimes side by side (tests on several threads) never share it. Like a static field it
/// outlives scenes; unlike one it ends with its run.
/// </summary>
public sealed class RunLocal<T>
{
    readonly int slot = RunSlots.Claim();
    readonly Func<T>? initial;

    /// <param name="initial">Makes a run's first value (each run gets its own); the default of <typeparamref name="T"/> without it.</param>
    public RunLocal(Func<T>? initial = null) => this.initial = initial;

    /// <summary>The value in the current runtime.</summary>
    public T Value
    {
        get => Ref;
        set => Ref = value;
    }

    /// <summary>The current runtime's value itself, for code that hands out a reference to it.</summary>
    public ref T Ref => ref GameRuntime.Current.Locals.Of(slot, initial).Value;
}

/// <summary>One runtime's values of every <see cref="RunLocal{T}"/>, each in its fixed slot, made on first use.</summary>
internal sealed class RunSlots
{
    static int claimed;

    internal sealed class Box<T>(T value)
    {
        public T Value = value;
    }

    readonly object gate = new();
    object?[] boxes = [];

    /// <summary>A slot of its own for a new run-local; slots are claimed once per process.</summary>
    public static int Claim() => Interlocked.Increment(ref claimed) - 1;

    public Box<T> Of<T>(int slot, Func<T>? initial)
    {
        var seen = Volatile.Read(ref boxes);
        if (slot < seen.Length && seen[slot] is Box<T> box) return box;
        lock (gate)
        {
            if (slot >= boxes.Length)
            {
                var grown = new object?[Math.Max(slot + 1, boxes.Length * 2)];
                boxes.CopyTo(grown, 0);
                Volatile.Write(ref boxes, grown);
            }
            if (boxes[slot] is not Box<T> made)
            {
                made = new Box<T>(initial != null ? initial() : default!);
                boxes[slot] = made;
            }
            return made;
        }
    }
}
