namespace CozyHouse.Engine.Audio;

/// <summary>
/// A mono sound of 32-bit float samples in −1..1. A clip can be named before its samples exist
/// (<see cref="AudioClip(string, Func{float[]}, int)"/>): scenes hold it from the start, the
/// samples are made on first use or ahead by <see cref="Prepare"/>, and a backend that must not
/// wait asks <see cref="IsReady"/> first.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> samples;

    public AudioClip(string name, float[] samples, int sampleRate = DefaultSampleRate)
        : this(name, sampleRate, new Lazy<float[]>(samples ?? throw new ArgumentNullException(nameof(samples))))
    {
    }

    /// <param name="make">Makes the samples, once, on whichever thread first needs them.</param>
    public AudioClip(string name, Func<float[]> make, int sampleRate = DefaultSampleRate)
        : this(name, sampleRate, new Lazy<float[]>(make ?? throw new ArgumentNullException(nameof(make)), LazyThreadSafetyMode.ExecutionAndPublication))
    {
    }

    AudioClip(string name, int sampleRate, Lazy<float[]> samples)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        this.name = name;
        this.samples = samples;
        SampleRate = sampleRate;
    }

    public const int DefaultSampleRate = 44100;

    public string name { get; }
    /// <summary>The samples; made now, on this thread, if nobody made them yet (another thread making them is waited for).</summary>
    public float[] Samples => samples.Value;
    /// <summary>Whether <see cref="Samples"/> returns at once.</summary>
    public bool IsReady => samples.IsValueCreated;
    public int SampleRate { get; }
    public float length => Samples.Length / (float)SampleRate;

    /// <summary>Makes the samples now if they are not made yet.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => name;
}
