using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tweens;

/// <summary>
/// Advances every tween by the game frame time in the tween phase, in the order they were
/// started. Tweens started during the phase (by a completion, say) first move next frame.
/// </summary>
internal sealed class TweenRunner
{
    readonly List<Tween> running = new();
    readonly List<Tween> added = new();

    public int Count => running.Count + added.Count;

    public void Add(Tween tween) => added.Add(tween);

    public void Advance(float dt)
    {
        if (added.Count > 0)
        {
            running.AddRange(added);
            added.Clear();
        }
        if (running.Count == 0) return;
        var write = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.Advance(dt, RunCompletion)) running[write++] = tween;
        }
        running.RemoveRange(write, running.Count - write);
    }

    static void RunCompletion(Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Error($"Tween completion failed: {e}"); }
    }
}
