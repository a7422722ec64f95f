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
        w.Invoke(nameof(Waiter.Ping), 0.5f);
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
        w.Invoke(nameof(Waiter.Ping), 0.2f);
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
