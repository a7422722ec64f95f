using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Timing;
using CozyHouse.Engine.Tweens;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Tests.Core;

public class TweenTests
{
    [Fact]
    public void Tweens_reach_their_end_values_exactly_and_run_their_completions_once_in_game_time()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var obj = new GameObject("bar");
        obj.transform.localPosition = new Vector2(588, 3);
        var image = new GameObject("img").AddComponent<Image>();
        var done = new List<string>();
        obj.transform.TweenLocalX(407, 0.5f).OnComplete(() => done.Add("x"));
        obj.transform.TweenScale(2, 0.5f).OnComplete(() => done.Add("scale"));
        obj.transform.TweenRotation(90, 0.5f);
        image.TweenColor(new Color(1, 1, 1, 0.5f), 0.5f).OnComplete(() => done.Add("color"));

        host.StepSeconds(0.25f);
        var midway = obj.transform.localPosition.X;
        Assert.InRange(midway, 407, 588 - (588 - 407) * 0.5f); // eased out: past the halfway mark
        Time.timeScale = 0;
        host.Step(30);
        Assert.Equal(midway, obj.transform.localPosition.X);
        Time.timeScale = 1;
        host.StepSeconds(0.3f);

        Assert.Equal(new Vector2(407, 3), obj.transform.localPosition);
        Assert.Equal(new Vector2(2, 2), obj.transform.localScale);
        Assert.Equal(90, obj.transform.localRotation);
        Assert.Equal(0.5f, image.color.a);
        Assert.Equal(["x", "scale", "color"], done);
        host.Step(30);
        Assert.Equal(3, done.Count);
    }

    [Fact]
    public void A_second_tween_on_the_same_property_does_not_cancel_the_first_and_the_newer_one_writes_last()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var obj = new GameObject("bar");
        obj.transform.localPosition = new Vector2(407, 0);
        var done = new List<string>();
        obj.transform.TweenLocalX(588, 0.5f).OnComplete(() =>
        {
            done.Add("out");
            obj.transform.TweenLocalX(407, 0.5f).OnComplete(() => done.Add("in"));
        });
        host.StepSeconds(0.2f);
        obj.transform.TweenLocalX(588, 0.5f).OnComplete(() => done.Add("out2"));
        host.StepSeconds(1.5f);
        Assert.Equal(["out", "out2", "in"], done);
        Assert.Equal(407, obj.transform.localPosition.X);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_without_its_completion()
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var obj = new GameObject("bar");
        var completed = false;
        obj.transform.TweenLocalX(100, 0.5f).OnComplete(() => completed = true);
        GameObject.Destroy(obj);
        host.StepSeconds(1);
        Assert.False(completed);
        Assert.Equal(0, host.Runtime.TweenCount);
    }

    public static TheoryData<int, float> EaseOutQuadratic => new()
    {
        // frames of 1/60 s into a 1 s tween from 0 to 100, value = 100 × (1 − (1 − t)²)
        { 6, 19f },
        { 15, 43.75f },
        { 30, 75f },
        { 45, 93.75f },
        { 54, 99f },
        { 60, 100f },
    };

    [Theory]
    [MemberData(nameof(EaseOutQuadratic))]
    public void Every_tween_follows_the_ease_out_quadratic_curve_over_its_normalised_time(int frames, float expected)
    {
        using var host = Scenes.Host(("S", Scenes.WithCamera()));
        host.Start("S");
        var obj = new GameObject("bar");
        var image = new GameObject("img").AddComponent<Image>();
        obj.transform.TweenLocalX(100, 1f);
        obj.transform.TweenRotation(-100, 1f);
        new GameObject("stack").transform.TweenScale(new Vector2(1, 101), 1f);
        image.TweenColor(new Color(1, 1, 1, 0), 1f);
        var stack = GameObject.Find("stack")!.transform;

        host.Step(frames);

        var t = expected / 100;
        Assert.Equal(expected, obj.transform.localPosition.X, 2);
        Assert.Equal(-expected, obj.transform.localRotation, 2);
        Assert.Equal(1 + expected, stack.localScale.Y, 2);
        Assert.Equal(1, stack.localScale.X, 5);
        Assert.Equal(1 - t, image.color.a, 4);
    }
}
