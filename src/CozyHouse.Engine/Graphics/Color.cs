namespace CozyHouse.Engine.Graphics;

/// <summary>
/// An RGBA colour whose components are kept exactly as written: alpha 2 or −2 is legal
/// and is read back unchanged. Only drawing clamps (see <see cref="Clamped"/>).
/// </summary>
public readonly record struct Color(float r, float g, float b, float a)
{
    public static readonly Color white = new(1, 1, 1, 1);
    public static readonly Color black = new(0, 0, 0, 1);
    public static readonly Color clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    // Written out by hand: the generated form would print Clamped, a Color, without end.
    public override string ToString() => $"RGBA({r}, {g}, {b}, {a})";

    /// <summary>The colour as drawn: every component in 0..1.</summary>
    public Color Clamped => new(Math.Clamp(r, 0, 1), Math.Clamp(g, 0, 1), Math.Clamp(b, 0, 1), Math.Clamp(a, 0, 1));

    public static Color FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(from.r + (to.r - from.r) * t, from.g + (to.g - from.g) * t, from.b + (to.b - from.b) * t, from.a + (to.a - from.a) * t);
}
