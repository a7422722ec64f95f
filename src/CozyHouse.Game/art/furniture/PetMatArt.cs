using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum Pet { None, Cat, Puppy, Bunny }

/// <summary>One pet mat: its outline, colours and print, and who sleeps on it.</summary>
internal sealed record PetMatLook(RugOutline Outline, SKColor Pile, Print Print, SKColor PrintInk, SKColor Rim, Pet Sleeper, SKColor Fur);

/// <summary>A pet's mat on the floor with the pet curled up asleep on it.</summary>
internal static class PetMatArt
{
    public static ItemPaint Paint(PetMatLook look) => (c, w, h) =>
    {
        var mat = BedroomRugArt.Paint(new BedroomRugLook(look.Outline, look.Pile, look.Print, look.PrintInk, look.Rim));
        // The mat lies in the lower part of the box; the sleeper rises above it.
        var matTop = h * 0.35f;
        c.Save();
        c.Translate(0, matTop);
        mat(c, w, h - matTop);
        c.Restore();
        var cx = w / 2;
        var cy = matTop + (h - matTop) * 0.45f;
        var s = MathF.Min(w * 0.22f, h * 0.42f);
        switch (look.Sleeper)
        {
            case Pet.Cat: Cat(c, cx, cy, s, look.Fur); break;
            case Pet.Puppy: Puppy(c, cx, cy, s, look.Fur); break;
            case Pet.Bunny: Bunny(c, cx, cy, s, look.Fur); break;
            default: Bone(c, cx, cy, s); break;
        }
    };

    static void Sleepy(SKCanvas c, float x, float y, float s)
    {
        foreach (var dx in new[] { -s * 0.18f, s * 0.18f })
        {
            using var lid = new SKPath();
            lid.AddArc(new SKRect(x + dx - s * 0.1f, y - s * 0.06f, x + dx + s * 0.1f, y + s * 0.08f), 20, 140);
            Pen.Curve(c, lid, s * 0.05f, Pen.Outline);
        }
    }

    static void Zz(SKCanvas c, float x, float y, float s)
    {
        using var z = new SKPath();
        z.MoveTo(x, y);
        z.LineTo(x + s * 0.2f, y);
        z.LineTo(x, y + s * 0.2f);
        z.LineTo(x + s * 0.2f, y + s * 0.2f);
        Pen.Curve(c, z, s * 0.06f, ArtStyle.White);
    }

    static void Cat(SKCanvas c, float cx, float cy, float s, SKColor fur)
    {
        using var tail = new SKPath();
        tail.MoveTo(cx + s * 0.8f, cy + s * 0.1f);
        tail.QuadTo(cx + s * 1.1f, cy + s * 0.55f, cx + s * 0.2f, cy + s * 0.5f);
        Pen.Curve(c, tail, s * 0.22f, Pen.Outline);
        Pen.Curve(c, tail, s * 0.14f, fur);
        using var body = Pen.Oval(cx + s * 0.2f, cy, s * 0.8f, s * 0.45f);
        Pen.Shape(c, body, fur);
        var hx = cx - s * 0.5f;
        var hy = cy - s * 0.12f;
        using var ears = Pen.Poly(hx - s * 0.38f, hy - s * 0.1f, hx - s * 0.3f, hy - s * 0.5f, hx - s * 0.05f, hy - s * 0.3f, hx + s * 0.05f,
            hy - s * 0.3f, hx + s * 0.3f, hy - s * 0.5f, hx + s * 0.38f, hy - s * 0.1f);
        Pen.Shape(c, ears, fur, Pen.Thin);
        using var head = Pen.Circle(hx, hy, s * 0.4f);
        Pen.Shape(c, head, fur);
        Sleepy(c, hx, hy, s);
        using var nose = Pen.Circle(hx, hy + s * 0.12f, s * 0.05f);
        Pen.Flat(c, nose, ArtStyle.Rose);
        Zz(c, hx + s * 0.3f, hy - s * 0.8f, s);
    }

    static void Puppy(SKCanvas c, float cx, float cy, float s, SKColor fur)
    {
        using var body = Pen.Oval(cx + s * 0.2f, cy, s * 0.85f, s * 0.45f);
        Pen.Shape(c, body, fur);
        using var spot = Pen.Oval(cx + s * 0.45f, cy - s * 0.12f, s * 0.25f, s * 0.17f);
        Pen.Flat(c, spot, ArtStyle.Darken(fur, 0.3f));
        var hx = cx - s * 0.5f;
        var hy = cy - s * 0.05f;
        using var head = Pen.Oval(hx, hy, s * 0.42f, s * 0.38f);
        Pen.Shape(c, head, fur);
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Pen.Oval(hx + side * s * 0.38f, hy + s * 0.05f, s * 0.14f, s * 0.3f);
            Pen.Shape(c, ear, ArtStyle.Darken(fur, 0.3f), Pen.Thin);
        }
        Sleepy(c, hx, hy - s * 0.05f, s);
        using var nose = Pen.Oval(hx, hy + s * 0.15f, s * 0.08f, s * 0.06f);
        Pen.Flat(c, nose, Pen.Outline);
        Zz(c, hx + s * 0.3f, hy - s * 0.8f, s);
    }

    static void Bunny(SKCanvas c, float cx, float cy, float s, SKColor fur)
    {
        using var body = Pen.Oval(cx + s * 0.15f, cy, s * 0.65f, s * 0.45f);
        Pen.Shape(c, body, fur);
        using var tail = Pen.Circle(cx + s * 0.8f, cy - s * 0.05f, s * 0.16f);
        Pen.Shape(c, tail, ArtStyle.White, Pen.Thin);
        var hx = cx - s * 0.45f;
        var hy = cy - s * 0.1f;
        foreach (var dx in new[] { -s * 0.12f, s * 0.12f })
        {
            using var ear = Pen.Oval(hx + dx, hy - s * 0.55f, s * 0.1f, s * 0.35f);
            Pen.Shape(c, ear, fur, Pen.Thin);
            using var inner = Pen.Oval(hx + dx, hy - s * 0.55f, s * 0.045f, s * 0.24f);
            Pen.Flat(c, inner, ArtStyle.Rose);
        }
        using var head = Pen.Circle(hx, hy, s * 0.34f);
        Pen.Shape(c, head, fur);
        Sleepy(c, hx, hy, s * 0.9f);
        using var nose = Pen.Circle(hx, hy + s * 0.1f, s * 0.045f);
        Pen.Flat(c, nose, ArtStyle.Rose);
    }

    static void Bone(SKCanvas c, float cx, float cy, float s)
    {
        using var bone = new SKPath();
        bone.AddRoundRect(new SKRect(cx - s * 0.5f, cy - s * 0.1f, cx + s * 0.5f, cy + s * 0.1f), s * 0.05f, s * 0.05f);
        foreach (var x in new[] { cx - s * 0.5f, cx + s * 0.5f })
        {
            bone.AddCircle(x, cy - s * 0.1f, s * 0.13f);
            bone.AddCircle(x, cy + s * 0.1f, s * 0.13f);
        }
        using var simple = bone.Simplify() ?? new SKPath(bone);
        Pen.Shape(c, simple, ArtStyle.Cream, Pen.Thin);
    }
}
