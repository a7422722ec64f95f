using CozyHouse.Engine.Audio;

namespace CozyHouse.Desktop;

/// <summary>
/// Sounds asked for before they can start: the device is not open yet, or the clip's samples are
/// still being made. A loop waits as long as it takes (music that starts a moment late is still
/// the music); a one-shot waits at most <see cref="OneShotPatience"/>, after which it is dropped
/// (a click heard long after the press would answer nothing).
/// </summary>
public sealed class WaitingVoices
{
    public static readonly TimeSpan OneShotPatience = TimeSpan.FromMilliseconds(250);

    public readonly record struct Voice(int Id, AudioClip Clip, float Volume, bool Loop, TimeSpan AskedAt);

    readonly List<Voice> waiting = new();

    public int Count => waiting.Count;
    public bool Contains(int id) => waiting.Exists(v => v.Id == id);
    public void Add(Voice voice) => waiting.Add(voice);
    public bool Remove(int id) => waiting.RemoveAll(v => v.Id == id) > 0;

    public bool SetVolume(int id, float volume)
    {
        var i = waiting.FindIndex(v => v.Id == id);
        if (i < 0) return false;
        waiting[i] = waiting[i] with { Volume = volume };
        return true;
    }

    /// <summary>The voices to start now (their clips are ready); one-shots waiting too long are dropped.</summary>
    public List<Voice> TakeStartable(TimeSpan now)
    {
        var start = new List<Voice>();
        waiting.RemoveAll(v =>
        {
            var late = !v.Loop && now - v.AskedAt > OneShotPatience;
            if (v.Clip.IsReady && !late) start.Add(v);
            return v.Clip.IsReady || late;
        });
        return start;
    }

    public void Clear() => waiting.Clear();
}
