using CozyHouse.Engine.Audio;

namespace CozyHouse.Game.Sound;

/// <summary>Oscillator shapes. Each starts at zero and rises, like a sine, so a tone never opens on a step.</summary>
internal enum Wave { Sine, Square, Triangle, Saw }

/// <summary>One sine partial of a struck note: frequency as a ratio of the fundamental, level, and decay time constant (s).</summary>
internal readonly record struct Partial(double Ratio, double Level, double Decay);

/// <summary>
/// A deliberately small synthesis kit. A clip is a float buffer that tones, struck notes and noise
/// are added into (adding is the mixing), then <see cref="Finish"/> masters it into an <see cref="AudioClip"/>.
/// Times are in seconds from the start of the buffer or of the tone.
/// </summary>
internal static class Synth
{
    public const int Rate = AudioClip.DefaultSampleRate;

    // Every tone and noise layer opens and closes over this much time, so a cut never clicks.
    private const double Edge = 0.0015;

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Buffer(double seconds) => new float[ToSamples(seconds)];

    /// <summary>Equal-tempered frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static double Hz(double midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    /// <summary>One sample of <paramref name="wave"/> at <paramref name="phase"/> (in cycles).</summary>
    public static double Osc(Wave wave, double phase)
    {
        double p = phase - Math.Floor(phase);
        return wave switch
        {
            Wave.Sine => Math.Sin(2 * Math.PI * p),
            Wave.Square => p < 0.5 ? 1 : -1,
            Wave.Triangle => p < 0.25 ? 4 * p : p < 0.75 ? 2 - 4 * p : 4 * p - 4,
            _ => p < 0.5 ? 2 * p : 2 * p - 2,
        };
    }

    // Envelopes and pitch curves are functions of the time since the tone started.

    /// <summary>Linear attack, decay to a sustain level, and a release that ends exactly at <paramref name="length"/>.</summary>
    public static Func<double, double> Adsr(double length, double attack, double decay, double sustain, double release) => t =>
    {
        if (t < 0 || t >= length) return 0;
        double level = t < attack ? t / attack
            : t < attack + decay ? 1 - (1 - sustain) * (t - attack) / decay
            : sustain;
        return Math.Min(1, (length - t) / release) * level;
    };

    /// <summary>A struck shape: a short linear attack, then an exponential fall with time constant <paramref name="tau"/>.</summary>
    public static Func<double, double> Strike(double attack, double tau) =>
        t => t < attack ? t / attack : Math.Exp(-(t - attack) / tau);

    /// <summary>A smooth rise and fall (sine squared) over <paramref name="length"/>.</summary>
    public static Func<double, double> Bump(double length) =>
        t => t <= 0 || t >= length ? 0 : Math.Pow(Math.Sin(Math.PI * t / length), 2);

    /// <summary>An exponential pitch sweep from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="length"/>, held after.</summary>
    public static Func<double, double> Glide(double from, double to, double length) =>
        t => from * Math.Pow(to / from, Math.Clamp(t / length, 0, 1));

    /// <summary>A steady pitch with a gentle vibrato that fades in, as a sung note does.</summary>
    public static Func<double, double> Vibrato(double hz, double depth = 0.012, double rate = 6, double delay = 0.12) =>
        t => hz * (1 + depth * Math.Min(1, t / delay) * Math.Sin(2 * Math.PI * rate * t));

    /// <summary>Adds a tone of any shape whose pitch follows <paramref name="pitch"/> and loudness <paramref name="envelope"/>.</summary>
    public static void Tone(float[] buffer, double start, double length, Func<double, double> pitch, Wave wave, double gain, Func<double, double> envelope)
    {
        var (i0, n) = Span(buffer, start, length);
        int edge = EdgeSamples(n);
        double phase = 0;
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Rate;
            buffer[i0 + i] += (float)(gain * envelope(t) * Edges(i, n, edge) * Osc(wave, phase));
            phase += pitch(t) / Rate;
        }
    }

    /// <summary>
    /// Adds a struck note of sine partials, each decaying on its own. Partials run on a rotating phasor and a
    /// multiplied decay instead of sin/exp per sample: this is the cheap path the background tune is built from.
    /// </summary>
    public static void Note(float[] buffer, double start, double length, double hz, double gain, ReadOnlySpan<Partial> partials,
        double attack = 0.003, double release = 0.02)
    {
        var (i0, n) = Span(buffer, start, length);
        int attackN = Math.Max(1, ToSamples(attack)), releaseN = Math.Max(1, Math.Min(n, ToSamples(release)));
        foreach (var partial in partials)
        {
            double f = hz * partial.Ratio;
            if (f >= Rate * 0.45) continue; // would alias
            double w = 2 * Math.PI * f / Rate, cw = Math.Cos(w), sw = Math.Sin(w);
            double c = 1, s = 0, level = gain * partial.Level, fall = Math.Exp(-1.0 / (partial.Decay * Rate));
            for (int i = 0; i < n && level > 1e-5; i++) // a partial that has died away (below 16-bit resolution) stops early
            {
                double shape = i < attackN || i > n - releaseN
                    ? Math.Min(1.0, (double)i / attackN) * Math.Min(1.0, (double)(n - i) / releaseN)
                    : 1;
                buffer[i0 + i] += (float)(level * shape * s);
                (c, s) = (c * cw - s * sw, s * cw + c * sw);
                level *= fall;
            }
        }
    }

    /// <summary>
    /// Adds seeded white noise through a two-pole low-pass at <paramref name="cutoff"/>(t) Hz (soft, never hissy)
    /// and a one-pole high-pass at <paramref name="highPass"/> Hz, shaped by <paramref name="envelope"/>.
    /// </summary>
    public static void Noise(float[] buffer, double start, double length, Random random, Func<double, double> cutoff, double highPass,
        double gain, Func<double, double> envelope)
    {
        var (i0, n) = Span(buffer, start, length);
        int edge = EdgeSamples(n);
        double low1 = 0, low = 0, lowOfLow = 0, hp = 1 - Math.Exp(-2 * Math.PI * highPass / Rate);
        for (int i = 0; i < n; i++)
        {
            double t = (double)i / Rate;
            double lp = 1 - Math.Exp(-2 * Math.PI * cutoff(t) / Rate);
            low1 += lp * (random.NextDouble() * 2 - 1 - low1);
            low += lp * (low1 - low);
            lowOfLow += hp * (low - lowOfLow);
            buffer[i0 + i] += (float)(gain * envelope(t) * Edges(i, n, edge) * (low - lowOfLow));
        }
    }

    /// <summary>
    /// Masters a buffer: normalise, round off the few highest peaks with a soft knee, normalise to
    /// <paramref name="peak"/>, and fade the clip's edges (a loop leaves them alone, its notes end on their own).
    /// </summary>
    public static AudioClip Finish(string name, float[] buffer, double peak = 0.8, bool fadeEdges = true)
    {
        const double knee = 0.6;
        Normalise(buffer, 1);
        for (int i = 0; i < buffer.Length; i++)
        {
            double x = Math.Abs(buffer[i]);
            if (x > knee) buffer[i] = (float)(Math.Sign(buffer[i]) * (knee + (1 - knee) * Math.Tanh((x - knee) / (1 - knee))));
        }
        Normalise(buffer, peak);
        if (fadeEdges)
        {
            int fadeIn = Math.Min(buffer.Length, ToSamples(0.002)), fadeOut = Math.Min(buffer.Length, ToSamples(0.008));
            for (int i = 0; i < fadeIn; i++) buffer[i] *= (float)i / fadeIn;
            for (int i = 0; i < fadeOut; i++) buffer[buffer.Length - 1 - i] *= (float)i / fadeOut;
        }
        return new AudioClip(name, buffer, Rate);
    }

    private static void Normalise(float[] buffer, double peak)
    {
        float max = 0;
        foreach (float x in buffer) max = Math.Max(max, Math.Abs(x));
        if (max <= 0) return;
        float scale = (float)(peak / max);
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= scale;
    }

    private static (int First, int Count) Span(float[] buffer, double start, double length)
    {
        int first = Math.Clamp(ToSamples(start), 0, buffer.Length);
        return (first, Math.Clamp(ToSamples(length), 0, buffer.Length - first));
    }

    private static int EdgeSamples(int n) => Math.Max(1, Math.Min(n / 2, ToSamples(Edge)));

    private static double Edges(int i, int n, int edge) => Math.Min(1.0, Math.Min(i, n - i) / (double)edge);
}
