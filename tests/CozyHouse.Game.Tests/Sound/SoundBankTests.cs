using System.Reflection;
using CozyHouse.Engine.Audio;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Sound;

public class SoundBankTests
{
    private const float Quiet = 0.05f;
    private const int EdgeSamples = 4;

    public static TheoryData<string> ClipNames => new(SoundBank.All.Select(c => c.name));

    public static TheoryData<string> OneShotNames => new(SoundBank.All.Where(c => c != SoundBank.BackgroundTune).Select(c => c.name));

    private static AudioClip Clip(string name) => SoundBank.All.Single(c => c.name == name);

    [Theory, MemberData(nameof(ClipNames))]
    public void Every_clip_has_finite_samples_and_a_sensible_peak(string name)
    {
        var clip = Clip(name);
        Assert.NotEmpty(clip.Samples);
        Assert.Equal(AudioClip.DefaultSampleRate, clip.SampleRate);
        Assert.True(Array.TrueForAll(clip.Samples, float.IsFinite), "a sample is NaN or infinite");
        float peak = clip.Samples.Max(Math.Abs);
        Assert.True(peak > 0.05f && peak <= 1f, $"peak {peak}");
    }

    [Theory, MemberData(nameof(OneShotNames))]
    public void Every_one_shot_starts_and_ends_in_silence(string name)
    {
        var s = Clip(name).Samples;
        Assert.All(s[..EdgeSamples], x => Assert.InRange(Math.Abs(x), 0, Quiet));
        Assert.All(s[^EdgeSamples..], x => Assert.InRange(Math.Abs(x), 0, Quiet));
    }

    [Fact]
    public void The_background_tune_joins_end_to_start_without_a_step()
    {
        var tune = SoundBank.BackgroundTune;
        var s = tune.Samples;
        Assert.InRange(tune.length, 16f, 24f);
        Assert.True(Math.Abs(s[^1] - s[0]) < 0.01f, $"seam step {s[^1] - s[0]}");
        // Both sides of the seam are near silence, so the notes really finished instead of being cut there.
        Assert.All(s[^EdgeSamples..], x => Assert.InRange(Math.Abs(x), 0, Quiet));
        Assert.All(s[..EdgeSamples], x => Assert.InRange(Math.Abs(x), 0, Quiet));
    }

    [Fact]
    public void There_are_at_least_three_cheers_and_no_two_sound_alike()
    {
        var cheers = SoundBank.Cheers;
        Assert.True(cheers.Count >= 3, $"{cheers.Count} cheers");
        Assert.Equal(cheers.Count, cheers.Select(c => c.name).Distinct().Count());
        Assert.All(cheers, c => Assert.InRange(c.length, 0.6f, 1.0f));
        for (int i = 0; i < cheers.Count; i++)
            for (int j = i + 1; j < cheers.Count; j++)
                Assert.False(cheers[i].Samples.AsSpan().SequenceEqual(cheers[j].Samples), $"{cheers[i]} = {cheers[j]}");
    }

    [Fact]
    public void All_lists_every_clip_of_the_bank_once_under_distinct_names()
    {
        var all = SoundBank.All;
        var single = typeof(SoundBank).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(AudioClip))
            .Select(p => (AudioClip)p.GetValue(null)!);
        Assert.Equal(single.Concat(SoundBank.Cheers).ToHashSet(), all.ToHashSet());
        Assert.Equal(all.Count, all.Select(c => c.name).Distinct().Count());
    }

    [Fact]
    public void Building_again_gives_the_very_same_samples()
    {
        var again = SoundRecipes.BuildAll().ToDictionary(c => c.name);
        Assert.Equal(SoundBank.All.Select(c => c.name).Order(), again.Keys.Order());
        Assert.All(SoundBank.All, clip => Assert.True(clip.Samples.AsSpan().SequenceEqual(again[clip.name].Samples), clip.name));
    }
}
