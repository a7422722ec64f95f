using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using CozyHouse.Engine.Platform;

namespace CozyHouse.Engine.Tests.Capture;

/// <summary>Just enough PNG reading to check what the encoder wrote: chunks, CRCs, header, unfiltered rows.</summary>
public static class PngReader
{
    public sealed record Png(int Width, int Height, byte[] Header, List<string> ChunkTypes, byte[] Rgba);

    public static Png Read(byte[] file)
    {
        Assert.Equal([137, 80, 78, 71, 13, 10, 26, 10], file[..8]);
        var types = new List<string>();
        byte[]? header = null;
        using var idat = new MemoryStream();
        var at = 8;
        while (at < file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            Assert.Equal(PngEncoder.Crc32(file.AsSpan(at + 4, 4 + length)), crc);
            types.Add(type);
            if (type == "IHDR") header = data.ToArray();
            if (type == "IDAT") idat.Write(data);
            at += 12 + length;
        }
        Assert.NotNull(header);
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));

        idat.Position = 0;
        using var zlib = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        zlib.CopyTo(raw);
        var rows = raw.ToArray();
        var stride = width * 4;
        Assert.Equal(height * (stride + 1), rows.Length);
        var rgba = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            Assert.Equal(0, rows[y * (stride + 1)]);
            Array.Copy(rows, y * (stride + 1) + 1, rgba, y * stride, stride);
        }
        return new Png(width, height, header, types, rgba);
    }
}
