namespace CozyHouse.Engine.Graphics;

/// <summary>
/// Where a view of a fixed shape sits in the window: the largest rectangle of that aspect,
/// centred, so the picture keeps its proportions (a circle stays round) and every window shows
/// the same part of the scene. What the rectangle leaves free on two sides are bands, filled
/// by the scene's background colour and deaf to the pointer.
/// </summary>
public static class Viewport
{
    /// <summary>The centred rectangle of <paramref name="aspect"/> (width ÷ height) that fills the window's width or height.</summary>
    public static Rect Fit(float aspect, float windowWidth, float windowHeight)
    {
        if (!(windowWidth > 0 && windowHeight > 0)) return new Rect(0, 0, MathF.Max(0, windowWidth), MathF.Max(0, windowHeight));
        if (!(aspect > 0) || !float.IsFinite(aspect)) return new Rect(0, 0, windowWidth, windowHeight);
        var width = MathF.Min(windowWidth, windowHeight * aspect);
        var height = MathF.Min(windowHeight, windowWidth / aspect);
        return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The whole window, for views that follow its shape.</summary>
    public static Rect Window => new(0, 0, Screen.width, Screen.height);
}
