using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>
/// A run-local is a static whose value each runtime keeps, reached through the runtime current in
/// the calling flow of execution: a new runtime starts from the initial value, runtimes beside each
/// other never share it, and work started by a runtime's code sees that runtime.
/// </summary>
public sealed class RunLocalTests
{
    /// <summary>Counts its updates into run-locals, as the game's shared state does.</summary>
    public sealed class Counter : Behaviour
    {
        public static readonly RunLocal<int> Updates = new();
        public static readonly RunLocal<List<string>> Seen = new(() => []);

        protected override void Update()
        {
            Updates.Value++;
            Seen.Value.Add(gameObject.name);
        }
    }

    /// <summary>A runtime whose one scene holds a counter named <paramref name="name"/>; its first frame has run.</summary>
    static HeadlessHost Run(string name) =>
        new HeadlessHost(new SceneRegistry().Register("S", Scenes.WithCamera(_ => new GameObject(name).AddComponent<Counter>()))).Start("S");

    [Fact]
    public void A_new_runtime_starts_from_the_initial_value_whatever_the_last_one_left()
    {
        using (var first = Run("first"))
        {
            first.Step(9);
            Assert.Equal(10, Counter.Updates.Value);
        }

        using var second = Run("second");
        Assert.Equal(1, Counter.Updates.Value);
        Assert.Equal(["second"], Counter.Seen.Value);
    }

    [Fact]
    public void Runtimes_stepped_in_turn_on_one_thread_each_keep_their_own_values()
    {
        using var a = Run("a");
        using var b = Run("b");
        a.Step(4);
        b.Step(2);
        a.Step();

        a.Runtime.MakeCurrent();
        Assert.Equal(6, Counter.Updates.Value);
        Assert.All(Counter.Seen.Value, name => Assert.Equal("a", name));
        b.Runtime.MakeCurrent();
        Assert.Equal(3, Counter.Updates.Value);
        Assert.All(Counter.Seen.Value, name => Assert.Equal("b", name));
    }

    [Fact]
    public async Task Runtimes_on_two_threads_at_once_never_see_each_other()
    {
        using var lockstep = new Barrier(2);
        (int updates, string[] seen) Play(string name, int frames)
        {
            using var host = Run(name);
            for (var i = 0; i < frames; i++)
            {
                lockstep.SignalAndWait();
                host.Step();
            }
            lockstep.RemoveParticipant();
            return (Counter.Updates.Value, Counter.Seen.Value.Distinct().ToArray());
        }

        var played = await Task.WhenAll(Task.Run(() => Play("left", 200)), Task.Run(() => Play("right", 300)));

        Assert.Equal([201, 301], played.Select(p => p.updates));
        Assert.Equal(["left"], played[0].seen);
        Assert.Equal(["right"], played[1].seen);
    }

    [Fact]
    public async Task Work_started_from_a_runtime_s_flow_sees_that_runtime_and_work_of_another_flow_sees_none()
    {
        GameRuntime? byThread = null, unflowed = null;
        using (var host = Run("main"))
        {
            Assert.Same(host.Runtime, await Task.Run(() => GameRuntime.CurrentOrNull));
            // After an await the flow goes on with its runtime, on whatever thread it resumed.
            Assert.Same(host.Runtime, GameRuntime.CurrentOrNull);
            var thread = new Thread(() => byThread = GameRuntime.CurrentOrNull);
            thread.Start();
            thread.Join();
            Assert.Same(host.Runtime, byThread);

            using (ExecutionContext.SuppressFlow())
            {
                var stranger = new Thread(() => unflowed = GameRuntime.CurrentOrNull);
                stranger.Start();
                stranger.Join();
            }
            Assert.Null(unflowed);
        }
        // A runtime that was disposed is no one's current one.
        Assert.Null(GameRuntime.CurrentOrNull);
        Assert.Throws<InvalidOperationException>(() => Counter.Updates.Value);
    }
}
