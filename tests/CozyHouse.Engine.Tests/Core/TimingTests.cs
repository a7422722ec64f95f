using System.Collections;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Engine.Tests.Core;

public class TimingTests
{
    sealed class Waiter : Behaviour
    {
        public List<string> Log = new();
        public void Ping() => Log.Add($"ping@{Time.frameCount}");

        public IEnumerator GameWait()
        {
            yield return new WaitForSeconds(0.5f);
            Log.Add("game");
        }

        public IEnumerator RealWait()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            Log.Add("real");
        }

        public IEnumerator Frames()
        {
            Log.Add("f0");
            yield return null;
            Log.Add("f1");
            yield return new WaitForEndOfFrame();
            Log.Add("eof");
        }
    }

    static (Engine.Hosting.HeadlessHost host, Waiter waiter) Setup()
    {
        Waiter? w = null;
        var host = Scenes.Host(("S", Scenes.WithCamera(_ => w = new GameObject("w").AddComponent<Waiter>())));
        host.Start("S");
        return (host, w!);
    }

    [Fact]
    public void Delayed_calls_and_game_time_waits_stand_still_at_time_scale_zero_while_real_time_waits_go_on()
    {
        var (host, w) = Setup();
        using var _ = host;
        w.Invoke(w.Ping, 0.5f);
        w.StartCoroutine(w.GameWait());
        w.StartCoroutine(w.RealWait());
        Time.timeScale = 0;
        host.StepSeconds(2);
        Assert.Equal(["real"], w.Log);

        Time.timeScale = 1;
        host.StepSeconds(0.45f);
        Assert.Equal(["real"], w.Log);
        host.StepSeconds(0.1f);
        Assert.Contains("game", w.Log);
        Assert.Single(w.Log, l => l.StartsWith("ping@"));
    }

    [Fact]
    public void Delayed_calls_and_coroutines_of_a_destroyed_object_never_run()
    {
        var (host, w) = Setup();
        using var _ = host;
        w.Invoke(w.Ping, 0.2f);
        w.StartCoroutine(w.GameWait());
        GameObject.Destroy(w.gameObject);
        host.StepSeconds(1);
        Assert.Empty(w.Log);
    }

    [Fact]
    public void A_coroutine_runs_to_its_first_yield_at_once_then_next_frame_then_after_drawing()
    {
        var (host, w) = Setup();
        using var _ = host;
        w.StartCoroutine(w.Frames());
        Assert.Equal(["f0"], w.Log);
        host.Step();
        Assert.Equal(["f0", "f1", "eof"], w.Log);
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second_scaled_by_the_time_scale()
    {
        var (host, _) = Setup();
        using var __ = host;
        Time.timeScale = 0.5f;
        host.StepOnce(2f);
        Assert.Equal(1f / 6f, Time.deltaTime, 5);
        Assert.Equal(1f / 3f, Time.unscaledDeltaTime, 5);
        var before = Time.realtimeSinceStartup;
        host.StepOnce(2f);
        Assert.Equal(2f, Time.realtimeSinceStartup - before, 4);
    }
}

/// <summary>A delayed call or coroutine whose object or component is gone never runs.</summary>
public class DroppedCallTests
{
    sealed class Restarter : Behaviour
    {
        public static List<string> Journal = new();
        protected override void Start()
        {
            Invoke(Next, 1f);
            StartCoroutine(Later());
            StartCoroutine(LaterReal());
        }

        public void Next() => Journal.Add($"next of {gameObject.scene!.handle}");

        IEnumerator Later()
        {
            yield return new WaitForSeconds(1f);
            Journal.Add("game wait");
        }

        IEnumerator LaterReal()
        {
            yield return new WaitForSecondsRealtime(1f);
            Journal.Add("real wait");
        }
    }

    [Fact]
    public void Unloading_the_scene_drops_its_delayed_calls_and_coroutines_and_a_reloaded_copy_runs_its_own()
    {
        Restarter.Journal = new();
        using var host = Scenes.Host(
            ("Room", Scenes.WithCamera()),
            ("Mini Game 1", _ => new GameObject("stack").AddComponent<Restarter>()));
        host.Start("Room");
        Engine.Scenes.SceneManager.LoadScene("Mini Game 1", Engine.Scenes.LoadSceneMode.Additive);
        host.StepSeconds(0.5f);

        // The restart of a lost attempt: unload, then load again, both asynchronously.
        Engine.Scenes.SceneManager.UnloadSceneAsync("Mini Game 1");
        Engine.Scenes.SceneManager.LoadSceneAsync("Mini Game 1", Engine.Scenes.LoadSceneMode.Additive);
        host.Step();
        var fresh = host.Runtime.LoadedScenes[^1].handle;
        host.StepSeconds(0.8f);
        Assert.Empty(Restarter.Journal);
        host.StepSeconds(0.4f);
        Assert.Equal(new[] { $"next of {fresh}", "game wait", "real wait" }.Order(), Restarter.Journal.Order());
    }

    sealed class Waiter : Behaviour
    {
        public List<string> Log = new();
        public void Ping() => Log.Add("ping");
        public IEnumerator Wait()
        {
            yield return new WaitForSeconds(0.2f);
            Log.Add("wait");
        }
    }

    [Fact]
    public void Removing_only_the_component_drops_its_calls_and_a_dead_component_schedules_nothing()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var obj = new GameObject("bowl");
        var gone = obj.AddComponent<Waiter>();
        var kept = obj.AddComponent<Waiter>();
        foreach (var w in new[] { gone, kept })
        {
            w.Invoke(w.Ping, 0.2f);
            w.StartCoroutine(w.Wait());
        }
        GameObject.Destroy(gone);
        host.StepSeconds(0.5f);
        Assert.Empty(gone.Log);
        Assert.Equal(["ping", "wait"], kept.Log.Order());

        gone.Invoke(gone.Ping, 0);
        gone.StartCoroutine(gone.Wait());
        Assert.Equal(0, host.Runtime.Scheduler.PendingCalls);
        host.StepSeconds(0.5f);
        Assert.Empty(gone.Log);
    }
}
