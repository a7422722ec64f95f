using CozyHouse.Engine.Audio;
using static CozyHouse.Game.Sound.Synth;

namespace CozyHouse.Game.Sound;

/// <summary>
/// How every sound of the game is made. Each method synthesises a fresh clip; <see cref="SoundBank"/> keeps
/// one of each for the run. Sounds are soft and rounded on purpose (sines, triangles, filtered noise,
/// major keys): the players are small children.
/// </summary>
public static class SoundRecipes
{
    // Struck voices: partial ratios, levels and decay times.
    private static readonly Partial[] MusicBox = [new(1, 1, 0.7), new(2, 0.3, 0.3), new(3, 0.12, 0.15)];
    private static readonly Partial[] Marimba = [new(1, 1, 0.35), new(4, 0.25, 0.06), new(10, 0.06, 0.02)];
    private static readonly Partial[] Bell = [new(1, 1, 0.3), new(2.76, 0.4, 0.14), new(5.4, 0.2, 0.07), new(8.93, 0.08, 0.04)];
    private static readonly Partial[] Bass = [new(1, 1, 0.55), new(2, 0.2, 0.25)];
    private static readonly Partial[] Wood = [new(1, 1, 0.018), new(2.7, 0.35, 0.007)];

    /// <summary>The click cue: a soft wooden "bop" whose pitch drops a little.</summary>
    public static AudioClip Click()
    {
        var b = Buffer(0.06);
        Tone(b, 0, 0.06, Glide(1250, 780, 0.03), Wave.Sine, 1, Strike(0.001, 0.014));
        Tone(b, 0, 0.03, Glide(3300, 2100, 0.02), Wave.Sine, 0.25, Strike(0.0005, 0.004));
        return Finish("click", b);
    }

    /// <summary>The scene-change button: like the click, brighter, with a tiny tick on top.</summary>
    public static AudioClip ButtonClick()
    {
        var b = Buffer(0.07);
        Note(b, 0, 0.07, 1760, 1, Wood, attack: 0.0008, release: 0.01);
        Tone(b, 0, 0.07, Glide(2600, 2350, 0.02), Wave.Triangle, 0.3, Strike(0.0008, 0.008));
        Noise(b, 0, 0.012, new Random(11), _ => 9000, 3000, 0.2, Strike(0.0005, 0.003));
        return Finish("button-click", b);
    }

    /// <summary>The exit prompt's click: a lower, two-step wooden tock, easy to tell from the others.</summary>
    public static AudioClip ExitClick()
    {
        var b = Buffer(0.09);
        Note(b, 0, 0.05, 660, 1, Wood, attack: 0.0008, release: 0.01);
        Note(b, 0.035, 0.055, 880, 0.8, Wood, attack: 0.0008, release: 0.015);
        return Finish("exit-click", b);
    }

    /// <summary>The change cue: a rising major arpeggio of little bells with a shimmer on top.</summary>
    public static AudioClip ChangeCue() => Sparkle("change-sparkle", [84, 88, 91, 96], 0.065, 0.55, shimmer: 100);

    /// <summary>A second sparkle: a quicker pentatonic run up to a high twinkle.</summary>
    public static AudioClip ObjectChange2() => Sparkle("change-twinkle", [91, 93, 96, 98, 100, 103], 0.04, 0.5, shimmer: null);

    /// <summary>A third sparkle: two bell chords, a step apart, over a whisper of bright noise.</summary>
    public static AudioClip ObjectChange3()
    {
        var b = Buffer(0.6);
        foreach (int m in (int[])[88, 91]) Note(b, 0, 0.3, Hz(m), 0.5, Bell);
        foreach (int m in (int[])[93, 96, 100]) Note(b, 0.12, 0.48, Hz(m), 0.45, Bell);
        Noise(b, 0, 0.6, new Random(3), _ => 12000, 6000, 0.12, Bump(0.6));
        return Finish("change-shimmer", b);
    }

    /// <summary>The cheers, one chosen at random after a change: a "yay" arpeggio, a birdy trill, a "ta-da" and a "whee".</summary>
    public static AudioClip[] Cheers() => [CheerYay(), CheerTrill(), CheerTaDa(), CheerWhee()];

    public static AudioClip CheerYay()
    {
        var b = Buffer(0.85);
        int[] notes = [72, 76, 79];
        for (int i = 0; i < notes.Length; i++)
            Lead(b, i * 0.09, 0.14, Hz(notes[i]), 0.8);
        Lead(b, 0.27, 0.58, Hz(84), 1, vibrato: true);
        Note(b, 0.27, 0.58, Hz(96), 0.25, Bell);
        return Finish("cheer-yay", b);
    }

    public static AudioClip CheerTrill()
    {
        var b = Buffer(0.9);
        for (int i = 0; i < 8; i++)
            Note(b, i * 0.055, 0.12, Hz(i % 2 == 0 ? 88 : 91), 0.55, MusicBox, release: 0.04);
        Lead(b, 0.44, 0.46, Hz(96), 0.8, vibrato: true);
        Note(b, 0.44, 0.46, Hz(84), 0.4, Marimba);
        return Finish("cheer-trill", b);
    }

    public static AudioClip CheerTaDa()
    {
        var b = Buffer(0.85);
        foreach (int m in (int[])[67, 71, 74]) Lead(b, 0, 0.12, Hz(m), 0.45);
        foreach (int m in (int[])[72, 76, 79, 84]) Lead(b, 0.16, 0.69, Hz(m), 0.45, vibrato: true);
        Note(b, 0.16, 0.69, Hz(48), 0.6, Bass, attack: 0.01);
        Noise(b, 0.16, 0.5, new Random(7), _ => 10000, 5000, 0.06, Strike(0.01, 0.12));
        return Finish("cheer-tada", b);
    }

    public static AudioClip CheerWhee()
    {
        var b = Buffer(0.8);
        Tone(b, 0, 0.38, Glide(520, 1560, 0.32), Wave.Sine, 0.8, Adsr(0.38, 0.04, 0.1, 0.8, 0.08));
        Tone(b, 0, 0.38, Glide(1040, 3120, 0.32), Wave.Sine, 0.15, Adsr(0.38, 0.04, 0.1, 0.8, 0.08));
        Note(b, 0.34, 0.46, Hz(91), 0.6, Bell);
        Note(b, 0.42, 0.38, Hz(96), 0.5, Bell);
        return Finish("cheer-whee", b);
    }

    /// <summary>A dropped item landing: a round plop that falls in pitch.</summary>
    public static AudioClip ItemDrop()
    {
        var b = Buffer(0.2);
        Tone(b, 0, 0.2, Glide(520, 130, 0.12), Wave.Sine, 1, Strike(0.003, 0.05));
        Noise(b, 0, 0.04, new Random(5), _ => 1200, 100, 0.3, Strike(0.001, 0.01));
        return Finish("item-plop", b);
    }

    /// <summary>An ingredient caught on the stack: a bubbly "bloop" over a soft thud.</summary>
    public static AudioClip ItemDrop1()
    {
        var b = Buffer(0.18);
        Tone(b, 0, 0.12, Glide(900, 300, 0.08), Wave.Sine, 0.8, Strike(0.002, 0.035));
        Tone(b, 0, 0.18, Glide(220, 85, 0.1), Wave.Sine, 0.7, Strike(0.002, 0.045));
        return Finish("item-catch", b);
    }

    /// <summary>A card turning: a short papery swish whose brightness rises and falls.</summary>
    public static AudioClip CardFlip()
    {
        var b = Buffer(0.13);
        Noise(b, 0, 0.13, new Random(21), t => 1500 + 5000 * Math.Sin(Math.PI * t / 0.13), 900, 1, Adsr(0.13, 0.02, 0.04, 0.5, 0.06));
        Noise(b, 0.06, 0.05, new Random(22), _ => 5000, 2000, 0.4, Bump(0.05));
        return Finish("card-flip", b);
    }

    /// <summary>A pair found: a happy two-note chime, a fourth upward.</summary>
    public static AudioClip MatchCard()
    {
        var b = Buffer(0.65);
        Note(b, 0, 0.2, Hz(79), 0.8, Bell);
        Note(b, 0.12, 0.53, Hz(84), 0.9, Bell);
        Note(b, 0.12, 0.53, Hz(72), 0.4, MusicBox);
        return Finish("match-chime", b);
    }

    /// <summary>A jump: a rising "boing" with a springy wobble.</summary>
    public static AudioClip Jump()
    {
        var b = Buffer(0.3);
        var up = Glide(180, 640, 0.22);
        Tone(b, 0, 0.3, t => up(t) * (1 + 0.05 * Math.Exp(-t / 0.1) * Math.Sin(2 * Math.PI * 22 * t)),
            Wave.Triangle, 0.8, Adsr(0.3, 0.01, 0.1, 0.6, 0.12));
        Tone(b, 0, 0.3, up, Wave.Sine, 0.5, Adsr(0.3, 0.01, 0.1, 0.6, 0.12));
        Tone(b, 0, 0.12, up, Wave.Square, 0.12, Adsr(0.12, 0.005, 0.05, 0.3, 0.05)); // a little game-like bite at the take-off
        return Finish("jump-boing", b);
    }

    /// <summary>A bomb touched: a soft "poof" of darkening noise over a low, round rumble, nothing sharp.</summary>
    public static AudioClip Blast()
    {
        var b = Buffer(0.5);
        Noise(b, 0, 0.5, new Random(13), t => 300 + 2200 * Math.Exp(-t / 0.08), 60, 1, Strike(0.012, 0.12));
        Tone(b, 0, 0.5, Glide(95, 42, 0.35), Wave.Sine, 0.7, Strike(0.015, 0.15));
        return Finish("blast-poof", b);
    }

    /// <summary>A fountain: a gentle bed of water noise with little bubbles rising through it.</summary>
    public static AudioClip Fountain()
    {
        const double length = 1.5;
        var b = Buffer(length);
        var random = new Random(17);
        Noise(b, 0, length, random, t => 800 + 300 * Math.Sin(2 * Math.PI * 3 * t), 250, 0.5, Adsr(length, 0.25, 0, 1, 0.35));
        for (int i = 0; i < 40; i++)
        {
            double at = 0.05 + random.NextDouble() * (length - 0.2), len = 0.02 + random.NextDouble() * 0.04;
            double from = 450 + random.NextDouble() * 900;
            Tone(b, at, len, Glide(from, from * 1.7, len), Wave.Sine, 0.25 + 0.2 * random.NextDouble(), Bump(len));
        }
        return Finish("fountain-burble", b);
    }

    /// <summary>A camera shutter: two quick papery clicks, the blades opening and closing.</summary>
    public static AudioClip Shutter()
    {
        var b = Buffer(0.16);
        Noise(b, 0, 0.035, new Random(31), _ => 6000, 1500, 1, Strike(0.001, 0.008));
        Tone(b, 0, 0.03, Glide(2400, 900, 0.02), Wave.Sine, 0.35, Strike(0.0005, 0.006));
        Noise(b, 0.075, 0.05, new Random(32), _ => 4200, 900, 0.8, Strike(0.001, 0.012));
        return Finish("camera-shutter", b);
    }

    /// <summary>A hit: a short, soft pop.</summary>
    public static AudioClip HitEffect()
    {
        var b = Buffer(0.1);
        Tone(b, 0, 0.1, Glide(950, 320, 0.05), Wave.Sine, 1, Strike(0.001, 0.025));
        Noise(b, 0, 0.02, new Random(9), _ => 4000, 500, 0.3, Strike(0.0005, 0.005));
        return Finish("hit-pop", b);
    }

    /// <summary>"Let's play!": short-short-long, rising to the tonic over a bouncy bass.</summary>
    public static AudioClip LetsPlay()
    {
        var b = Buffer(0.95);
        Jingle(b, [(0, 67, 0.14), (0.15, 72, 0.14), (0.3, 76, 0.65)], [(0, 48), (0.3, 43)]);
        Note(b, 0.3, 0.65, Hz(91), 0.25, Bell);
        return Finish("jingle-lets-play", b);
    }

    /// <summary>"Let's get creative!": a longer skipping phrase that lands on a bell chord.</summary>
    public static AudioClip LetsGetCreative()
    {
        var b = Buffer(1.25);
        Jingle(b, [(0, 72, 0.12), (0.13, 74, 0.12), (0.26, 76, 0.2), (0.46, 79, 0.12), (0.59, 81, 0.12), (0.72, 84, 0.53)],
            [(0, 41), (0.46, 43), (0.72, 48)]);
        foreach (int m in (int[])[88, 91]) Note(b, 0.72, 0.53, Hz(m), 0.2, Bell);
        return Finish("jingle-get-creative", b);
    }

    /// <summary>
    /// The background tune: eight bars of a music-box melody over marimba off-beats and a soft bass, C major,
    /// 100 bpm, 19.2 s. Every note ends before the loop point and the last bar's pickup leads into the first,
    /// so the clip repeats without a seam. Quieter than the effects, which play over it.
    /// </summary>
    public static AudioClip BackgroundTune()
    {
        const double beat = 0.6; // 100 bpm; 26460 samples, so bars land on whole samples
        const int bars = 8;
        double loop = bars * 4 * beat;
        var b = Buffer(loop);

        // Melody: (beat, MIDI note, beats).
        (double At, int Midi, double Beats)[] melody =
        [
            (0, 76, 1), (1, 79, 1), (2, 76, 0.5), (2.5, 74, 0.5), (3, 72, 1),
            (4, 81, 1.5), (5.5, 79, 0.5), (6, 76, 1), (7, 72, 1),
            (8, 77, 1), (9, 81, 1), (10, 84, 1), (11, 81, 1),
            (12, 79, 1.5), (13.5, 77, 0.5), (14, 76, 1), (15, 74, 1),
            (16, 76, 1), (17, 79, 1), (18, 84, 1), (19, 79, 1),
            (20, 81, 0.5), (20.5, 79, 0.5), (21, 77, 1), (22, 81, 1), (23, 77, 1),
            (24, 74, 1), (25, 79, 1), (26, 77, 1), (27, 74, 1),
            (28, 72, 2), (30, 67, 1), (31, 71, 0.5), (31.5, 74, 0.5),
        ];
        // One chord a bar: bass root, bass answer on beat 3, and the triad struck on beats 2 and 4.
        (int Root, int Answer, int[] Triad)[] chords =
        [
            (48, 43, [60, 64, 67]), (45, 52, [57, 60, 64]), (41, 48, [57, 60, 65]), (43, 50, [59, 62, 67]),
            (48, 43, [60, 64, 67]), (41, 48, [57, 60, 65]), (43, 50, [59, 62, 65]), (48, 43, [60, 64, 67]),
        ];

        // Every note is cut to end at the loop point at the latest; its release finishes it there.
        void Play(double atBeat, double seconds, double hz, double gain, ReadOnlySpan<Partial> voice, double attack) =>
            Note(b, atBeat * beat, Math.Min(seconds, loop - atBeat * beat), hz, gain, voice, attack, release: 0.03);

        foreach (var (at, midi, beats) in melody)
            Play(at, beats * beat + 0.5, Hz(midi), 0.5, MusicBox, 0.004);
        for (int bar = 0; bar < bars; bar++)
        {
            var (root, answer, triad) = chords[bar];
            double at = bar * 4;
            Play(at, 2 * beat, Hz(root), 0.45, Bass, 0.012);
            Play(at + 2, 2 * beat, Hz(answer), 0.4, Bass, 0.012);
            foreach (int m in triad)
            {
                Play(at + 1, beat, Hz(m), 0.09, Marimba, 0.003);
                Play(at + 3, beat, Hz(m), 0.09, Marimba, 0.003);
            }
        }
        return Finish("background-tune", b, peak: 0.6, fadeEdges: false);
    }

    /// <summary>Every clip the bank holds, freshly made, in the bank's order.</summary>
    public static IEnumerable<AudioClip> BuildAll()
    {
        yield return Click();
        yield return ButtonClick();
        yield return ExitClick();
        yield return ChangeCue();
        yield return ObjectChange2();
        yield return ObjectChange3();
        foreach (var cheer in Cheers()) yield return cheer;
        yield return ItemDrop();
        yield return ItemDrop1();
        yield return CardFlip();
        yield return MatchCard();
        yield return Jump();
        yield return Blast();
        yield return Fountain();
        yield return HitEffect();
        yield return LetsPlay();
        yield return LetsGetCreative();
        yield return BackgroundTune();
        yield return Shutter();
    }

    private static AudioClip Sparkle(string name, int[] notes, double step, double length, int? shimmer)
    {
        var b = Buffer(length);
        for (int i = 0; i < notes.Length; i++)
            Note(b, i * step, length - i * step, Hz(notes[i]), 0.5 + 0.1 * i / notes.Length, Bell);
        if (shimmer is int top)
            Note(b, notes.Length * step, length - notes.Length * step, Hz(top), 0.3, Bell);
        return Finish(name, b);
    }

    // A rounded "sung" lead for cheers and jingles: three sine harmonics, so even high notes stay clean
    // (a triangle this high would fold its overtones back down as a buzz).
    private static void Lead(float[] b, double at, double length, double hz, double gain, bool vibrato = false)
    {
        Func<double, double> pitch = vibrato ? Vibrato(hz) : _ => hz;
        var shape = Adsr(length, 0.012, 0.08, 0.65, Math.Min(0.12, length / 2));
        Tone(b, at, length, pitch, Wave.Sine, gain, shape);
        Tone(b, at, length, t => 2 * pitch(t), Wave.Sine, gain * 0.25, shape);
        Tone(b, at, length, t => 3 * pitch(t), Wave.Sine, gain * 0.1, shape);
    }

    private static void Jingle(float[] b, (double At, int Midi, double Length)[] tune, (double At, int Midi)[] bass)
    {
        double end = b.Length / (double)Rate;
        foreach (var (at, midi, length) in tune)
        {
            Lead(b, at, length, Hz(midi), 0.6);
            Note(b, at, length, Hz(midi), 0.3, Marimba);
        }
        foreach (var (at, midi) in bass) Note(b, at, end - at, Hz(midi), 0.5, Bass, attack: 0.01);
    }
}
