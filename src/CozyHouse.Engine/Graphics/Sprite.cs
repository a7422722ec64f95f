using System.Numerics;

namespace CozyHouse.Engine.Graphics;

/// <summary>
/// Paints a picture into a straight-alpha RGBA8 buffer of the given pixel size
/// (row-major, top row first, 4 bytes a pixel). The window backend calls painters on worker
/// threads, several at once, so a painter must not touch shared mutable state.
/// </summary>
public delegate byte[] SpritePainter(int pixelWidth, int pixelHeight);

/// <summary>
/// A <see cref="SpritePainter"/> that paints into a buffer it is given (exactly
/// <paramref name="pixelWidth"/> × <paramref name="pixelHeight"/> × 4 bytes, contents undefined),
/// so a backend can keep the pixels out of the managed heap and free them once uploaded.
/// </summary>
public delegate void SpritePainterInto(int pixelWidth, int pixelHeight, Span<byte> rgba);

/// <summary>
/// A picture with a natural size in the units of the space it is drawn in (world units
/// for sprite renderers, canvas units for UI images). Pixels are painted lazily by the
/// backend, at the resolution the window needs, and cached under <see cref="Key"/>
/// and pixel size for the run; the headless host never paints.
/// </summary>
public sealed class Sprite
{
    readonly Vector4 slices;

    public Sprite(string key, float width, float height, SpritePainter painter)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Key = key;
        Width = width;
        Height = height;
        Painter = painter;
        name = key;
    }

    /// <summary>A sprite whose painter paints into a given buffer; <see cref="Painter"/> paints into a new array.</summary>
    public Sprite(string key, float width, float height, SpritePainterInto paintInto)
        : this(key, width, height, (w, h) =>
        {
            var pixels = new byte[w * h * 4];
            paintInto(w, h, pixels);
            return pixels;
        })
    {
        PaintInto = paintInto;
    }

    /// <summary>Unique name of the picture; equal keys must paint equal pictures.</summary>
    public string Key { get; }
    public float Width { get; }
    public float Height { get; }
    public SpritePainter Painter { get; }
    /// <summary>The same painting into a given buffer, when the painter offers it; null otherwise.</summary>
    public SpritePainterInto? PaintInto { get; }

    /// <summary>
    /// The name game code compares (two cards match when their pictures' names are equal) and the
    /// automation file shows; the painting key unless the builder gives another.
    /// </summary>
    public string name { get; init; }

    /// <summary>
    /// The 9-slice border in the sprite's own units: left, bottom, right, top (X, Y, Z, W). A
    /// sprite renderer in sliced mode keeps these margins at their size and stretches the edges
    /// and the centre between them. Negative or non-finite values count as 0.
    /// </summary>
    public Vector4 border
    {
        get => slices;
        init => slices = new Vector4(Margin(value.X), Margin(value.Y), Margin(value.Z), Margin(value.W));
    }

    /// <summary>
    /// The point of the picture that sits on its object's position, as fractions of its drawn
    /// size from the bottom-left corner; the centre unless given. A bar whose drawn height grows
    /// pivots at its bottom, so it grows upward only.
    /// </summary>
    public Vector2 pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>
    /// One colour all over (a dimming veil, the fader): the backend paints it once at its
    /// smallest size and stretches that, whatever size it is drawn at.
    /// </summary>
    public bool uniform { get; init; }

    static float Margin(float v) => float.IsFinite(v) && v > 0 ? v : 0;

    public override string ToString() => name;
}
