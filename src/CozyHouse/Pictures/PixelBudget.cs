namespace CozyHouse.Desktop.Pictures;

/// <summary>
/// Bounds the bytes of pictures painted ahead and not yet uploaded. Painters run faster than a
/// frame's upload budget takes their pixels, so unbounded they would hold a whole scene's
/// pictures at once beside its textures. A reservation waits until enough is released; one
/// larger than the whole budget still goes when nothing else is held. Safe on any thread.
/// </summary>
public sealed class PixelBudget(long limit)
{
    readonly object gate = new();
    readonly Queue<(long Bytes, TaskCompletionSource Granted)> waiting = new();
    long held;

    public long Held
    {
        get { lock (gate) return held; }
    }

    public Task Reserve(long bytes)
    {
        lock (gate)
        {
            if (waiting.Count == 0 && Fits(bytes))
            {
                held += bytes;
                return Task.CompletedTask;
            }
            var granted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            waiting.Enqueue((bytes, granted));
            return granted.Task;
        }
    }

    public void Release(long bytes)
    {
        List<TaskCompletionSource>? go = null;
        lock (gate)
        {
            held = Math.Max(0, held - bytes);
            // First come, first served: a big picture is not starved by small ones behind it.
            while (waiting.TryPeek(out var next) && Fits(next.Bytes))
            {
                waiting.Dequeue();
                held += next.Bytes;
                (go ??= new()).Add(next.Granted);
            }
        }
        if (go != null) foreach (var granted in go) granted.TrySetResult();
    }

    bool Fits(long bytes) => held == 0 || held + bytes <= limit;
}
