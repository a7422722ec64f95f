using CozyHouse.Engine.Audio;

namespace CozyHouse.Engine.Hosting;

/// <summary>A sound that was started: when, which clip, from which object, how loud.</summary>
public sealed record PlayedSound(int Frame, string Clip, string Source, bool Loop, double StartedAt, float Length, float Volume = 1f);

/// <summary>
/// The headless sound device: plays nothing, records every sound started, and reports a voice
/// as playing for its clip's length of the host's clock (looping voices until stopped).
/// </summary>
public sealed class RecordingAudio(Func<double> clock, Func<int> frame) : IAudioBackend
{
    readonly Dictionary<int, PlayedSound> voices = new();
    int next = 1;

    public bool Available => true;
    public List<PlayedSound> Played { get; } = new();

    public int Play(AudioClip clip, float volume, bool loop, string sourceName)
    {
        var sound = new PlayedSound(frame(), clip.name, sourceName, loop, clock(), clip.length, volume);
        Played.Add(sound);
        voices[next] = sound;
        return next++;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public bool IsPlaying(int voice) =>
        voices.TryGetValue(voice, out var s) && (s.Loop || clock() - s.StartedAt < s.Length);

    /// <summary>Voices playing now (one-shots within their length, loops until stopped).</summary>
    public IEnumerable<PlayedSound> Playing => voices.Values.Where(s => s.Loop || clock() - s.StartedAt < s.Length);

    public void SetVolume(int voice, float volume) { }
    public void Update() { }
}

/// <summary>No sound device: everything is silent and nothing fails.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public bool Available => false;
    public int Play(AudioClip clip, float volume, bool loop, string sourceName) => -1;
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void SetVolume(int voice, float volume) { }
    public void Update() { }
}
