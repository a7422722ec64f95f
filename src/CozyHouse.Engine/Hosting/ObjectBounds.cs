using System.Numerics;
using CozyHouse.Engine.Core;
using CozyHouse.Engine.Graphics;
using CozyHouse.Engine.Physics;
using CozyHouse.Engine.UI;

namespace CozyHouse.Engine.Hosting;

/// <summary>Where objects are on the window, in pixels from the top-left corner.</summary>
public static class ObjectBounds
{
    /// <summary>The drawn bounds: the sprite, else the UI rectangle, else the collider; null when it has none.</summary>
    public static Rect? OnScreen(GameObject obj)
    {
        var runtime = GameRuntime.Current;
        if (obj.GetComponent<SpriteRenderer>() is { sprite: not null } sr && obj.scene is { } scene && runtime.Cameras.For(scene) is { } cam)
        {
            var size = sr.localDrawSize * Abs(obj.transform.lossyScale) * cam.PixelsPerUnit;
            return Rect.FromCenter(cam.WorldToScreenPoint(sr.drawnCenter), size);
        }
        if (obj.GetComponent<Graphic>() is { } g && g.canvas is { } canvas)
            return CanvasToScreen(canvas, g.CanvasRect);
        return ColliderOnScreen(obj);
    }

    /// <summary>The collider's bounds on screen, or null.</summary>
    public static Rect? ColliderOnScreen(GameObject obj)
    {
        var runtime = GameRuntime.Current;
        if (obj.GetComponent<Collider2D>() is not { } col || obj.scene is not { } scene || runtime.Cameras.For(scene) is not { } cam) return null;
        var b = col.bounds;
        var a = cam.WorldToScreenPoint(new Vector2(b.x, b.yMax));
        var c = cam.WorldToScreenPoint(new Vector2(b.xMax, b.y));
        return new Rect(a.X, a.Y, c.X - a.X, c.Y - a.Y);
    }

    static Rect CanvasToScreen(Canvas canvas, Rect r)
    {
        var topLeft = canvas.CanvasToScreen(new Vector2(r.x, r.yMax));
        var px = canvas.UnitsToPixels;
        return new Rect(topLeft.X, topLeft.Y, r.width * px.X, r.height * px.Y);
    }

    static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));
}
