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
    readonly Scenes.SceneRuntime scenes;
    readonly Action<Tween, Action> runCompletion;

    public TweenRunner(Scenes.SceneRuntime scenes)
    {
        this.scenes = scenes;
        runCompletion = RunCompletion;
    }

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
            if (tween.Advance(dt, runCompletion)) running[write++] = tween;
        }
        running.RemoveRange(write, running.Count - write);
    }

    /// <summary>A completion runs in the context of its tween's scene.</summary>
    void RunCompletion(Tween tween, Action action)
    {
        var outer = scenes.Enter(tween.Target.scene);
        try { action(); }
        catch (Exception e) { Log.Error($"Tween completion failed: {e}"); }
        finally { scenes.Leave(outer); }
    }
}
