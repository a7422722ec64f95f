using System.Globalization;
using CozyHouse.Engine.Graphics;
using CozyHouse.Game.Profiles;
using SkiaSharp;

namespace CozyHouse.Game.Art.Ui;

/// <summary>
/// The picture that stands for a child: an animal's face on a disc of the child's colour, in the
/// house's style (soft outline, soft shadow). Drawn big and plain so a pre-reader finds their own.
/// </summary>
public static class ProfilePictures
{
    public static SKColor Of(ProfileColour colour) => colour switch
    {
        ProfileColour.Red => UiPalette.Red,
        ProfileColour.Orange => UiPalette.Orange,
        ProfileColour.Yellow => UiPalette.Yellow,
        ProfileColour.Green => UiPalette.Green,
        ProfileColour.Blue => UiPalette.Blue,
        _ => UiPalette.Purple,
    };

    public static Sprite Picture(Animal animal, ProfileColour colour, float size) =>
        PaintedSprites.Sprite($"ui/profile/{animal}/{colour}/{size.ToString("0.###", CultureInfo.InvariantCulture)}", size, size,
            (c, w, h) => Paint(c, w, animal, Of(colour)));

    public static Sprite Picture(Profile profile, float size) => Picture(profile.Animal, profile.Colour, size);

    static void Paint(SKCanvas c, float s, Animal animal, SKColor colour)
    {
        var box = new SKRect(0, 0, s, s);
        float cx = s / 2, cy = s / 2, r = s * 0.44f;
        using var shadow = ArtStyle.Shadow(box);
        c.DrawCircle(cx + s * 0.015f, cy + s * 0.025f, r, shadow);
        using var disc = Pen.Radial(cx, cy - r * 0.4f, r * 1.5f, ArtStyle.Mix(colour, SKColors.White, 0.35f), colour);
        c.DrawCircle(cx, cy, r, disc);
        using var rim = ArtStyle.Stroke(box);
        c.DrawCircle(cx, cy, r, rim);
        using var line = ArtStyle.Stroke(box, 0.8f);
        var u = s / 100f;
        switch (animal)
        {
            case Animal.Cat: Cat(c, u, line); break;
            case Animal.Dog: Dog(c, u, line); break;
            case Animal.Bear: Bear(c, u, line); break;
            case Animal.Rabbit: Rabbit(c, u, line); break;
            case Animal.Fox: Fox(c, u, line); break;
            default: Owl(c, u, line); break;
        }
    }

    // Each face is drawn on a 100 × 100 grid scaled by u; ears first, so the head covers their roots.

    static void Cat(SKCanvas c, float u, SKPaint line)
    {
        var fur = new SKColor(0xB8, 0xB4, 0xC4);
        Triangle(c, u, (28, 44), (32, 18), (50, 36), fur, line);
        Triangle(c, u, (72, 44), (68, 18), (50, 36), fur, line);
        Triangle(c, u, (33, 38), (35, 25), (45, 35), ArtStyle.Rose, null);
        Triangle(c, u, (67, 38), (65, 25), (55, 35), ArtStyle.Rose, null);
        Head(c, u, 50, 56, 27, 24, fur, line);
        Eyes(c, u, 40, 60, 52, 3.6f);
        Nose(c, u, 50, 61, ArtStyle.Rose);
        foreach (var side in new[] { -1f, 1f })
            for (var k = -1; k <= 1; k++)
                c.DrawLine((50 + side * 8) * u, (64 + k * 2) * u, (50 + side * 24) * u, (62 + k * 4) * u, line);
    }

    static void Dog(SKCanvas c, float u, SKPaint line)
    {
        var fur = ArtStyle.Honey;
        var ear = ArtStyle.DarkWood;
        Oval(c, u, 27, 54, 9, 18, ear, line);
        Oval(c, u, 73, 54, 9, 18, ear, line);
        Head(c, u, 50, 52, 24, 25, fur, line);
        Oval(c, u, 50, 64, 13, 10, ArtStyle.Cream, line);
        Eyes(c, u, 41, 59, 47, 3.8f);
        Oval(c, u, 50, 60, 5, 3.6f, ArtStyle.Outline, null);
        c.DrawLine(50 * u, 63 * u, 50 * u, 68 * u, line);
    }

    static void Bear(SKCanvas c, float u, SKPaint line)
    {
        var fur = ArtStyle.Wood;
        Oval(c, u, 30, 32, 9, 9, fur, line);
        Oval(c, u, 70, 32, 9, 9, fur, line);
        Oval(c, u, 30, 32, 4.5f, 4.5f, ArtStyle.Peach, null);
        Oval(c, u, 70, 32, 4.5f, 4.5f, ArtStyle.Peach, null);
        Head(c, u, 50, 55, 27, 25, fur, line);
        Oval(c, u, 50, 64, 12, 9, ArtStyle.Peach, line);
        Eyes(c, u, 40, 60, 50, 3.6f);
        Oval(c, u, 50, 61, 4.5f, 3.2f, ArtStyle.Outline, null);
    }

    static void Rabbit(SKCanvas c, float u, SKPaint line)
    {
        var fur = ArtStyle.White;
        Oval(c, u, 40, 26, 7, 18, fur, line);
        Oval(c, u, 60, 26, 7, 18, fur, line);
        Oval(c, u, 40, 27, 3.5f, 13, ArtStyle.Rose, null);
        Oval(c, u, 60, 27, 3.5f, 13, ArtStyle.Rose, null);
        Head(c, u, 50, 60, 24, 22, fur, line);
        Eyes(c, u, 41, 59, 56, 3.6f);
        Nose(c, u, 50, 64, ArtStyle.Rose);
        // Two front teeth under the nose, big enough to read as teeth at a badge's size.
        using var tooth = ArtStyle.Fill(ArtStyle.White);
        var teeth = new SKRect(45 * u, 67.5f * u, 55 * u, 76 * u);
        c.DrawRoundRect(teeth, 2 * u, 2 * u, tooth);
        c.DrawRoundRect(teeth, 2 * u, 2 * u, line);
        c.DrawLine(50 * u, 67.5f * u, 50 * u, 76 * u, line);
    }

    static void Fox(SKCanvas c, float u, SKPaint line)
    {
        var fur = new SKColor(0xF0, 0x80, 0x3C);
        Triangle(c, u, (26, 46), (28, 16), (48, 36), fur, line);
        Triangle(c, u, (74, 46), (72, 16), (52, 36), fur, line);
        Head(c, u, 50, 56, 26, 22, fur, line);
        // White cheeks meeting at the chin.
        using var cheek = ArtStyle.Fill(ArtStyle.Cream);
        using var path = new SKPath();
        path.MoveTo(25 * u, 56 * u);
        path.QuadTo(38 * u, 58 * u, 50 * u, 79 * u);
        path.QuadTo(62 * u, 58 * u, 75 * u, 56 * u);
        path.QuadTo(62 * u, 72 * u, 50 * u, 78 * u);
        path.QuadTo(38 * u, 72 * u, 25 * u, 56 * u);
        c.DrawPath(path, cheek);
        Eyes(c, u, 40, 60, 52, 3.4f);
        Oval(c, u, 50, 70, 3.8f, 3, ArtStyle.Outline, null);
    }

    static void Owl(SKCanvas c, float u, SKPaint line)
    {
        var feathers = ArtStyle.DarkWood;
        Triangle(c, u, (28, 38), (30, 20), (42, 32), feathers, line);
        Triangle(c, u, (72, 38), (70, 20), (58, 32), feathers, line);
        Head(c, u, 50, 56, 26, 27, feathers, line);
        Oval(c, u, 50, 66, 14, 13, ArtStyle.Peach, null);
        Oval(c, u, 39, 49, 10, 10, ArtStyle.White, line);
        Oval(c, u, 61, 49, 10, 10, ArtStyle.White, line);
        Oval(c, u, 39, 50, 4.5f, 4.5f, ArtStyle.Outline, null);
        Oval(c, u, 61, 50, 4.5f, 4.5f, ArtStyle.Outline, null);
        Triangle(c, u, (46, 57), (54, 57), (50, 66), ArtStyle.Sun, line);
    }

    static void Head(SKCanvas c, float u, float x, float y, float rx, float ry, SKColor fill, SKPaint line) =>
        Oval(c, u, x, y, rx, ry, fill, line);

    static void Eyes(SKCanvas c, float u, float left, float right, float y, float radius)
    {
        using var ink = ArtStyle.Fill(ArtStyle.Outline);
        using var shine = ArtStyle.Fill(ArtStyle.White);
        foreach (var x in new[] { left, right })
        {
            c.DrawCircle(x * u, y * u, radius * u, ink);
            c.DrawCircle((x + radius * 0.35f) * u, (y - radius * 0.35f) * u, radius * 0.35f * u, shine);
        }
    }

    static void Nose(SKCanvas c, float u, float x, float y, SKColor colour) =>
        Triangle(c, u, (x - 4, y - 2), (x + 4, y - 2), (x, y + 3), colour, null);

    static void Oval(SKCanvas c, float u, float x, float y, float rx, float ry, SKColor fill, SKPaint? line)
    {
        var rect = new SKRect((x - rx) * u, (y - ry) * u, (x + rx) * u, (y + ry) * u);
        using var paint = ArtStyle.Fill(fill);
        c.DrawOval(rect, paint);
        if (line != null) c.DrawOval(rect, line);
    }

    static void Triangle(SKCanvas c, float u, (float x, float y) a, (float x, float y) b, (float x, float y) d, SKColor fill, SKPaint? line)
    {
        using var path = new SKPath();
        path.MoveTo(a.x * u, a.y * u);
        path.LineTo(b.x * u, b.y * u);
        path.LineTo(d.x * u, d.y * u);
        path.Close();
        using var paint = ArtStyle.Fill(fill);
        c.DrawPath(path, paint);
        if (line != null) c.DrawPath(path, line);
    }
}
