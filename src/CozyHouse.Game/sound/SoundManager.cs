using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Core;
using CozyHouse.Game.Shell;
using CozyHouse.Game.Settings;

namespace CozyHouse.Game.Sound;

/// <summary>
/// The one player of sound effects: every effect is a one-shot on <see cref="effectSource"/>, so
/// effects started together overlap. The newest player is <see cref="instance"/>.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public static SoundManager? instance { get => newestPlayer.Value; set => newestPlayer.Value = value; }
    static readonly RunLocal<SoundManager?> newestPlayer = new();

    public AudioSource effectSource = null!;
    public AudioSource loopSource = null!;
    public AudioClip? buttonClick;
    public AudioClip? hitPSEffect;
    public List<AudioClip> arrayOfCheerUps = new();
    public AudioClip? LetsPlay;
    public AudioClip? LetsGetCreative;

    protected override void Awake() => instance = this;

    /// <summary>
    /// Plays the clip once at the grown-ups' effects volume without stopping what the channel
    /// already plays. With effects off or at volume 0 nothing is started at all.
    /// </summary>
    public void PlayEffect(AudioClip? clip)
    {
        if (clip == null) return;
        var level = GameSettings.EffectsLevel;
        if (level <= 0) return;
        effectSource.PlayOneShot(clip, level);
    }

    public void PlayLoop(AudioClip? clip)
    {
        loopSource.clip = clip;
        loopSource.Play();
    }

    public void StopLoop()
    {
        loopSource.Stop();
        loopSource.clip = null;
    }
}

/// <summary>The clips other components pick by name; the newest holder is <see cref="instance"/>.</summary>
public sealed class AudioSounds : Behaviour
{
    public static AudioSounds? instance { get => newestClips.Value; set => newestClips.Value = value; }
    static readonly RunLocal<AudioSounds?> newestClips = new();

    public AudioClip? button1;
    public AudioClip? matchcard;
    public AudioClip? fountain;
    public AudioClip? itemdrop;
    public AudioClip? itemdrop1;
    public AudioClip? cardflip;
    public AudioClip? jump;
    public AudioClip? blast;
    public AudioClip? objectchange1;
    public AudioClip? objectchange2;
    public AudioClip? objectchange3;

    protected override void Awake() => instance = this;
}

/// <summary>
/// Background music that survives scene changes. The newest music object replaces the one
/// playing, so a scene with music restarts it and a scene without lets it play on. It follows
/// the grown-ups' music settings every frame: off (or volume 0) stops it, on starts it again,
/// and the volume scales <see cref="volume"/>, the level the scene gave the tune.
/// </summary>
public sealed class BGMusic : Behaviour
{
    public static BGMusic? bg { get => playing.Value; set => playing.Value = value; }
    static readonly RunLocal<BGMusic?> playing = new();

    /// <summary>The tune's source; it must not start by itself, the music starts it when the settings allow.</summary>
    public AudioSource? source;
    /// <summary>The tune's level at full music volume.</summary>
    public float volume = 1f;

    protected override void Start()
    {
        if (bg != null && bg != this && bg.Present) GameObject.Destroy(bg.gameObject);
        bg = this;
        GameObject.DontDestroyOnLoad(gameObject);
        Follow();
    }

    protected override void Update() => Follow();

    void Follow()
    {
        if (source == null) return;
        var level = GameSettings.MusicLevel * volume;
        if (level <= 0)
        {
            if (source.isPlaying) source.Stop();
            return;
        }
        source.volume = level;
        if (!source.isPlaying) source.Play();
    }

    bool Present => !isDestroyed && !gameObject.isDestroyed;
}
