using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;

namespace CozyHouse.Engine.UI;

/// <summary>
/// A screen-space canvas: <see cref="referenceSize"/> canvas units with the origin at the
/// centre and Y up, shown undistorted in <see cref="pixelRect"/> (the largest rectangle of its
/// shape centred in the window, the same one a 3:2 camera uses). Its UI draws after its scene's sprites.
/// </summary>
public sealed class Canvas : Toggleable
{
    public static readonly Vector2 DefaultReferenceSize = new(1176, 784);

    public Vector2 referenceSize { get; set; } = DefaultReferenceSize;
    /// <summary>Canvases of one scene draw in ascending order.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The window pixels the canvas covers (origin top-left).</summary>
    public Rect pixelRect => referenceSize.Y > 0 ? Viewport.Fit(referenceSize.X / referenceSize.Y, Screen.width, Screen.height) : Viewport.Window;

    public Vector2 CanvasToScreen(Vector2 p)
    {
        var r = pixelRect;
        return new(r.x + (p.X / referenceSize.X + 0.5f) * r.width, r.y + (0.5f - p.Y / referenceSize.Y) * r.height);
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        var r = pixelRect;
        return new(((screen.X - r.x) / r.width - 0.5f) * referenceSize.X, (0.5f - (screen.Y - r.y) / r.height) * referenceSize.Y);
    }

    public Vector2 UnitsToPixels
    {
        get
        {
            var r = pixelRect;
            return new(r.width / referenceSize.X, r.height / referenceSize.Y);
        }
    }
}

/// <summary>
/// A rectangle of UI: <see cref="size"/> in canvas units around the object's position, placed by
/// <see cref="pivot"/> (0,0 bottom-left … 1,1 top-right; a decor bar pivots at its left edge).
/// </summary>
public abstract class Graphic : Toggleable
{
    Color tint = Color.white;

    public Vector2 size { get; set; } = new(100, 100);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>
    /// Whether the element is drawn over the whole window, bands beside the canvas included (a
    /// dim or a full-screen veil; a picture would be stretched). It catches the pointer only
    /// inside the canvas.
    /// </summary>
    public bool coversBands { get; set; }

    /// <summary>Whether the element catches the pointer (counts as "over UI" and blocks buttons beneath).</summary>
    public bool raycastTarget { get; set; } = true;

    public Color color
    {
        get => tint;
        set
        {
            tint = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    /// <summary>Position and scale of a transform in its canvas: each level scales what lies below it.</summary>
    static (Vector2 position, Vector2 scale) PlaceInCanvas(Transform? t)
    {
        if (t == null || t.gameObject.GetComponent<Canvas>() != null) return (Vector2.Zero, Vector2.One);
        var (parentPos, parentScale) = PlaceInCanvas(t.parent);
        return (parentPos + t.localPosition * parentScale, parentScale * t.localScale);
    }

    public Canvas? canvas
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
            {
                var c = t.gameObject.GetComponent<Canvas>();
                if (c != null) return c;
            }
            return null;
        }
    }

    /// <summary>The element's rectangle in canvas units (scale included, rotation ignored).</summary>
    public Rect CanvasRect
    {
        get
        {
            var (pos, scale) = PlaceInCanvas(transform);
            var drawn = size * scale;
            return new Rect(pos.X - drawn.X * pivot.X, pos.Y - drawn.Y * pivot.Y, drawn.X, drawn.Y);
        }
    }
}

public enum ImageType { Simple, Filled }

/// <summary>A UI picture; a filled image shows the left <see cref="fillAmount"/> part of itself.</summary>
public sealed class Image : Graphic
{
    float fill = 1f;

    /// <summary>
    /// A backdrop picture that goes on past the canvas: where the window leaves bands beside it,
    /// a picture is drawn into them, mirrored at the canvas's edge and a little dimmer, as a
    /// sprite's <c>continuesIntoBands</c> does. It still catches the pointer only inside the canvas.
    /// Ignored when <see cref="Graphic.coversBands"/> stretches the element over the whole window.
    /// </summary>
    public bool continuesIntoBands { get; set; }

    /// <summary>
    /// What the bands show instead of the picture itself: its surroundings without the faces and
    /// figures that would stand on their heads in a mirror. Null: the picture itself.
    /// </summary>
    public Sprite? bandSprite { get; set; }

    /// <summary>The picture; a new one counts as a change of the tree (the automation file lists it).</summary>
    public Sprite? sprite
    {
        get => spriteShown;
        set
        {
            if (ReferenceEquals(spriteShown, value)) return;
            spriteShown = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }
    Sprite? spriteShown;
    public ImageType type { get; set; }

    /// <summary>Clamped to 0..1 whenever it is set.</summary>
    public float fillAmount
    {
        get => fill;
        set
        {
            fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }
}

public enum TextAlign { Left, Center, Right }

/// <summary>A line (or lines) of text drawn in the machine's font.</summary>
public sealed class Text : Graphic
{
    string content = "";

    public Text() => raycastTarget = false;

    public string text
    {
        get => content;
        set
        {
            content = value ?? "";
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public float fontSize { get; set; } = 32;
    public TextAlign alignment { get; set; } = TextAlign.Center;
}
