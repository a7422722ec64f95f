using CozyHouse.Engine.Core;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Scenes;
using CozyHouse.Engine.Timing;

namespace CozyHouse.Engine.Tests.Core;

/// <summary>Per-step rules run 60 times a game second whatever the display rate.</summary>
public class FixedStepTests
{
    /// <summary>A per-step rule: moves a fixed distance each step, as the mini-games' scrolling does.</summary>
    sealed class Stepper : Behaviour
    {
        public int Steps;
        public List<string> Order = new();
        public List<float> StepTimes = new();

        protected override void Start() => Order.Add("Start");
        protected override void Update() => Order.Add("Update");

        protected override void FixedUpdate()
        {
            Steps++;
            Order.Add("Fixed");
            StepTimes.Add(Time.deltaTime);
            transform.localPosition += new System.Numerics.Vector2(0.01f, 0);
        }
    }

    static (HeadlessHost host, Stepper stepper) Run(float frameTime)
    {
        Stepper? s = null;
        var catalog = new SceneRegistry().Register("Mini Game 2", Scenes.WithCamera(_ => s = new GameObject("camera rig").AddComponent<Stepper>()));
        var host = new HeadlessHost(catalog, frameTime: frameTime).Start("Mini Game 2");
        return (host, s!);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(240)]
    public void Three_game_seconds_give_180_steps_at_any_display_rate(int hertz)
    {
        var (host, stepper) = Run(1f / hertz);
        using var _ = host;
        var before = stepper.Steps;
        var x = stepper.transform.localPosition.X;
        host.Step(3 * hertz);

        Assert.InRange(stepper.Steps - before, 179, 181);
        Assert.InRange(stepper.transform.localPosition.X - x, 1.79f, 1.81f);
        Assert.All(stepper.StepTimes, t => Assert.Equal(1f / 60f, t, 6));
    }

    [Fact]
    public void Steps_stop_at_time_scale_zero_slow_down_with_it_and_a_stall_runs_at_most_five()
    {
        var (host, stepper) = Run(1f / 144);
        using var _ = host;

        Time.timeScale = 0;
        var before = stepper.Steps;
        host.Step(144);
        Assert.Equal(before, stepper.Steps);

        Time.timeScale = 0.5f;
        host.Step(2 * 144);
        Assert.InRange(stepper.Steps - before, 59, 61);

        Time.timeScale = 1;
        before = stepper.Steps;
        host.StepOnce(2f);
        Assert.Equal(5, stepper.Steps - before);
    }

    [Fact]
    public void A_behaviour_steps_only_after_its_start_and_each_frame_steps_before_it_updates()
    {
        var (host, stepper) = Run(1f / 60);
        using var _ = host;
        host.Step(2);
        // Frame 1 started it (no step before Start); frames 2 and 3 step, then update.
        Assert.Equal(["Start", "Update", "Fixed", "Update", "Fixed", "Update"], stepper.Order);
    }
}
