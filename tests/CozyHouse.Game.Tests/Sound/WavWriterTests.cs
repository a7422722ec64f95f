using System.Text;
using CozyHouse.Engine.Audio;
using CozyHouse.Game.Sound;

namespace CozyHouse.Game.Tests.Sound;

public class WavWriterTests
{
    [Fact]
    public void Writes_a_16_bit_mono_pcm_file_with_clamped_samples()
    {
        var clip = new AudioClip("probe", [0f, 0.5f, -1f, 2f, -3f], 22050);
        using var stream = new MemoryStream();
        WavWriter.Write(clip, stream);

        stream.Position = 0;
        using var r = new BinaryReader(stream);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(r.ReadBytes(4)));
        Assert.Equal(36 + 10, r.ReadInt32());
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(r.ReadBytes(8)));
        Assert.Equal(16, r.ReadInt32());
        Assert.Equal((1, 1), (r.ReadInt16(), r.ReadInt16()));          // PCM, mono
        Assert.Equal((22050, 44100), (r.ReadInt32(), r.ReadInt32()));  // rate, bytes per second
        Assert.Equal((2, 16), (r.ReadInt16(), r.ReadInt16()));         // block align, bits
        Assert.Equal("data", Encoding.ASCII.GetString(r.ReadBytes(4)));
        Assert.Equal(10, r.ReadInt32());
        short[] samples = [.. Enumerable.Range(0, 5).Select(_ => r.ReadInt16())];
        Assert.Equal([0, 16384, -32767, 32767, -32767], samples);
        Assert.Equal(stream.Length, stream.Position);
    }
}
