using CozyHouse.Game.Content.Art.Rooms;
using SkiaSharp;

namespace CozyHouse.Game.Content.Art.Furniture;

internal enum CageForm { Box, Dome, Pagoda, Tank }

/// <summary>One pets' cage: its form, bar and base colours, and who lives in it.</summary>
internal sealed record CageLook(CageForm Form, SKColor Bars, SKColor Base, SKColor Pet);

/// <summary>A pets' cage on a little stand: a hamster's box with a wheel, a bird's dome, a pagoda, a fish tank.</summary>
internal static class PetCage
{
    public static ItemPaint Paint(CageLook look) => (c, w, h) =>
    {
        var fb = h - 0.08f;
        Ink.FloorShadow(c, w / 2, fb, w * 0.45f, 0.08f);
        // The stand.
        var standTop = h * 0.68f;
        Ink.Seg(c, w / 2, standTop, w / 2, fb - 0.06f, 0.14f);
        Ink.Seg(c, w / 2, standTop, w / 2, fb - 0.06f, 0.08f, ArtStyle.Darken(look.Base, 0.2f));
        using (var foot = Ink.Oval(w / 2, fb - 0.05f, w * 0.3f, 0.07f)) Ink.Shape(c, foot, look.Base, Ink.Thin);
        var baseTop = standTop - 0.2f;
        using (var tray = Ink.RRect(0.08f, baseTop, w - 0.16f, 0.22f, 0.08f)) Ink.Shape(c, tray, look.Base);

        var box = new SKRect(0.18f, 0.12f, w - 0.18f, baseTop + 0.02f);
        switch (look.Form)
        {
            case CageForm.Dome:
                {
                    using var dome = Ink.Arch(box.Left, box.Top + 0.15f, box.Width, box.Height - 0.15f);
                    Ink.Flat(c, dome, ArtStyle.White.WithAlpha(60));
                    Bird(c, box.MidX, box.Bottom - box.Height * 0.38f, box.Width * 0.2f, look.Pet);
                    Ink.Inside(c, dome, () => Bars(c, box, look.Bars));
                    Ink.Edge(c, dome, Ink.Line * 1.2f, look.Bars);
                    Ink.Knob(c, box.MidX, box.Top + 0.1f, 0.07f, look.Bars);
                    break;
                }
            case CageForm.Pagoda:
                {
                    using var body = Ink.Rect(box.Left + 0.05f, box.Top + 0.35f, box.Width - 0.1f, box.Height - 0.35f);
                    Ink.Flat(c, body, ArtStyle.White.WithAlpha(60));
                    Bird(c, box.MidX, box.Bottom - box.Height * 0.3f, box.Width * 0.18f, look.Pet);
                    Ink.Inside(c, body, () => Bars(c, box, look.Bars));
                    Ink.Edge(c, body, Ink.Line, look.Bars);
                    using var roof = new SKPath();
                    roof.MoveTo(box.Left - 0.1f, box.Top + 0.4f);
                    roof.QuadTo(box.MidX - box.Width * 0.2f, box.Top + 0.25f, box.MidX, box.Top);
                    roof.QuadTo(box.MidX + box.Width * 0.2f, box.Top + 0.25f, box.Right + 0.1f, box.Top + 0.4f);
                    roof.Close();
                    Ink.Shape(c, roof, ArtStyle.Coral);
                    break;
                }
            case CageForm.Tank:
                {
                    using var tank = Ink.RRect(box.Left - 0.05f, box.Top + 0.3f, box.Width + 0.1f, box.Height - 0.3f, 0.08f);
                    Ink.Shape(c, tank, ArtStyle.Sky.WithAlpha(210), Ink.Line, 0.2f, 0.05f);
                    Ink.Inside(c, tank, () =>
                    {
                        using var sand = Ink.Rect(box.Left - 0.1f, box.Bottom - 0.2f, box.Width + 0.2f, 0.3f);
                        Ink.Flat(c, sand, ArtStyle.Sun);
                        using var weed = new SKPath();
                        weed.MoveTo(box.Left + 0.2f, box.Bottom - 0.1f);
                        weed.QuadTo(box.Left + 0.4f, box.MidY + 0.2f, box.Left + 0.2f, box.Top + 0.6f);
                        Ink.Curve(c, weed, 0.07f, ArtStyle.Leaf);
                        Fish(c, box.MidX + 0.1f, box.MidY + 0.2f, box.Width * 0.2f, look.Pet);
                    });
                    Ink.Edge(c, tank);
                    using (var lid = Ink.RRect(box.Left - 0.1f, box.Top + 0.22f, box.Width + 0.2f, 0.14f, 0.05f)) Ink.Shape(c, lid, look.Bars, Ink.Thin);
                    break;
                }
            default:
                {
                    using var body = Ink.RRect(box.Left, box.Top + 0.3f, box.Width, box.Height - 0.3f, 0.1f);
                    Ink.Flat(c, body, ArtStyle.White.WithAlpha(60));
                    Wheel(c, box.Left + box.Width * 0.3f, box.Bottom - box.Width * 0.28f, box.Width * 0.24f, look.Base);
                    Hamster(c, box.Left + box.Width * 0.72f, box.Bottom - 0.02f, box.Width * 0.18f, look.Pet);
                    Ink.Inside(c, body, () => Bars(c, box, look.Bars));
                    Ink.Edge(c, body, Ink.Line * 1.2f, look.Bars);
                    using (var handle = new SKPath())
                    {
                        handle.AddArc(new SKRect(box.MidX - 0.2f, box.Top + 0.1f, box.MidX + 0.2f, box.Top + 0.5f), 180, 180);
                        Ink.Curve(c, handle, 0.06f, look.Bars);
                    }
                    break;
                }
        }
    };

    static void Bars(SKCanvas c, SKRect box, SKColor color)
    {
        using var bars = Ink.StrokePaint(0.03f, color);
        for (var x = box.Left + 0.12f; x < box.Right; x += 0.16f) c.DrawLine(x, box.Top, x, box.Bottom, bars);
    }

    static void Wheel(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var rim = Ink.Circle(cx, cy, r);
        using var ring = Ink.StrokePaint(0.05f, color);
        c.DrawPath(rim, ring);
        Ink.Edge(c, rim, Ink.Thin);
        for (var i = 0; i < 4; i++)
        {
            var a = i * MathF.PI / 4;
            Ink.Seg(c, cx - r * MathF.Cos(a), cy - r * MathF.Sin(a), cx + r * MathF.Cos(a), cy + r * MathF.Sin(a), 0.02f, color);
        }
    }

    static void Hamster(SKCanvas c, float cx, float bottom, float s, SKColor fur)
    {
        using var body = Ink.Oval(cx, bottom - s * 0.55f, s * 0.75f, s * 0.55f);
        Ink.Shape(c, body, fur, Ink.Thin);
        foreach (var dx in new[] { -s * 0.35f, s * 0.35f })
            using (var ear = Ink.Circle(cx + dx, bottom - s * 1.0f, s * 0.16f)) Ink.Shape(c, ear, ArtStyle.Rose, Ink.Thin);
        using var belly = Ink.Oval(cx, bottom - s * 0.35f, s * 0.4f, s * 0.28f);
        Ink.Flat(c, belly, ArtStyle.Cream);
        using var eyes = ArtStyle.Fill(Ink.Outline);
        c.DrawCircle(cx - s * 0.22f, bottom - s * 0.7f, s * 0.07f, eyes);
        c.DrawCircle(cx + s * 0.22f, bottom - s * 0.7f, s * 0.07f, eyes);
    }

    static void Bird(SKCanvas c, float cx, float cy, float s, SKColor feathers)
    {
        Ink.Seg(c, cx - s * 1.6f, cy + s * 0.7f, cx + s * 1.6f, cy + s * 0.7f, 0.05f, ArtStyle.DarkWood);
        using var body = Ink.Oval(cx, cy, s * 0.6f, s * 0.7f);
        Ink.Shape(c, body, feathers, Ink.Thin);
        using var wing = Ink.Oval(cx + s * 0.15f, cy + s * 0.1f, s * 0.3f, s * 0.4f);
        Ink.Shape(c, wing, ArtStyle.Darken(feathers, 0.15f), Ink.Thin);
        using var beak = Ink.Poly(cx - s * 0.5f, cy - s * 0.35f, cx - s * 0.85f, cy - s * 0.25f, cx - s * 0.5f, cy - s * 0.12f);
        Ink.Shape(c, beak, ArtStyle.Honey, Ink.Thin);
        using var eye = ArtStyle.Fill(Ink.Outline);
        c.DrawCircle(cx - s * 0.25f, cy - s * 0.35f, s * 0.09f, eye);
    }

    static void Fish(SKCanvas c, float cx, float cy, float s, SKColor scales)
    {
        using var body = Ink.Oval(cx, cy, s * 0.8f, s * 0.5f);
        Ink.Shape(c, body, scales, Ink.Thin);
        using var tail = Ink.Poly(cx + s * 0.7f, cy, cx + s * 1.2f, cy - s * 0.45f, cx + s * 1.2f, cy + s * 0.45f);
        Ink.Shape(c, tail, scales, Ink.Thin);
        using var eye = ArtStyle.Fill(Ink.Outline);
        c.DrawCircle(cx - s * 0.4f, cy - s * 0.1f, s * 0.1f, eye);
    }
}
