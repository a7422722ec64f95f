using System.Numerics;
using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Graphics;

public enum SpriteDrawMode
{
    /// <summary>Drawn at the sprite's natural size.</summary>
    Simple,
    /// <summary>
    /// Drawn at <see cref="SpriteRenderer.size"/>: the sprite's <see cref="Sprite.border"/> margins keep
    /// their size (shrunk only when the size is smaller than two margins), the edges and the centre
    /// stretch. A sprite without a border is painted for that size as a whole.
    /// </summary>
    Sliced,
}

/// <summary>
/// Draws a sprite at its object's world transform. The colour is kept exactly as written
/// (alpha 2 and −2 included); drawing clamps it to 0..1, so alpha ≤ 0 is invisible.
/// Higher sorting orders draw on top; equal orders draw in tree order.
/// </summary>
public sealed class SpriteRenderer : Toggleable
{
    Color tint = Color.white;
    SpriteDrawMode mode;
    Sprite? picture;
    Vector2 drawnSize;

    public Sprite? sprite
    {
        get => picture;
        set
        {
            picture = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    public Color color
    {
        get => tint;
        set
        {
            tint = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    public int sortingOrder { get; set; }
    public SpriteDrawMode drawMode
    {
        get => mode;
        set
        {
            mode = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }

    /// <summary>The drawn size in local units, for <see cref="SpriteDrawMode.Sliced"/>; set directly (a bar that grows).</summary>
    public Vector2 size
    {
        get => drawnSize;
        set
        {
            drawnSize = value;
            GameRuntime.CurrentOrNull?.MarkTreeChanged();
        }
    }
    public bool flipX { get; set; }

    /// <summary>
    /// A backdrop that goes on past the view: where the window leaves bands beside a fixed-shape
    /// view, the picture is drawn again into them, mirrored at the view's edge and dimmed a
    /// little, so the sky, wall or ground seems to continue. The bands still take no press.
    /// </summary>
    public bool continuesIntoBands { get; set; }

    /// <summary>Where the picture's centre lies in the object's local units: the origin moved off by the sprite's pivot.</summary>
    public Vector2 localDrawnCenter
    {
        get
        {
            if (sprite == null) return Vector2.Zero;
            var offset = (new Vector2(0.5f) - sprite.pivot) * localDrawSize;
            if (flipX) offset.X = -offset.X;
            return offset;
        }
    }

    /// <summary>The world point the picture is drawn centred on: the object's position, moved off it by the sprite's pivot.</summary>
    public Vector2 drawnCenter => Vector2.Transform(localDrawnCenter, transform.localToWorld);

    /// <summary>The drawn size in the object's local units.</summary>

    public Vector2 localDrawSize => drawMode == SpriteDrawMode.Sliced ? size : sprite == null ? Vector2.Zero : new Vector2(sprite.Width, sprite.Height);
}
