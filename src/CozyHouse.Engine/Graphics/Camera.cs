using System.Numerics;
using CozyHouse.Engine.Core;

namespace CozyHouse.Engine.Graphics;

public enum CameraClearFlags
{
    /// <summary>Fills the screen with the background colour first, hiding the scenes beneath.</summary>
    SolidColor,
    /// <summary>Draws over what the scenes beneath drew.</summary>
    Nothing,
}

/// <summary>
/// An orthographic camera. It shows 2 × <see cref="orthographicSize"/> world units of height
/// and <see cref="aspect"/> times that of width, centred on its object. The aspect follows the
/// window until it is set; a set aspect is shown undistorted in <see cref="pixelRect"/>, the
/// largest rectangle of that shape centred in the window.
/// </summary>
public sealed class Camera : Toggleable
{
    float? fixedAspect;

    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = Color.FromHex(0x303040);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Width-to-height ratio of the view; the window's own until something sets it.</summary>
    public float aspect
    {
        get => fixedAspect ?? Screen.aspect;
        set => fixedAspect = value > 0 && float.IsFinite(value) ? value : null;
    }

    public void ResetAspect() => fixedAspect = null;

    /// <summary>
    /// The camera of the scene whose code is running (its own camera, else the one it is drawn
    /// with); outside scene code, the camera of the newest loaded scene that has one.
    /// </summary>
    public static Camera? main => GameRuntime.Current.Cameras.Main();

    public Vector2 ViewSize => new(orthographicSize * 2 * aspect, orthographicSize * 2);

    /// <summary>The window pixels the view is shown in (origin top-left); outside it are bands.</summary>
    public Rect pixelRect => fixedAspect is { } fixedShape ? Viewport.Fit(fixedShape, Screen.width, Screen.height) : Viewport.Window;

    /// <summary>Window pixels (origin top-left) to world units; points on a band lie outside the view.</summary>
    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var view = ViewSize;
        var r = pixelRect;
        var centre = transform.position;
        return new Vector2(
            centre.X + ((screen.X - r.x) / r.width - 0.5f) * view.X,
            centre.Y + (0.5f - (screen.Y - r.y) / r.height) * view.Y);
    }

    /// <summary>World units to window pixels (origin top-left).</summary>
    public Vector2 WorldToScreenPoint(Vector2 world)
    {
        var view = ViewSize;
        var r = pixelRect;
        var centre = transform.position;
        return new Vector2(
            r.x + ((world.X - centre.X) / view.X + 0.5f) * r.width,
            r.y + (0.5f - (world.Y - centre.Y) / view.Y) * r.height);
    }

    /// <summary>World-units-to-pixels scale along each axis (the same on both once the aspect is set).</summary>
    public Vector2 PixelsPerUnit
    {
        get
        {
            var r = pixelRect;
            return new(r.width / ViewSize.X, r.height / ViewSize.Y);
        }
    }
}

/// <summary>The window as the game sees it, in pixels.</summary>
public static class Screen
{
    public static int width => GameRuntime.Current.ScreenWidth;
    public static int height => GameRuntime.Current.ScreenHeight;
    public static float aspect => height <= 0 ? 1.5f : width / (float)height;
}
