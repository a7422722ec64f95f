namespace CozyHouse.Engine.Graphics;

/// <summary>
/// Paints a picture into a straight-alpha RGBA8 buffer of the given pixel size
/// (row-major, top row first, 4 bytes a pixel). The window backend calls painters on worker
/// threads, several at once, so a painter must not touch shared mutable state.
/// </summary>
public delegate byte[] SpritePainter(int pixelWidth, int pixelHeight);

/// <summary>
/// A picture with a natural size in the units of the space it is drawn in (world units
/// for sprite renderers, canvas units for UI images). Pixels are painted lazily by the
/// backend, at the resolution the window needs, and cached under <see cref="Key"/>
/// and pixel size for the run; the headless host never paints.
/// </summary>
public sealed class Sprite
{
    public Sprite(string key, float width, float height, SpritePainter painter)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Key = key;
        Width = width;
        Height = height;
        Painter = painter;
    }

    /// <summary>Unique name of the picture; equal keys must paint equal pictures.</summary>
    public string Key { get; }
    public float Width { get; }
    public float Height { get; }
    public SpritePainter Painter { get; }

    public override string ToString() => Key;
}
