using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Input;
using CozyHouse.Engine.Storage;
using CozyHouse.Engine.UI;
using CozyHouse.Game.Tests.GrownUps;
using CozyHouse.Game.Tests.Shell;

namespace CozyHouse.Game.Tests.Keyboard;

/// <summary>One-switch play: the ring steps by itself through everything in reading order, and the switch presses where it is.</summary>
public class OneSwitchTests
{
    // The settings' keys and their range, transcribed once.
    const string OneSwitchKey = "SettingsOneSwitch", StepKey = "SettingsOneSwitchStep", HideCursorKey = "SettingsHideCursor";

    static MemoryProgressStore Scanning(int stepMs) =>
        new([new("PolicyOff", 100), new("ConsentSet", 1), new(OneSwitchKey, 1), new(StepKey, stepMs)]);

    static string? FocusedName(ShellRun run)
    {
        run.Host.Runtime.MakeCurrent();
        return Focus.visible ? Focus.focused?.name : null;
    }

    static List<string> TargetNames(ShellRun run)
    {
        run.Host.Runtime.MakeCurrent();
        return Focus.Targets().Select(t => t.Object.name).ToList();
    }

    [Fact]
    public void Scanning_steps_through_every_target_of_the_Kitchen_in_reading_order_one_a_step()
    {
        using var run = new ShellRun("Kitchen", Scanning(1000));
        run.Host.Step();
        var targets = TargetNames(run);
        Assert.Contains("fridge", targets);
        Assert.Contains("home", targets);
        var seen = new List<string>();
        for (var i = 0; i < targets.Count + 1; i++)
        {
            seen.Add(FocusedName(run) ?? "(hidden)");
            run.Host.StepSeconds(1.0f);
        }
        // Round the whole room and back to the first.
        Assert.Equal(targets.Append(targets[0]), seen);
    }

    public static TheoryData<int> TargetIndexes()
    {
        var data = new TheoryData<int>();
        using var run = new ShellRun("Kitchen", Scanning(1000));
        run.Host.Step();
        for (var i = 0; i < TargetNames(run).Count; i++) data.Add(i);
        return data;
    }

    /// <summary>Each target in turn: wait for the ring to come to it, then press the switch (Space, Return, or the mouse anywhere).</summary>
    [Theory]
    [MemberData(nameof(TargetIndexes))]
    public void The_switch_presses_whatever_the_ring_is_on_in_the_Kitchen(int index)
    {
        using var run = new ShellRun("Kitchen", Scanning(1000));
        run.Host.FrameTime = 1 / 30f;
        run.Host.Step();
        var name = TargetNames(run)[index];
        var target = run.Host.Find(name);
        var presses = Watch(target);
        Assert.True(run.Host.StepUntil(() => FocusedName(run) == name, (index + 2) * 30), $"the ring never came to \"{name}\"");

        switch (index % 3)
        {
            case 0: run.Host.PressKey(Key.Space); break;
            case 1: run.Host.PressKey(Key.Return); break;
            default:
                // A press far from the target, at the window's corner: it presses what the ring is on.
                run.Host.PointerDown(new Vector2(3, 797));
                run.Host.PointerUp();
                run.Host.Step(2);
                break;
        }
        Assert.Equal(["down", "up"], presses);
    }

    /// <summary>Records the presses that reach an object: a button's press and click, a collider's press and release.</summary>
    static List<string> Watch(GameObject target)
    {
        var presses = new List<string>();
        if (target.GetComponent<Button>() is { } button)
        {
            var recorder = target.AddComponent<SelectionRecorder>();
            recorder.Presses = presses;
            button.onClick.AddListener(() => presses.Add("up"));
        }
        else
        {
            target.AddComponent<PressRecorder>().Presses = presses;
        }
        return presses;
    }

    sealed class PressRecorder : Behaviour
    {
        public List<string> Presses = new();
        protected override void OnMouseDown() => Presses.Add("down");
        protected override void OnMouseUp() => Presses.Add("up");
    }

    /// <summary>A button is pressed when it becomes the selected object.</summary>
    sealed class SelectionRecorder : Behaviour
    {
        public List<string> Presses = new();
        bool wasSelected;

        protected override void Update()
        {
            var selected = EventSystem.current.currentSelectedGameObject == gameObject;
            if (selected && !wasSelected) Presses.Add("down");
            wasSelected = selected;
        }
    }

    [Fact]
    public void In_the_corner_one_switch_is_off_at_first_and_its_step_runs_from_1_to_3_seconds_in_half_seconds()
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]);
        using (var run = Open(store))
        {
            Assert.Equal("Off", Label(run, "oneSwitch"));
            Assert.Equal("1.5 s", Text(run, "oneSwitchStep"));
            var shown = new List<string>();
            for (var i = 0; i < 5; i++) { run.Tap("oneSwitchSlower"); run.Host.Step(); shown.Add(Text(run, "oneSwitchStep")); }
            Assert.Equal(["2.0 s", "2.5 s", "3.0 s", "3.0 s", "3.0 s"], shown);
            Assert.Equal(3000, store.GetInt(StepKey));
            shown.Clear();
            for (var i = 0; i < 6; i++) { run.Tap("oneSwitchFaster"); run.Host.Step(); shown.Add(Text(run, "oneSwitchStep")); }
            Assert.Equal(["2.5 s", "2.0 s", "1.5 s", "1.0 s", "1.0 s", "1.0 s"], shown);
            Assert.Equal(1000, store.GetInt(StepKey));

            // Switched on last: from then on a press anywhere presses what the ring is on.
            run.Tap("oneSwitch");
            run.Host.Step();
            Assert.Equal(1, store.GetInt(OneSwitchKey));
            Assert.Equal("On", Label(run, "oneSwitch"));
            run.Host.Runtime.MakeCurrent();
            Assert.Equal(1.0f, Focus.scanStep, 3);

        }
        // Kept for the next start: the menu scans at once.
        using var again = new ShellRun("Main Menu", store);
        again.Host.Step();
        again.Host.Runtime.MakeCurrent();
        Assert.Equal(1.0f, Focus.scanStep, 3);
        Assert.True(Focus.visible);
    }

    [Fact]
    public void Hide_the_pointer_is_written_at_once_and_hides_it_from_the_next_start_on()
    {
        var store = new MemoryProgressStore([new("PolicyOff", 100), new("ConsentSet", 1)]);
        using (var run = Open(store))
        {
            run.Host.Runtime.MakeCurrent();
            Assert.True(Cursor.visible);
            Assert.Equal("No", Label(run, "hideCursor"));
            run.Tap("hideCursor");
            run.Host.Step();
            Assert.Equal(1, store.GetInt(HideCursorKey));
            Assert.Equal("Yes", Label(run, "hideCursor"));
            run.Host.Runtime.MakeCurrent();
            Assert.False(Cursor.visible);
        }
        using var again = new ShellRun("Main Menu", store);
        again.Host.Runtime.MakeCurrent();
        Assert.False(Cursor.visible);
    }

    [Theory]
    [InlineData(0, 1.0f)]
    [InlineData(1249, 1.0f)]
    [InlineData(1250, 1.5f)]
    [InlineData(2600, 2.5f)]
    [InlineData(99999, 3.0f)]
    [InlineData(-5, 1.0f)]
    public void A_stored_step_out_of_range_or_between_steps_reads_as_the_nearest_allowed_one(int stored, float seconds)
    {
        using var run = new ShellRun("Main Menu", Scanning(stored));
        run.Host.Runtime.MakeCurrent();
        Assert.Equal(seconds, Focus.scanStep, 3);
    }

    static ShellRun Open(MemoryProgressStore store)
    {
        var run = new ShellRun("Main Menu", store);
        run.Tap("OpenCorner");
        run.Host.PassGate();
        run.Tap("waysToPlay");
        return run;
    }

    static string Label(ShellRun run, string button) => run.Host.Find(button).transform.Find("label")!.gameObject.GetComponent<Text>()!.text;
    static string Text(ShellRun run, string name) => run.Host.Find(name).GetComponent<Text>()!.text;
}
