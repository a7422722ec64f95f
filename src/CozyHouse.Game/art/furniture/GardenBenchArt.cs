using CozyHouse.Game.Art.Looks;
using SkiaSharp;

namespace CozyHouse.Game.Art.Furniture;

internal enum BenchStyle
{
    /// <summary>Plain planks on two legs: the calm default.</summary>
    Slats,
    /// <summary>Wrought iron with scrolled arms and a cushion.</summary>
    Curly,
    /// <summary>A solid painted back with a heart cut out of it.</summary>
    Heart,
    /// <summary>Split logs on stumps.</summary>
    Log,
    /// <summary>Every plank a different colour.</summary>
    Rainbow,
    /// <summary>A round, padded love seat.</summary>
    Round,
}

/// <summary>How one garden bench looks: its build, frame, seat and trim colours.</summary>
internal sealed record BenchLook(BenchStyle Style, SKColor Frame, SKColor Seat, SKColor Trim);

/// <summary>Benches for the front garden and the lawn, standing on the grass, seen from the front.</summary>
internal static class GardenBenchArt
{
    public static ItemPaint Paint(BenchLook look) => (c, w, h) =>
    {
        var bottom = h - 0.05f;
        Pen.FloorShadow(c, w / 2, bottom, w * 0.46f, 0.07f);
        var seatTop = h * 0.56f;
        var seatH = h * 0.11f;
        switch (look.Style)
        {
            case BenchStyle.Log: Logs(c, look, w, h, seatTop, seatH, bottom); return;
            case BenchStyle.Round: Round(c, look, w, h, seatTop, bottom); return;
        }
        Legs(c, look, w, seatTop + seatH, bottom);
        Back(c, look, w, h, seatTop);
        Seat(c, look, w, seatTop, seatH);
        Arms(c, look, w, h, seatTop);
    };

    private static void Legs(SKCanvas c, BenchLook look, float w, float top, float bottom)
    {
        var legW = look.Style == BenchStyle.Curly ? w * 0.035f : w * 0.06f;
        foreach (var x in new[] { w * 0.14f, w * 0.86f - legW })
        {
            using var leg = Pen.RRect(x, top - 0.02f, legW, bottom - top + 0.02f, legW * 0.3f);
            Pen.Shape(c, leg, ArtStyle.Darken(look.Frame, 0.12f));
            if (look.Style == BenchStyle.Curly)
            {
                using var foot = new SKPath();
                foot.MoveTo(x + legW / 2, bottom - 0.12f);
                foot.QuadTo(x + legW / 2 + (x < w / 2 ? -0.1f : 0.1f), bottom, x + legW / 2 + (x < w / 2 ? -0.14f : 0.14f), bottom - 0.06f);
                Pen.Curve(c, foot, Pen.Line * 2.2f, Pen.Outline);
                Pen.Curve(c, foot, Pen.Line, look.Frame);
            }
        }
    }

    private static void Back(SKCanvas c, BenchLook look, float w, float h, float seatTop)
    {
        var top = h * 0.1f;
        var left = w * 0.1f;
        var width = w * 0.8f;
        // Two posts carry the back down to the seat.
        foreach (var x in new[] { left + w * 0.03f, left + width - w * 0.08f })
        {
            using var post = Pen.RRect(x, top + h * 0.04f, w * 0.05f, seatTop - top, w * 0.015f);
            Pen.Shape(c, post, ArtStyle.Darken(look.Frame, 0.06f));
        }
        switch (look.Style)
        {
            case BenchStyle.Slats:
            case BenchStyle.Rainbow:
                {
                    SKColor[] rainbow = [ArtStyle.Coral, ArtStyle.Sun, ArtStyle.Leaf, ArtStyle.Sky, ArtStyle.Lilac];
                    const int rows = 3;
                    var slatH = (seatTop - top) / (rows * 1.5f);
                    for (var i = 0; i < rows; i++)
                    {
                        using var slat = Pen.RRect(left, top + i * slatH * 1.45f, width, slatH, slatH * 0.35f);
                        Pen.Shape(c, slat, look.Style == BenchStyle.Rainbow ? rainbow[i + 1] : look.Seat);
                    }
                    break;
                }
            case BenchStyle.Curly:
                {
                    using var frame = Pen.RRect(left, top, width, seatTop - top, 0.16f, 0.16f, 0.02f, 0.02f);
                    Pen.Edge(c, frame, Pen.Line * 2.6f);
                    Pen.Edge(c, frame, Pen.Line * 1.1f, look.Frame);
                    // A row of scrolls: pairs of facing curls.
                    var n = 4;
                    var step = width / n;
                    for (var i = 0; i < n; i++)
                    {
                        var cx = left + step * (i + 0.5f);
                        var cy = top + (seatTop - top) * 0.5f;
                        using var curl = new SKPath();
                        curl.MoveTo(cx, cy + (seatTop - top) * 0.45f);
                        curl.CubicTo(cx - step * 0.5f, cy, cx - step * 0.1f, cy - (seatTop - top) * 0.4f, cx, cy - (seatTop - top) * 0.1f);
                        curl.MoveTo(cx, cy + (seatTop - top) * 0.45f);
                        curl.CubicTo(cx + step * 0.5f, cy, cx + step * 0.1f, cy - (seatTop - top) * 0.4f, cx, cy - (seatTop - top) * 0.1f);
                        Pen.Curve(c, curl, Pen.Line * 2f, Pen.Outline);
                        Pen.Curve(c, curl, Pen.Line * 0.8f, look.Frame);
                    }
                    using var cushion = Pen.RRect(left + w * 0.04f, seatTop - h * 0.1f, width - w * 0.08f, h * 0.12f, h * 0.06f);
                    Pen.Shape(c, cushion, look.Seat);
                    Pen.Inside(c, cushion, () => Pen.Dots(c, cushion.Bounds, h * 0.07f, h * 0.015f, SKColors.White.WithAlpha(200)));
                    Pen.Edge(c, cushion);
                    break;
                }
            case BenchStyle.Heart:
                {
                    using var board = new SKPath();
                    board.MoveTo(left, seatTop);
                    board.LineTo(left, top + h * 0.1f);
                    board.QuadTo(left + width / 2, top - h * 0.12f, left + width, top + h * 0.1f);
                    board.LineTo(left + width, seatTop);
                    board.Close();
                    using var heart = Pen.Heart(left + width / 2, top + (seatTop - top) * 0.5f, (seatTop - top) * 0.42f);
                    using var cut = board.Op(heart, SKPathOp.Difference);
                    Pen.Shape(c, cut, look.Seat);
                    Pen.Inside(c, cut, () => Pen.Dots(c, board.Bounds, h * 0.12f, h * 0.018f, look.Trim.WithAlpha(200)));
                    Pen.Edge(c, cut);
                    break;
                }
        }
    }

    private static void Seat(SKCanvas c, BenchLook look, float w, float seatTop, float seatH)
    {
        using var seat = Pen.RRect(w * 0.05f, seatTop, w * 0.9f, seatH, seatH * 0.4f);
        if (look.Style == BenchStyle.Rainbow)
        {
            Pen.Shape(c, seat, ArtStyle.Coral);
            Pen.Inside(c, seat, () => Pen.Stripes(c, seat.Bounds, w * 0.18f, w * 0.09f, ArtStyle.Sun));
            Pen.Edge(c, seat);
        }
        else Pen.Shape(c, seat, look.Style == BenchStyle.Curly ? look.Frame : look.Seat);
        Pen.Gleam(c, w * 0.1f, seatTop + seatH * 0.3f, w * 0.6f, seatTop + seatH * 0.3f, seatH * 0.18f, 110);
    }

    private static void Arms(SKCanvas c, BenchLook look, float w, float h, float seatTop)
    {
        if (look.Style == BenchStyle.Slats) return;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? w * 0.06f : w * 0.94f;
            using var arm = new SKPath();
            arm.MoveTo(x, seatTop);
            arm.CubicTo(x, seatTop - h * 0.2f, x + side * w * 0.05f, seatTop - h * 0.22f, x - side * w * 0.05f, seatTop - h * 0.2f);
            Pen.Curve(c, arm, Pen.Line * 3.2f, Pen.Outline);
            Pen.Curve(c, arm, Pen.Line * 1.6f, look.Style == BenchStyle.Heart ? look.Trim : look.Frame);
            if (look.Style == BenchStyle.Curly) Pen.Knob(c, x - side * w * 0.05f, seatTop - h * 0.2f, h * 0.035f, ArtStyle.Sun);
        }
    }

    private static void Logs(SKCanvas c, BenchLook look, float w, float h, float seatTop, float seatH, float bottom)
    {
        // Two stumps, a split log on top and a log back rest with a leafy sprig.
        foreach (var x in new[] { w * 0.12f, w * 0.72f })
        {
            using var stump = Pen.RRect(x, seatTop + seatH, w * 0.16f, bottom - seatTop - seatH, w * 0.03f);
            Pen.Shape(c, stump, look.Frame);
            Pen.Seg(c, x + w * 0.05f, seatTop + seatH + 0.08f, x + w * 0.05f, bottom - 0.06f, Pen.Thin, ArtStyle.Darken(look.Frame, 0.25f));
        }
        for (var i = 0; i < 2; i++)
        {
            var y = h * 0.16f + i * h * 0.18f;
            using var log = Pen.RRect(w * 0.08f, y, w * 0.84f, h * 0.15f, h * 0.075f);
            Pen.Shape(c, log, look.Seat);
            using var ring = Pen.Oval(w * 0.08f + h * 0.075f, y + h * 0.075f, h * 0.06f, h * 0.07f);
            Pen.Shape(c, ring, ArtStyle.Lighten(look.Seat, 0.35f), Pen.Thin);
            Pen.Seg(c, w * 0.3f, y + h * 0.06f, w * 0.55f, y + h * 0.06f, Pen.Thin, ArtStyle.Darken(look.Seat, 0.25f));
        }
        foreach (var x in new[] { w * 0.18f, w * 0.78f })
        {
            using var post = Pen.RRect(x, h * 0.12f, w * 0.05f, seatTop - h * 0.1f, w * 0.02f);
            Pen.Shape(c, post, look.Frame);
        }
        using var seat = Pen.RRect(w * 0.04f, seatTop, w * 0.92f, seatH * 1.2f, seatH * 0.6f);
        Pen.Shape(c, seat, look.Seat);
        using var end = Pen.Oval(w * 0.04f + seatH * 0.6f, seatTop + seatH * 0.6f, seatH * 0.45f, seatH * 0.55f);
        Pen.Shape(c, end, ArtStyle.Lighten(look.Seat, 0.35f), Pen.Thin);
        // A mushroom at the foot and a leaf on the back: the woodland touch.
        using (var cap = new SKPath())
        {
            cap.AddArc(new SKRect(w * 0.42f, bottom - h * 0.2f, w * 0.56f, bottom - h * 0.04f), 180, 180);
            cap.Close();
            using var stalk = Pen.RRect(w * 0.475f, bottom - h * 0.12f, w * 0.03f, h * 0.1f, w * 0.01f);
            Pen.Shape(c, stalk, ArtStyle.Cream, Pen.Thin);
            Pen.Shape(c, cap, look.Trim, Pen.Thin);
            Pen.Dots(c, new SKRect(w * 0.44f, bottom - h * 0.19f, w * 0.54f, bottom - h * 0.13f), h * 0.05f, h * 0.012f, SKColors.White);
        }
        using var leaf = Pen.Oval(w * 0.86f, h * 0.12f, w * 0.05f, h * 0.04f);
        Pen.Shape(c, leaf, ArtStyle.Leaf, Pen.Thin);
    }

    private static void Round(SKCanvas c, BenchLook look, float w, float h, float seatTop, float bottom)
    {
        // A padded love seat: a round back, a fat cushion and stubby feet.
        foreach (var x in new[] { w * 0.15f, w * 0.8f })
        {
            using var foot = Pen.RRect(x, bottom - h * 0.2f, w * 0.05f, h * 0.2f, w * 0.02f);
            Pen.Shape(c, foot, look.Frame);
        }
        using var back = new SKPath();
        back.MoveTo(w * 0.08f, seatTop + h * 0.1f);
        back.CubicTo(w * 0.06f, h * 0.02f, w * 0.94f, h * 0.02f, w * 0.92f, seatTop + h * 0.1f);
        back.Close();
        Pen.Shape(c, back, look.Frame);
        using var pad = new SKPath();
        pad.MoveTo(w * 0.16f, seatTop);
        pad.CubicTo(w * 0.15f, h * 0.14f, w * 0.85f, h * 0.14f, w * 0.84f, seatTop);
        pad.Close();
        Pen.Shape(c, pad, look.Seat);
        Pen.Inside(c, pad, () => Pen.Stripes(c, pad.Bounds, w * 0.09f, w * 0.035f, look.Trim.WithAlpha(150)));
        Pen.Edge(c, pad);
        using var cushion = Pen.RRect(w * 0.06f, seatTop, w * 0.88f, bottom - h * 0.18f - seatTop, h * 0.08f);
        Pen.Shape(c, cushion, look.Seat);
        Pen.Gleam(c, w * 0.14f, seatTop + h * 0.05f, w * 0.5f, seatTop + h * 0.05f, h * 0.03f, 120);
        foreach (var x in new[] { w * 0.06f, w * 0.94f })
        {
            using var roll = Pen.Circle(x, seatTop + h * 0.02f, h * 0.085f);
            Pen.Shape(c, roll, look.Frame);
        }
        using var bow = Pen.Heart(w / 2, h * 0.2f, h * 0.07f);
        Pen.Shape(c, bow, look.Trim, Pen.Thin);
    }
}
