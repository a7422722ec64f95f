using CozyHouse.Engine.Audio;
using CozyHouse.Engine.Hosting;
using CozyHouse.Engine.Platform;
using Raylib_cs;

namespace CozyHouse.Desktop;

/// <summary>
/// The sound device through raylib. A clip becomes a 16-bit sound plus a few aliases of it, so
/// overlapping one-shots of one clip each play to their end; a looping voice is an audio
/// stream fed from the clip, so the loop has no seam.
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
    readonly short[] streamBuffer = new short[StreamFrames];
    int nextVoice = 1;
    long starts;
    bool disposed;

    RaylibAudio()
    {
        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
    }

    /// <summary>Opens the device; without one, a silent backend (and one log line).</summary>
    public static IAudioBackend Open()
    {
        AlsaMessages.ToDebugLog();
        try
        {
            // The audio library's own warnings about a missing device say what the one line below says.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            try { Raylib.InitAudioDevice(); }
            finally { Raylib.SetTraceLogLevel(TraceLogLevel.Warning); }
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
        }
        catch (Exception e)
        {
            Log.Error($"Opening the audio device failed: {e.Message}");
        }
        Log.Info("No audio device: playing silently.");
        return new SilentAudio();
    }

    public bool Available => !disposed;

    public int Play(AudioClip clip, float volume, bool loop, string sourceName)
    {
        if (disposed || clip.Samples.Length == 0) return -1;
        volume = Math.Clamp(volume, 0f, 1f);
        var voice = nextVoice++;
        if (loop)
        {
            var lv = new LoopVoice { Clip = clip };
            var stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, 1);
            if (Raylib.IsAudioStreamValid(stream))
            {
                lv.Stream = stream;
                Raylib.SetAudioStreamVolume(stream, volume);
                Feed(lv);
                Raylib.PlayAudioStream(stream);
            }
            else
            {
                Log.Error($"Could not open a stream for \"{clip.name}\"; it stays silent.");
            }
            loops.Add(voice, lv);
            return voice;
        }

        if (Load(clip) is not { } sounds) return -1;
        var slot = FreeSlot(sounds);
        slot.Owner = voice;
        slot.StartedAt = starts++;
        Raylib.SetSoundVolume(slot.Sound, volume);
        Raylib.PlaySound(slot.Sound);
        oneShots.Add(voice, slot);
        return voice;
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
        if (loops.ContainsKey(voice)) return true;
        return oneShots.TryGetValue(voice, out var slot) && slot.Owner == voice && Raylib.IsSoundPlaying(slot.Sound);
    }

    public void SetVolume(int voice, float volume)
    {
        volume = Math.Clamp(float.IsNaN(volume) ? 0 : volume, 0f, 1f);
        if (oneShots.TryGetValue(voice, out var slot) && slot.Owner == voice) Raylib.SetSoundVolume(slot.Sound, volume);
        else if (loops.TryGetValue(voice, out var lv) && lv.Stream is { } stream) Raylib.SetAudioStreamVolume(stream, volume);
    }

    readonly List<int> finished = new();

    public void Update()
    {
        if (disposed) return;
        foreach (var (voice, slot) in oneShots)
            if (slot.Owner != voice || !Raylib.IsSoundPlaying(slot.Sound)) finished.Add(voice);
        foreach (var voice in finished) oneShots.Remove(voice);
        finished.Clear();
        foreach (var lv in loops.Values) Feed(lv);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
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
        Raylib.CloseAudioDevice();
    }
}
