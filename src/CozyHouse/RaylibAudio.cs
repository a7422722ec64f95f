using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// The sound device through raylib. A clip becomes a 16-bit sound plus a few aliases of it, so
/// overlapping one-shots of one clip each play to their end; a looping voice is an audio
/// stream fed from the clip, so the loop has no seam. Nothing is waited for on the frame: a sound
/// asked for before the device is open or its clip's samples are made waits in
/// <see cref="WaitingVoices"/>.
/// </summary>
public sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    const int CopiesPerClip = 6;
    const int StreamFrames = 4096;

    sealed class Slot
    {
        public Sound Sound;
        public bool IsAlias;
        public int Owner = -1;
        public long StartedAt;
    }

    sealed class ClipSounds
    {
        public required Sound Base;
        public readonly List<Slot> Slots = new();
    }

    sealed class LoopVoice
    {
        public required AudioClip Clip;
        public AudioStream? Stream;
        public int Cursor;
    }

    readonly Dictionary<AudioClip, ClipSounds?> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Slot> oneShots = new();
    readonly Dictionary<int, LoopVoice> loops = new();
    readonly WaitingVoices waiting = new();
    readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    readonly short[] streamBuffer = new short[StreamFrames];
    int nextVoice = 1;
    long starts;
    bool disposed;

    /// <summary>Not open yet (sounds asked for wait), open, or found missing (silent from then on).</summary>
    enum Device { NotOpened, Open, Missing }
    Device device;

    /// <summary>
    /// A backend whose device is opened later, by <see cref="OpenDevice"/>: opening a sound server
    /// can take tens of milliseconds, which the window's first frame should not wait for.
    /// </summary>
    public RaylibAudio()
    {
        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
    }

    /// <summary>Whether a sound device is open and taken up (false before, while it opens, and without one).</summary>
    public bool HasDevice => device == Device.Open;

    Task<Device>? opening;

    /// <summary>
    /// Opens the device on a worker (a sound server can take tens of milliseconds to answer, which
    /// no frame should wait for); the frames take it up once it is open. Without a device the
    /// backend stays silent and says so in one log line. <paramref name="opened"/> runs on the
    /// worker once a device is open.
    /// </summary>
    public void OpenDevice(Action? opened = null)
    {
        if (device != Device.NotOpened || opening != null || disposed) return;
        opening = Task.Run(() =>
        {
            var found = OpenNow();
            if (found == Device.Open && opened != null) _ = Task.Run(opened);
            return found;
        });
    }

    static Device OpenNow()
    {
        AlsaMessages.ToDebugLog();
        try
        {
            // The audio library's own warnings about a missing device say what the one line below says.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { Raylib.InitAudioDevice(); }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
            if (Raylib.IsAudioDeviceReady()) return Device.Open;
        }
        catch (Exception e)
        {
            Log.Error($"Opening the audio device failed: {e.Message}");
        }
        Log.Info("No audio device: playing silently.");
        return Device.Missing;
    }

    /// <summary>Takes up the device once the worker opened it (or found none); on the window's thread.</summary>
    void TakeUpDevice()
    {
        if (opening is not { IsCompleted: true } done) return;
        opening = null;
        device = done.IsCompletedSuccessfully ? done.Result : Device.Missing;
        if (device != Device.Open) waiting.Clear();
    }

    public bool Available => !disposed && device != Device.Missing;

    public int Play(AudioClip clip, float volume, bool loop, string sourceName)
    {
        if (!Available || (clip.IsReady && clip.Samples.Length == 0)) return -1;
        volume = Math.Clamp(volume, 0f, 1f);
        var voice = nextVoice++;
        if (!clip.IsReady || !HasDevice)
        {
            waiting.Add(new WaitingVoices.Voice(voice, clip, volume, loop, clock.Elapsed));
            return voice;
        }
        return Start(voice, clip, volume, loop) ? voice : -1;
    }

    bool Start(int voice, AudioClip clip, float volume, bool loop)
    {
        if (!loop) return StartOneShot(voice, clip, volume);
        var lv = new LoopVoice { Clip = clip };
        OpenStream(lv, volume);
        loops.Add(voice, lv);
        return true;
    }

    void OpenStream(LoopVoice lv, float volume)
    {
        if (lv.Clip.Samples.Length == 0) return;
        var stream = Raylib.LoadAudioStream((uint)lv.Clip.SampleRate, 16, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Log.Error($"Could not open a stream for \"{lv.Clip.name}\"; it stays silent.");
            return;
        }
        lv.Stream = stream;
        Raylib.SetAudioStreamVolume(stream, volume);
        Feed(lv);
        Raylib.PlayAudioStream(stream);
    }

    bool StartOneShot(int voice, AudioClip clip, float volume)
    {
        if (clip.Samples.Length == 0 || Load(clip) is not { } sounds) return false;
        var slot = FreeSlot(sounds);
        slot.Owner = voice;
        slot.StartedAt = starts++;
        Raylib.SetSoundVolume(slot.Sound, volume);
        Raylib.PlaySound(slot.Sound);
        oneShots.Add(voice, slot);
        return true;
    }

    Slot FreeSlot(ClipSounds sounds)
    {
        foreach (var s in sounds.Slots)
            if (!Raylib.IsSoundPlaying(s.Sound)) return s;
        // The device is ready here (this backend only exists with one): an alias of a valid
        // sound is safe to make.
        if (sounds.Slots.Count < CopiesPerClip && Raylib.IsAudioDeviceReady())
        {
            var alias = Raylib.LoadSoundAlias(sounds.Base);
            if (Raylib.IsSoundValid(alias))
            {
                var slot = new Slot { Sound = alias, IsAlias = true };
                sounds.Slots.Add(slot);
                return slot;
            }
        }
        // Every copy is busy: the oldest one starts over.
        return sounds.Slots.MinBy(s => s.StartedAt)!;
    }

    ClipSounds? Load(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var known)) return known;
        ClipSounds? sounds = null;
        var pcm = new short[clip.Samples.Length];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = ToPcm(clip.Samples[i]);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            var sound = Raylib.LoadSoundFromWave(wave);
            if (Raylib.IsSoundValid(sound))
            {
                sounds = new ClipSounds { Base = sound };
                sounds.Slots.Add(new Slot { Sound = sound });
            }
            else
            {
                Log.Error($"Could not load the sound \"{clip.name}\"; it stays silent.");
            }
        }
        clips[clip] = sounds;
        return sounds;
    }

    static short ToPcm(float sample) =>
        float.IsFinite(sample) ? (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue) : (short)0;

    void Feed(LoopVoice voice)
    {
        if (voice.Stream is not { } stream) return;
        var samples = voice.Clip.Samples;
        // Two sub-buffers at most: never spin if the device stops consuming.
        for (var round = 0; round < 2 && Raylib.IsAudioStreamProcessed(stream); round++)
        {
            for (var i = 0; i < StreamFrames; i++)
            {
                streamBuffer[i] = ToPcm(samples[voice.Cursor]);
                voice.Cursor = (voice.Cursor + 1) % samples.Length;
            }
            fixed (short* data = streamBuffer) Raylib.UpdateAudioStream(stream, data, StreamFrames);
        }
    }

    public void Stop(int voice)
    {
        if (waiting.Remove(voice)) return;
        if (oneShots.Remove(voice, out var slot))
        {
            if (slot.Owner == voice) Raylib.StopSound(slot.Sound);
        }
        else if (loops.Remove(voice, out var lv) && lv.Stream is { } stream)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
        }
    }

    public bool IsPlaying(int voice)
    {
        if (loops.ContainsKey(voice) || waiting.Contains(voice)) return true;
        return oneShots.TryGetValue(voice, out var slot) && slot.Owner == voice && Raylib.IsSoundPlaying(slot.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        volume = Math.Clamp(float.IsNaN(volume) ? 0 : volume, 0f, 1f);
        if (oneShots.TryGetValue(voice, out var slot) && slot.Owner == voice) Raylib.SetSoundVolume(slot.Sound, volume);
        else if (waiting.SetVolume(voice, volume)) return;
        else if (loops.TryGetValue(voice, out var lv) && lv.Stream is { } stream) Raylib.SetAudioStreamVolume(stream, volume);
    }

    readonly List<int> finished = new();

    public void Update()
    {
        TakeUpDevice();
        if (!HasDevice || disposed) return;
        foreach (var (voice, slot) in oneShots)
            if (slot.Owner != voice || !Raylib.IsSoundPlaying(slot.Sound)) finished.Add(voice);
        foreach (var voice in finished) oneShots.Remove(voice);
        finished.Clear();
        StartWhatWaited();
        foreach (var lv in loops.Values) Feed(lv);
    }

    void StartWhatWaited()
    {
        if (waiting.Count == 0) return;
        foreach (var v in waiting.TakeStartable(clock.Elapsed)) Start(v.Id, v.Clip, v.Volume, v.Loop);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // A device still being opened is waited for, so it is closed, not left behind.
        if (opening is { } pending && pending.Wait(TimeSpan.FromSeconds(5))) TakeUpDevice();
        if (!HasDevice) return;
        foreach (var voice in loops.Keys.ToList()) Stop(voice);
        foreach (var sounds in clips.Values)
        {
            if (sounds == null) continue;
            // Aliases first: they share the base sound's samples.
            foreach (var slot in sounds.Slots.Where(s => s.IsAlias)) Raylib.UnloadSoundAlias(slot.Sound);
            Raylib.UnloadSound(sounds.Base);
        }
        clips.Clear();
        oneShots.Clear();
        waiting.Clear();
        Raylib.CloseAudioDevice();
    }
}
