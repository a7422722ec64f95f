using CozyHouse.Desktop;
using CozyHouse.Engine.Audio;

namespace CozyHouse.EndToEnd.Audio;

/// <summary>Sounds asked for before their samples are made (or before the device is open) start late or are dropped, never waited for.</summary>
public sealed class WaitingVoicesTests
{
    static TimeSpan Ms(double ms) => TimeSpan.FromMilliseconds(ms);

    /// <summary>A clip whose samples are made only when the test says so.</summary>
    static AudioClip Unmade(string name) => new(name, () => [0.1f, 0.2f]);

    [Theory]
    // loop?, made after (ms), first look at (ms), started?
    [InlineData(true, 100, 120, true)]
    [InlineData(true, 9000, 9010, true)]
    [InlineData(false, 100, 120, true)]
    [InlineData(false, 240, 250, true)]
    [InlineData(false, 300, 310, false)]
    public void A_voice_starts_once_its_clip_is_made_unless_a_one_shot_waited_too_long(bool loop, double madeAt, double lookAt, bool started)
    {
        var waiting = new WaitingVoices();
        var clip = Unmade("music");
        waiting.Add(new WaitingVoices.Voice(1, clip, 0.5f, loop, Ms(0)));

        Assert.Empty(waiting.TakeStartable(Ms(madeAt - 1)));
        clip.Prepare();
        var now = waiting.TakeStartable(Ms(lookAt));

        Assert.Equal(started ? [1] : Array.Empty<int>(), now.Select(v => v.Id));
        Assert.Equal(0, waiting.Count);
    }

    [Fact]
    public void A_one_shot_whose_clip_never_comes_is_dropped_after_its_patience_and_a_loop_keeps_waiting()
    {
        var waiting = new WaitingVoices();
        waiting.Add(new WaitingVoices.Voice(1, Unmade("click"), 1, Loop: false, Ms(0)));
        waiting.Add(new WaitingVoices.Voice(2, Unmade("tune"), 1, Loop: true, Ms(0)));

        Assert.Empty(waiting.TakeStartable(Ms(5000)));

        Assert.False(waiting.Contains(1));
        Assert.True(waiting.Contains(2));
    }

    [Fact]
    public void A_ready_clip_waiting_for_the_device_starts_with_the_volume_set_while_it_waited_and_a_stopped_one_never_starts()
    {
        var waiting = new WaitingVoices();
        var ready = new AudioClip("ready", [0.5f]);
        waiting.Add(new WaitingVoices.Voice(1, ready, 1, Loop: true, Ms(0)));
        waiting.Add(new WaitingVoices.Voice(2, ready, 1, Loop: false, Ms(0)));
        Assert.True(waiting.SetVolume(1, 0.25f));
        Assert.True(waiting.Remove(2));

        var now = Assert.Single(waiting.TakeStartable(Ms(10)));

        Assert.Equal((1, 0.25f), (now.Id, now.Volume));
    }
}
