using System.Text;
using CozyHouse.Engine.Audio;

namespace CozyHouse.Game.Sound;

/// <summary>Writes a clip as a 16-bit PCM mono WAV file, for listening to the synthesised sounds outside the game.</summary>
public static class WavWriter
{
    public static void Write(AudioClip clip, Stream stream)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(stream);
        int dataBytes = clip.Samples.Length * 2;
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);                     // fmt chunk size
        w.Write((short)1);               // PCM
        w.Write((short)1);               // mono
        w.Write(clip.SampleRate);
        w.Write(clip.SampleRate * 2);    // bytes per second
        w.Write((short)2);               // block align
        w.Write((short)16);              // bits per sample
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (float x in clip.Samples)
            w.Write((short)Math.Round(Math.Clamp(x, -1f, 1f) * short.MaxValue));
    }

    public static void Write(AudioClip clip, string path)
    {
        using var file = File.Create(path);
        Write(clip, file);
    }
}
