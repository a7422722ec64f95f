using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Graphics;

public enum DrawKind { Clear, Sprite, Text }

/// <summary>Where a command came from: a camera's sprites, a canvas, the GUI pass, the ads overlay or the keyboard's focus ring (over everything).</summary>
public enum DrawSpace { World, Canvas, Gui, Overlay, Focus }

/// <summary>
/// One thing to draw, already placed in window pixels (origin top-left). Commands are drawn in
/// list order. <see cref="Tint"/> is clamped to 0..1; <see cref="RawAlpha"/> keeps the stored alpha.
/// </summary>
public readonly record struct DrawCommand
{
    public DrawKind Kind { get; init; }
    public DrawSpace Space { get; init; }
    public Sprite? Sprite { get; init; }
    public Vector2 Center { get; init; }
    public Vector2 Size { get; init; }
    /// <summary>Clockwise on screen, in degrees.</summary>
    public float Rotation { get; init; }
    public Color Tint { get; init; }
    public float RawAlpha { get; init; }
    /// <summary>Horizontal fill from the left, 0..1 (1 = whole picture).</summary>
    public float Fill { get; init; }
    /// <summary>The text as written.</summary>
    public string? Text { get; init; }
    /// <summary>
    /// The text as drawn: wrapped into its box, lines joined by '\n' (see <see cref="TextLayout"/>);
    /// null means <see cref="Text"/> as it is.
    /// </summary>
    public string? Lines { get; init; }
    /// <summary>Text height in window pixels, after shrinking to fit its box.</summary>
    public float FontSize { get; init; }
    public TextAlign Align { get; init; }
    public int SortingOrder { get; init; }
    /// <summary>
    /// World sprites only: half the picture along its own right (<see cref="AxisX"/>) and up
    /// (<see cref="AxisY"/>) directions, in window pixels, rotation and the view's stretch included.
    /// A rotated sprite in a window that is not 3:2 is a parallelogram; these give its corners
    /// (centre ± AxisX ± AxisY). Zero for everything else.
    /// </summary>
    public Vector2 AxisX { get; init; }
    public Vector2 AxisY { get; init; }
    public bool FlipX { get; init; }
    /// <summary>Drawn upside down (a backdrop mirrored into a band above or below the view).</summary>
    public bool FlipY { get; init; }
    /// <summary>
    /// The size in window pixels to paint the picture at: <see cref="Size"/>, except for a sliced
    /// sprite with a border, whose picture is painted at its natural size and cut into nine patches.
    /// </summary>
    public Vector2 PictureSize { get; init; }
    /// <summary>
    /// A sliced sprite's border as drawn, in window pixels along its own axes: left, bottom,
    /// right, top (X, Y, Z, W); zero for anything not cut into patches (see <see cref="NineSlice"/>).
    /// </summary>
    public Vector4 Border { get; init; }
    public GameObject? Source { get; init; }
    /// <summary>
    /// The window rectangle the command may paint in (its camera's or canvas's view), or null for
    /// the whole window. Keeps pictures that lie past the view's edge, such as a decor bar waiting
    /// off screen, out of the bands beside it.
    /// </summary>
    public Rect? Clip { get; init; }

    public Rect Bounds => Rect.FromCenter(Center, Size);

    public static DrawCommand Clear(Color color) => new() { Kind = DrawKind.Clear, Tint = color.Clamped, RawAlpha = color.a, Fill = 1 };

    public static DrawCommand ForSprite(Sprite sprite, Vector2 center, Vector2 size, float rotation, Color tint, GameObject? source,
        DrawSpace space, float fill = 1f, float rawAlpha = float.NaN, int order = 0, bool flipX = false) => new()
        {
            Kind = DrawKind.Sprite,
            Space = space,
            Sprite = sprite,
            Center = center,
            Size = size,
            Rotation = rotation,
            Tint = tint.Clamped,
            RawAlpha = float.IsNaN(rawAlpha) ? tint.a : rawAlpha,
            Fill = fill,
            Source = source,
            SortingOrder = order,
            FlipX = flipX,
            PictureSize = size,
        };
}

/// <summary>Everything one frame draws, in order.</summary>
public sealed class DrawList
{
    public List<DrawCommand> Commands { get; } = new();
    public void Clear() => Commands.Clear();
}
