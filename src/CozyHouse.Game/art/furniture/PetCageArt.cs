using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum CageForm { Box, Dome, Pagoda, Tank }

/// <summary>One pets' cage: its form, bar and base colours, and who lives in it.</summary>
internal sealed record CageLook(CageForm Form, SKColor Bars, SKColor Base, SKColor Pet);

/// <summary>A pets' cage on a little stand: a hamster's box with a wheel, a bird's dome, a pagoda, a fish tank.</summary>
internal static class PetCageArt
{
    public static ItemPaint Paint(CageLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Pen.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        // The stand.
        var standTop = h * 0.68f;
        Pen.Seg(c, w / 2, standTop, w / 2, fb - 0.06f, 0.14f);
        Pen.Seg(c, w / 2, standTop, w / 2, fb - 0.06f, 0.08f, ArtStyle.Darken(look.Base, 0.2f));
        using (var foot = Pen.Oval(w / 2, fb - 0.05f, w * 0.3f, 0.07f)) Pen.Shape(c, foot, look.Base, Pen.Thin);
        var baseTop = standTop - 0.2f;
        using (var tray = Pen.RRect(0.08f, baseTop, w - 0.16f, 0.22f, 0.08f)) Pen.Shape(c, tray, look.Base);

        var box = new SKRect(0.18f, 0.12f, w - 0.18f, baseTop + 0.02f);
        switch (look.Form)
        {
            case CageForm.Dome:
                {
                    using var dome = Pen.Arch(box.Left, box.Top + 0.15f, box.Width, box.Height - 0.15f);
                    Pen.Flat(c, dome, ArtStyle.White.WithAlpha(60));
                    Bird(c, box.MidX, box.Bottom - box.Height * 0.38f, box.Width * 0.2f, look.Pet);
                    Pen.Inside(c, dome, () => Bars(c, box, look.Bars));
                    Pen.Edge(c, dome, Pen.Line * 1.2f, look.Bars);
                    Pen.Knob(c, box.MidX, box.Top + 0.1f, 0.07f, look.Bars);
                    break;
                }
            case CageForm.Pagoda:
                {
                    using var body = Pen.Rect(box.Left + 0.05f, box.Top + 0.35f, box.Width - 0.1f, box.Height - 0.35f);
                    Pen.Flat(c, body, ArtStyle.White.WithAlpha(60));
                    Bird(c, box.MidX, box.Bottom - box.Height * 0.3f, box.Width * 0.18f, look.Pet);
                    Pen.Inside(c, body, () => Bars(c, box, look.Bars));
                    Pen.Edge(c, body, Pen.Line, look.Bars);
                    using var roof = new SKPath();
                    roof.MoveTo(box.Left - 0.1f, box.Top + 0.4f);
                    roof.QuadTo(box.MidX - box.Width * 0.2f, box.Top + 0.25f, box.MidX, box.Top);
                    roof.QuadTo(box.MidX + box.Width * 0.2f, box.Top + 0.25f, box.Right + 0.1f, box.Top + 0.4f);
                    roof.Close();
                    Pen.Shape(c, roof, ArtStyle.Coral);
                    break;
                }
            case CageForm.Tank:
                {
                    using var tank = Pen.RRect(box.Left - 0.05f, box.Top + 0.3f, box.Width + 0.1f, box.Height - 0.3f, 0.08f);
                    Pen.Shape(c, tank, ArtStyle.Sky.WithAlpha(210), Pen.Line, 0.2f, 0.05f);
                    Pen.Inside(c, tank, () =>
                    {
                        using var sand = Pen.Rect(box.Left - 0.1f, box.Bottom - 0.2f, box.Width + 0.2f, 0.3f);
                        Pen.Flat(c, sand, ArtStyle.Sun);
                        using var weed = new SKPath();
                        weed.MoveTo(box.Left + 0.2f, box.Bottom - 0.1f);
                        weed.QuadTo(box.Left + 0.4f, box.MidY + 0.2f, box.Left + 0.2f, box.Top + 0.6f);
                        Pen.Curve(c, weed, 0.07f, ArtStyle.Leaf);
                        Fish(c, box.MidX + 0.1f, box.MidY + 0.2f, box.Width * 0.2f, look.Pet);
                    });
                    Pen.Edge(c, tank);
                    using (var lid = Pen.RRect(box.Left - 0.1f, box.Top + 0.22f, box.Width + 0.2f, 0.14f, 0.05f)) Pen.Shape(c, lid, look.Bars, Pen.Thin);
                    break;
                }
            default:
                {
                    using var body = Pen.RRect(box.Left, box.Top + 0.3f, box.Width, box.Height - 0.3f, 0.1f);
                    Pen.Flat(c, body, ArtStyle.White.WithAlpha(60));
                    Wheel(c, box.Left + box.Width * 0.3f, box.Bottom - box.Width * 0.28f, box.Width * 0.24f, look.Base);
                    Hamster(c, box.Left + box.Width * 0.72f, box.Bottom - 0.02f, box.Width * 0.18f, look.Pet);
                    Pen.Inside(c, body, () => Bars(c, box, look.Bars));
                    Pen.Edge(c, body, Pen.Line * 1.2f, look.Bars);
                    using (var handle = new SKPath())
                    {
                        handle.AddArc(new SKRect(box.MidX - 0.2f, box.Top + 0.1f, box.MidX + 0.2f, box.Top + 0.5f), 180, 180);
                        Pen.Curve(c, handle, 0.06f, look.Bars);
                    }
                    break;
                }
        }
    };

    static void Bars(SKCanvas c, SKRect box, SKColor color)
    {
        using var bars = Pen.StrokePaint(0.03f, color);
        for (var x = box.Left + 0.12f; x < box.Right; x += 0.16f) c.DrawLine(x, box.Top, x, box.Bottom, bars);
    }

    static void Wheel(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var rim = Pen.Circle(cx, cy, r);
        using var ring = Pen.StrokePaint(0.05f, color);
        c.DrawPath(rim, ring);
        Pen.Edge(c, rim, Pen.Thin);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 4;
            Pen.Seg(c, cx - r * MathF.Cos(a), cy - r * MathF.Sin(a), cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), 0.02f, color);
        }
    }

    static void Hamster(SKCanvas c, float cx, float bottom, float s, SKColor fur)
    {
        using var body = Pen.Oval(cx, bottom - s * 0.55f, s * 0.75f, s * 0.55f);
        Pen.Shape(c, body, fur, Pen.Thin);
        foreach (var dx in new[] { -s * 0.35f, s * 0.35f })
            using (var ear = Pen.Circle(cx + dx, bottom - s * 1.0f, s * 0.16f)) Pen.Shape(c, ear, ArtStyle.Rose, Pen.Thin);
        using var belly = Pen.Oval(cx, bottom - s * 0.35f, s * 0.4f, s * 0.28f);
        Pen.Flat(c, belly, ArtStyle.Cream);
        using var eyes = ArtStyle.Fill(Pen.Outline);
        c.DrawCircle(cx - s * 0.22f, bottom - s * 0.7f, s * 0.07f, eyes);
        c.DrawCircle(cx + s * 0.22f, bottom - s * 0.7f, s * 0.07f, eyes);
    }

    static void Bird(SKCanvas c, float cx, float cy, float s, SKColor feathers)
    {
        Pen.Seg(c, cx - s * 1.6f, cy + s * 0.7f, cx + s * 1.6f, cy + s * 0.7f, 0.05f, ArtStyle.DarkWood);
        using var body = Pen.Oval(cx, cy, s * 0.6f, s * 0.7f);
        Pen.Shape(c, body, feathers, Pen.Thin);
        using var wing = Pen.Oval(cx + s * 0.15f, cy + s * 0.1f, s * 0.3f, s * 0.4f);
        Pen.Shape(c, wing, ArtStyle.Darken(feathers, 0.15f), Pen.Thin);
        using var beak = Pen.Poly(cx - s * 0.5f, cy - s * 0.35f, cx - s * 0.85f, cy - s * 0.25f, cx - s * 0.5f, cy - s * 0.12f);
        Pen.Shape(c, beak, ArtStyle.Honey, Pen.Thin);
        using var eye = ArtStyle.Fill(Pen.Outline);
        c.DrawCircle(cx - s * 0.25f, cy - s * 0.35f, s * 0.09f, eye);
    }

    static void Fish(SKCanvas c, float cx, float cy, float s, SKColor scales)
    {
        using var body = Pen.Oval(cx, cy, s * 0.8f, s * 0.5f);
        Pen.Shape(c, body, scales, Pen.Thin);
        using var tail = Pen.Poly(cx + s * 0.7f, cy, cx + s * 1.2f, cy - s * 0.45f, cx + s * 1.2f, cy + s * 0.45f);
        Pen.Shape(c, tail, scales, Pen.Thin);
        using var eye = ArtStyle.Fill(Pen.Outline);
        c.DrawCircle(cx - s * 0.4f, cy - s * 0.1f, s * 0.1f, eye);
    }
}
