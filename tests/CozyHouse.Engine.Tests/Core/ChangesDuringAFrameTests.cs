using System.Collections;
using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.Platform;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>
/// Objects created and destroyed by game code in the middle of the engine's own walks: nothing
/// throws, nothing runs twice, and each change takes effect when the frame order says.
/// </summary>
public sealed class ChangesDuringAFrameTests : IDisposable
{
    readonly List<string> errors = new();
    readonly IDisposable sink;

    public ChangesDuringAFrameTests()
    {
        Noted.Journal.Clear();
        sink = Log.AddFlowSink(line => { lock (errors) if (line.Contains("failed") || line.Contains("Exception")) errors.Add(line); });
    }

    public void Dispose() => sink.Dispose();

    /// <summary>Runs an action once, on the frame given, from its Update.</summary>
    sealed class Actor : Behaviour
    {
        public int OnFrame = -1;
        public Action? Act;
        protected override void Update()
        {
            if (Time.frameCount == OnFrame) Act?.Invoke();
        }
    }

    static HeadlessHost Start(Action<Scene>? fill = null)
    {
        var host = Scenes.Host(("S", Scenes.WithCamera(fill)));
        host.Start("S");
        return host;
    }

    /// <summary>Notes its lifecycle under its object's name, from Awake on (a field set after AddComponent would miss Awake).</summary>
    sealed class Noted : Behaviour
    {
        public static readonly List<string> Journal = new();
        void Note(string what) => Journal.Add(name + ":" + what);
        protected override void Awake() => Note("Awake");
        protected override void OnEnable() => Note("OnEnable");
        protected override void Start() => Note("Start");
        protected override void Update() => Note("Update");
        protected override void OnDisable() => Note("OnDisable");
        protected override void OnDestroy() => Note("OnDestroy");
    }

    [Fact]
    public void An_update_that_destroys_later_objects_and_creates_new_ones_changes_the_walk_only_as_documented()
    {
        var journal = Noted.Journal;
        using var host = Start();
        var actor = new GameObject("self").AddComponent<Actor>();
        var later = new GameObject("later").AddComponent<Noted>();
        actor.gameObject.AddComponent<Noted>();
        host.Step();
        journal.Clear();

        actor.OnFrame = Time.frameCount + 1;
        actor.Act = () =>
        {
            GameObject.Destroy(later.gameObject);
            GameObject.Destroy(actor.gameObject);
            for (var i = 0; i < 3; i++) new GameObject("new" + i).AddComponent<Noted>();
            journal.Add("acted");
        };
        host.Step();

        // The new ones wake at once, start next frame; the destroyed ones update no more and go at the end of the frame.
        Assert.Equal(
            ["new0:Awake", "new0:OnEnable", "new1:Awake", "new1:OnEnable", "new2:Awake", "new2:OnEnable", "acted",
             "later:OnDisable", "later:OnDestroy", "self:OnDisable", "self:OnDestroy"],
            journal);
        journal.Clear();
        host.Step();
        Assert.Equal(["new0:Start", "new1:Start", "new2:Start", "new0:Update", "new1:Update", "new2:Update"], journal);
        Assert.Null(GameObject.Find("later"));
        Assert.Empty(errors);
    }

    sealed class Caller : Behaviour
    {
        public List<string> Journal = new();
        public Action? OnCall;
        public void Call()
        {
            Journal.Add($"{name}@{Time.frameCount}");
            OnCall?.Invoke();
        }
    }

    [Fact]
    public void A_delayed_call_that_destroys_cancels_or_schedules_others_due_with_it_is_obeyed_at_once()
    {
        using var host = Start();
        var journal = new List<string>();
        Caller Make(string name)
        {
            var c = new GameObject(name).AddComponent<Caller>();
            c.Journal = journal;
            return c;
        }
        var first = Make("first");
        var destroyed = Make("destroyed");
        var cancelled = Make("cancelled");
        var spared = Make("spared");
        var spawned = new List<Caller>();
        first.OnCall = () =>
        {
            GameObject.Destroy(destroyed.gameObject);
            cancelled.CancelInvoke();
            var fresh = Make("fresh");
            spawned.Add(fresh);
            fresh.Invoke(fresh.Call, 0);
            first.Invoke(first.Call, 0.5f);
            first.OnCall = null;
        };
        foreach (var c in new[] { first, destroyed, cancelled, spared }) c.Invoke(c.Call, 0.1f);

        host.StepSeconds(0.1f);
        var frame = Time.frameCount;
        Assert.Equal([$"first@{frame}", $"spared@{frame}"], journal);
        host.Step();
        Assert.Equal($"fresh@{frame + 1}", journal[^1]);
        host.StepSeconds(0.5f);
        Assert.Equal(4, journal.Count);
        Assert.StartsWith("first@", journal[^1]);
        Assert.Empty(errors);
    }

    [Fact]
    public void A_tween_completion_that_destroys_the_next_tweens_target_and_starts_new_tweens_runs_cleanly()
    {
        using var host = Start();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var done = new List<string>();
        a.transform.TweenLocalX(1, 0.5f).OnComplete(() =>
        {
            done.Add("a");
            GameObject.Destroy(b);
            a.transform.TweenLocalX(2, 0.5f).OnComplete(() => done.Add("a again"));
        });
        b.transform.TweenLocalX(1, 0.5f).OnComplete(() => done.Add("b"));

        host.StepSeconds(0.5f);
        Assert.Equal(["a"], done);
        Assert.Equal(1, a.transform.localPosition.X);   // the new tween first moves next frame
        host.StepSeconds(0.6f);
        Assert.Equal(["a", "a again"], done);
        Assert.Equal(0, host.Runtime.TweenCount);
        Assert.Empty(errors);
    }

    sealed class Bowl : Behaviour
    {
        public int Hits;
        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            Hits++;
            GameObject.Destroy(collision.gameObject);
            // A fresh drop from the same callback: it joins the world on the next step.
            var drop = Scenes.Box("drop(Clone)", transform.position + new Vector2(0, 0.6f), new Vector2(0.5f, 0.5f));
            drop.AddComponent<Rigidbody2D>();
        }
    }

    [Fact]
    public void A_contact_callback_that_destroys_the_other_body_and_drops_a_new_one_gets_a_contact_per_drop()
    {
        using var host = Start();
        var bowl = Scenes.Box("blue", new Vector2(0, -2), new Vector2(2, 0.5f)).AddComponent<Bowl>();
        Scenes.Box("blue(Clone)", new Vector2(0, -1.5f), new Vector2(0.5f, 0.5f)).AddComponent<Rigidbody2D>();

        host.StepSeconds(1.5f);

        Assert.True(bowl.Hits >= 3, $"only {bowl.Hits} contacts");
        // Every drop but the newest was destroyed by the callback that met it.
        Assert.Single(host.Runtime.LoadedScenes[0].GetRootGameObjects(), o => o.name.EndsWith("(Clone)"));
        Assert.Empty(errors);
    }

    sealed class Waker : Behaviour
    {
        public Action? OnAwake;
        protected override void Awake() => OnAwake?.Invoke();
    }

    [Fact]
    public void An_awake_that_wakes_objects_later_in_the_scene_enables_each_of_them_once()
    {
        var journal = Noted.Journal;
        using var host = Start(_ =>
        {
            var waker = new GameObject("waker").AddComponent<Waker>();
            var hidden = new GameObject("hidden");
            hidden.AddComponent<Noted>();
            hidden.SetActive(false);
            var added = new GameObject("added");
            waker.OnAwake = () =>
            {
                hidden.SetActive(true);
                added.AddComponent<Noted>();
            };
        });

        Assert.Equal(1, journal.Count(j => j == "hidden:OnEnable"));
        Assert.Equal(1, journal.Count(j => j == "added:OnEnable"));
        Assert.Equal(1, journal.Count(j => j == "hidden:Start"));
        Assert.Empty(errors);
    }

    sealed class Pad : Behaviour
    {
        public Action? OnDown;
        protected override void OnMouseDown() => OnDown?.Invoke();
    }

    [Fact]
    public void Taps_and_clicks_that_destroy_what_was_hit_and_add_listeners_run_once_and_cleanly()
    {
        using var host = Start();
        var pad = Scenes.Box("card", Vector2.Zero, new Vector2(2, 2)).AddComponent<Pad>();
        var downs = 0;
        pad.OnDown = () =>
        {
            downs++;
            GameObject.Destroy(pad.gameObject);
            Scenes.Box("card(Clone)", Vector2.Zero, new Vector2(2, 2));
        };
        host.TapWorld(Vector2.Zero);
        Assert.Equal(1, downs);

        var (_, button) = Scenes.CanvasWithButton("next12", Vector2.Zero);
        var clicks = new List<string>();
        button.onClick.AddListener(() =>
        {
            clicks.Add("first");
            button.onClick.AddListener(() => clicks.Add("added"));
            GameObject.Destroy(button.gameObject);
        });
        button.onClick.AddListener(() => clicks.Add("second"));
        host.Step();
        host.Tap("next12");
        Assert.Equal(["first", "second"], clicks);
        Assert.Null(GameObject.Find("next12"));
        Assert.Empty(errors);
    }
}
