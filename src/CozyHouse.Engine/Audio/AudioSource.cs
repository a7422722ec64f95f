using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Audio;

/// <summary>
/// Plays clips. <see cref="PlayOneShot"/> starts a sound that overlaps whatever the source
/// already plays and runs to its end; <see cref="Play"/> starts the source's own clip (looping
/// if <see cref="loop"/>), replacing its previous one. Removing the source stops its own clip;
/// one-shots finish.
/// </summary>
public sealed class AudioSource : Behaviour
{
    int voice = -1;
    float level = 1f;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; }

    public float volume
    {
        get => level;
        set
        {
            level = Math.Clamp(float.IsNaN(value) ? 0 : value, 0f, 1f);
            if (voice >= 0) Backend?.SetVolume(voice, level);
        }
    }

    static IAudioBackend? Backend => GameRuntime.CurrentOrNull?.Audio;

    public bool isPlaying => voice >= 0 && Backend?.IsPlaying(voice) == true;

    public void Play()
    {
        Stop();
        if (clip == null || Backend is not { } audio) return;
        voice = audio.Play(clip, level, loop, gameObject.name);
    }

    public void Stop()
    {
        if (voice >= 0) Backend?.Stop(voice);
        voice = -1;
    }

    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || Backend is not { } audio) return;
        audio.Play(oneShot, Math.Clamp(level * volumeScale, 0f, 1f), false, gameObject.name);
    }

    protected override void OnEnable()
    {
        if (playOnAwake && !isPlaying) Play();
    }

    protected override void OnDestroy() => Stop();
}

/// <summary>
/// The sound device. With no device every call is silent and harmless. Voices are numbers
/// the backend hands out; an unknown voice is ignored.
/// </summary>
public interface IAudioBackend
{
    bool Available { get; }
    int Play(AudioClip clip, float volume, bool loop, string sourceName);
    void Stop(int voice);
    bool IsPlaying(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>Called once a frame (streams, finished voices).</summary>
    void Update();
}
